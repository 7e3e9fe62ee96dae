namespace Brisomar.Core;

/// <summary>
/// The state that lasts for the whole run: the save data, and whatever one scene leaves for the next. Every scene carries
/// a copy; the first one stays, and each later one only sets out its scene's tables before it removes itself.
/// </summary>
public sealed partial class Game : Singleton<Game>
{
    public const int MaxMoney = 999999;
    public const int CarrierRoundNum = 6;

    // Not the numbering of SyouhiItem.Types, by which the stocks are kept.
    public const int StaminaPotion = 0;
    public const int PerfectPotion = 1;
    public const int HallMapGuide = 2;
    public const int PuttingBall = 3;

    /// <summary>After the GUI camera and the sound, before everything that plays.</summary>
    public const int CreationOrder = -100;

    private const int DefaultNameNumbers = 100000;

    private bool hasToldOfFailedSave;

    public required Func<Node> yardTableTemplate;
    public required Func<Node> parTableTemplate;
    public required Func<Node> modeInfoTableTemplate;
    public required Func<Node> npcTableTemplate;
    public required Func<Node> rewardInfoTableTemplate;
    public required Func<Node> itemInfoTableTemplate;
    public required SyouhiItemProductTable syouhiItemProductTable;

    public override int Order => CreationOrder;

    public ItemInfoTable itemInfoTable => field ??= Scenes.Instantiate(itemInfoTableTemplate, Node).Require<ItemInfoTable>();

    /// <summary>The folder of the save files, ending in a slash.</summary>
    public static string GetDocumentPath() => World.Current.Options.DataFolder + "/";

    public static Vector3 GetTouchPosition() => new(Input.PointerPosition, 0);

    /// <summary>The signed angle in degrees from a direction to another one as seen along an axis.</summary>
    public static float AxisAngleOnAxisPlane(Vector3 from, Vector3 to, Vector3 axis)
    {
        var projection = to.OntoPlane(axis).Normalized;
        var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(from, projection), -1, 1)) * Maths.RadiansToDegrees;
        return Vector3.Dot(Vector3.Cross(from, projection), axis) < 0 ? -degrees : degrees;
    }

    public void Save()
    {
        Logged(nameof(Save), GetSaveData.Save);
        TellOfFailedSave();
    }

    /// <summary>Saves, and brings the record for the cloud up to date.</summary>
    public void SaveWithCloud()
    {
        Save();
        CloudManager.Instance.SetCloudData_SaveConnect();
    }

    public void Load()
    {
        Logged(nameof(Load), GetSaveData.Load);
        TellOfFailedSave();
    }

    public void SaveBackend()
    {
        Logged(nameof(SaveBackend), GetSaveData.SaveBackendCloudData);
        TellOfFailedSave();
    }

    /// <summary>Throws all progress away and starts with new records.</summary>
    public void InitSave()
    {
        SaveData.DeleteData();
        GetSaveData = new SaveData();
        Load();
        NameNewPlayer();
    }

    public static void SetKoteiFps30() => FixFrameRate(Utility.FRAME_PER_SECOND);

    public static void SetKoteiFps60() => FixFrameRate(2 * Utility.FRAME_PER_SECOND);

    public static void OpenInterstitial(string msg) => AdInterstitialManager.Instance.m_showing = true;

    public static void CloseInterstitial(string msg)
    {
        Log.Info("adViewController CloseInterstitial called");
        var interstitial = AdInterstitialManager.Instance;
        interstitial.m_showing = false;
        interstitial.requestInterstitial();

        var banner = AdBannerManager.Instance;
        if (interstitial.isShowBanner)
        {
            banner.show();
            AdBannerManager.refresh();
        }
        else
        {
            banner.hideNormal();
        }
        interstitial.WaitReturn();
    }

    protected override void OnCreate()
    {
        BallPositionTraceBuffer.Initialize();
        SetOutTables();
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        Load();
        NameNewPlayer();
        if (IsTutorialPlayed)
            FlagTutorial1 = FlagTutorial2 = true;
        ApplySoundSettings();
        screenTransitionHistory.Push(ScreenTransitionInfo.MakeSimple(Screens.ApplicationStart));
        _ = CloudManager.InstanceOrNull;

        if (Utility.FindHoleIndexBySceneName(Scenes.ActiveName) is (true, var course, var hole))
        {
            CurrentCourseType = course;
            NewInitializeHoleListFromScene(course, hole);
        }
    }

    protected override void OnStart()
    {
        mIsTutorial = false;
        SetKoteiFps30();
    }

    protected override void OnFrame() =>
        mLangaugeIndex = LanguageManager.IsJapanese ? LanguageIndex.Japanese : LanguageIndex.English;

    protected override void OnPause(bool paused) => Save();

    /// <summary>Shows the notice of a failed save, the first time that one fails in this run.</summary>
    private void TellOfFailedSave()
    {
        var failure = GetSaveData.TakeSaveFailure();
        if (failure == SaveFailure.None || hasToldOfFailedSave)
            return;
        hasToldOfFailedSave = true;
        Log.Warning($"The player is told that the game cannot be saved: {failure}.");
        SaveFailedNotice.Show(failure);
    }

    private static void Logged(string name, Action operation)
    {
        Log.Info(name + "開始");
        operation();
        Log.Info(name + "終了");
    }

    private static void FixFrameRate(int framesPerSecond)
    {
        World.Current.Clock.TargetFrameRate = framesPerSecond;
        Time.Scale = 1;
    }

    private void SetOutTables()
    {
        (string Name, Func<Node> Template)[] tables =
        [
            (YardTable.NAME, yardTableTemplate),
            (ParTable.NAME, parTableTemplate),
            (ModeInfoTable.NAME, modeInfoTableTemplate),
            (NpcDataTable.NAME, npcTableTemplate),
            (RewardInfoTable.NAME, rewardInfoTableTemplate),
        ];
        foreach (var (name, template) in tables)
        {
            if (Scenes.Find(name) is null)
                Scenes.Instantiate(template);
        }
    }

    private void NameNewPlayer()
    {
        if (string.IsNullOrEmpty(PlayerData.name))
            PlayerData.name = $"user{Rng.Range(0, DefaultNameNumbers):00000}";
    }

    private void ApplySoundSettings()
    {
        var sound = SoundManager.Instance;
        sound.BGMVolume = BGMVolume;
        sound.SEVolume = SEVolume;
        sound.BGMExtinguish(BGMFlag);
        sound.SEExtinguish(SEFlag);
    }
}
