namespace Brisomar.Core;

/// <summary>Moves a scroll view and resizes its box when it is created, leaving its rows at their size.</summary>
public sealed class AutoScaleNativeScrollGui() : ModalScaler(PositionScalingMode.Local)
{
    protected override void OnCreate()
    {
        Position *= PositionFactor;
        Node.Get<Box>()?.Size *= SizeFactor;
    }
}
