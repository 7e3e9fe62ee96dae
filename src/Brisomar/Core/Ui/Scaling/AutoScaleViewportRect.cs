namespace Brisomar.Core;

/// <summary>Moves its node's orthographic camera with the layout, and widens its view by the smaller ratio.</summary>
public sealed class AutoScaleViewportRect : AutoScaler
{
    public required SpriteCamera viewCamera;

    public void Scaling()
    {
        if (IsScaling)
            return;
        Vector2 ratio = viewCamera.ResolutionScale;
        Node.LocalPosition *= new Vector3(ratio, 1);
        Node.Require<Camera>().OrthographicSize *= MathF.Min(ratio.X, ratio.Y);
        MarkScaled(ratio);
    }

    protected override void OnStart() => Scaling();
}
