namespace Brisomar.Shot;

/// <summary>What a club set adds to its golfer. A correction of 10 adds nothing; the effects are percentages.</summary>
public sealed record ClubSetHosei(
    string name,
    int controlHosei,
    int powerHosei,
    int impactHosei,
    string specialEffects = "",
    float backSpinEffect = 0,
    float sideSpinEffect = 0,
    float otherEffect = 0,
    int priceCoin = 0)
{
    private const int Neutral = 10;

    /// <summary>The factors on side spin and back spin.</summary>
    public Vector2 SpinFactors => new(1 + sideSpinEffect / 100, 1 + backSpinEffect / 100);

    public int GetControlHosei() => Math.Max(0, controlHosei - Neutral);

    public int GetPowerHosei() => Math.Max(0, powerHosei - Neutral);

    public int GetImpactHosei() => impactHosei;
}
