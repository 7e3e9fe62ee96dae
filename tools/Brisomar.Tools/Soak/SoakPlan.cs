namespace Brisomar.Tools;

/// <summary>What a soak plays, each game seeded from the soak's seed and run on a core of its own.</summary>
internal sealed class SoakPlan(int seed, bool quick)
{
    private const int EpisodesPerRun = 48;
    private const int QuickEpisodes = 12;

    /// <summary>Every hole of both courses, with opponents, from its tee to the main menu.</summary>
    public PlainGolfer.Report PlayHoles()
    {
        int[] holes = quick ? [0, 13, 18, 31] : [.. Enumerable.Range(0, 2 * Quib2Define.HoleNum)];
        PlainGolfer.Report[] scores =
            InParallel(holes, number => $"hole {number / Quib2Define.HoleNum}-{number % Quib2Define.HoleNum + 1}",
            (number, options) =>
            {
                (int course, int hole) = Math.DivRem(number, Quib2Define.HoleNum);
                using GameDriver game = GameDriver.AtClubhouse(options: options).StartPractice(course, hole, withOpponents: true);
                return new PlainGolfer(options.Seed).PlayRound(game);
            });
        return PlainGolfer.Report.Sum(scores);
    }

    /// <summary>A nine-hole career round and both matches, each to the main menu.</summary>
    public IEnumerable<(string Round, PlainGolfer.Report Score)> PlayRounds()
    {
        (string Name, Func<GameDriver, GameDriver> Start)[] rounds = quick
            ? [("match of 3 holes", game => game.StartMatch(holes: 3, opponent: 1))]
            :
            [
                ("career round 1", game => game.StartCareer(round: 0)),
                ("match of 3 holes", game => game.StartMatch(holes: 3, opponent: 1)),
                ("match of 6 holes", game => game.StartMatch(holes: 6, opponent: 7)),
            ];
        PlainGolfer.Report[] scores =
            InParallel([.. Enumerable.Range(0, rounds.Length)], index => rounds[index].Name, (index, options) =>
        {
            using GameDriver game = rounds[index].Start(GameDriver.AtClubhouse(options: options));
            return new PlainGolfer(options.Seed).PlayRound(game);
        });
        return rounds.Select((round, index) => (round.Name, scores[index]));
    }

    /// <summary>Random clicks and drags, spread over games that start on many screens.</summary>
    /// <param name="only">Plays just this one of the games, with the clicks that it has in a whole run.</param>
    public Monkey.Report PlayRandomly(int actions, int? only = null)
    {
        int episodes = quick ? QuickEpisodes : EpisodesPerRun;
        int each = Math.Max(1, actions / episodes);
        int[] games = only is { } one ? [one] : [.. Enumerable.Range(0, episodes)];
        Monkey.Report[] reports =
            InParallel(games, episode =>
                $"random play {episode} ({Monkey.StartName(episode)}; repeat it with --episode {episode})",
            (episode, options) => new Monkey(options.Seed).Play(episode, each, options));
        return Monkey.Report.Sum(reports);
    }

    /// <summary>
    /// Runs each job in a game of its own, and turns the first failure into one that tells where and how to repeat it.
    /// </summary>
    private T[] InParallel<T>(int[] jobs, Func<int, string> describe, Func<int, DriverOptions, T> run)
    {
        var results = new T[jobs.Length];
        SoakFailure? first = null;
        Parallel.For(0, jobs.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, (index, loop) =>
        {
            try
            {
                results[index] = run(jobs[index], new DriverOptions { Seed = seed * 1000 + jobs[index] });
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref first, new SoakFailure(describe(jobs[index]), exception), null);
                loop.Stop();
            }
        });
        return first is null ? results : throw first;
    }
}

/// <summary>A failure of the soak, with the game that it happened in.</summary>
internal sealed class SoakFailure(string where, Exception inner) : Exception($"{where}: {inner.Message}", inner)
{
    public string Where { get; } = where;
}
