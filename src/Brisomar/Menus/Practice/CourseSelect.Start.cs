/*
 * Choose sets Game up for one hole and opens the mode window; a press there, or TouchWindowPublic
 * without one, runs MemberScene, which loads the hole as a backdrop and swaps this screen for the
 * confirmation. StartGame then starts at once when alone, or prepares the opponents and leaves the
 * wait to the main menu. ReturnPlayerSelect closes the backdrop and reopens the mode window on the
 * same page. selectMember and screenName carry the company and the loaded backdrop between these
 * steps.
 */
namespace Brisomar.Menus;

// From a chosen hole, by way of the confirmation, to the game or back.
public sealed partial class CourseSelect
{
    public required Node memberScreen;
    public required DisplayUserInfo[] npcDisplay;

    /// <summary>The choice between playing alone and with opponents.</summary>
    public required Dialog selectPracticeModeWindow;
    public required Node equipmentConfirmationWindow;
    public required Node[] Course;

    private readonly int[] randArray = [0, 1, 2];
    /// <summary>
    /// Set as the confirmation opens and read by StartGame.
    /// </summary>
    private Company selectMember;
    private string screenName = "";

    private enum Company
    {
        Alone,
        Opponents,
    }

    /// <summary>Goes straight back to the confirmation of a hole, with the company chosen before.</summary>
    public void TouchWindowPublic(int stageIndex)
    {
        // Restored for ReturnScene, which goes back to this page.
        currentPage = Game.Instance.HoleSelectScreen_LastOpenedPageIndex;
        Choose(stageIndex);
        Sound.Play("Decide");
        // Takes the company that GoToConfirmation stored in Game; the mode window that Choose
        // opened is closed again by EquipmentConfirmation.
        StartRoutine(MemberScene(Game.Instance.mPracticeNpcFlg ? Company.Opponents : Company.Alone));
    }

    public void OnPressSinglePlayButton() => GoToConfirmation(Company.Alone);

    public void OnPressWithNpcPlayButton() => GoToConfirmation(Company.Opponents);

    public void CloseModeWindow()
    {
        Sound.Play("Cancel");
        selectPracticeModeWindow.Close();
    }

    public void StartGame()
    {
        Sound.Play("Decide");
        if (selectMember == Company.Opponents)
        {
            WithNpcPlay();
            return;
        }

        // A field that was drawn for another mode and never played would otherwise come along.
        ScoreManager.Instance.ResetScore();
        Game.Instance.GameStart();
        AdRectangleManager.Instance.ReserveFlag = true;
    }

    public void ReturnPlayerSelect()
    {
        Fade.Instance.FadeOut();
        // Hidden before the node is shown, so nothing flashes up while the backdrop is being
        // closed.
        ShowContents(false);
        Node.SetActive(true);
        StartRoutine(ReturnScene());
    }

    private void Choose(int hole)
    {
        Game game = Game.Instance;
        game.gameMode = GameModes.Practice;
        // Holes count from 0: hole 4 gives a run from 4 up to 5, one hole, and the title names it
        // 5.
        game.mStageNo = game.currentHoleIndex = game.startHoleIndex = hole;
        game.mPlayerNo = game.PlayerData.currentUseCharacterGender;
        game.mFirstCameraNo = game.playerOderIndex = 0;
        game.CurrentCourseType = currentCourseType;
        game.InitializeHoleList(currentCourseInfos);
        (game.continuityHoleCount, game.continuityHoleMax) = (hole, hole + 1);

        selectPracticeModeWindow.Title.Text = Texts.Format("practice/hole", hole + 1);
        selectPracticeModeWindow.Open();
    }

    private void GoToConfirmation(Company company)
    {
        AdRectangleManager.InstanceOrNull?.ReserveFlag = true;
        Game.Instance.mPracticeNpcFlg = company == Company.Opponents;
        Sound.Play("Decide");
        AdBannerManager.Instance.hideNormal();
        Fade.Instance.FadeOut();
        StartRoutine(MemberScene(company));
    }

    private IEnumerator<Wait> MemberScene(Company company)
    {
        HoleBackdrop.Announce();
        yield return HoleBackdrop.Pause;
        screenName = HoleBackdrop.FirstHole;
        yield return Wait.For(HoleBackdrop.Load(screenName, Course));
        // Last, because it hides this node, and a hidden node cannot run its routine.
        EquipmentConfirmation(company);
    }

    private void EquipmentConfirmation(Company company)
    {
        selectMember = company;
        Node.SetActive(false);
        selectPracticeModeWindow.Close();
        equipmentConfirmationWindow.SetActive(true);
    }

    private void WithNpcPlay()
    {
        ScoreManager.Instance.InitPracticeScore();
        BackendEventManager.Instance.AddSyncConnectingCount_Load(1);
        equipmentConfirmationWindow.Require<ConfirmationManager>().StopModel();
        DisplayUserInfo.PreparePartners(npcDisplay, randArray);

        // waitFlag is assigned last, when the nodes and displays are in place.
        var wait = equipmentConfirmationWindow.Require<MemberWaitAnimation>();
        (wait.oldTrans, wait.oldTrans2, wait.oldTrans3) = (Node, selectPracticeModeWindow.Node, equipmentConfirmationWindow);
        (wait.mainTrans, wait.npcDisplay, wait.waitFlag) = (memberScreen, npcDisplay, true);
        Fade.Instance.DisableTouch();
        // EquipmentConfirmation has hidden this screen, so the menu runs the wait.
        if (Scenes.Find<MainMenuManager>() is { } menu)
            menu.StartRoutine(menu.WaitGameStart());
    }

    private IEnumerator<Wait> ReturnScene()
    {
        yield return Wait.For(HoleBackdrop.Close(screenName, Course));
        ShowContents(true);
        // After ShowContents, which turns every child on alike, so that whatever this shows or
        // hides has the last word.
        ChangePage(currentPage);
        selectPracticeModeWindow.Open();
    }

    // The screen itself must be shown to run its routine, while nothing of it may be seen yet.
    private void ShowContents(bool shown)
    {
        foreach (Node child in Node.Children)
            child.SetActive(shown);
    }
}
