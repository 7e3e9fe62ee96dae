namespace Brisomar.Core;

public sealed partial class Game
{
    // Every hole that the course selection screen has registered.
    private readonly List<HoleInfo> mBallCourseList = [];

    // The developers' direct entry into a tournament.
    public HoleInfo[]? tournamentHoleList;
    public RoundReplayParams? roundReplayParams;

    /// <summary>Starts a round of no fixed length over these holes, with fresh stamina and nothing scored.</summary>
    public void InitializeHoleList(HoleInfo[] holeInfos)
    {
        SetHoleList(holeInfos.Select(hole => hole.sceneName));
        CurrentStaminaPoint = DebugParams.Current.ComputeStaminaMax();
        firstGameFlag = true;
        currentHoleScore = NotPlayed;
        continuityHoleMax = continuityHoleCount = parKeepHoleCount = 0;
        goodPlayPoint = stackGoodPoint = goodPointIn = goodPointOut = 0;
        stackScoreIn = stackScoreOut = SaveData.PerformanceData.NoScore;
        Array.Clear(parSaveScore);
    }

    /// <summary>Starts a career round or a match.</summary>
    public void InitializeHoleList(ModeInfoTable.StageInfo info, int no) => InitializeRound(info, no, info.holeInfo);

    public void InitializeHoleListTournament(ModeInfoTable.StageInfo info, int no, bool OddEvenFlag) =>
        InitializeRound(
            info, no, OddEvenFlag && info.holeInfoRandomSecond.Length > 0 ? info.holeInfoRandomSecond : info.holeInfo);

    /// <summary>Gives a game that was started in a hole scene that course's holes.</summary>
    public void NewInitializeHoleListFromScene(int courseIndex, int holeIndex)
    {
        if (holeList.Length > 0)
            return;
        SetHoleList(Utility.FindYardTable().GetCourseInfos(courseIndex).Take(Quib2Define.HoleNum).Select(hole => hole.sceneName));
        currentHoleIndex = holeIndex;
    }

    /// <summary>For developers: plays the first nine at once, without a fade.</summary>
    public void InitializeHoleList()
    {
        SetHoleList(FirstNine());
        currentHoleIndex = 0;
        holeList[0].LoadLevel();
    }

    /// <summary>For developers: the first nine, with the loaded scene in place of its first hole.</summary>
    public void InitializeHoleListFromScene()
    {
        if (holeList.Length > 0)
            return;
        SetHoleList(FirstNine().Skip(1).Prepend(Scenes.ActiveName));
        currentHoleIndex = Utility.SceneNameToHoleIndex(Scenes.ActiveName);
    }

    /// <summary>For developers: enters a tournament over these holes at once, without a fade.</summary>
    public void InitializeTournamentMode(HoleInfo[] holeInfos, string name)
    {
        tournamentHoleList = holeInfos;
        roundReplayParams = new RoundReplayParams { Name = name };
        new SceneName(holeInfos[0].sceneName).LoadLevel();
    }

    public void AddBallCourseList(HoleInfo courseInfo) => mBallCourseList.Add(courseInfo);

    private static IEnumerable<string> FirstNine() =>
        Enumerable.Range(0, Quib2Define.HolesPerNine).Select(hole => Quib2Define.HoleSceneName(0, hole));

    private void InitializeRound(ModeInfoTable.StageInfo info, int no, HoleInfo[] holes)
    {
        mStageNo = startHoleIndex = info.startHole;
        mPlayerNo = PlayerData.currentUseCharacterGender;
        mFirstCameraNo = 0;
        CurrentCourseType = info.courseType;
        currentNo = no;
        InitializeHoleList(holes);
        currentHoleIndex = GetHoleNumber(0);
        continuityHoleMax = info.holeInfo.Length;
    }

    private void SetHoleList(IEnumerable<string> sceneNames)
    {
        holeList = [.. sceneNames.Select(name => new SceneName(name))];
        holeListScore = [.. holeList.Select(_ => NotPlayed)];
    }
}
