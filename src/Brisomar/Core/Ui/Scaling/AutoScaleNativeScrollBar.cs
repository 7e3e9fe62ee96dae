namespace Brisomar.Core;

/// <summary>Widens a scroll bar's box with the screen when it is created.</summary>
public sealed class AutoScaleNativeScrollBar() : ModalScaler(PositionScalingMode.Local)
{
    protected override void OnCreate() => Node.Get<Box>()?.Size *= new Vector2(Ratio.X, 1);
}
