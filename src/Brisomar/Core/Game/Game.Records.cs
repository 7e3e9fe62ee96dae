/*
 * Passes reads and writes of player progress, settings and clear results through to the save
 * object held in GetSaveData, which the other parts of the game reach by way of these properties.
 * The object is looked up on each access, so assigning a new one redirects every property here at
 * once, while a record fetched earlier still belongs to the old one. Club records and the last
 * club used also depend on mClassType, which has to hold a valid class before they are read. Hole
 * results go through ClearInfo for a single hole and CountHolesRanked for a course's totals.
 */
namespace Brisomar.Core;

// The way into the save records. Nothing here saves: whoever changes something calls Save afterwards.
public sealed partial class Game
{
    /// <summary>
    /// The volume setters cast to int, which drops the fraction: 0.505 is stored as 50 and reads
    /// back as 0.5. They do not clamp, so callers keep to 0 to 1.
    /// </summary>
    private const float Percent = 100;
    /// <summary>
    /// The lowest rank that counts as perfect; higher ranks would count too.
    /// </summary>
    private const int PerfectClearRank = 3;

    // How many holes of each course the clear counts look at.
    private readonly int[] mCourseNum = new int[Quib2Define.CourseNum];

    public SaveData GetSaveData { get; set; } = new();

    public SaveData.PlayerData PlayerData => GetSaveData.playerData;
    public SaveData.OwnedItemsData OwnedItemsData => GetSaveData.ownedItemsData;
    public SaveData.StageData StageData => GetSaveData.stageData;
    public SaveData.SystemData SystemData => GetSaveData.systemData;
    public SaveData.PerformanceData PerformanceData => GetSaveData.performanceData;
    public SaveData.CarrierData CarrierData => GetSaveData.m_CarrierData;
    public SaveData.CommunicationData CommunicationData => GetSaveData.m_Communication;
    public SaveData.BackendCloudData BackendCloudData => GetSaveData.m_BackendCloud;
    public SaveData.MatchPlayData MatchPlayData => GetSaveData.m_MatchPlay;
    public SaveData.TournamentData TournamentData => GetSaveData.m_Tournament;
    public SaveData.VersionAssetInfo VersionAssetInfo => GetSaveData.versionAssetData;
    public SaveData.ClubInfo NormalClubInfo => GetSaveData.normalClubInfo[mClassType];
    public SaveData.ClubInfo PowerClubInfo => GetSaveData.powerClubInfo[mClassType];
    public SaveData.ClubInfo AimClubInfo => GetSaveData.aimClubInfo[mClassType];

    /// <summary>What the golfer in use wears, by <see cref="ItemTypes"/>. This is the record's own array.</summary>
    public int[] WornParts => OwnedItemsData.GetCurrentWearParts(PlayerData.currentUseCharacterGender);

    public int PlayerMoney { get => PlayerData.Money; set => PlayerData.Money = value; }

    /// <summary>
    /// Remembered separately for each class, so changing mClassType changes the answer without a
    /// write.
    /// </summary>
    public Club.Type LastUseClub
    {
        get => GetSaveData.lastClubType[mClassType];
        set => GetSaveData.lastClubType[mClassType] = value;
    }

    public bool IsTutorialPlayed { get => PlayerData.isTutorialPlayed; set => PlayerData.isTutorialPlayed = value; }
    public bool FlagTutorial1 { get => Flags.FlagTutorialFirst; set => Flags.FlagTutorialFirst = value; }
    public bool FlagTutorial2 { get => Flags.FlagTutorialSecond; set => Flags.FlagTutorialSecond = value; }
    public int ClickCount { get => GetSaveData.oneClickData.ClickCount; set => GetSaveData.oneClickData.ClickCount = value; }
    public int PresentFlag { get => Presents.PresentFlag; set => Presents.PresentFlag = value; }
    public int PersonalPresentFlag { get => Presents.PersonalPresentFlag; set => Presents.PersonalPresentFlag = value; }

    /// <summary>The stored music volume, 0 to 1. Setting it does not change what is heard.</summary>
    public float BGMVolume { get => SystemData.bgmVolume / Percent; set => SystemData.bgmVolume = (int)(value * Percent); }

    /// <summary>The stored effects volume, 0 to 1. Setting it does not change what is heard.</summary>
    public float SEVolume { get => SystemData.seVolume / Percent; set => SystemData.seVolume = (int)(value * Percent); }

    /// <summary>
    /// Unlike the volumes, setting this reaches the sound manager at once. The record changes only
    /// after that call returns, so an exception there leaves the old value stored.
    /// </summary>
    public bool BGMFlag
    {
        get => SystemData.bgmFlag;
        set
        {
            SoundManager.Instance.BGMExtinguish(value);
            SystemData.bgmFlag = value;
        }
    }

    public bool SEFlag
    {
        get => SystemData.seFlag;
        set
        {
            SoundManager.Instance.SEExtinguish(value);
            SystemData.seFlag = value;
        }
    }

    private SaveData.FlagsInfo Flags => GetSaveData.flagsData;

    private SaveData.PresentData Presents => GetSaveData.presentData;

    /// <summary>Every hole of both courses is open to play.</summary>
    public static bool IsUnlockStage(int classType, int stageNo) => true;

    public void UnlockStage(int classType, int stageNo)
    {
        // Any other class type, 2 for instance, is ignored without a lookup.
        if (classType is 0 or 1)
            ClearInfo(classType, stageNo).IsUnlock = true;
    }

    public int GetClearRank(int classType, int stageNo) => ClearInfo(classType, stageNo).SinglePlayClearRank;

    public int GetClearScore(int classType, int stageNo) => ClearInfo(classType, stageNo).SinglePlayClearScore;

    /// <summary>
    /// Overwrites without comparing, so a caller that wants to keep the best rank must check
    /// GetClearRank first. A lower rank can also reduce the two course counts.
    /// </summary>
    public void SetClearRank(int classType, int stageNo, int volume) =>
        ClearInfo(classType, stageNo).SinglePlayClearRank = volume;

    public void SetClearScore(int classType, int stageNo, int volume) =>
        ClearInfo(classType, stageNo).SinglePlayClearScore = volume;

    /// <summary>
    /// Perfect holes are included, as their rank is also at least 1.
    /// </summary>
    public int GetClearCourseNum(int classType) => CountHolesRanked(classType, atLeast: 1);

    public int GetPerfectCourseNum(int classType) => CountHolesRanked(classType, atLeast: PerfectClearRank);

    /// <summary>
    /// stageNo is a position counted from 0, and one out of range throws. The entry is an object,
    /// so the setters above change it in place.
    /// </summary>
    private SaveData.StageClearInfo ClearInfo(int classType, int stageNo) => StageData.GetStageClearInfos(classType)[stageNo];

    /// <summary>
    /// Only the first mCourseNum[classType] holes are looked at. With 3 there and ranks 3, 1, 0, 3,
    /// the last is left out, giving 2 cleared and 1 perfect; with 0 the result is 0.
    /// </summary>
    private int CountHolesRanked(int classType, int atLeast) =>
        StageData.GetStageClearInfos(classType).Take(mCourseNum[classType]).Count(hole => hole.SinglePlayClearRank >= atLeast);
}
