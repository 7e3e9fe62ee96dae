namespace Brisomar.Hud;

/// <summary>Shows the landing area's tint only over ground that is in play.</summary>
public sealed class AreaMarkerChecker : Behaviour
{
    private const float RayHeight = 100;
    private const float RayLength = 102;

    public required Node Area;

    protected override void OnFrame()
    {
        LayerMask layers = Utility.GROUND_ONLY_LAYER_MASK | Utility.WATER_HAZARD_ONLY_LAYER_MASK;
        if (Physics.Raycast(Node.Position + Vector3.Up * RayHeight, Vector3.Down, out var hit, RayLength, layers))
            Area.SetActive(hit.Collider.Node.Get<Ground>() is { type: not (Ground.Type.OB or Ground.Type.Water) });
    }
}
