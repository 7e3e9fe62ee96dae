/*
 * Turns the options of the soak verb into a SoakPlan, runs it, and reports the outcome as printed
 * lines and an exit code: 0 for clean play, 1 for a SoakFailure. A full run plays the holes, then
 * the rounds, then the random clicks, and a stage that throws ends the run. Naming an episode
 * skips everything but that one game of random play.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brisomar.Tools;

/// <summary>
/// The verb "soak": plays the whole game without a window, as a plain golfer and then as a child at the keyboard,
/// and fails on any exception, missing resource, stalled screen or turn, or impossible save. Errors that the game
/// logs and plays on from are listed at the end.
/// </summary>
internal static class SoakCommand
{
    private const int FullClicks = 100_000;
    private const int ShortClicks = 3_000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds every game and every random click.",
            DefaultValueFactory = _ => 1
        };
        var clicks = new Option<int?>("--clicks")
        {
            Description =
            $"How many random clicks and drags; {FullClicks:N0} by default."
        };
        var quick = new Option<bool>("--short")
        {
            Description =
            "A few holes, one match and a few thousand clicks: a smoke test."
        };
        var episode = new Option<int?>("--episode")
        {
            Description =
            "Repeats only this game of random play, as a failure names it."
        };
        var command = new Command("soak", "Plays every hole, the rounds and random clicks, and fails on any fault.") { seed,
            clicks, quick, episode };
        // A given --clicks wins over --short, which otherwise only lowers the default; the option
        // is nullable so that leaving it out can be told apart.
        command.SetAction(given => Run(
            given.GetValue(seed), given.GetValue(quick), given.GetValue(clicks)
                ?? (given.GetValue(quick) ? ShortClicks : FullClicks),
            given.GetValue(episode)));
        return command;
    }

    private static int Run(int seed, bool quick, int clicks, int? episode)
    {
        var clock = Stopwatch.StartNew();
        var plan = new SoakPlan(seed, quick);
        try
        {
            // Episode 0 is a real game, so only null means a full run. Repeating a failure needs
            // the same seed, --short and --clicks, because the clicks are divided among the games:
            // 100,000 over 48 gives 2,083 each, 3,000 over 12 gives 250.
            if (episode is { } only)
            {
                plan.PlayRandomly(clicks, only);
                Print($"random play {only} clean with seed {seed}");
                return 0;
            }

            PlainGolfer.Report holes = plan.PlayHoles();
            Print($"every hole: {holes}");
            // PlayRounds finishes its games before it returns, so a failure in any round throws
            // before a score is printed here.
            foreach ((string round, PlainGolfer.Report score) in plan.PlayRounds())
                Print($"{round}: {score}");

            Monkey.Report play = plan.PlayRandomly(clicks);
            Print($"random play: {play.Actions:N0} clicks and drags from {play.Episodes} starts, {play.Holes} holes finished, "
                + $"{play.Scenes} scenes visited");
            foreach (string error in play.Errors.Order())
                Print($"logged and played on: {error}");
            Print($"soak clean with seed {seed} in {clock.Elapsed.TotalSeconds:0} s");
            return 0;
        }
        catch (SoakFailure failure)
        {
            // The failure's own message starts with its place, which the next line prints anyway,
            // so the inner message is used.
            string message = failure.InnerException?.Message ?? failure.Message;
            Console.Error.WriteLine($"soak failed with seed {seed}, {failure.Where}: {message}");
            Console.Error.WriteLine(Innermost(failure));
            return 1;
        }
    }

    private static Exception Innermost(Exception exception) =>
        exception.InnerException is { } inner ? Innermost(inner) : exception;

    private static void Print(string line) => Console.WriteLine(line);
}
