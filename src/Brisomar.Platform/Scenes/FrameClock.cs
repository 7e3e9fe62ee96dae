namespace Brisomar.Platform;

/// <summary>Counts a world's frames. A slow machine slows this clock; it never skips.</summary>
public sealed class FrameClock
{
    public int Frame { get; private set; }

    /// <summary>Game seconds, which the time scale stretches.</summary>
    public double Seconds { get; private set; }

    public double RealSeconds => (double)Frame / Time.FramesPerSecond;

    public float Scale { get; set; } = 1;

    /// <summary>How many frames the window runs in a second of the wall clock.</summary>
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>How long the last frame took by the wall clock, as measured by the window. For displays only.</summary>
    public float MeasuredFrameSeconds { get; set; } = Time.Step;

    internal void Advance()
    {
        Frame++;
        Seconds += (double)Scale / Time.FramesPerSecond;
    }
}
