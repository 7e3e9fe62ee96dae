using static Brisomar.Online.BackendEventManager;

namespace Brisomar.Menus;

/// <summary>The screens that move a save from one device to another through the backend. Showing its node opens them.</summary>
public sealed partial class DataMigrationManager : Behaviour
{
    /// <summary>The panel that the screens were opened from.</summary>
    public required Node transObject;

    public required Node dataMigrationStartScreen;
    public required Node modelChangeStartScreen;
    public required Node modelChangeingScreen;
    public required Node modelChangeEndScreen;
    public required Node anotherModelStartScreen;
    public required Node DataMigrationErrorScreen;
    public required Node DataMigrationEndScreen;

    /// <summary>Keeps presses from the screens while the backend's answer is awaited.</summary>
    public required Node buttonFilter;

    public required TextField inputId;
    public required TextField inputPassword;

    /// <summary>The pencils beside the id and the password, in that order.</summary>
    public required SpriteButton[] pencilButton;

    public string dataMigrationGuideURL = Addresses.Current.MigrationGuide;

    /// <summary>Opens the screens straight on the entry of id and password.</summary>
    public bool DataMigrationNowFlag;

    /// <summary>Whether a give-away was pending when the screens opened.</summary>
    private bool dataMigrationingFlag;

    private static BackendEventManager Backend => BackendEventManager.Instance;

    private static DATAMIGRATION_TYPE Result => (DATAMIGRATION_TYPE)Game.Instance.migrationParameter;

    private static string PlatformTag => OperatingSystem.IsAndroid() ? DebugParams.Current.altStoreAppFlag ? "altstore" : "gp"
        : OperatingSystem.IsIOS() ? "ios" : "pc";

    private Node[] allScreen => field ??=
    [
        dataMigrationStartScreen, modelChangeStartScreen, modelChangeingScreen, modelChangeEndScreen,
        anotherModelStartScreen, DataMigrationErrorScreen, DataMigrationEndScreen,
    ];

    public void DataMigration() => Press("Decide", anotherModelStartScreen);

    public void ReturnInput() => Press("Decide", anotherModelStartScreen);

    public void OnBackButtonPressed_Select() => Press("Cancel", dataMigrationStartScreen);

    public void WritingButton(SpriteButton source)
    {
        Sound.Play("Decide");
        (source == pencilButton[0] ? inputId : inputPassword).Focus();
    }

    public void InputDecision()
    {
        Sound.Play("Decide");
        Backend.GetDataMigrationData(inputId.Text, inputPassword.Text);
        buttonFilter.SetActive(true);
        StartRoutine(WaitReceive());
    }

    public void DataMigrationfinish()
    {
        Sound.Play("Decide");
        CloseDataMigrationManager();
    }

    public void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        CloseDataMigrationManager();
    }

    public void DataMigrationGuide()
    {
        Sound.Play("Decide");
        Addresses.OpenPage(dataMigrationGuideURL, PlatformTag + (LanguageManager.IsJapanese ? "-jp" : ""));
    }

    protected override void OnCreate()
    {
        yesButton.ButtonPressedEvent += YesButton;
        foreach (SpriteButton pencil in pencilButton)
            pencil.ButtonPressedEvent += WritingButton;
    }

    protected override void OnEnable()
    {
        AdBannerManager.Instance.hideNormal();
        dataMigrationingFlag = Game.Instance.SystemData.dataMigrationingFlag;
        ScreenSetUp(DataMigrationNowFlag ? anotherModelStartScreen : dataMigrationingFlag ? null : dataMigrationStartScreen);
        if (DataMigrationNowFlag || !dataMigrationingFlag)
            return;

        FetchOwnEntry();
        StartRoutine(WaitStartUp(modelChangeingScreen));
        StartRoutine(WaitDisplay());
    }

    private void Press(string sound, Node screen)
    {
        Sound.Play(sound);
        ScreenSetUp(screen);
    }

    private void ScreenSetUp(Node? shown)
    {
        foreach (Node screen in allScreen)
            screen.SetActive(screen == shown);
    }

    private void CloseDataMigrationManager()
    {
        Node.SetActive(false);

        // A pending give-away opens the screens in the main menu's stead, so there is no panel to go back to.
        if (dataMigrationingFlag)
            MainMenuManager.Instance.StartRoutine(MainMenuManager.Instance.CloseHelp());
        else
            transObject.SetActive(true);
    }

    private IEnumerator<Wait> WaitReceive()
    {
        yield return Backend.WhileConnecting();
        buttonFilter.SetActive(false);
        if (Result == DATAMIGRATION_TYPE.ERROR)
            Backend.SetDataMigrationParameter(inputId.Text, DATAMIGRATION_TYPE.ERROR);

        ScreenSetUp(Result == DATAMIGRATION_TYPE.SUCCESS ? DataMigrationEndScreen : DataMigrationErrorScreen);
    }
}
