namespace Brisomar.Hud;

/// <summary>The dot on the spin button's ball, which keeps the chosen spin in sight while the gauge is closed.</summary>
public sealed class SpinButtonDot : Behaviour
{
    public required SpinGaugeManager gauge;
    public required float reach;

    protected override void OnLateFrame() =>
        Node.LocalPosition = new Vector3(gauge.GetCurSpinRatio() * reach, Node.LocalPosition.Z);
}
