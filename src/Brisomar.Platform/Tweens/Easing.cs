namespace Brisomar.Platform;

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of the way that is covered after the share <paramref name="t"/> of the time. It ends on exactly 1.
    /// </summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => 1 - MathF.Pow(2, -10 * t),
    };

    // A fall that takes one unit of time, then three hops, each half as long as the flight before it.
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => Hop(t - 1.5f, 0.5f),
        < 2.5f => Hop(t - 2.25f, 0.25f),
        _ => Hop(t - 2.625f, 0.125f),
    };

    private static float Hop(float fromApex, float halfLength) => 1 - halfLength * halfLength + fromApex * fromApex;
}
