using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Brisomar.Desktop;

namespace Brisomar.Tools;

/// <summary>
/// The verb "bench": what the game costs in time and memory, one "name value" line each. Frames are measured over whole drawn
/// rounds of both courses with three golfers, so every hole counts and the worst frame shows.
/// </summary>
internal static class BenchCommand
{
    /// <summary>The career's eighteen-hole rounds: the seaside's, then the highland's.</summary>
    private const int FirstFullRound = 4;
    private const int Courses = 2;
    private const double BytesPerMegabyte = 1024 * 1024;
    private const double SlowFrame = 50;
    private const double SlowFrameBeforeFadeIn = 100;

    /// <summary>
    /// The main thread's own processor time over which a slow frame is told in full: below it, the machine's other work or the
    /// graphics driver's threads made it slow.
    /// </summary>
    private const double BusyThread = 30;

    public static Command Create()
    {
        var logic = new Option<bool>("--logic")
        {
            Description =
            "Times only the game logic, without a window: the bench runs this in a fresh process."
        };
        var course = new Option<int?>("--course")
        {
            Description =
            "Measures only the drawn round of one course (0 the seaside, 1 the highland), for a quick look."
        };
        var holes = new Option<int[]>("--holes")
        {
            Description =
            "Measures only these holes of the course (1 to 18), each played through once with two opponents, "
            + "so that a change can be weighed on the heaviest holes in minutes.",
            AllowMultipleArgumentsPerToken = true,
        };
        var firstStart = new Option<bool>("--first-start")
        {
            Description = "Measures only the start of the game and a new player's way to the first hole."
        };
        var memory = new Option<bool>("--memory")
        {
            Description = "Measures only memory, over two rounds on the seaside with a while drawn at each tee."
        };
        var raster = new Option<bool>("--raster")
        {
            Description = "With --holes: finishes the drawing after each run of calls of one kind and tells, "
            + "a table row to each, the time and the pixels it took. It slows every frame, so the frame times it "
            + "prints are not the game's."
        };
        var command = new Command("bench",
            "Measures start-up, loading, frames and memory with the real renderer at 540 × 960.")
        {
            logic, course, holes, firstStart, memory, raster
        };
        command.SetAction(result =>
        {
            if (result.GetValue(logic))
                MeasureLogic();
            else if (result.GetValue(firstStart))
                MeasureStartOnly();
            else if (result.GetValue(memory))
                MeasureMemoryOnly();
            else if (result.GetValue(holes) is { Length: > 0 } some)
                MeasureHoles(result.GetValue(course) ?? 1, some, result.GetValue(raster));
            else
                Run(result.GetValue(course));
        });
        return command;
    }

    private static void Run(int? onlyCourse)
    {
        if (onlyCourse is { } course)
        {
            using GameWindow hidden = GameWindow.OpenHidden();
            MeasureRounds(hidden, new DriverOptions { Display = hidden.Display }, [course]);
            return;
        }

        // Start-up and memory come first, while this process has done nothing else.
        using GameWindow window = OpenOnTitle();
        var drawn = new DriverOptions { Display = window.Display };
        MeasureFirstStart(window, drawn);
        MeasureMemory(window, drawn);
        MeasureRounds(window, drawn, [.. Enumerable.Range(0, Courses)]);
        MeasureLogicInFreshProcess();
        MeasureGolfer();
    }

    private static void MeasureMemoryOnly()
    {
        using GameWindow window = GameWindow.OpenHidden();
        MeasureMemory(window, new DriverOptions { Display = window.Display });
    }

    private static void MeasureStartOnly()
    {
        using GameWindow window = OpenOnTitle();
        MeasureFirstStart(window, new DriverOptions { Display = window.Display });
    }

    /// <summary>
    /// Starts as the game does, the title's parts made and the world set up on other cores while the window opens, and tells
    /// the time from the process's start until the title is fully seen, its fade-in over, with frames paced as the game's.
    /// </summary>
    private static GameWindow OpenOnTitle()
    {
        GameSetup.PrepareTitle();
        Task<GameDriver> settingUp = Task.Run(() => GameDriver.Start(options: new DriverOptions { Scene = null }));
        GameWindow window = GameWindow.OpenHidden();
        try
        {
            window.PrepareDrawing();
            using GameDriver game = settingUp.GetAwaiter().GetResult();
            game.World.Rendering.Display = window.Display;
            window.TargetFrameRate = Time.FramesPerSecond;
            FrameMeter.Measure(game, window, () => game.Load(GameSetup.FirstScene).UntilClear());
            window.TargetFrameRate = 0;
            Report("title_seen_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A new player's way from the title to the first hole, frames paced as the game's: the longest that the screen stays
    /// wholly black on the way to the making of the golfer, and then to the lesson's hole.
    /// </summary>
    private static void MeasureFirstStart(GameWindow window, DriverOptions drawn)
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh, drawn);
        window.TargetFrameRate = Time.FramesPerSecond;
        double black = 0, longest = 0;
        FrameMeter.Measure(game, window, () =>
        {
            game.TapTitle().Click("Welcome/Next").UntilScene(Game.CharacterSelectScene).UntilClear();
            Report("black_before_golfer_maker_ms", longest);
            longest = 0;
            game.Click("Decide").Click("Next").Type("Ada").Click("NameScreen/OK").UntilScene(HoleScene.TutorialName).UntilClear();
            Report("black_before_lesson_ms", longest);
        }, frame =>
        {
            black = Fade.Instance is { Level: >= 1 } ? black + frame.Milliseconds : 0;
            longest = Math.Max(longest, black);
        });
        window.TargetFrameRate = 0;
    }

    /// <summary>Two career rounds on the same course, with a while drawn at each hole's tee.</summary>
    private static void MeasureMemory(GameWindow window, DriverOptions drawn)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: drawn);
        List<long> resident = [];
        for (int round = 0; round < 2; round++)
        {
            game.StartCareer(FirstFullRound);
            for (int hole = 1; hole <= Quib2Define.HoleNum; hole++)
            {
                Draw(game.UntilAiming(), window, frames: 60);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                resident.Add(Environment.WorkingSet);
                if (hole < Quib2Define.HoleNum)
                    game.PlayHole().ToNextHole();
            }
            game.PlayHole().ThroughResults(() => game.IsRoundOver);
        }

        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
        Report("memory_growth_percent",
            100.0 * (resident[^1] - resident[Quib2Define.HoleNum - 1]) / resident[Quib2Define.HoleNum - 1]);
    }

    /// <summary>
    /// Every frame of a whole round of each course, watched without skipping, three golfers, every frame drawn.
    /// </summary>
    private static void MeasureRounds(GameWindow window, DriverOptions drawn, int[] courses)
    {
        List<HoleFrames> holes = [];
        foreach (int course in courses)
        {
            using GameDriver game = GameDriver.AtClubhouse(options: drawn);
            MeasureByHole(game, window, course, holes, () =>
            {
                game.StartCareer(FirstFullRound + course);
                for (int number = 1; number < Quib2Define.HoleNum; number++)
                    game.PlayHole(skipping: false).ToNextHole();
                game.PlayHole(skipping: false).ThroughResults(() => game.IsRoundOver);
            });
        }

        ReportRounds(holes);
    }

    /// <summary>Some holes of a course, each practised with two opponents, watched without skipping, every frame drawn.</summary>
    private static void MeasureHoles(int course, int[] numbers, bool profilesRaster)
    {
        using GameWindow window = GameWindow.OpenHidden();
        RasterProfile? profile = profilesRaster ? window.ProfileRaster() : null;
        var drawn = new DriverOptions { Display = window.Display };
        List<HoleFrames> holes = [];
        using GameDriver game = GameDriver.AtClubhouse(options: drawn);
        MeasureByHole(game, window, course, holes, () =>
        {
            foreach (int number in numbers)
            {
                game.StartPractice(course, number - 1, withOpponents: true);
                game.PlayHole(skipping: false);
            }
        });
        ReportRounds(holes);
        if (profile is not null)
            Console.WriteLine(profile.Table());
    }

    /// <summary>Plays a script and sorts its frames by hole, telling each hole's figures as soon as it is over.</summary>
    private static void MeasureByHole(GameDriver game, GameWindow window, int course, List<HoleFrames> holes, Action play)
    {
        StageFlowBase? present = null;
        HoleFrames? hole = null;
        FrameMeter.Measure(game, window, play, Sort);
        if (hole is not null)
            ReportHole(hole);

        // A hole's frames run from the one that builds it to the one before the next is built.
        void Sort(FrameMeter.Frame frame)
        {
            StageFlowBase? shown = StageFlowBase.InstanceOrNull;
            if (shown is not null && shown != present)
            {
                if (hole is not null)
                    ReportHole(hole);
                present = shown;
                holes.Add(hole = new HoleFrames(course * 100 + Utility.SceneNameToHoleIndex(Scenes.ActiveName) + 1, frame));
                return;
            }

            if (hole is null)
                return;
            hole.Add(frame, isFadedIn: hole.IsFadedIn || Fade.Instance is { fadeflag: false, Level: 0 });
            if (frame.Milliseconds > (hole.IsFadedIn ? SlowFrame : SlowFrameBeforeFadeIn)
                && frame.ThreadMilliseconds > BusyThread)
                ReportSlow(hole, frame);
        }
    }

    /// <summary>What a slow, busy frame did, to tell why: its place in the hole, collections and drawing work.</summary>
    private static void ReportSlow(HoleFrames hole, FrameMeter.Frame frame)
    {
        (int young, int middle, int old) = frame.Collections;
        int number = hole.Before.Count + hole.After.Count;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  slow hole_{hole.Number} frame {number} {(hole.IsFadedIn ? "after" : "before")}_fade_in "
            + $"ms {frame.Milliseconds:0} thread_cpu_ms {frame.ThreadMilliseconds:0} present_ms {frame.PresentMilliseconds:0} "
            + $"collections {young}/{middle}/{old} paused_ms {frame.CollectorMilliseconds:0.#} "
            + $"alloc_mb {frame.Bytes / BytesPerMegabyte:0.#} {frame.Work}"));
    }

    /// <summary>A hole's figures as soon as it is over, so that a long run shows how it goes.</summary>
    private static void ReportHole(HoleFrames hole)
    {
        int slow = hole.After.Count(frame => frame.Milliseconds > SlowFrame);
        int slowBefore = hole.Before.Count(frame => frame.Milliseconds > SlowFrameBeforeFadeIn);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"hole_{hole.Number} p99_ms {hole.Percentile(99):0.#} longest_ms {hole.Longest:0} over_50_ms {slow} "
            + $"over_100_ms_before_fade_in {slowBefore} first_frame_ms {hole.Before.FirstOrDefault().Milliseconds:0} "
            + $"load_ms {hole.Load.Milliseconds:0} alloc_mb {hole.Bytes / BytesPerMegabyte:0.#} "
            + $"present_p99_ms {Percentile(hole.After, frame => frame.PresentMilliseconds):0.#} "
            + $"triangles_p99 {Percentile(hole.After, frame => frame.Triangles):0} "
            + $"draw_calls_p99 {Percentile(hole.After, frame => frame.DrawCalls):0} "
            + $"collector_ms {hole.Before.Concat(hole.After).Sum(frame => frame.CollectorMilliseconds):0}"));
    }

    private static double Percentile(IEnumerable<FrameMeter.Frame> frames, Func<FrameMeter.Frame, double> figure) =>
        FrameMeter.Percentile(frames.Select(figure), 99);

    private static void ReportRounds(List<HoleFrames> holes)
    {
        FrameMeter.Frame[] all = [.. holes.SelectMany(hole => hole.Before.Concat(hole.After))];
        HoleFrames worst = holes.MaxBy(hole => hole.Percentile(99))!;
        HoleFrames longest = holes.MaxBy(hole => hole.Longest)!;
        Console.WriteLine($"holes_measured {holes.Count}, every frame at the window's full size unless said below");
        Report("worst_hole", worst.Number);
        Report("worst_hole_p99_ms", worst.Percentile(99));
        Report("frame_median_ms",
            FrameMeter.Percentile(holes.SelectMany(hole => hole.After).Select(frame => frame.Milliseconds), 50));
        Report("longest_frame_ms", longest.Longest);
        Report("longest_frame_hole", longest.Number);
        Report("frames_over_50_ms_after_fade_in", holes.Sum(hole => hole.After.Count(frame => frame.Milliseconds > SlowFrame)));
        Report("frames_over_100_ms_before_fade_in",
            holes.Sum(hole => hole.Before.Count(frame => frame.Milliseconds > SlowFrameBeforeFadeIn)));
        Report("triangles_p99", FrameMeter.Percentile(all.Select(frame => (double)frame.Triangles), 99));
        Report("draw_calls_p99", FrameMeter.Percentile(all.Select(frame => (double)frame.DrawCalls), 99));
        Report("longest_collector_pause_ms", all.Max(frame => frame.CollectorMilliseconds));
        Report("first_drawn_frame_ms", holes.Max(hole => hole.Before.FirstOrDefault().Milliseconds));
        Report("hole_load_ms", holes.Max(hole => hole.Load.Milliseconds));
        Report("frames_below_full_size_percent", 100.0 * all.Count(frame => frame.ViewScale < 1) / all.Length);
        Report("alloc_kb_per_frame", all.Average(frame => frame.Bytes) / 1024);
        Report("alloc_mb_per_hole", holes.Average(hole => hole.Bytes) / BytesPerMegabyte);
        Report("alloc_mb_heaviest_hole", holes.Max(hole => hole.Bytes) / BytesPerMegabyte);
        Report("alloc_mb_largest_frame", all.Max(frame => frame.Bytes) / BytesPerMegabyte);
    }

    /// <summary>Starts this tool again to time the logic, so that nothing done here has warmed it.</summary>
    private static void MeasureLogicInFreshProcess()
    {
        string tool = Environment.ProcessPath!;
        List<string> arguments =
            Path.GetFileNameWithoutExtension(tool) == "dotnet" ? [Assembly.GetEntryAssembly()!.Location] : [];
        using Process logic = Process.Start(new ProcessStartInfo(tool, [.. arguments, "bench", "--logic"]))!;
        logic.WaitForExit();
        if (logic.ExitCode != 0)
            throw new InvalidOperationException($"The logic bench failed with exit code {logic.ExitCode}.");
    }

    /// <summary>One golfer's whole hole, watched without skipping and not drawn.</summary>
    private static void MeasureLogic()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice(course: 1, hole: 12);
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
            triangles = Math.Max(triangles,
                golfer.Node.GetAllInTree<SkinnedMeshRenderer>().Where(part => part.Enabled).Sum(part => part.Mesh.TriangleCount));
            golfer.Node.DestroyNow();
        }

        Report("golfer_build_ms", slowest);
        Report("golfer_triangles", triangles);
    }

    private static FrameMeter Draw(GameDriver game, GameWindow window, int frames) =>
        FrameMeter.Measure(game, window, () => game.Step(frames));

    private static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    /// <summary>The frames of one hole: the one that builds it, those until its fade-in is over, and the rest.</summary>
    private sealed class HoleFrames(int number, FrameMeter.Frame load)
    {
        public int Number { get; } = number;

        public FrameMeter.Frame Load { get; } = load;

        public List<FrameMeter.Frame> Before { get; } = [];

        public List<FrameMeter.Frame> After { get; } = [];

        public bool IsFadedIn { get; private set; }

        public double Longest => Before.Concat(After).Max(frame => frame.Milliseconds);

        public long Bytes => Load.Bytes + Before.Concat(After).Sum(frame => frame.Bytes);

        public void Add(FrameMeter.Frame frame, bool isFadedIn)
        {
            IsFadedIn = isFadedIn;
            (isFadedIn ? After : Before).Add(frame);
        }

        public double Percentile(int percent) => FrameMeter.Percentile(After.Select(frame => frame.Milliseconds), percent);
    }
}
