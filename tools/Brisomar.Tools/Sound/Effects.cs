/*
 * Builds each sound in code by layering struck tones, glides and noise from Instruments on a
 * Track, each layer with a start time and a gain. Every recipe sets its peak last, because adding
 * or filtering layers would change the level again. The random parts use fixed seeds, so a recipe
 * draws the same noise each time it is built. Club hits, splashes and note runs share the private
 * helpers at the end.
 */
using static Brisomar.Tools.Instruments;

namespace Brisomar.Tools;

/// <summary>The recipes of the short effects and of the two ambiences.</summary>
internal static class Effects
{
    /// <summary>
    /// Surf's waves and the birds' gusts and calls start at times written for this length; only the
    /// foam scales with it, so a change here means moving those too.
    /// </summary>
    private const float AmbienceSeconds = 15;

    public static Track Decide() => Notes(Marimba, 0.055f, 0.4f, "G5", "C6").PeakAt(-7);

    public static Track Cancel() => Notes(Marimba, 0.06f, 0.4f, "E5", "A4").PeakAt(-8);

    public static Track Coin() => Notes(Bell, 0.06f, 0.7f, "E6", "G6", "C7", "E7").PeakAt(-7);

    /// <summary>The shot button: a rising blip and a breath of air.</summary>
    public static Track Shot() => new Track(0.3f)
        .Add(Glide(420, 1100, 0.16f, decay: 14))
        .Add(Noise(0.3f).BandPass(1800).Shape(time => Swell(time / 0.3f)), gain: 0.25f)
        .PeakAt(-7);

    /// <summary>
    /// Each triple is a partial: its multiple of the base pitch, its level and its rate of decay.
    /// The first partial here decays at 22 and so keeps about 11% of its level after 0.1 s, where
    /// the iron's, at 70, keeps under 0.1%: the driver rings on and the iron clicks.
    /// </summary>
    public static Track Drive() => Impact(
        Struck(2350, 0.4f, (1, 1, 22), (1.47f, 0.7f, 26), (2.09f, 0.4f, 35)), thumpHertz: 230, crackHertz: 3200).PeakAt(-2);

    public static Track Iron() => Impact(
        Struck(1500, 0.2f, (1, 0.6f, 70), (2.6f, 0.6f, 60), (3.9f, 0.3f, 80)), thumpHertz: 170, crackHertz: 2100).PeakAt(-2.5f);

    /// <summary>
    /// The last partial lies below the base pitch, at 0.4 × 900 = 360 Hz, and gives the tap some
    /// body without a separate thump.
    /// </summary>
    public static Track Putt() => Struck(900, 0.15f, (1, 1, 60), (2.3f, 0.45f, 80), (0.4f, 0.4f, 50)).PeakAt(-6);

    public static Track Thump() => new Track(0.25f).Add(Glide(190, 80, 0.25f, 22)).Add(Noise(0.1f, 60).LowPass(1500)).PeakAt(-4);

    /// <summary>The ball rattles in the cup, each knock sooner and softer than the last.</summary>
    public static Track CupIn()
    {
        var track = new Track(0.9f);
        float time = 0;
        for (int knock = 0; knock < 7; knock++)
        {
            Track hollow = Struck(knock % 2 == 0 ? 640 : 730, 0.2f, (1, 1, 30), (2.2f, 0.6f, 45), (3.7f, 0.3f, 70));
            track.Add(hollow, time, MathF.Pow(0.74f, knock));
            // The gap shrinks to 76% each time, so knocks start at 0, 0.15, 0.264 s and so on to
            // about 0.50 s. The seventh, 0.2 s long and at 0.74^6 ≈ 0.16 of the first's gain,
            // still ends inside the 0.9 s track.
            time += 0.15f * MathF.Pow(0.76f, knock);
        }
        return track.PeakAt(-3);
    }

    public static Track Sand() =>
        new Track(0.4f).Add(Noise(0.4f, 13).BandPass(2200, 0.5f)).Add(Glide(130, 70, 0.15f, 30), gain: 0.3f).PeakAt(-7);

    public static Track Grass() =>
        new Track(0.2f).Add(Glide(170, 95, 0.15f, 35)).Add(Noise(0.2f, 30).BandPass(3500, 0.7f), gain: 0.4f).PeakAt(-8);

    public static Track Rock() =>
        Struck(1250, 0.15f, (1, 1, 65), (1.6f, 0.8f, 80), (2.7f, 0.5f, 110), (0.3f, 0.5f, 45)).PeakAt(-6);

    public static Track Wood() => new Track(0.5f)
        .Add(Struck(430, 0.25f, (1, 1, 32), (2.4f, 0.55f, 48), (4.1f, 0.2f, 70)))
        .Add(Noise(0.45f, 7).HighPass(3500).Shape(time => Swell(time / 0.45f)), 0.03f, 0.3f)
        .PeakAt(-5);

    public static Track WaterHeavy() => Splash(1.1f, plungeHertz: 150, drops: 16).PeakAt(-4);

    public static Track WaterLight() => Splash(0.6f, plungeHertz: 340, drops: 6).PeakAt(-7);

    /// <summary>Three waves that roll in and hiss away, over the sea's rumble and the foam's quiet hiss.</summary>
    public static Track Surf()
    {
        const float foamSeconds = AmbienceSeconds / 2;
        var track = new Track(AmbienceSeconds, loops: true);

        // Stretches that overlap by half sum to an even level, so the foam never stops and has no seam.
        for (int stretch = 0; stretch < 4; stretch++)
        {
            // Stretches start every 3.75 s and last 7.5 s, so two overlap and their swells add up
            // as sin² + cos² = 1. The last runs to 18.75 s, so an even level at the seam depends
            // on the looping track carrying its tail round to the start.
            track.Add(Noise(foamSeconds, seed: 20 + stretch).BandPass(2600, 0.5f).Shape(time => Swell(time / foamSeconds)),
                stretch * foamSeconds / 2, 0.12f);
        }

        // The index serves as the noise seed: 0 to 2 for the rolls, 3 to 5 for the crashes, apart
        // from the foam's 20 to 23, so no two layers repeat the same noise.
        foreach ((int seed, (float at, float size)) in new[] { (0f, 1f), (4.6f, 0.7f), (9.7f, 0.85f) }.Index())
        {
            track.Add(Noise(9, seed: seed).LowPass(450).Shape(time => Swell(time / 9)), at, size * 2);
            // The square root hurries the swell: it peaks when time / 6 is a quarter, at 1.5 s,
            // and takes the other 4.5 s to fade, so the wave breaks fast and drains slowly.
            Track crash = Noise(6, 0.35f, seed + 3).BandPass(1700, 0.4f)
                .Shape(time => Maths.SmoothStep(0, 0.4f, time) * Swell(MathF.Sqrt(time / 6)));
            track.Add(crash, at + 3.5f, size);
        }
        return track.HighPass(70).PeakAt(-19);
    }

    /// <summary>A breeze, and birds that each have a call of their own.</summary>
    public static Track Birds()
    {
        var track = new Track(AmbienceSeconds, loops: true);
        // Gusts of 10 s start every 5 s, overlapping by half like the foam, and the last also runs
        // past the end of the loop.
        for (int gust = 0; gust < 3; gust++)
            track.Add(Noise(10, seed: gust).BandPass(500, 0.6f).Shape(time => Swell(time / 10)), gust * 5, 0.22f);

        (float At, float From, float To, float Length, int Count, float Gain)[] calls =
        [
            (0.6f, 2900, 4300, 0.09f, 3, 0.9f), (2.9f, 4600, 3600, 0.04f, 9, 0.4f), (5.2f, 2300, 1900, 0.26f, 2, 0.6f),
            (7.8f, 3000, 4500, 0.08f, 4, 0.7f), (10.1f, 3900, 2700, 0.13f, 3, 0.5f), (12.6f, 4400, 3700, 0.04f, 7, 0.3f),
        ];
        foreach (var call in calls)
        {
            // With no decay of its own, the glide gets its whole envelope from the swell, which is
            // zero at both ends, so a chirp starts and stops without a click. Chirps start 1.7
            // lengths apart: those of 0.09 s come every 0.153 s.
            Track chirp = Glide(call.From, call.To, call.Length, decay: 0).Shape(time => Swell(time / call.Length));
            for (int i = 0; i < call.Count; i++)
                track.Add(chirp, call.At + i * call.Length * 1.7f, call.Gain);
        }
        return track.Reverberate(0.4f).PeakAt(-19);
    }

    /// <summary>Rises from silence and falls back as t goes from 0 to 1.</summary>
    private static float Swell(float t) => MathF.Pow(MathF.Sin(MathF.PI * t), 2);

    /// <summary>
    /// Notes start a gap apart but ring on over each other, since Marimba and Bell ignore the
    /// length passed to them. The fade over the second half closes the track while they still
    /// sound.
    /// </summary>
    private static Track Notes(Score.Instrument instrument, float gap, float seconds, params string[] notes)
    {
        var track = new Track(seconds);
        foreach ((int index, string note) in notes.Index())
            track.Add(instrument(Score.Hertz(note), gap), index * gap);
        return track.FadeOut(seconds / 2);
    }

    /// <summary>A club on the ball: the head's ring, a thump, a crack, and the ball hissing away.</summary>
    private static Track Impact(Track ring, float thumpHertz, float crackHertz) => new Track(0.6f)
        .Add(ring, gain: 0.5f)
        .Add(Glide(thumpHertz, thumpHertz / 2, 0.12f, 35), gain: 0.7f)
        .Add(Noise(0.08f, 80).BandPass(crackHertz, 0.6f), gain: 2)
        .Add(Noise(0.55f, 7, seed: 2).BandPass(crackHertz * 0.6f, 2), 0.02f, 0.35f);

    private static Track Splash(float seconds, float plungeHertz, int drops)
    {
        // Seeded by the drop count, so each splash has its own fixed pattern. Each drop draws its
        // pitch and then its gain; another order of draws changes the sound.
        var dice = new Random(drops);
        // Dividing the decay by the length brings the noise down to e^-5, under 1%, at the end of
        // a splash of any length.
        Track track = new Track(seconds)
            .Add(Glide(plungeHertz, plungeHertz * 3, 0.16f, 16), gain: 0.7f)
            .Add(Noise(seconds, 5 / seconds).BandPass(1600, 0.5f).Shape(time => Maths.SmoothStep(0, 0.04f, time)));
        for (int drop = 0; drop < drops; drop++)
        {
            float hertz = 600 + dice.NextSingle() * 1100;
            // Drops start evenly from 12% of the length to just short of 82%: with 16 in 1.1 s,
            // from 0.13 s to 0.85 s, the last one ending before the final fade begins at 0.95 s.
            track.Add(Glide(hertz, hertz * 1.8f, 0.06f, 45), seconds * (0.12f + 0.7f * drop / drops), 0.25f * dice.NextSingle());
        }
        return track.FadeOut(0.15f);
    }
}
