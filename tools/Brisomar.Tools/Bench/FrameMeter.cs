using System.Diagnostics;
using Brisomar.Desktop;

namespace Brisomar.Tools;

/// <summary>What each frame of a stretch of play cost.</summary>
internal sealed class FrameMeter
{
    private readonly List<(double Milliseconds, long Bytes)> frames = [];

    public double MeanMilliseconds => frames.Average(frame => frame.Milliseconds);

    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>Plays a script with every frame drawn in the window or, without one, not drawn at all.</summary>
    public static FrameMeter Measure(GameDriver game, GameWindow? window, Action script)
    {
        var meter = new FrameMeter();
        Action<World> plain = game.RunFrame;
        game.RunFrame = world => meter.Run(world, window);
        game.World.Rendering.SkipsScreen = window is null;
        script();
        game.World.Rendering.SkipsScreen = true;
        game.RunFrame = plain;
        return meter;
    }

    public double Percentile(int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);

    public double MillisecondsOfLast(int count) => frames.TakeLast(count).Sum(frame => frame.Milliseconds);

    private void Run(World world, GameWindow? window)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        world.Step();
        window?.Present();
        frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
