namespace Brisomar.Art;

/// <summary>A pointed lock of hair that runs down the <see cref="Scalp"/> from near the crown.</summary>
/// <param name="Azimuth">Where round the head its tip is.</param>
/// <param name="Fall">How far down its tip is.</param>
/// <param name="Width">Half its greatest width.</param>
internal readonly record struct HairLock(float Azimuth, float Fall, float Width)
{
    /// <summary>The fall of its root.</summary>
    public float Start { get; init; } = 3;

    /// <summary>Degrees of azimuth that it travels from root to tip.</summary>
    public float Sweep { get; init; }

    /// <summary>How far it stands off the skull in its middle.</summary>
    public float Lift { get; init; } = 1.9f;

    /// <summary>How far its tip flicks out or, when negative, curls in.</summary>
    public float Flick { get; init; } = -0.6f;

    public float Hang { get; init; }

    /// <summary>The higher, the later it narrows to its point.</summary>
    public float Bluntness { get; init; } = 4;

    public Vector3 PointAt(float t) => Scalp.At(
        Azimuth - Sweep * (1 - t) * (1 + 0.3f * t),
        float.Lerp(Start, Fall, t),
        Lift * float.Lerp(0.6f, 1.12f, Maths.SmoothStep(0, 0.2f, t)) + Flick * t * t * t * t,
        Hang);

    public Vector2 SizeAt(float t)
    {
        float room = Maths.SinDegrees(Math.Min(float.Lerp(Start, Fall, t) + 14, 90));
        return new Vector2(Width * room, 1.15f) * (1 - MathF.Pow(t, Bluntness));
    }
}
