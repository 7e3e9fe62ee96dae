namespace Brisomar.Platform;

/// <summary>The current world's clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;

    /// <summary>The length of a frame and of its one physics step, in real seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float Delta => Step * Scale;

    public static int Frame => World.Current.Clock.Frame;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)World.Current.Clock.Seconds;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float RealNow => (float)World.Current.Clock.RealSeconds;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date => World.Current.Options.Calendar.GetLocalNow().DateTime;
}
