namespace Brisomar.Hud;

/// <summary>Writes the power, in per cent, on the pad's cursor.</summary>
public sealed class PowerReadout : Behaviour
{
    public required ShotAreaButton shotArea;
    public required TextNumberCounter percent;

    protected override void OnLateFrame() => percent.SetNum(Maths.RoundToInt(Maths.Clamp01(shotArea.currentShotPowerRate) * 100));
}
