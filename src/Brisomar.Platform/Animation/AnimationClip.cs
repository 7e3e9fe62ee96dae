namespace Brisomar.Platform;

/// <summary>A motion as evenly spaced poses, which are made the first time that one is needed.</summary>
public sealed class AnimationClip(float length, Func<Pose[]> makeFrames)
{
    private readonly Lazy<Pose[]> frames = new(makeFrames);

    public float Length => length;

    /// <summary>The second that playback returns to at the end. Without one the last pose is held.</summary>
    public float? LoopStart { get; init; }

    public IReadOnlyDictionary<string, ParameterCurve> Curves { get; init; } = new Dictionary<string, ParameterCurve>();

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>The place in the clip that is reached after playing for some seconds.</summary>
    public float Wrap(float seconds) => seconds <= length
        ? Math.Max(seconds, 0)
        : LoopStart is float start ? start + (seconds - start) % (length - start) : length;

    /// <summary>Makes the poses now, on any thread, rather than when the clip is first played.</summary>
    public void Prepare() => _ = frames.Value;

    public void Sample(float seconds, Pose into)
    {
        var poses = frames.Value;
        float place = Wrap(seconds) / length * (poses.Length - 1);
        int before = Math.Min((int)place, poses.Length - 2);
        into.Blend(poses[before], poses[before + 1], place - before);
    }
}
