using System.Globalization;

namespace Brisomar.Core;

// A round is a list of hole scenes in playing order, with a score for each and counters of how far it has come.
public sealed partial class Game
{
    /// <summary>The course type of the endless par-keep run, which alternates between the two courses.</summary>
    public const int EventCourse = 2;

    /// <summary>The score of a hole that has not been played.</summary>
    public const int NotPlayed = int.MaxValue;

    private const int DaysPerEventCourse = 12;

    /// <summary>Empty until a round has been set up.</summary>
    public SceneName[] holeList = [];

    /// <summary>Strokes minus par for each entry of the list.</summary>
    public int[] holeListScore = [];
    public int currentHoleScore;

    /// <summary>The holes of the round; with 0, every hole is the last.</summary>
    public int continuityHoleMax;

    /// <summary>The position in the list of the hole in play.</summary>
    public int continuityHoleCount;
    public int parKeepHoleCount;

    /// <summary>The number on its course of the hole in play, counted from 0.</summary>
    public int currentHoleIndex;
    public int startHoleIndex;

    /// <summary>The career round, tournament or match type.</summary>
    public int currentNo;

    /// <summary>The human's position in the field.</summary>
    public int playerOderIndex;

    /// <summary>True until the round's first hole is left or retried.</summary>
    public bool firstGameFlag;
    public int mRetryCount;
    public int mShotCount;
    public readonly int[] parSaveScore = new int[Quib2Define.HoleMember];

    public int goodPlayPoint;
    public int goodPointIn;
    public int goodPointOut;

    // Each nine's total so far, as the practice scorecard last added it up.
    public int stackScoreIn = SaveData.PerformanceData.NoScore;
    public int stackScoreOut = SaveData.PerformanceData.NoScore;

    // How things stood at the start of the hole, for a retry.
    public int stackGoodPoint;
    public readonly int[] stackOwnedSyouhiItemsCount = new int[SaveData.ItemMum];
    public float stackCurrentStaminaPoint { get; set; }

    public float CurrentStaminaPoint { get; set; }

    /// <summary>Course 0 or 1, or <see cref="EventCourse"/>.</summary>
    public int CurrentCourseType { get; set; }

    public int[] GetHoleScoreArray => holeListScore;
    public int GetCurrentHoleScore => currentHoleScore;
    public int ContinuityHoleMax { get => continuityHoleMax; set => continuityHoleMax = value; }
    public int ContinuityHoleCount { get => continuityHoleCount; set => continuityHoleCount = value; }
    public int ParKeepHoleCount { get => parKeepHoleCount; set => parKeepHoleCount = value; }
    public int CurrentHoleIndex { get => currentHoleIndex; set => currentHoleIndex = value; }
    public int StartHoleIndex { get => startHoleIndex; set => startHoleIndex = value; }
    public int CurrentNo { get => currentNo; set => currentNo = value; }
    public int PlayerOderIndex { get => playerOderIndex; set => playerOderIndex = value; }
    public bool IsFirstGameFlag => firstGameFlag;
    public int RetryCount { get => mRetryCount; set => mRetryCount = value; }
    public int ShotCount { get => mShotCount; set => mShotCount = value; }
    public int GoodPlayPoint { get => goodPlayPoint; set => goodPlayPoint = value; }
    public int GoodPointIn { get => goodPointIn; set => goodPointIn = value; }
    public int GoodPointOut { get => goodPointOut; set => goodPointOut = value; }
    public int StackScoreIn { get => stackScoreIn; set => stackScoreIn = value; }
    public int StackScoreOut { get => stackScoreOut; set => stackScoreOut = value; }
    public int SetCurrentHoleScore { set => currentHoleScore = value; }

    /// <summary>The course under the golfer's feet: 0 or 1.</summary>
    public int CurrentCourseIndex =>
        IsEventCourse ? BackendEventManager.Instance.eventCourseDay / DaysPerEventCourse % 2 : CurrentCourseType;

    public int GoodPlayPointoneHole => Math.Max(goodPlayPoint - stackGoodPoint, 0);

    /// <summary>The practice total of the out nine if all of it was played; a part of a nine is no record.</summary>
    public int CompletedScoreOut => ScoreIfCompleted(stackScoreOut, firstHole: 0);

    /// <summary>The practice total of the in nine if all of it was played.</summary>
    public int CompletedScoreIn => ScoreIfCompleted(stackScoreIn, firstHole: Quib2Define.HolesPerNine);

    private bool IsEventCourse => CurrentCourseType == EventCourse;

    // The event course lists both courses, one after the other.
    private int ListOffset => IsEventCourse ? CurrentCourseIndex * Quib2Define.HoleNum : 0;

    public void GameStart() => LoadNextScene(holeList[ListOffset + continuityHoleCount]);

    public void GoToNextHole()
    {
        if (holeList.Length == 0)
            return;

        LeaveHole();
        CountFinishedHole();
        if (IsEventCourse && continuityHoleCount >= Quib2Define.HoleNum)
            StartAnotherLap();

        var position = ListOffset + continuityHoleCount % Quib2Define.HoleNum;
        currentHoleIndex = GetHoleNumber(position);
        currentHoleScore = NotPlayed;
        if (continuityHoleCount < holeList.Length)
            LoadNextScene(holeList[position]);
    }

    /// <summary>In practice the list is the whole course, and each hole is the last of its round.</summary>
    public void GoToPracticeNextHole()
    {
        if (holeList.Length == 0)
            return;

        GoodPointHoleUpdate();
        LeaveHole();
        currentHoleIndex++;
        continuityHoleCount++;
        continuityHoleMax = continuityHoleCount + 1;
        if (currentHoleIndex < holeList.Length)
            LoadNextScene(holeList[currentHoleIndex]);
    }

    public void GotoRetry()
    {
        PlayerData.UpdateTitleNameRankUp();
        mRetryCount++;
        goodPlayPoint = stackGoodPoint;
        CurrentStaminaPoint = stackCurrentStaminaPoint;
        mCourseIntroduction = true;
        firstGameFlag = false;

        var human = StageFlowBase.Instance.PlayerPlayer;
        if (!human.player.Tee.teeflag)
            stackOwnedSyouhiItemsCount.CopyTo(OwnedItemsData.ownedSyouhiItemsCount, 0);
        else if (!human.isStageClear)
            human.player.BallConsumption();

        // Practice keeps a hole's latest score, so the undone try's is dropped at once rather than shown for the round
        // while the hole is played again.
        if (gameMode == GameModes.Practice && holeList.Length > 0)
            holeListScore[continuityHoleCount] = NotPlayed;

        ScoreManager.Instance.DeleteScore();
        LoadNextScene(nowSceneName);
    }

    public bool IsLastHole()
    {
        var tuning = DebugParams.Current;
        Log.Info("Check Is Last Hole.");
        Log.Info($"Check Is Last Hole. isdebugmode:{tuning.isDebugMode}");
        Log.Info($"Check Is Last Hole. tournamentoneholeend:{tuning.tournamentOneHoleResult}");
        if (gameMode is GameModes.Tournament or GameModes.Career && tuning.isDebugMode && tuning.tournamentOneHoleResult)
        {
            Log.Info("Is Last Hole true by Debug Mode");
            return true;
        }

        // A par-keep run lasts until the first hole over par.
        return IsParKeepTournament
            ? currentHoleScore is > 0 and not NotPlayed
            : continuityHoleMax == 0 || continuityHoleCount >= continuityHoleMax - 1;
    }

    public bool IsNextHole() => currentHoleIndex < holeList.Length;

    /// <summary>Adds this hole's good-play points to those of its nine.</summary>
    public void GoodPointHoleUpdate()
    {
        if (SaveData.StageData.IsInCource(currentHoleIndex))
            goodPointIn += GoodPlayPointoneHole;
        else
            goodPointOut += GoodPlayPointoneHole;
    }

    /// <summary>Keeps the best score of the hole in play, or in practice the latest.</summary>
    public void SetHoleHighScore(int score)
    {
        if (holeList.Length > 0 && (gameMode == GameModes.Practice || score < holeListScore[continuityHoleCount]))
            holeListScore[continuityHoleCount] = score;
    }

    public int GetHoleListEachScore(int holeListIndex) => holeListScore[holeListIndex];

    public int GetHoleSumScore() => holeListScore.Where(score => score != NotPlayed).Sum();

    public string? GetHoleListEachSceneName(int index) => holeList.Length == 0 ? null : holeList[index].sceneName;

    public int GetNumHoleListElements() => holeList.Length;

    /// <summary>The number, counted from 0, of the hole last asked for.</summary>
    public int GetHoleNumber() => HoleNumberIn(nowSceneName.sceneName);

    /// <summary>The number, counted from 0, of the hole at a position of the list.</summary>
    public int GetHoleNumber(int holeIndex)
    {
        if (holeIndex < holeList.Length)
            return HoleNumberIn(holeList[holeIndex].sceneName);
        Log.Error("配列外参照");
        return HoleNotFound();
    }

    private static int HoleNumberIn(string sceneName)
    {
        Span<char> digits = stackalloc char[Utility.MAP_MESH_NAME_END_NUM_DIGITS];
        for (var number = Quib2Define.HoleNum; number >= 1; number--)
        {
            if (number.TryFormat(digits, out _, "D3", CultureInfo.InvariantCulture)
                && sceneName.AsSpan().Contains(digits, StringComparison.Ordinal))
                return number - 1;
        }
        return HoleNotFound();
    }

    private static int HoleNotFound()
    {
        Log.Error("ホールが見つかりませんでした");
        return 0;
    }

    private int ScoreIfCompleted(int total, int firstHole)
    {
        var played = holeListScore.Skip(firstHole).Take(Quib2Define.HolesPerNine).Count(score => score != NotPlayed);
        return played == Quib2Define.HolesPerNine ? total : SaveData.PerformanceData.NoScore;
    }

    private void LeaveHole()
    {
        PlayerData.UpdateTitleNameRankUp();
        stackGoodPoint = goodPlayPoint;
        firstGameFlag = false;
        foreach (var (index, golfer) in StageFlowBase.Instance.playerKanrenArray.Index())
            parSaveScore[index] = golfer.parSaveCount;
    }

    private void CountFinishedHole()
    {
        var tuning = DebugParams.Current;
        if (!tuning.ParKeepSkipToHole18)
        {
            continuityHoleCount++;
            parKeepHoleCount++;
            return;
        }

        const int lastHole = Quib2Define.HoleNum - 1;
        tuning.ParKeepSkipToHole18 = false;
        for (var skipped = parKeepHoleCount + 1; skipped < lastHole; skipped++)
            HumanScores().Add(0);
        continuityHoleCount = parKeepHoleCount = lastHole;
    }

    private void StartAnotherLap()
    {
        continuityHoleCount = 0;
        if (parKeepHoleCount <= Quib2Define.HoleNum)
            ScoreManager.Instance.parKeepScore.listScore.AddRange(HumanScores().Take(Quib2Define.HoleNum));
        ScoreManager.Instance.ResetScoreRound();
    }

    private static List<int> HumanScores() => ScoreManager.Instance.allScore[ScoreManager.Instance.GetPlayerRanking()].listScore;
}
