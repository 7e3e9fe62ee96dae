namespace Brisomar.Platform;

/// <summary>How a tween passes its time.</summary>
public readonly record struct TweenTiming(float Seconds, Ease Ease = Ease.OutExpo)
{
    public float Delay { get; init; }

    public LoopType Loop { get; init; }

    /// <summary>Whether it runs on whatever the time scale.</summary>
    public bool IsRealTime { get; init; }

    public static implicit operator TweenTiming(float seconds) => new(seconds);
}
