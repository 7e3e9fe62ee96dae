using System.Runtime.InteropServices;

namespace Brisomar.Art;

/// <summary>
/// Postures at numbered frames, with smooth curves through them. A value flows through a key without slowing while it keeps
/// its direction, and eases to rest where it turns back, so it never overshoots.
/// </summary>
internal sealed class Timeline(params (int Frame, Posture Posture)[] keys)
{
    public IEnumerable<(int Frame, Posture Posture)> Keys => keys;

    public int LastFrame => keys[^1].Frame;

    public Posture At(int frame)
    {
        int key = Math.Clamp(Array.FindLastIndex(keys, key => key.Frame <= frame), 0, keys.Length - 2);
        float span = keys[key + 1].Frame - keys[key].Frame;
        float t = Maths.Clamp01((frame - keys[key].Frame) / span);

        Posture result = default;
        Span<float> channels = MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref result));
        for (int channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = float.Lerp(Value(key, channel), Value(key + 1, channel), t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Slope(key, channel) * (1 - t) - Slope(key + 1, channel) * t);
        }

        return result;
    }

    private float Value(int key, int channel) =>
        MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref keys[key].Posture))[channel];

    private float Rate(int key, int channel) =>
        (Value(key + 1, channel) - Value(key, channel)) / (keys[key + 1].Frame - keys[key].Frame);

    private float Slope(int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        (float before, float after) = (Rate(key - 1, channel), Rate(key, channel));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
