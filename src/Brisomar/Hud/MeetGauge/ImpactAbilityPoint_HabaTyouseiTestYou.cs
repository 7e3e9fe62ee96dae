namespace Brisomar.Hud;

/// <summary>A tuning aid that works out how far a number of impact points would widen a bar.</summary>
public sealed class ImpactAbilityPoint_HabaTyouseiTestYou
{
    public int impactAbilityPoint;
    public float coefficient;

    public float GetScaledImpactAbilityPoint() => coefficient * impactAbilityPoint;
}
