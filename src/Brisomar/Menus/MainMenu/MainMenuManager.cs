/*
 * Holds the scene's panels and moves between them as buttons are pressed. Entering a mode goes
 * through EnterMode, which sets the mode, explains it and hides the main menu, after which the
 * mode's own screen opens. Going back closes that screen and then calls LeaveMode or
 * BackToMainMenu, which reset the mode and show the main menu. Other parts of the class read the
 * same panels and Game's mode to find out where the player is, so the two have to change together.
 */
namespace Brisomar.Menus;

/// <summary>Runs the scene "MainMenu": switches its panels, and reopens the one that the player left.</summary>
public sealed partial class MainMenuManager : Singleton<MainMenuManager>
{
    /// <summary>
    /// MainMenuLayout.Build fills in these fields when it creates the manager.
    /// </summary>
    public required Node mainMenuScreen;
    public required Node courseSelectScreen;
    public required Node holeSelectScreen;
    public required Node profileScreen;
    public required Node matchPlayScreen;
    public required Node careerScreen;
    public required Node leaderboardScreen;
    public required TournamentDetailScreen tournamentDetailScreen;
    public required PlayerModelCustom Man;
    public required PlayerModelCustom Girl;

    /// <summary>Where the menu's golfers stand.</summary>
    public required Node Npc;

    /// <summary>The index of the finished tournaments.</summary>
    public required Node m_TournamentExit;
    public required Node m_HelpTab;
    public required Node m_DataMigrationManager;
    public required Node[] hall;
    public required ModeInfoDialog m_ModeInfoDialog;

    /// <summary>
    /// Raised by OnOkButtonPressed and lowered by WaitGameStart, which links the press to the
    /// waiting routine.
    /// </summary>
    private bool isOkButtonPressed;

    private CourseSelect HoleSelect => holeSelectScreen.Require<CourseSelect>();

    private CareerScreen Career => careerScreen.Require<CareerScreen>();

    private MatchPlayScreen MatchPlay => matchPlayScreen.Require<MatchPlayScreen>();

    public void OnSinglePlayButtonPressed()
    {
        EnterMode(Game.ModeInfo.Practice);
        OpenCourseSelect();
    }

    public void OnCourse0ButtonPressed() => OnCourseButtonPressed(0);

    public void OnCourse1ButtonPressed() => OnCourseButtonPressed(1);

    public void OnCourseButtonPressed(int course)
    {
        Sound.Play("Decide");
        courseSelectScreen.SetActive(false);
        // Open comes before ChangePage, so that a newly chosen course starts at its first page.
        HoleSelect.Open(course);
        HoleSelect.ChangePage(0);
    }

    public void HoleSelectScreen_OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        holeSelectScreen.SetActive(false);
        // The mode stays Practice, since this goes back one step and not to the main menu.
        OpenCourseSelect();
    }

    public void CourseSelectScreen_OnBackButtonPressed()
    {
        // Closes its own panel first; LeaveMode only brings back the main menu and plays the
        // sound.
        courseSelectScreen.SetActive(false);
        LeaveMode();
    }

    public void OnCareerButtonPressed()
    {
        EnterMode(Game.ModeInfo.Carrier);
        Career.Open();
    }

    public void CareerScreen_OnBackButtonPressed()
    {
        Career.Close();
        LeaveMode();
    }

    public void OnMatchPlayButtonPressed()
    {
        EnterMode(Game.ModeInfo.MatchPlay);
        MatchPlay.Open();
    }

    public void MatchPlayScreen_OnBackButtonPressed()
    {
        MatchPlay.Close();
        LeaveMode();
    }

    public void OnProfileButtonPressed()
    {
        Sound.Play("Decide");
        // No mode is entered for the profile, so GetCurrentOpenScreenType recognises it by its
        // active panel.
        mainMenuScreen.SetActive(false);
        profileScreen.SetActive(true);
        profileScreen.Require<ProfileScreen>().Open();
    }

    public void ProfileScreen_OnBackButtonPressed()
    {
        profileScreen.Require<ProfileScreen>().Close();
        BackToMainMenu();
    }

    public void OnLeaderBoardButtonPressed()
    {
        Sound.Play("Decide");
        // The main menu stays active behind the rankings, so its buttons are turned off to keep
        // them from taking presses.
        SetTouchAreas(false);
        leaderboardScreen.Require<LeaderboardScreen>().IndexOpen(true);
        AdRectangleManager.Instance.ShowLoading();
    }

    public void OnCustomizeButtonPressed()
    {
        Sound.Play("Decide");
        Npc.SetActive(false);
        AdBannerManager.Instance.hideNormal();
        // Has to be pushed before the scene is left, while the panels can still tell which screen
        // is open. ReturnFromDressUp reopens that screen later.
        Game.Instance.screenTransitionHistory.Push(ScreenTransitionInfo.MakeSimple(GetCurrentOpenScreenType()));
        Game.Instance.LoadNextScene(CustomizeScreen.SceneName);
    }

    /// <summary>The OK under the opponents' cards.</summary>
    public void OnOkButtonPressed()
    {
        Sound.Play("Decide");
        isOkButtonPressed = true;
    }

    /// <summary>Makes the main menu's buttons live again.</summary>
    public void OnButton() => SetTouchAreas(true);

    /// <summary>Starts the round once the opponents' cards have had their OK.</summary>
    public IEnumerator<Wait> WaitGameStart()
    {
        // Looks at the flag once a frame, so the rest of the menu keeps running during the wait.
        while (!isOkButtonPressed)
            yield return Wait.NextFrame;

        // Lowered before the round starts, so that the next round waits for an OK of its own.
        isOkButtonPressed = false;
        Game.Instance.GameStart();
        AdRectangleManager.Instance.ReserveFlag = true;
    }

    // The tables are set out by the scene's copy of the game state, which is created first.
    protected override void OnCreate()
    {
        SoundManager.Instance.PlayBGM("TitleBGM", SoundManager.BGMType.Primary);
        SoundManager.Instance.PlaySEToLoop("EnvironmentBGM", SoundManager.BGMType.Secondary);
    }

    private void EnterMode(Game.ModeInfo mode)
    {
        Sound.Play("Decide");
        // Must come before openDialog, which chooses its title, picture and text by this mode.
        Game.Instance.mModeInfo = mode;
        m_ModeInfoDialog.openDialog();
        mainMenuScreen.SetActive(false);
    }

    /// <summary>
    /// Differs from BackToMainMenu in that it also hides the banner. Callers close their own panel
    /// beforehand.
    /// </summary>
    private void LeaveMode()
    {
        BackToMainMenu();
        AdBannerManager.Instance.hideNormal();
    }

    private void BackToMainMenu()
    {
        Sound.Play("Cancel");
        Game.Instance.mModeInfo = Game.ModeInfo.MainMenu;
        // Showing the panel runs MainMenuScreen.OnEnable, which presents the golfer and makes the
        // buttons live.
        mainMenuScreen.SetActive(true);
    }

    private void OpenCourseSelect()
    {
        courseSelectScreen.SetActive(true);
        CourseSelectScreen.Open();
    }

    private void SetTouchAreas(bool live)
    {
        // Includes hidden nodes, so that a button hidden at the moment is not left in the old
        // state when it appears. Colliders added later are not reached.
        foreach (Collider area in mainMenuScreen.GetAllInTree<Collider>(includeHidden: true))
            area.Enabled = live;
    }
}
