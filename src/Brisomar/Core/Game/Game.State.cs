namespace Brisomar.Core;

public sealed partial class Game
{
    private const int FaceSlots = 21;
    private const int RankingRows = 20;
    private const int LatestPlayers = 10;

    private static readonly string[,] RankTitles =
    {
        { "ビギナーC", "Beginner C" },
        { "ビギナーB", "Beginner B" },
        { "ビギナーA", "Beginner A" },
        { "アマチュアC", "Amateur C" },
        { "アマチュアB", "Amateur B" },
        { "アマチュアA", "Amateur A" },
        { "セミプロC", "Semi-Pro C" },
        { "セミプロB", "Semi-Pro B" },
        { "セミプロA", "Semi-Pro A" },
        { "プロC", "Pro C" },
        { "プロB", "Pro B" },
        { "プロA", "Pro A" },
    };

    // What is being played.
    public GameModes gameMode;
    public ModeInfo mModeInfo;
    public LanguageIndex mLangaugeIndex;
    public bool mIsTutorial;
    public bool mStrokeOverEnabled = true;

    /// <summary>A menu shows a hole as its backdrop, so that hole skips its set-up for play.</summary>
    public bool mMemberIntroduction;

    /// <summary>A hole's introduction or a backdrop is on screen, so play takes no input.</summary>
    public bool mCourseIntroduction;

    // What the menus have chosen.
    public int mStageNo;
    public int mStageCourseNum;
    public Player.Gender mPlayerNo;
    public int mFirstCameraNo;
    public bool mPracticeNpcFlg;
    public bool mConfirmationWindowFlg;
    public int mCarrierCurrentNo;
    public int mMatchPlayNo;
    public NpcDataTable.NpcData? mMatchNpcData;

    /// <summary>Selects the club records. The first club bag replaces the start value, which has none, by 0.</summary>
    public int mClassType = Quib2Define.CourseNum;

    /// <summary>The screens to return to, latest on top. Nothing is ever taken off.</summary>
    public Stack<ScreenTransitionInfo> screenTransitionHistory = new();
    public readonly FaceUserInfo[] faceUserInfo = [.. Enumerable.Range(0, FaceSlots).Select(_ => new FaceUserInfo())];

    // The tournament in play.
    public int mTournamentNo;
    public TournamentLimitType mLimitType;
    public int tournamentPlayerTurnCount;
    public int tournamentNpcTurnCount;
    public int tournamentPlayerMoveCount;
    public int tournamentNpcMoveCount;

    /// <summary>The tournament's opponents, as indices into <see cref="rankingLatestPlayer"/>.</summary>
    public int[] selectTournamentNpc = new int[Quib2Define.TournamentModePlayerNum - 1];

    // What the backend client last delivered.
    // Until it has, every slot holds an empty row, so that a reader never meets a missing one.
    public RankingParams[] rankingTopPlayer = EmptyRows<RankingParams>(RankingRows);
    public RankingParams[] rankingWeeklyPlayer = EmptyRows<RankingParams>(RankingRows);
    public RankingParams[] rankingLatestPlayer = EmptyRows<RankingParams>(LatestPlayers);
    public RoundReplayParams[] latestPlayerEquipment = EmptyRows<RoundReplayParams>(LatestPlayers);
    public int[] rankingNowTop100 = new int[100];
    public int playerRank;
    public int playerWeeklyRank;
    public TournamentParams? selectProfile;
    public int migrationParameter;
    public string? migrationId;
    public string? migrationPassword;

    /// <summary>The rules of the tournament last entered.</summary>
    public ModeInfoTable.TounamentInfo? TournamentInfo { get; set; }

    /// <summary>Which of the two open events was chosen: 0 today's, 1 tomorrow's.</summary>
    public int TournamentSelectNum { get; set; }

    /// <summary>The running tournament's place in the cycle of twelve.</summary>
    public int TournamentNum { get; set; }

    /// <summary>How many cycles came before the running tournament.</summary>
    public int TournamentRound { get; set; }

    /// <summary>The tournament chosen for the leaderboard.</summary>
    public int TournamentNowSelect { get; set; }
    public int TournamentSelect { get; set; }
    public int finalTournamentEventNum { get; set; }
    public int finalTournamentNum { get; set; }
    public TournamentRanking TournamentRankingReturn { get; set; }
    public TournamentBaseType TournamentBase { get; set; }

    public int HoleSelectScreen_LastOpenedPageIndex { get; set; }
    public string? LastPlayHoleSceneName { get; set; }
    public int SelectPassCount { get; set; } = -2;

    /// <summary>Seconds since the last full-screen advertisement.</summary>
    public float AdElapsedTime { get; set; }
    public int NowAssetVersion { get; set; } = -1;
    public float getDebugStringPosY { get; set; }

    /// <summary>The name of each title rank, by rank and <see cref="LanguageIndex"/>.</summary>
    public static string[,] RankTitle => RankTitles;

    /// <summary>Always false: play is paused through the time scale.</summary>
    public static bool IsPause { get => false; set { } }

    public bool IsNearPinTournament =>
        gameMode == GameModes.Tournament && TournamentInfo?.gameKind == Quib2Define.GameKind.NearPin;

    public bool IsParKeepTournament => gameMode == GameModes.Tournament && IsEventCourse;

    public ItemInfoTable ItemInfoTable_ => itemInfoTable;
    public SyouhiItemProductTable SyouhiItemProductTable => syouhiItemProductTable;
    public GameModes GameMode { get => gameMode; set => gameMode = value; }
    public ModeInfo ModeInfomation { get => mModeInfo; set => mModeInfo = value; }
    public LanguageIndex getLangaugeIndex => mLangaugeIndex;
    public bool IsTutorial { get => mIsTutorial; set => mIsTutorial = value; }
    public bool StrokeOverEnabled { get => mStrokeOverEnabled; set => mStrokeOverEnabled = value; }
    public bool MemberIntroduction { get => mMemberIntroduction; set => mMemberIntroduction = value; }
    public bool CourseIntroduction { get => mCourseIntroduction; set => mCourseIntroduction = value; }
    public int StageNo { get => mStageNo; set => mStageNo = value; }
    public int StageCourseNum { get => mStageCourseNum; set => mStageCourseNum = value; }
    public Player.Gender PlayerNo { get => mPlayerNo; set => mPlayerNo = value; }
    public int FirstCameraNo { get => mFirstCameraNo; set => mFirstCameraNo = value; }
    public bool PracticeNpcFlg { get => mPracticeNpcFlg; set => mPracticeNpcFlg = value; }
    public bool ConfirmationWindowFlg { get => mConfirmationWindowFlg; set => mConfirmationWindowFlg = value; }
    public int CurrentCarrierNo { get => mCarrierCurrentNo; set => mCarrierCurrentNo = value; }
    public int CurrentMatchNo { get => mMatchPlayNo; set => mMatchPlayNo = value; }
    public NpcDataTable.NpcData? MatchNpcData { get => mMatchNpcData; set => mMatchNpcData = value; }
    public int ClassType { get => mClassType; set => mClassType = value; }

    public Stack<ScreenTransitionInfo> ScreenTransitionHistory
    {
        get => screenTransitionHistory;
        set => screenTransitionHistory = value;
    }

    public int CurrentTournamentNo { get => mTournamentNo; set => mTournamentNo = value; }
    public TournamentLimitType LimitType { get => mLimitType; set => mLimitType = value; }
    public int TournamentPlayerTurnCount { get => tournamentPlayerTurnCount; set => tournamentPlayerTurnCount = value; }
    public int TournamentNpcTurnCount { get => tournamentNpcTurnCount; set => tournamentNpcTurnCount = value; }
    public int TournamentPlayerMoveCount { get => tournamentPlayerMoveCount; set => tournamentPlayerMoveCount = value; }
    public int TournamentNpcMoveCount { get => tournamentNpcMoveCount; set => tournamentNpcMoveCount = value; }
    public int[] SelectTournamentNpc { get => selectTournamentNpc; set => selectTournamentNpc = value; }
    public RankingParams[] RankingTopPlayer { get => rankingTopPlayer; set => rankingTopPlayer = value; }
    public RankingParams[] RankingWeeklyPlayer { get => rankingWeeklyPlayer; set => rankingWeeklyPlayer = value; }
    public RankingParams[] RankingLatestPlayer { get => rankingLatestPlayer; set => rankingLatestPlayer = value; }
    public RoundReplayParams[] LatestPlayerEquipment { get => latestPlayerEquipment; set => latestPlayerEquipment = value; }
    public int[] RankingNowTop100 { get => rankingNowTop100; set => rankingNowTop100 = value; }
    public int PlayerRank { get => playerRank; set => playerRank = value; }
    public int PlayerWeeklyRank { get => playerWeeklyRank; set => playerWeeklyRank = value; }
    public TournamentParams? SelectProfile { get => selectProfile; set => selectProfile = value; }
    public int MigrationParameter { get => migrationParameter; set => migrationParameter = value; }
    public string? MigrationId { get => migrationId; set => migrationId = value; }
    public string? MigrationPassword { get => migrationPassword; set => migrationPassword = value; }

    /// <summary>The name of a title rank in the interface language.</summary>
    public static string RankName(int rank) =>
        RankTitles[rank, (int)(LanguageManager.IsJapanese ? LanguageIndex.Japanese : LanguageIndex.English)];

    private static T[] EmptyRows<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
