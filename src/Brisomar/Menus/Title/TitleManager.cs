/*
 * Takes the title through its stages, one check per frame. OnStart begins LoadAssets, and OnFrame
 * calls Boot until both that routine and the backend's sync are over. A forced update then stops
 * everything behind its dialog. Otherwise SettleReward decides on the welcome gift, and once that
 * is settled a single tap leads to the menu scene, or to the tutorial on the first start.
 */
namespace Brisomar.Menus;

/// <summary>
/// Runs the title: waits for the backend, settles the update and the welcome gift, and takes the tap that starts.
/// </summary>
public sealed class TitleManager : Behaviour
{
    public required Node LoginWindow;
    public required Node start;
    public required TitleTutorial tutorial;
    public required BenefitsReward benefitsReward;
    public required Node updateDialog;

    /// <summary>The loading screen, up while the downloadable content is looked for.</summary>
    public required DownloadGUI loading;

    /// <summary>The welcome gift is paid up to this many days after the game's release.</summary>
    public required int RewardDays;

    private bool isTouchTitle;
    private bool isBenefitsRewardFalse;
    private bool isPreparingBoot = true;
    private bool isNeedUpdate;
    private bool isLoadingAssets = true;

    private static SaveData.SystemData Flags => Game.Instance.SystemData;

    private static BackendEventManager Backend => BackendEventManager.Instance;

    /// <summary>
    /// One tap only, never during a fade, and not before the gift is either marked as settled or
    /// ruled out for this visit. The gift's window must be closed as well.
    /// </summary>
    private bool TakesTap => !isTouchTitle
        && !Fade.Instance.fadeflag
        && (Flags.benefitsRewardFlag || isBenefitsRewardFalse)
        && !benefitsReward.Node.IsActive;

    public void TouchGameStart()
    {
        if (!Flags.firstStartUp)
        {
            Game.Instance.LoadMenuScene();
            return;
        }

        tutorial.StartInit();
        start.SetActive(false);
    }

    public void TouchOK()
    {
        SocialManager.Instance.LogIn();
        LoginWindow.SetActive(false);
    }

    public void TouchCancel()
    {
        if (SocialManager.Instance.mAuthenticated)
            SocialManager.Instance.LogOut();
        LoginWindow.SetActive(false);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlayBGM("TitleBGM", SoundManager.BGMType.Primary);
        StartRoutine(LoadAssets());
        if (!Flags.dataMigrationingFlag)
            return;

        Scenes.Load(Game.MainMenuScene);
        Fade.Instance.FadeOut(0);
    }

    protected override void OnFrame()
    {
        if (isPreparingBoot)
        {
            Boot();
            return;
        }

        // Nothing in this class clears the flag, so a forced update holds the title here.
        if (isNeedUpdate)
            return;

        if (!Backend.IsSyncConnecting)
            SettleReward();
        // Asked after SettleReward, so a gift window opened on this frame already blocks the tap.
        if (Input.PointerPressed && TakesTap)
            Tap();
    }

    /// <summary>Nothing is downloaded, so the wait is short; the title goes on once it is over.</summary>
    private IEnumerator<Wait> LoadAssets()
    {
        loading.Node.SetActive(true);
        if (AssetBundleManager.Instance is not null)
            yield return StartRoutine(AssetBundleManager.LoadAssetBundleRoutine());
        loading.Node.SetActive(false);
        isLoadingAssets = false;
    }

    private void Boot()
    {
        if (Backend.IsSyncConnecting || isLoadingAssets)
            return;

        Fade.Instance.FadeIn();
        isPreparingBoot = false;
        // Without a network the update is not demanded, and the player can go on offline.
        isNeedUpdate = BackendEventManager.IsPreparedNetwork() && Backend.IsForcedUpdate;
        updateDialog.SetActive(isNeedUpdate);
    }

    private void SettleReward()
    {
        // Offline the gift is only passed over for this visit: the saved flag stays unset, so a
        // later start can still offer it.
        if (!BackendEventManager.IsPreparedNetwork() || Flags.benefitsRewardFlag)
        {
            isBenefitsRewardFalse = true;
        }
        else if (Backend.RemainReleaseTime > RewardDays)
        {
            // With RewardDays at 30, day 30 still gets the gift; from day 31 it is marked as
            // settled and saved, so it is not looked at again.
            Flags.benefitsRewardFlag = true;
            Game.Instance.Save();
        }
        else
        {
            benefitsReward.Node.SetActive(true);
        }
    }

    private void Tap()
    {
        Sound.Play("Decide");
        isTouchTitle = true;
        if (Game.Instance.PerformanceData.isProfileUpdated)
            Backend.SetProfileData();
        TouchGameStart();
    }
}
