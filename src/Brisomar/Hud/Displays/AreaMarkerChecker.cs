namespace Brisomar.Hud;

/// <summary>Shows the landing area's tint only over ground that is in play.</summary>
public sealed class AreaMarkerChecker : Behaviour
{
    private const float RayHeight = 100;
    private const float RayLength = 102;

    // Out of bounds is a skin laid over the land rather than a kind of ground, so the ray looks for it too: it carries no
    // ground, and so hides the tint like water does.
    private static readonly LayerMask Mask =
        Utility.GROUND_ONLY_LAYER_MASK | Utility.WATER_HAZARD_ONLY_LAYER_MASK | Layers.OBPolygon;

    public required Node Area;

    protected override void OnFrame()
    {
        if (Physics.Raycast(Node.Position + Vector3.Up * RayHeight, Vector3.Down, out var hit, RayLength, Mask))
            Area.SetActive(hit.Collider.Node.Get<Ground>() is { type: not (Ground.Type.OB or Ground.Type.Water) });
    }
}
