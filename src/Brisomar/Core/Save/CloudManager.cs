namespace Brisomar.Core;

/// <summary>Packs the records that make up a backup for the game services' storage. The bytes stay in memory.</summary>
public sealed class CloudManager : PersistentSingleton<CloudManager>
{
    public const string m_CloudFileName = "Backup";

    public CloudData? m_CloudData;

    /// <summary>The bundle as last packed.</summary>
    public byte[]? mAndroidSaveData;
    public bool isGameCloudInit;
    public bool isRestore;

    /// <summary>The records of a backup; its fields are the keys of the packed form.</summary>
    public sealed class CloudData
    {
        public SaveData.SystemData m_SystemData = new();
        public SaveData.PlayerData m_PlayerData = new();
        public SaveData.OwnedItemsData m_OwnedItemsData = new();

        public CloudData() => Log.Info("New CloudData");

        public SaveData.SystemData SystemData { get => m_SystemData; set => m_SystemData = value; }
        public SaveData.PlayerData PlayerData { get => m_PlayerData; set => m_PlayerData = value; }
        public SaveData.OwnedItemsData OwnedItemsData { get => m_OwnedItemsData; set => m_OwnedItemsData = value; }
    }

    public static bool isAuthenticated => World.Current.Device.GameServices.IsSignedIn;

    /// <summary>Follows every important save: packs a backup if the player is signed in.</summary>
    public void SetCloudData_SaveConnect()
    {
        if (isAuthenticated)
            CreateCloudSave();
    }

    public void SetCloudData() => SetCloudDataSub();

    public void SetCloudData_SetNsData() => CreateCloudSave();

    public void CreateCloudSave() => CloudDataSaveSet(SetCloudDataSub());

    public void CloudLodeSucces()
    {
        // A bundle that was asked for in order to be restored must not be replaced by the local records.
        if (!isGameCloudInit && !isRestore)
            SetCloudDataSub();
        EndLoad();
    }

    public void CloudLodeFailure() => EndLoad();

    public static void CloudSaveEnd() => EndRequest();

    // Where a storage service attaches. The game has none.
    public static void FirstLoad() { }
    public static void SaveCreate() { }
    public static void CloudDataConnect() { }
    public static void CloudDataConnectSub() { }
    public static void SendCloudData() { }

    private static void EndRequest() => BackendEventManager.Instance.AddSyncConnectingCount_public(-1);

    private void EndLoad()
    {
        isGameCloudInit = isRestore = false;
        EndRequest();
    }

    /// <summary>Points the bundle at the live records; it copies nothing.</summary>
    private CloudData SetCloudDataSub()
    {
        var save = Game.Instance.GetSaveData;
        m_CloudData ??= new CloudData();
        m_CloudData.m_SystemData = save.systemData;
        Log.Info("New systemData");
        m_CloudData.m_PlayerData = save.playerData;
        Log.Info("New systemData");
        m_CloudData.m_OwnedItemsData = save.ownedItemsData;
        return m_CloudData;
    }

    private void CloudDataSaveSet(CloudData bundle)
    {
        mAndroidSaveData = RecordEncoder.Pack(bundle);
        Log.Info(":" + string.Join(':', mAndroidSaveData));
    }
}
