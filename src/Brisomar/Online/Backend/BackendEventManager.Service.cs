using System.Collections.Immutable;

namespace Brisomar.Online;

// What the service announces, and the figures by which it sorts its rankings.
public sealed partial class BackendEventManager
{
    /// <summary>Tournaments in one cycle. Event n is tournament n mod 12 of round n div 12.</summary>
    public const int EVENT_KIND_NUM = 12;
    public const long ROUNDOFFSET = 1_000_000_000;
    public const int LOCAL_APP_VERSION = 7;
    public const int LOCAL_FORCED_APP_VERSION = 7;
    public const int BestRankingDigitCorrection = 1000;
    public const int MatchRankingDigitCorrection = 10_000;
    public const long MatchRankingRoundOffset = 10_000_000;

    /// <summary>The <see cref="state"/> of a service that is closed for maintenance.</summary>
    public const int MaintenanceState = 2;

    /// <summary>The sort key of each record kind.</summary>
    public static readonly ImmutableArray<string> RankingScoreSortName =
    [
        "BestScoreCourse0InSort", "BestScoreCourse0OutSort", "BestScoreCourse1InSort", "BestScoreCourse1OutSort",
            "TotalEagleSort",
        "TotalHoleInOneSort", "LongDriveSort", "MatchPlayRankingSort", "CarrierPoint", "EventSort",
    ];

    public static readonly ImmutableArray<int> BestScoreSortCorrectionValue =
        [10_000_000, 20_000_000, 30_000_000, 40_000_000, 50_000_000, 60_000_000, 70_000_000];

    public static readonly ImmutableArray<int> BestScoreNum = [5, 6, 7, 8, 9, 10, 2, 2, 0];

    public readonly long[] RankingScoreSortBest = new long[RankingScoreSortName.Length];
    public readonly List<int> usedNPCNumber = [];
    public long myScoreSort;
    public bool isGetTime;
    public int registerLoopCount;
    public int rankingCount;
    public RANKING_TYPE rankingType;
    public string? eventManagerId;
    public int version;
    public int forcedVersion;
    public int state;
    public string? startDayString;
    public string? lastDayString;
    public string? releaseDayString;
    public TimeSpan releaseTimeSpan;

    /// <summary>The event number of the day's tournament.</summary>
    public int eventCourseDay;
    public int eventLastDay;

    /// <summary>The time left in the day's tournament, as the decimal number HHMM.</summary>
    public int remainTime;

    /// <summary>
    /// A present for all players, and one for this player, each packed as FFF III CCC: flag, id, hundreds of coins.
    /// </summary>
    public int coinPresent;
    public int personalCoinPresent;

    public int EventCourseDay => eventCourseDay;

    public int EventLastDay => eventLastDay;

    public int RemainTime => remainTime;

    public int RemainTimeHour => remainTime / 100;

    public int RemainTimeMinute => remainTime % 100;

    public int RemainReleaseTime => releaseTimeSpan.Days;

    public RANKING_TYPE RankingType => rankingType;

    public int RankingCount => rankingCount;

    public bool IsLatestVersion => version <= LOCAL_APP_VERSION;

    public bool IsForcedUpdate => forcedVersion > LOCAL_FORCED_APP_VERSION;

    private static DateTime UtcNow => World.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    public int GetState() => state;

    public static int PassTime(DateTime nowTime) => (nowTime - UtcNow).Hours;

    public static int PassDay(DateTime nowTime) => (nowTime - UtcNow).Days;

    /// <summary>Whole days since the last login bonus.</summary>
    public static int BonusPassTime(DateTime nowTime) =>
        World.Current.Options.IsDebugBuild && DebugParams.Current.BonusPassTimeFlag
        ? 1
        : (nowTime - Game.Instance.SystemData.bonusDayTime).Days;

    public bool IsExistCoinPresent() => GetCoinPresentFlag() != 0 && GetCoinPresentId() != Game.Instance.PresentFlag;

    public bool IsExistPersonalCoinPresent() =>
        GetPersonalCoinPresentFlag() != 0 && GetPersonalCoinPresentId() != Game.Instance.PersonalPresentFlag;

    public int GetCoinPresentFlag() => PresentFlag(coinPresent);

    public int GetCoinPresentId() => PresentId(coinPresent);

    public int GetCoinPresentValue() => PresentCoins(coinPresent);

    public int GetPersonalCoinPresentFlag() => PresentFlag(personalCoinPresent);

    public int GetPersonalCoinPresentId() => PresentId(personalCoinPresent);

    public int GetPersonalCoinPresentValue() => PresentCoins(personalCoinPresent);

    private static int PresentFlag(int word) => word % 1_000_000_000 / 1_000_000;

    private static int PresentId(int word) => word % 1_000_000 / 1000;

    private static int PresentCoins(int word) => word % 1000 * 100;
}
