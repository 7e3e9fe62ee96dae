namespace Brisomar.Core;

/// <summary>Moves a face outward at its first frame, as far as the screen is wider than the design's shape.</summary>
public sealed class AutoScaleFaceSprite() : ModalScaler(PositionScalingMode.Global)
{
    private const float DesignTallness = 1.78f;

    protected override void OnStart() =>
        Position *= new Vector3(DesignTallness / (View.TargetResolution.Y / View.TargetResolution.X), 1, 1);
}
