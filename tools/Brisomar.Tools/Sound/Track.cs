using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Brisomar.Tools;

/// <summary>
/// Mono samples being mixed. On a looping track whatever runs past the end sounds at the start, so there is no seam.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    public const int Rate = 32_000;

    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.02f;

    public float[] Samples { get; private set; } = new float[(int)(seconds * Rate)];

    public float Seconds => (float)Samples.Length / Rate;

    /// <summary>A sound from its value at each moment, with both ends softened so that it cannot click.</summary>
    public static Track Of(float seconds, Func<float, float> wave)
    {
        var track = new Track(seconds);
        for (int i = 0; i < track.Samples.Length; i++)
            track.Samples[i] = wave((float)i / Rate) * Maths.SmoothStep(0, AttackSeconds, (float)i / Rate);
        return track.FadeOut(ReleaseSeconds);
    }

    public Track Add(Track sound, float at = 0, float gain = 1)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < sound.Samples.Length && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += sound.Samples[i] * gain;
        return this;
    }

    public Track FadeOut(float fadeSeconds) => Shape(time => Maths.SmoothStep(0, fadeSeconds, Seconds - time));

    /// <summary>Multiplies by a loudness that changes with time.</summary>
    public Track Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    public Track LowPass(float hertz) => Filter(new LowPassFilter(hertz / Rate, 0.7));

    public Track HighPass(float hertz) => Filter(new HighPassFilter(hertz / Rate, 0.7));

    public Track BandPass(float hertz, float sharpness = 1) => Filter(new BandPassFilter(hertz / Rate, sharpness));

    /// <summary>Adds a room: a spray of echoes that die away over about a second.</summary>
    public Track Reverberate(float wet)
    {
        var dice = new Random(7);
        Track dry = new Track(0) { Samples = [.. Samples] }.LowPass(3500);
        for (int echo = 0; echo < 120; echo++)
        {
            float delay = 0.02f + dice.NextSingle() * 0.9f;
            Add(dry, delay, wet * 0.25f * MathF.Exp(-4.5f * delay) * (echo % 2 == 0 ? 1 : -1));
        }
        return this;
    }

    public Track PeakAt(float decibels)
    {
        float gain = MathF.Pow(10, decibels / 20) / Samples.Max(MathF.Abs);
        return Shape(_ => gain);
    }

    /// <summary>Writes a 16-bit PCM wave file.</summary>
    public void Save(string path)
    {
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        int dataBytes = Samples.Length * bytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Rate);
        file.Write(Rate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write((short)(8 * bytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float sample in Samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }

    private Track Filter(IOnlineFilter filter)
    {
        // A loop goes round once unheard, so that the filter meets the start in the state that the end leaves it in.
        if (loops)
            Array.ForEach(Samples, sample => filter.Process(sample));
        Samples = Array.ConvertAll(Samples, filter.Process);
        return this;
    }
}
