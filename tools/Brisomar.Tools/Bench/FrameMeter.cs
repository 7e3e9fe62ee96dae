using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisomar.Desktop;

namespace Brisomar.Tools;

/// <summary>What each frame of a stretch of play cost.</summary>
internal sealed partial class FrameMeter
{
    private readonly List<Frame> frames = [];

    public IReadOnlyList<Frame> Frames => frames;

    public double MeanMilliseconds => frames.Average(frame => frame.Milliseconds);

    /// <summary>Allocated by all the threads of the process in each frame, on the mean.</summary>
    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>Plays a script with every frame drawn in the window or, without one, not drawn at all.</summary>
    /// <param name="observe">Hears of each frame once it has been run and shown.</param>
    public static FrameMeter Measure(GameDriver game, GameWindow? window, Action script, Action<Frame>? observe = null)
    {
        var meter = new FrameMeter();
        Action<World> plain = game.RunFrame;
        game.RunFrame = world =>
        {
            Frame frame = meter.Run(world, window);
            observe?.Invoke(frame);
        };
        game.World.Rendering.SkipsScreen = window is null;
        script();
        game.World.Rendering.SkipsScreen = true;
        game.RunFrame = plain;
        return meter;
    }

    public double Percentile(int percent) => Percentile(frames.Select(frame => frame.Milliseconds), percent);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[(sorted.Length - 1) * percent / 100];
    }

    private Frame Run(World world, GameWindow? window)
    {
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        TimeSpan paused = GC.GetTotalPauseDuration();
        (int young, int middle, int old) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        world.Rendering.Work.Clear();
        double cpu = ThreadMilliseconds();
        long start = Stopwatch.GetTimestamp();
        world.Step();
        long stepped = Stopwatch.GetTimestamp();
        window?.Present();
        (int calls, int triangles) = world.Rendering.LastCost;
        var frame = new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - bytes,
                window?.LastViewScale ?? 1)
        {
            PresentMilliseconds = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds,
            CollectorMilliseconds = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            DrawCalls = calls,
            Triangles = triangles,
            ThreadMilliseconds = ThreadMilliseconds() - cpu,
            Collections = (GC.CollectionCount(0) - young, GC.CollectionCount(1) - middle, GC.CollectionCount(2) - old),
            Work = world.Rendering.Work.ToString(),
        };
        frames.Add(frame);
        return frame;
    }

    /// <summary>The processor time that this thread has had, which the machine's other work hardly changes.</summary>
    private static double ThreadMilliseconds() =>
        ReadClock(ThreadCpuClock, out TimeSpec time) == 0 ? time.Seconds * 1000.0 + time.Nanoseconds / 1e6 : 0;

    private const int ThreadCpuClock = 3;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <param name="ViewScale">The smallest share of the screen's size that a view of the world was drawn at.</param>
    public readonly record struct Frame(double Milliseconds, long Bytes, float ViewScale)
    {
        /// <summary>The part of the frame spent handing the picture to the screen, where software GL finishes it.</summary>
        public double PresentMilliseconds { get; init; }

        /// <summary>How long the collector held the game's threads still during the frame.</summary>
        public double CollectorMilliseconds { get; init; }

        /// <summary>What the screen's picture asked for, the views drawn a part at a time counted whole.</summary>
        public int DrawCalls { get; init; }

        public int Triangles { get; init; }

        /// <summary>The processor time of the thread that ran the frame.</summary>
        public double ThreadMilliseconds { get; init; }

        /// <summary>The collections of each generation that the frame saw.</summary>
        public (int Young, int Middle, int Old) Collections { get; init; }

        /// <summary>The costly drawing work that the frame did on the main thread.</summary>
        public string Work { get; init; } = "";
    }
}
