namespace Brisomar.Play;

/// <summary>Keeps the scores of the round's whole field, from the menu that starts the round until it is left.</summary>
public sealed partial class ScoreManager : PersistentSingleton<ScoreManager>
{
    private const int CareerGroups = Quib2Define.CareerModePlayerNum / Quib2Define.HoleMember;

    /// <summary>The field, best first once it has been ranked. A match is never ranked: the human stays first.</summary>
    public readonly List<ScoreInfo> allScore = [];

    /// <summary>The scores that each golfer is going to make, by place in the draw. The human's record is empty.</summary>
    public readonly List<ScoreInfo> npcScore = [];

    /// <summary>The human's first eighteen holes of a par-keep run.</summary>
    public readonly ScoreInfo parKeepScore = new();

    /// <summary>The play slot up to which the field has been filled in. In slot i, group g plays its hole i − g.</summary>
    private int nowHole;

    private static int HumanGroup => Game.Instance.playerOderIndex / Quib2Define.HoleMember;

    private static bool IsEventCourse => Game.Instance.CurrentCourseType == Game.EventCourse;

    public List<ScoreInfo> GetAllScore() => allScore;

    public List<ScoreInfo> GetNpcScore() => npcScore;

    public ScoreInfo GetParKeepScore() => parKeepScore;

    /// <summary>Whether the record's next entry is the one for the hole its group plays while the human plays this one.</summary>
    public static bool IsAddScore(ScoreInfo info, int holeCount)
    {
        int hole = holeCount + info.startNo;
        return hole >= 0 && hole < Game.Instance.continuityHoleMax && hole == info.listScore.Count;
    }

    /// <summary>Books the hole of a golfer who has just holed out.</summary>
    public void AddScoreForName(string name)
    {
        if (FindDue(name) is not { } info)
            return;

        int score = NextScore(info);
        Book(info, score);
        if (IsEventCourse && !IsHuman(info) && score > 0)
            EndParKeepRun(info);

        RankUnlessMatch();
    }

    /// <summary>Books a nearest-the-pin distance, in hundredths of a yard.</summary>
    public void AddScoreForNameNearPin(string name, int score)
    {
        if (FindDue(name) is { } info)
            BookWithoutStrokes(info, score);
    }

    /// <summary>The score prepared for this opponent on the hole in play; par when there is none.</summary>
    public int GetPreparedScore(string name) =>
        Find(name) is { } info ? PreparedScore(info, Game.Instance.continuityHoleCount) : 0;

    public void AddNowHoleScore(int playerScore, bool isLast)
    {
        SetAddHoleScore(1, isLast);
        RankUnlessMatch();
    }

    public void AddNowHoleScoreCareer(int playerScore, bool isLast)
    {
        SetAddHoleScoreCareer(1, isLast);
        RankUnlessMatch();
    }

    /// <summary>Completes the field outside career. Holes before a practice round's first are marked as not played.</summary>
    public void SetAddHoleScore(int add, bool isLast)
    {
        int target = TargetSlot(add, toTheEnd: isLast && !IsEventCourse);
        Complete(target, add, firstPlayedSlot: target - add, withOpponents: !IsEventCourse);
    }

    /// <summary>Brings every career group up to the slot just finished, or to the end of the round after its last hole.</summary>
    public void SetAddHoleScoreCareer(int add, bool isLast) =>
        Complete(TargetSlot(add, toTheEnd: isLast), add, firstPlayedSlot: 0, withOpponents: true);

    /// <summary>Takes the hole in play back, for a retry.</summary>
    public void DeleteScore()
    {
        int hole = Game.Instance.continuityHoleCount;

        // Only the human's group plays the hole again; the group ahead holds as many entries, but for other holes.
        foreach (var info in allScore.Where(info => info.startNo == 0))
        {
            RemoveIfLast(info.listScore, hole);
            RemoveIfLast(info.strokeScore, hole);
            info.UpdateSumScore();
        }
    }

    /// <summary>Removes every golfer's last entry, whichever hole it belongs to.</summary>
    public void DeleatCurrentScore()
    {
        foreach (var info in allScore)
        {
            info.listScore.RemoveAt(info.listScore.Count - 1);
            info.strokeScore.RemoveAt(info.strokeScore.Count - 1);
            info.UpdateSumScore();
        }
    }

    public void UpdateScore() => allScore.ForEach(info => info.UpdateSumScore());

    /// <summary>Starts the cards again when a par-keep run goes round the course once more.</summary>
    public void ResetScoreRound() => allScore.ForEach(info => info.listScore.Clear());

    private static bool IsHuman(ScoreInfo info) => info.playerIndex == Game.Instance.playerOderIndex;

    private static int TargetSlot(int add, bool toTheEnd) =>
        toTheEnd ? Game.Instance.continuityHoleMax + CareerGroups : add + HumanGroup + Game.Instance.continuityHoleCount;

    private static void RemoveIfLast(List<int> entries, int index)
    {
        if (index == entries.Count - 1)
            entries.RemoveAt(index);
    }

    private static void Book(ScoreInfo info, int score)
    {
        // The strokes are worked out from the entry, so it goes in first.
        info.listScore.Add(score);
        info.strokeScore.Add(StageFlowBase.InstanceOrNull?.CalcPlayerStroke(info) ?? 0);
        info.UpdateSumScore();
    }

    private static void BookWithoutStrokes(ScoreInfo info, int score)
    {
        info.listScore.Add(score);
        info.UpdateSumScore();
    }

    private static void EndParKeepRun(ScoreInfo info)
    {
        var game = Game.Instance;
        var row = game.rankingLatestPlayer[game.selectTournamentNpc[info.playerIndex - 1]];
        if (row.BestScore == NoRecord || row.BestScore > game.parKeepHoleCount)
            row.BestScore = game.parKeepHoleCount;
    }

    private void Complete(int target, int add, int firstPlayedSlot, bool withOpponents)
    {
        var game = Game.Instance;
        var tuning = DebugParams.Current;
        bool oneHoleRound = game.gameMode is GameModes.Tournament or GameModes.Career
            && tuning is { isDebugMode: true, tournamentOneHoleResult: true };
        int firstUnreachedSlot = oneHoleRound ? TargetSlot(add, toTheEnd: false) : int.MaxValue;

        for (int slot = nowHole; slot < target; slot++)
        {
            foreach (var info in allScore)
            {
                if (IsAddScore(info, slot - HumanGroup) && (withOpponents || IsHuman(info)))
                    Fill(info, slot);
            }
        }

        nowHole = target;

        void Fill(ScoreInfo info, int slot)
        {
            if (IsHuman(info))
                Log.Info($"sumscore i:{slot} score:{StageFlowBase.Instance.CalcPlayerScore()}");

            if (IsHuman(info) && slot >= firstUnreachedSlot)
            {
                BookWithoutStrokes(info, 0);
            }
            else if (slot >= firstPlayedSlot)
            {
                Book(info, NextScore(info));
            }
            else
            {
                info.strokeScore.Add(0);
                BookWithoutStrokes(info, ScoreInfo.NotPlayed);
            }
        }
    }

    private int NextScore(ScoreInfo info) =>
        IsHuman(info) ? StageFlowBase.Instance.CalcPlayerScore() : PreparedScore(info, info.listScore.Count);

    private int PreparedScore(ScoreInfo info, int hole) => npcScore[info.playerIndex].listScore.ElementAtOrDefault(hole);

    private ScoreInfo? Find(string name) => allScore.Find(info => info.playerName == name);

    private ScoreInfo? FindDue(string name) =>
        Find(name) is { } info && IsAddScore(info, Game.Instance.continuityHoleCount) ? info : null;
}
