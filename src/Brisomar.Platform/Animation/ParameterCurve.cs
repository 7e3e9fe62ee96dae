namespace Brisomar.Platform;

/// <summary>
/// A float parameter that a clip drives: straight lines between keys, level before the first and after the last.
/// </summary>
public sealed class ParameterCurve(params (float Seconds, float Value)[] keys)
{
    public float Evaluate(float seconds)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, (seconds - from.Seconds) / (to.Seconds - from.Seconds));
    }
}
