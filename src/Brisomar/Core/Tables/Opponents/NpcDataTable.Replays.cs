namespace Brisomar.Core;

public sealed partial class NpcDataTable
{
    /// <summary>The recordings of each hole and score. Birdies, pars and bogeys have a second set of as many.</summary>
    public const int replayDataNum = 3;

    // The variants, and the places in the field, that have been served on this hole.
    private readonly List<int> useedReplayNumber = [];
    private readonly List<int> setReplayNpc = [];

    private static int HolePosition => Game.Instance.continuityHoleCount % Quib2Define.HoleNum;

    public void ResetNpc()
    {
        useedReplayNumber.Clear();
        setReplayNpc.Clear();
    }

    /// <summary>Whether every opponent of the player's group has recordings of its score on this hole.</summary>
    public static bool IsReplayDataEnable(int courseIndex, int holeIndex)
    {
        BinaryWriterHelp.CreateReplayDirectory(courseIndex, holeIndex);
        return Partners().Where(partner => partner < ScoreManager.Instance.npcScore.Count).All(partner =>
            Enumerable.Range(0, replayDataNum).All(variant =>
                FindReplay(courseIndex, holeIndex, PlannedScores(partner)[HolePosition], variant) is not null));
    }

    /// <summary>The recording for the next opponent of the player's group; an empty one when there is none.</summary>
    public HoleReplayParams GetReplayHoleParams(int courseIndex, int holeIndex)
    {
        if (Game.Instance.IsNearPinTournament || Partners().Except(setReplayNpc).ToList() is not [var partner, ..])
            return new HoleReplayParams();
        setReplayNpc.Add(partner);

        var (score, variant) = ChooseReplay(courseIndex, holeIndex, partner);
        var replay = ReadReplay(courseIndex, holeIndex, score, variant);
        if (replay is null && variant >= replayDataNum)
            replay = ReadReplay(courseIndex, holeIndex, score, variant - replayDataNum);
        if (replay is null)
        {
            Log.Error($"No recording can be played for {ReplayPath(courseIndex, holeIndex, score, variant)}.");
            return new HoleReplayParams();
        }

        // A planned hole in one has to end in the cup, whatever the recording did.
        var strokes = Utility.FindParTable().GetHolePar(courseIndex, holeIndex) + PlannedScores(partner)[HolePosition];
        replay.IsForcedCupIn = strokes <= 1 && strokes != replay.ShotReplayParamsContainer.Count;
        return replay;
    }

    /// <summary>The places in the field of the others in the player's group.</summary>
    private static IEnumerable<int> Partners()
    {
        var human = Game.Instance.playerOderIndex;
        return Enumerable.Range(human - human % Quib2Define.HoleMember, Quib2Define.HoleMember).Where(place => place != human);
    }

    private static List<int> PlannedScores(int partner) => ScoreManager.Instance.npcScore[partner].listScore;

    private (int Score, int Variant) ChooseReplay(int course, int hole, int partner)
    {
        int[] unused = [.. Enumerable.Range(0, replayDataNum).Except(useedReplayNumber)];
        var variant = unused[Rng.Range(0, unused.Length)];
        useedReplayNumber.Add(variant);

        var score = Game.Instance is { CurrentCourseType: Game.EventCourse, parKeepHoleCount: >= Quib2Define.HoleNum }
            ? LateParKeepScore(partner)
            : PlannedScores(partner)[HolePosition];
        if (Math.Abs(score) <= 1 && Rng.Range(0, 100) >= 50)
            variant += replayDataNum;

        return DevelopersChoice(course, hole, partner) ?? (score, variant);
    }

    /// <summary>The recording picked on the debug panel, if there is such a one. Its score becomes the opponent's.</summary>
    private static (int Score, int Variant)? DevelopersChoice(int course, int hole, int partner)
    {
        if (!World.Current.Options.IsDebugBuild || DebugParams.Current is not { UseDebugNpc: true } debug)
            return null;

        var (score, variant) = partner == 1 ? (debug.Npc0score, debug.Npc0num) : (debug.Npc1score, debug.Npc1num);
        if (FindReplay(course, hole, score, variant) is null)
        {
            Log.Warning($"There is no {ReplayPath(course, hole, score, variant)}: the opponent plays as drawn.");
            return null;
        }

        PlannedScores(partner)[HolePosition] = score;
        return (score, variant);
    }

    // After the first lap an opponent keeps par for as long as the entrant in its place did, and then drops a stroke.
    private static int LateParKeepScore(int partner)
    {
        var game = Game.Instance;
        var entrant = game.rankingLatestPlayer[game.selectTournamentNpc[partner % Quib2Define.HoleMember - 1]];
        if (entrant.BestScore > game.parKeepHoleCount)
            return Rng.Range(-1, 1);
        if (entrant.BestScore == RankingParams.INVALID_SCORE)
            entrant.BestScore = game.parKeepHoleCount + 1;
        return 1;
    }

    private static string ReplayPath(int course, int hole, int score, int variant) =>
        Game.GetResourceReplayDataPath(course, hole) + BinaryWriterHelp.ReplayDataFileName(course, hole, score) + variant;

    private static byte[]? FindReplay(int course, int hole, int score, int variant) =>
        Resources.Find<byte[]>(ReplayPath(course, hole, score, variant));

    /// <summary>A recording, or null when there is none; a recording that cannot be played is a fault of the content.</summary>
    private static HoleReplayParams? ReadReplay(int course, int hole, int score, int variant)
    {
        if (FindReplay(course, hole, score, variant) is not { } bytes)
            return null;
        int strokes = Utility.FindParTable().GetHolePar(course, hole) + score;
        return HoleReplayParams.FromRecording(
            ReplayPath(course, hole, score, variant) + SaveData.ReplatDataExtension, bytes, strokes);
    }
}
