/*
 * Takes the player from a tournament's page to the confirmation and its rivals, and back again.
 * StartPressed asks the backend for fresh data, WaitTournamentStart checks the answer, and
 * MemberScene sets the round up, loads its first hole and shows the confirmation.
 * StartPressed_Locker joins at MemberScene, and ReturnSelect undoes it through ReturnScene. The
 * steps share selectButton and OddEvenFlag, which Open must have set, and screenName, which
 * MemberScene leaves for ReturnScene.
 */
namespace Brisomar.Menus;

// From Start, by way of the backend, the confirmation and the rivals' cards, to the first tee or back.
public sealed partial class TournamentDetailScreen
{
    /// <summary>All that is seen of the page. The page itself stays shown behind the confirmation, to run its routines.</summary>
    public required Node m_DetailScreenChild;
    public required Node m_MemberScreen;
    public required DisplayUserInfoTournament[] npcDisplay;
    public required Node m_EquipmentConfirmationWindow;
    public required Node[] Course;

    /// <summary>
    /// Shuffled in place at each StartGame, so it should hold each index just once.
    /// </summary>
    private readonly int[] randArray = [0, 1, 2];

    /// <summary>A start is under way.</summary>
    private bool Buttonflag;
    /// <summary>
    /// The hole scene that MemberScene loaded, kept so that ReturnScene closes the same one.
    /// </summary>
    private string screenName = "";

    /// <summary>
    /// The event's number in the backend's calendar. Its remainder by Tournaments.Count is the
    /// tournament: if the count were 10, day 20 with a selection of 1 would give event 21 and
    /// tournament 1.
    /// </summary>
    private static int ChosenEvent => Backend.eventCourseDay + Game.Instance.TournamentSelectNum;

    public void StartPressed()
    {
        Sound.Play("Decide");
        // A second press during a start plays the sound but sends no further requests.
        if (Backend.IsSyncConnecting || Buttonflag)
            return;

        Backend.GetBackendTime();
        Backend.GetEventDataTop100(ChosenEvent);
        Buttonflag = true;
        Fade.Instance.DisableTouch();
        StartRoutine(WaitTournamentStart());
    }

    /// <summary>Goes straight back to the confirmation after dressing up. The page is filled, since Back leads to it.</summary>
    public void StartPressed_Locker()
    {
        Sound.Play("Decide");
        // Open also clears Buttonflag and shows the node, which has to be active before the
        // routine is started on it.
        Open(Game.Instance.TournamentNum, 0);
        StartRoutine(MemberScene());
    }

    public void ReturnSelect()
    {
        Fade.Instance.FadeOut();
        Buttonflag = false;
        StartRoutine(ReturnScene());
    }

    public void StartGame()
    {
        Backend.AddSyncConnectingCount_Load(1);
        foreach ((int member, DisplayUserInfoTournament card) in npcDisplay.Index())
            PresentRival(card, member);

        // Shuffled once before the loop, so that the cards all work from the same order.
        PoseOrder.Shuffle(randArray);
        foreach ((int member, DisplayUserInfoTournament card) in npcDisplay.Index())
        {
            card.CameraActive(false);
            card.SetComparisonAnime(member, randArray);
        }

        var wait = m_EquipmentConfirmationWindow.Require<MemberWaitAnimation>();
        (wait.oldTrans, wait.mainTrans) = (m_EquipmentConfirmationWindow, m_MemberScreen);
        (wait.npcDisplayTournament, wait.tournamentFlag, wait.waitFlag) = (npcDisplay, true, true);
        // The wait's fields are filled before this routine starts. It runs on the main menu rather
        // than on this page.
        MainMenuManager.Instance.StartRoutine(MainMenuManager.Instance.WaitGameStart());
        Fade.Instance.DisableTouch();
    }

    /// <summary>Sets the round up: its rules, its holes and its field.</summary>
    public void TournamentInit()
    {
        // Needs Open to have run, and must itself run before MemberScene reads holeList.
        Game game = Game.Instance;
        ModeInfoTable modes = Utility.FindModeInfoTable();
        game.gameMode = GameModes.Tournament;
        game.playerOderIndex = 0;
        game.TournamentInfo = modes.tournamentInfo[selectButton];
        game.InitializeHoleListTournament(modes.tournamentStageInfo[selectButton], selectButton, OddEvenFlag);
        ScoreManager.Instance.InitTournamentScore();
        game.InitializeRoundReplayData();
    }

    /// <summary>
    /// Two indexes are in play: member is the card's place, and row is that rival's place in the
    /// latest ranking. If selectTournamentNpc[1] is 4 and row 4 holds an enabled player, the card
    /// at place 1 wears latestPlayerEquipment[4]. A null or disabled row keeps the equipment that
    /// came with the NPC data.
    /// </summary>
    private static void PresentRival(DisplayUserInfoTournament card, int member)
    {
        Game game = Game.Instance;
        NpcDataTable.NpcData npc = ScoreManager.Instance.GetPlayerMemberNpcData(member);
        int row = game.selectTournamentNpc[member];
        bool isPlayer = game.rankingLatestPlayer[row]?.IsEnablePlayer() ?? false;
        if (isPlayer)
            npc.equipmentInfo = game.latestPlayerEquipment[row];
        card.SetInfo(npc, member, isPlayer);
    }

    private IEnumerator<Wait> WaitTournamentStart()
    {
        yield return Backend.WhileConnecting();
        // ChosenEvent is worked out anew after the wait, so a day that turned meanwhile no longer
        // matches the tournament shown.
        bool hasDayChanged = selectButton != ChosenEvent % Tournaments.Count;
        if (!hasDayChanged && !Backend.isConnectError)
        {
            AdRectangleManager.InstanceOrNull?.ReserveFlag = true;
            Fade.Instance.FadeOut();
            StartRoutine(MemberScene());
            yield break;
        }

        // A changed day is reported ahead of a connection error when both hold. Either way Start
        // and touch are given back below.
        if (hasDayChanged)
            Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.DAYS_UPDATE, Node);
        else
            Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT);
        Buttonflag = false;
        Fade.Instance.EnableTouch();
    }

    private IEnumerator<Wait> MemberScene()
    {
        HoleBackdrop.Announce();
        yield return HoleBackdrop.Pause;
        m_DetailScreenChild.SetActive(false);
        // StartPressed_Locker comes here without passing WaitTournamentStart, so pending requests
        // are waited for here too.
        yield return Backend.WhileConnecting();
        TournamentInit();

        Game game = Game.Instance;
        // For the event course the tournament's holes lie behind those of other courses in
        // holeList, so the index skips EventCourseIndex courses of HoleNum holes. If these were 2
        // and 9, the first hole would be at 18.
        int first = game.CurrentCourseType == Game.EventCourse ? Tournaments.EventCourseIndex * Quib2Define.HoleNum : 0;
        screenName = CourseSelectManager.Instance.rewriteSceneName(game.holeList[first + game.continuityHoleCount].sceneName);
        yield return Wait.For(HoleBackdrop.Load(screenName, Course));
        // Shown only once the hole has loaded behind it.
        m_EquipmentConfirmationWindow.SetActive(true);
    }

    private IEnumerator<Wait> ReturnScene()
    {
        yield return Wait.For(HoleBackdrop.Close(screenName, Course));
        m_DetailScreenChild.SetActive(true);
        m_EquipmentConfirmationWindow.SetActive(false);
    }
}
