namespace Brisomar.Core;

/// <summary>Everything that outlives a run: the records in memory are the truth, and fifteen files are their copy.</summary>
public sealed partial class SaveData
{
    public const string SystemDataName = "system.dat";
    public const string PlayerDataName = "player.dat";
    public const string StageDataName = "stage.dat";
    public const string ClubDataName = "club.dat";
    public const string OneClickDataName = "click.dat";
    public const string FlagsDataName = "flags.dat";
    public const string OwnedItemsDataName = "ownedItems.dat";
    public const string PerformanceDataName = "performance.dat";
    public const string CarrierDataName = "carrier.dat";
    public const string CommunicationDataName = "communicationV2.dat";
    public const string BackendCloudDataName = "cloudpack.dat";
    public const string MatchPlayDataName = "matchPlay.dat";
    public const string TournamentDataName = "tournament.dat";
    public const string PresentDataName = "present.dat";
    public const string AssetBundleName = "AssetBundle.dat";

    /// <summary>The length of the ownership and stock tables.</summary>
    public const int ItemMum = 99;
    public const int StageDataNum = 64;

    /// <summary>Every file, in the order in which they are deleted.</summary>
    public static readonly IReadOnlyList<string> FileNames =
    [
        SystemDataName, PlayerDataName, PerformanceDataName, StageDataName, ClubDataName, OneClickDataName, FlagsDataName,
        OwnedItemsDataName, CarrierDataName, CommunicationDataName, BackendCloudDataName, MatchPlayDataName,
        TournamentDataName, PresentDataName, AssetBundleName,
    ];

    public SystemData systemData = new();
    public PlayerData playerData = new();
    public CarrierData m_CarrierData = new();
    public CommunicationData m_Communication = new();
    public BackendCloudData m_BackendCloud = new();
    public MatchPlayData m_MatchPlay = new();
    public TournamentData m_Tournament = new();
    public PerformanceData performanceData = new();
    public OwnedItemsData ownedItemsData = new();
    public StageData stageData = new();
    public StageClearInfo[] lightClassInfo = NewRecords<StageClearInfo>(StageDataNum);
    public StageClearInfo[] middleClassInfo = NewRecords<StageClearInfo>(StageDataNum);
    public ClubInfo[] normalClubInfo = NewRecords<ClubInfo>(Quib2Define.CourseNum);
    public ClubInfo[] powerClubInfo = NewRecords<ClubInfo>(Quib2Define.CourseNum);
    public ClubInfo[] aimClubInfo = NewRecords<ClubInfo>(Quib2Define.CourseNum);
    public Club.Type[] lastClubType = new Club.Type[Quib2Define.CourseNum];
    public OneClickInfo oneClickData = new();
    public FlagsInfo flagsData = new();
    public PresentData presentData = new();
    public VersionAssetInfo versionAssetData = new();

    // The hole and the round being recorded; they are not among the save files.
    public HoleReplayParams holeReplayParams = new();
    public RoundReplayParams roundReplayParams = new();

    private readonly SaveFolder folder = new();
    private TutorialBackup? tutorialBackup;

    /// <summary>Deletes the files; the records in memory stay as they are.</summary>
    public static void DeleteData()
    {
        foreach (var name in FileNames)
            SaveFolder.Delete(name);
    }

    /// <summary>
    /// Remembers the consumables, club set and ball before the tutorial swaps in its own. Until
    /// <see cref="RestoreAfterTutorial"/>, saves write the remembered ones.
    /// </summary>
    public void BackUpForTutorial() =>
        tutorialBackup ??= new TutorialBackup(ownedItemsData, playerData.currentUseCharacterGender);

    public void RestoreAfterTutorial()
    {
        tutorialBackup?.RestoreTo(ownedItemsData);
        tutorialBackup = null;
    }

    private static T[] NewRecords<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
