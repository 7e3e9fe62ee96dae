using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brisomar.Desktop;

namespace Brisomar.Tools;

/// <summary>The verb "bench": what the game costs in time and memory, one "name value" line each.</summary>
internal static class BenchCommand
{
    private const int EighteenHoleRound = 4;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var command = new Command("bench", "Measures start-up, loading, frames and memory with the real renderer at 540 × 960.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using GameWindow window = GameWindow.OpenHidden();
        var drawn = new DriverOptions { Display = window.Display };

        // Start-up and memory come first, while this process has done nothing else.
        MeasureStart(window, drawn);
        MeasureMemory(window, drawn);
        (int course, int hole) = MeasureLoads(window, drawn);
        MeasureFrames(window, drawn, course, hole);
        MeasureAllocations(window, drawn, course, hole);
        MeasureLogic(course, hole);
        MeasureGolfer();
    }

    private static void MeasureStart(GameWindow window, DriverOptions drawn)
    {
        using GameDriver game = GameDriver.Start(options: drawn);
        Draw(game, window, frames: 1);
        Report("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    private static void MeasureMemory(GameWindow window, DriverOptions drawn)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: drawn).StartCareer(EighteenHoleRound);
        List<long> resident = [];
        for (int hole = 1; hole <= Quib2Define.HoleNum; hole++)
        {
            Draw(game.UntilAiming(), window, frames: 60);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            resident.Add(Environment.WorkingSet);
            if (hole < Quib2Define.HoleNum)
                game.PlayHole().ToNextHole();
        }

        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
        Report("memory_growth_percent", 100.0 * (resident[^1] - resident[1]) / resident[1]);
    }

    /// <summary>Loads and draws every hole, and tells which is slowest to draw from its tee.</summary>
    private static (int Course, int Hole) MeasureLoads(GameWindow window, DriverOptions drawn)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: drawn);
        List<(int Course, int Hole, double Load, double Frame)> holes = [];
        for (int number = 0; number < 2 * Quib2Define.HoleNum; number++)
        {
            // A load is the frame that builds the scene and the next, by when all its pictures have been made.
            (int course, int hole) = Math.DivRem(number, Quib2Define.HoleNum);
            var loading = FrameMeter.Measure(game, window, () => game.StartPractice(course, hole, withOpponents: true).Step());
            holes.Add((course, hole, loading.MillisecondsOfLast(2), Draw(game.UntilAiming(), window, frames: 9).Percentile(50)));
        }

        Report("hole_load_ms", holes.Max(entry => entry.Load));
        var heaviest = holes.MaxBy(entry => entry.Frame);
        Report("heaviest_hole", heaviest.Course * 100 + heaviest.Hole + 1);
        return (heaviest.Course, heaviest.Hole);
    }

    private static void MeasureFrames(GameWindow window, DriverOptions drawn, int course, int hole)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: drawn).StartPractice(course, hole, withOpponents: true);
        Draw(game, window, frames: 3);
        var meter = FrameMeter.Measure(game, window, () => game.PlayHole(skipping: false));
        Report("frame_median_ms", meter.Percentile(50));
        Report("frame_p99_ms", meter.Percentile(99));
    }

    /// <summary>The greater of two means: while the aim is dragged about, and while the ball flies.</summary>
    private static void MeasureAllocations(GameWindow window, DriverOptions drawn, int course, int hole)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: drawn).StartPractice(course, hole, withOpponents: true).UntilAiming();
        Vector2 cursor = game.Locate("Cursor");
        Draw(game, window, frames: 30);
        var aiming = FrameMeter.Measure(game, window, () => game.Drag(cursor, cursor + new Vector2(12, -30), frames: 60).Step(30));

        Draw(game.TakeShot(), window, frames: 20);
        FrameMeter flight = Draw(game, window, frames: 75);
        Report("alloc_bytes_per_frame", Math.Max(aiming.MeanBytes, flight.MeanBytes));
    }

    private static void MeasureLogic(int course, int hole)
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice(course, hole, withOpponents: true);
        var meter = FrameMeter.Measure(game, null, () => game.PlayHole(skipping: false));
        Report("logic_p99_ms", meter.Percentile(99));
        Report("headless_speedup", Time.Step * 1000 / meter.MeanMilliseconds);
    }

    /// <summary>The slowest of some builds of a golfer in its heaviest outfit, after a first build has made its parts.</summary>
    private static void MeasureGolfer()
    {
        using GameDriver game = GameDriver.AtClubhouse();
        int[] heaviest = [0, 0, 4, 4, 0, 4, 2, 5, 5];
        double slowest = 0;
        int triangles = 0;
        for (int build = 0; build < 11; build++)
        {
            Player.Gender gender = (Player.Gender)(build % 2);
            long start = Stopwatch.GetTimestamp();
            Player golfer = GolferTemplate.ForDisplay(gender);
            golfer.playerModelCustom.Dress(gender, heaviest, hairColor: 3);
            slowest = build < 2 ? 0 : Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles = Math.Max(triangles, golfer.Node.GetAllInTree<SkinnedMeshRenderer>().Where(part => part.Enabled).Sum(part => part.Mesh.TriangleCount));
            golfer.Node.DestroyNow();
        }

        Report("golfer_build_ms", slowest);
        Report("golfer_triangles", triangles);
    }

    private static FrameMeter Draw(GameDriver game, GameWindow window, int frames) =>
        FrameMeter.Measure(game, window, () => game.Step(frames));

    private static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
