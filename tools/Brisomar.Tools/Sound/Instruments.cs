namespace Brisomar.Tools;

/// <summary>The band. A pitched instrument makes one note from its frequency and its length in seconds.</summary>
internal static class Instruments
{
    public static Track Marimba(float hertz, float seconds) => Struck(hertz, 1.1f, (1, 1, 5), (4, 0.3f, 20), (9.8f, 0.06f, 45));

    public static Track SteelPan(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.6f, (1, 1, 3.5f), (2.004f, 0.55f, 4.5f), (3.01f, 0.22f, 7), (4.02f, 0.1f, 11)).FadeOut(0.5f);

    public static Track Bell(float hertz, float seconds) => Struck(hertz, 1.2f, (1, 1, 4), (2.76f, 0.16f, 9), (5.4f, 0.05f, 18));

    public static Track Bass(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.05f, (1, 1, 2), (2, 0.5f, 4), (3, 0.2f, 7), (4, 0.07f, 10)).FadeOut(0.08f);

    /// <summary>A nylon string, plucked a fifth of the way along.</summary>
    public static Track Guitar(float hertz, float seconds) => Struck(
        hertz, seconds + 0.25f,
            [.. Enumerable.Range(1, 9).Select(n => ((float)n, MathF.Sin(n * 0.63f) / MathF.Pow(n, 1.5f), 2f + n))])
        .FadeOut(0.25f);

    public static Track Flute(float hertz, float seconds) => Track.Of(seconds + 0.12f, time =>
    {
        float vibrato = Sine(5, time) * Maths.SmoothStep(0.15f, 0.6f, time) * 0.00012f;
        float tone = Sine(hertz, time + vibrato) + 0.25f * Sine(2 * hertz, time + vibrato)
            + 0.07f * Sine(3 * hertz, time + vibrato);
        return tone * Maths.SmoothStep(0, 0.05f, time) * MathF.Exp(-0.35f * time);
    }).FadeOut(0.15f);

    /// <summary>Two soft voices a little apart, swelling in behind the chords.</summary>
    public static Track Pad(float hertz, float seconds) => Track.Of(seconds + 0.4f, time =>
        (Sine(hertz * 0.998f, time) + 0.7f * Sine(hertz * 1.002f, time) + 0.2f * Sine(2 * hertz, time)) * Maths.SmoothStep(0,
            0.4f, time))
        .FadeOut(0.6f);

    public static Track Kick() => Glide(120, 48, 0.22f, decay: 18);

    public static Track Conga() => Glide(260, 205, 0.18f, decay: 24);

    public static Track Rim() => Struck(1150, 0.08f, (1, 1, 70), (1.7f, 0.5f, 90));

    public static Track Shaker() => Noise(0.09f, decay: 45).HighPass(5500).Shape(time => Maths.SmoothStep(0, 0.012f, time));

    /// <summary>
    /// Something that rings when hit: partials, each with its multiple of the pitch, its level and its rate of decay.
    /// </summary>
    public static Track Struck(float hertz, float seconds, params (float Ratio, float Level, float Decay)[] partials) =>
        Track.Of(seconds, time => partials
            .Where(partial => partial.Ratio * hertz < Track.Rate / 2f)
            .Sum(partial => partial.Level * Sine(hertz * partial.Ratio, time) * MathF.Exp(-partial.Decay * time)));

    /// <summary>A tone that slides from one pitch to another as it dies away.</summary>
    public static Track Glide(float fromHertz, float toHertz, float seconds, float decay) => Track.Of(seconds, time =>
        Sine(float.Lerp(fromHertz, toHertz, time / seconds / 2), time) * MathF.Exp(-decay * time));

    public static Track Noise(float seconds, float decay = 0, int seed = 1)
    {
        var dice = new Random(seed);
        return Track.Of(seconds, time => (dice.NextSingle() * 2 - 1) * MathF.Exp(-decay * time));
    }

    private static float Sine(float hertz, float time) => (float)Math.Sin(Math.Tau * hertz * time);
}
