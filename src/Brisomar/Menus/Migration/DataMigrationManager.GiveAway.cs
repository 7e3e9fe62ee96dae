/*
 * StartDataMigration draws an id and a password, lodges the save under them and marks the
 * give-away as pending. EndDataMigration asks for the state of the entry: success leads to the end
 * page, whose GoTitle deletes the entry, resets the save and returns to the first scene, while
 * other answers offer to call the transfer off. Backend calls are paired with a routine that waits
 * for WhileConnecting before it acts, since Result holds the answer only then, and buttonFilter
 * keeps presses out meanwhile.
 */
using System.Security.Cryptography;
using static Brisomar.Online.BackendEventManager;

namespace Brisomar.Menus;

// On the old device: lodging the save, and wiping it once the new device has it.
public sealed partial class DataMigrationManager
{
    /// <summary>
    /// 36 characters, so an id of six has 36^6, about 2.2 billion, possible values.
    /// </summary>
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int IdLength = 6;
    private const int PasswordLength = 4;
    private const float SecondsToTitle = 0.5f;

    public required Label idDisplay;
    public required Label passwordDisplay;
    public required ModeInfoDialog popUpDialog;
    public required SpriteButton yesButton;

    private string id = "";
    private string password = "";

    public void ModelChange() => Press("Decide", modelChangeStartScreen);

    public void StartDataMigration()
    {
        Sound.Play("Decide");
        // Without this flag nothing is drawn or lodged; the player only sees the help text.
        if (!Game.Instance.SystemData.fastSaveFlag)
        {
            popUpDialog.OpenDialog_HELP(ok: true, "data/data_non");
            return;
        }

        InitDataMigration();
        if (!SendDataMigrationData())
        {
            // An id and a password on show would promise a save that nobody holds.
            Backend.OpenErrorWindow(ERROR_TYPE.CONNECT);
            return;
        }

        buttonFilter.SetActive(true);
        // Both routines wait for the same connection: one turns the page and lifts the filter, the
        // other fills in the id and password.
        StartRoutine(WaitGoModelChangeing(modelChangeingScreen));
        StartRoutine(WaitDisplay());
    }

    /// <summary>Asks whether the new device has taken the save.</summary>
    public void EndDataMigration()
    {
        Sound.Play("Decide");
        buttonFilter.SetActive(true);
        FetchOwnEntry();
        StartRoutine(WaitLogDisplay());
    }

    /// <summary>Calls the give-away off.</summary>
    public void YesButton(SpriteButton source)
    {
        Sound.Play("Decide");
        buttonFilter.SetActive(true);
        DeleteOwnEntry();
        // Saved at once, so that the next opening starts at the choice of direction rather than
        // fetching the entry.
        SavePending(false);
        StartRoutine(WaitGoModelChangeing(modelChangeStartScreen));
    }

    public void GoTitle()
    {
        Sound.Play("Decide");
        buttonFilter.SetActive(true);
        // Sent, and awaited by WaitInitData, before the save is reset, because the id of the entry
        // is read from the saved data.
        DeleteOwnEntry();
        StartRoutine(WaitInitData());
    }

    private static void FetchOwnEntry()
    {
        SaveData.BackendCloudData own = Game.Instance.BackendCloudData;
        Backend.GetMYDataMigrationData(own.m_dataMigrationId, own.m_dataMigrationPassword);
    }

    private static void DeleteOwnEntry()
    {
        // After an answer of ERROR no deletion is sent.
        if (Result != DATAMIGRATION_TYPE.ERROR)
            Backend.DeleteDataMigrationData(Game.Instance.BackendCloudData.m_dataMigrationId);
    }

    private static void SavePending(bool isPending)
    {
        Game.Instance.SystemData.dataMigrationingFlag = isPending;
        Game.Instance.Save();
    }

    private static IEnumerator<Wait> WaitGoTitle()
    {
        Fade.Instance.FadeOut();
        yield return Wait.Seconds(SecondsToTitle);
        Fade.Instance.FadeIn();

        // Left set, this would make a mere backdrop of the next hole too.
        Game.Instance.mCourseIntroduction = false;
        Scenes.Load(GameSetup.FirstScene);
    }

    private void InitDataMigration()
    {
        Game.Instance.migrationId = id = RandomNumberGenerator.GetString(Alphabet, IdLength);
        Game.Instance.migrationPassword = password = RandomNumberGenerator.GetString(Alphabet, PasswordLength);
    }

    private bool SendDataMigrationData()
    {
        bool isLodged = Backend.SetDataMigrationData(id, password);
        // Only a lodged save counts as pending; OnEnable reads the flag to resume a give-away.
        if (isLodged)
            SavePending(true);

        return isLodged;
    }

    private void IdAndPasswordDisplay()
    {
        idDisplay.Text = id = Game.Instance.migrationId ?? "";
        passwordDisplay.Text = password = Game.Instance.migrationPassword ?? "";
    }

    private IEnumerator<Wait> WaitGoModelChangeing(Node screen)
    {
        yield return Backend.WhileConnecting();
        ScreenSetUp(screen);
        buttonFilter.SetActive(false);
    }

    private IEnumerator<Wait> WaitDisplay()
    {
        yield return Backend.WhileConnecting();
        IdAndPasswordDisplay();
    }

    private IEnumerator<Wait> WaitLogDisplay()
    {
        yield return Backend.WhileConnecting();
        buttonFilter.SetActive(false);
        // Any answer but SUCCESS keeps the page and opens the dialog, whose Yes runs YesButton.
        if (Result == DATAMIGRATION_TYPE.SUCCESS)
            ScreenSetUp(modelChangeEndScreen);
        else
            popUpDialog.OpenDialog_HELP(ok: false, "data/Confirm_migration", "data/Absence_migration");
    }

    private IEnumerator<Wait> WaitStartUp(Node screen)
    {
        yield return Backend.WhileConnecting();
        buttonFilter.SetActive(false);
        // OnEnable shows no page for a pending give-away, so the answer chooses the first: the end
        // page on SUCCESS, otherwise the one passed in.
        ScreenSetUp(Result == DATAMIGRATION_TYPE.SUCCESS ? modelChangeEndScreen : screen);
    }

    private IEnumerator<Wait> WaitInitData()
    {
        yield return Backend.WhileConnecting();
        Game.Instance.InitSave();
        StartRoutine(WaitGoTitle());
    }
}
