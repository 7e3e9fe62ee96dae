/*
 * Opens a tournament from a shortcut in three steps. OnPressTournamentShortCutButton works out the
 * event, sends the requests and turns the menu's buttons off; FollowShortCut waits for the
 * connection; StartTournament turns the buttons on again and opens either an error window or the
 * detail screen. The steps share tournamentIndex and the fields of Game, so the request has to
 * come first. WaitTournamentReturn is the way back in after a round.
 */
namespace Brisomar.Menus;

// The shortcuts to today's and tomorrow's tournament.
public sealed partial class MainMenuManager
{
    /// <summary>For developers: days added to a shortcut.</summary>
    public int debugNo;

    /// <summary>Whether the shortcut explains the mode.</summary>
    private bool logflg = true;
    /// <summary>
    /// Set by the request and read by StartTournament after the wait.
    /// </summary>
    private int tournamentIndex;

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public void OnPressTournamentShortCutButton0() => StartRoutine(FollowShortCut(0));

    public void OnPressTournamentShortCutButton1() => StartRoutine(FollowShortCut(1));

    /// <summary>
    /// Asks the backend about a tournament. The main menu's buttons are dead until <see cref="StartTournament"/>.
    /// </summary>
    public void OnPressTournamentShortCutButton(int no)
    {
        const int leaders = 5;
        Game game = Game.Instance;
        game.TournamentSelectNum = no + debugNo;
        Sound.Play("Decide");

        // One running number holds both the round and the kind of tournament. If there were 10
        // kinds, event 57 would be round 57 / 10 = 5 and kind 57 % 10 = 7.
        int eventNumber = Backend.eventCourseDay + game.TournamentSelectNum;
        game.TournamentRound = eventNumber / BackendEventManager.EVENT_KIND_NUM;
        Backend.GetBackendTime();
        Backend.GetEventData(eventNumber, leaders);
        Backend.GetEventOwnRank(eventNumber);
        tournamentIndex = game.TournamentNowSelect = eventNumber % BackendEventManager.EVENT_KIND_NUM;
        SetTouchAreas(false);
    }

    public void StartTournament()
    {
        // Comes before the check, so that the menu can be used again after an error too.
        OnButton();
        if (Obstacle() is { } error)
        {
            Backend.OpenErrorWindow(error);
            return;
        }

        // The mode changes only once nothing stands in the way, and before openDialog, which picks
        // its text by the mode.
        Game game = Game.Instance;
        game.mModeInfo = Game.ModeInfo.Tournament;
        if (logflg)
            m_ModeInfoDialog.openDialog();
        // Leaving out the explanation lasts for one opening.
        logflg = true;
        tournamentDetailScreen.Open(tournamentIndex, 0, game.TournamentRound);
        game.TournamentNum = tournamentIndex;
        mainMenuScreen.SetActive(false);
    }

    public void TournamentSelectScreen_OnBackButtonPressed() => LeaveMode();

    public void OnPressShortCutBackButton() => BackToMainMenu();

    public void OnPressEndTournamentBackbutton() => m_TournamentExit.SetActive(true);

    /// <summary>
    /// The first arm that matches decides. A connection error hides the other obstacles, and a
    /// forced update is reported ahead of a version that is merely not the latest. Null means that
    /// the tournament can open.
    /// </summary>
    private static BackendEventManager.ERROR_TYPE? Obstacle() => Backend switch
    {
        { isConnectError: true } => BackendEventManager.ERROR_TYPE.CONNECT,
        { IsForcedUpdate: true } => BackendEventManager.ERROR_TYPE.UPDATE2,
        { IsLatestVersion: false } => BackendEventManager.ERROR_TYPE.UPDATE1,
        { state: BackendEventManager.MaintenanceState } => BackendEventManager.ERROR_TYPE.MAINTENANCE,
        _ => null,
    };

    private IEnumerator<Wait> FollowShortCut(int no)
    {
        OnPressTournamentShortCutButton(no);
        yield return Backend.WhileConnecting();
        StartTournament();
    }

    private IEnumerator<Wait> WaitTournamentReturn()
    {
        yield return Backend.WhileConnecting();
        // An unprepared network adds an error window but does not end the routine: the detail
        // screen still opens, from the index and round kept in Game, and the fade still ends.
        if (!BackendEventManager.IsPreparedNetwork())
            Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT);
        tournamentDetailScreen.Open(Game.Instance.TournamentNum, 0, Game.Instance.TournamentRound);
        Fade.Instance.FadeIn();
    }
}
