/*
 * Opens the rankings of records and tournaments, and changes between their weekly and all-time
 * tabs. A press calls BeginRequest, asks Backend for a list if one is needed, and starts a
 * routine. The routine waits for the connection and stops if ReportsError finds a failure;
 * otherwise it sets up the page, runs PhotographFirstFaces and ends in Present. IsWeeklyRank
 * decides which list ShownRanking reads, so it is settled before the faces are ordered. The touch
 * filter stays up from BeginRequest until Present or ReportsError.
 */
namespace Brisomar.Profile;

// Each ranking is fetched, has its first faces photographed, and only then takes the screen.
public sealed partial class LeaderboardScreen
{
    /// <summary>The tab on which a ranking with tabs opens.</summary>
    private bool isWeeklyRankStack = true;

    /// <summary>Whether each tab's list has been asked for since the ranking's own button was pressed.</summary>
    private bool isLoadWeekly, isLoadAll;

    /// <summary>The ranking page that was opened last, to which a profile goes back.</summary>
    private RankingPage? latestRankingScreen;

    public bool IsWeeklyRank { get; private set; }

    /// <summary>A change of tab is under way, or has failed.</summary>
    public bool IsChangingWeekly { get; private set; }

    /// <summary>The list of the tab that is shown.</summary>
    public RankingParams?[] ShownRanking => IsWeeklyRank ? Game.Instance.rankingWeeklyPlayer : Game.Instance.rankingTopPlayer;

    /// <summary>
    /// The nines fall through to one shared page, where rankingStateNumber tells them apart.
    /// </summary>
    public static SCREEN ScreenOf(RecordKind kind) => kind switch
    {
        RecordKind.Eagles => SCREEN.TOTALEAGLE_RANK,
        RecordKind.HolesInOne => SCREEN.TOTALHIO_RANK,
        RecordKind.LongDrive => SCREEN.LONGDRIVE_RANK,
        RecordKind.MatchWins => SCREEN.WINNING_RANK,
        RecordKind.CareerPoints => SCREEN.CAREER_RANK,
        _ => SCREEN.BESTSCORE_RANK,
    };

    /// <summary>
    /// Rests on the order of RecordKind: LongDrive, MatchWins and CareerPoints must come after the
    /// others, and ChangeTab knows just these three.
    /// </summary>
    public static bool HasTabs(RecordKind kind) => kind >= RecordKind.LongDrive;

    public void OnCareerRankButtonPressed() => TouchRecord(RecordKind.CareerPoints);

    public void OnWinningRankButtonPressed() => TouchRecord(RecordKind.MatchWins);

    /// <summary>A record's own button.</summary>
    public void TouchRecord(RecordKind kind)
    {
        // The kinds with tabs share the same two lists, so a record's own button forgets what was
        // fetched. ChangeTab goes to TouchBestRecord directly and keeps the flags. The tab chosen
        // last is opened, whichever kind it was chosen on.
        if (HasTabs(kind))
            (isLoadWeekly, isLoadAll, IsWeeklyRank) = (false, false, isWeeklyRankStack);
        if (kind is RecordKind.MatchWins or RecordKind.CareerPoints)
            AdBannerManager.Instance.hideNormal();
        TouchBestRecord(kind);
    }

    /// <summary>
    /// Fetches a record's ranking and opens its page. A tab that has been fetched before is opened from its list.
    /// </summary>
    public void TouchBestRecord(RecordKind kind)
    {
        BeginRequest();
        if (HasTabs(kind))
            RequestTab(kind);
        else
            Backend.GetEventData_BestScore((int)kind, isWeekly: false);
        StartRoutine(WaitOpenRanking(kind));
    }

    public void OnBackButtonPressed_WeeklyRank() => ChangeTab(toWeekly: true);

    public void OnBackButtonPressed_AllRank() => ChangeTab(toWeekly: false);

    public void OnTrophyRankButtonPressed()
    {
        InitFaceFlag();
        if (!maineMenuflag)
            EnterFrom(TYPE_TRANSITION.WORLD_TOURNAMENT);
        selectScreen = SCREEN.TROPHY_RANK;
        OpenTrophies(tournament: 0);
    }

    /// <summary>A banner of the choice of tournaments.</summary>
    public void TouchTrophyEvent(int slot) =>
        OpenTrophies(TrophyRankSelectScreen.Require<LeaderboardTrophyGUI>().TournamentIn(slot));

    public void TouchTournamentLeaderBoard()
    {
        Game game = Game.Instance;
        // Events are numbered round by round: with 8 tournaments, say, number 3 in round 2 is
        // event 3 + 2 × 8 = 19.
        OpenScores(game.TournamentNum + game.TournamentRound * Tournaments.Count, game.TournamentNowSelect);
    }

    public void TouchTournamentLeaderBoard_Finish() =>
        OpenScores(Game.Instance.finalTournamentEventNum, Game.Instance.finalTournamentNum);

    private void BeginRequest()
    {
        noTouchFilter.SetActive(true);
        Sound.Play("Decide");
    }

    /// <summary>Tells of a request that has failed, and gives the controls back.</summary>
    private bool ReportsError()
    {
        // The result tells the calling routine whether to stop. The loading count is left alone,
        // as PhotographFirstFaces has not raised it yet.
        if (!Backend.isConnectError)
            return false;

        Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT);
        noTouchFilter.SetActive(false);
        return true;
    }

    private void RequestTab(RecordKind kind)
    {
        Node page = PageOf(ScreenOf(kind));
        page.Child("Weekly").Require<Sprite>().SetSprite(IsWeeklyRank ? "button_weekly_on_jp" : "button_weekly_off_jp");
        page.Child("All").Require<Sprite>().SetSprite(IsWeeklyRank ? "button_all_off_jp" : "button_all_on_jp");

        // Refers to the field itself, so setting isLoaded below marks the tab being opened and
        // leaves the other one as it was.
        ref bool isLoaded = ref IsWeeklyRank ? ref isLoadWeekly : ref isLoadAll;
        if (!isLoaded)
            Backend.GetEventData_BestScore((int)kind, IsWeeklyRank);
        isLoaded = true;
    }

    private void ChangeTab(bool toWeekly)
    {
        // A press on the open tab ends here, without a request and without raising the filter.
        if (IsWeeklyRank == toWeekly)
            return;

        (IsWeeklyRank, isWeeklyRankStack, IsChangingWeekly) = (toWeekly, toWeekly, true);
        // The kind is read back from the open screen; after the first two, LongDrive is the one
        // left that has tabs.
        TouchBestRecord(selectScreen switch
        {
            SCREEN.CAREER_RANK => RecordKind.CareerPoints,
            SCREEN.WINNING_RANK => RecordKind.MatchWins,
            _ => RecordKind.LongDrive,
        });
    }

    private void OpenTrophies(int tournament)
    {
        BeginRequest();
        Backend.GetEventData_Trophy(tournament);
        StartRoutine(WaitTrophyEvent(tournament));
    }

    private void OpenScores(int eventNumber, int tournament)
    {
        BeginRequest();
        Backend.GetEventData(eventNumber, RankingPage.MaxRankingNum);
        StartRoutine(WaitournamentLeaderBoard(tournament));
    }

    private IEnumerator<Wait> WaitOpenRanking(RecordKind kind)
    {
        yield return Backend.WhileConnecting();
        if (ReportsError())
            yield break;

        selectScreen = ScreenOf(kind);
        var page = PageOf(selectScreen).Require<BestScoreRankingGui>();
        page.rankingStateNumber = kind;
        // Without tabs the flag drops to false, so ShownRanking reads the top list even after a
        // weekly one. The choice in isWeeklyRankStack survives for the next ranking with tabs.
        // This must precede the faces, which are posed from ShownRanking.
        IsWeeklyRank &= HasTabs(kind);
        if (kind == RecordKind.LongDrive)
            AdBannerManager.Instance.hideNormal();

        // At a change of tab the page is already there, and starts afresh.
        if (page.Node.IsActive)
        {
            page.Node.SetActive(false);
            page.Node.SetActive(true);
        }

        yield return Wait.For(PhotographFirstFaces(page));
        // The "or" belongs to the pattern, so maineMenuflag holds back both kinds.
        if (!maineMenuflag && kind is RecordKind.MatchWins or RecordKind.CareerPoints)
            EnterFrom(kind == RecordKind.MatchWins ? TYPE_TRANSITION.MATCH_PLAY : TYPE_TRANSITION.TOURNAMENT);
        IsChangingWeekly = false;
        Present(page);
    }

    private IEnumerator<Wait> WaitTrophyEvent(int tournament)
    {
        yield return Backend.WhileConnecting();
        if (ReportsError())
        {
            // A failed fetch also returns to the index here, while the other two routines just
            // stop.
            OnBackButtonPressed_ToIndex();
            yield break;
        }

        TournamentRankingGUI page = ChooseTournamentPage(SCREEN.TROPHY_EVENT_RANK, tournament);
        yield return Wait.For(PhotographFirstFaces(page));
        Present(page);
    }

    private IEnumerator<Wait> WaitournamentLeaderBoard(int tournament)
    {
        yield return Backend.WhileConnecting();
        if (ReportsError())
            yield break;

        TournamentRankingGUI page = ChooseTournamentPage(SCREEN.TOURNAMENT_SCORE_RANK, tournament);
        yield return Wait.For(PhotographFirstFaces(page));
        EnterFrom(TYPE_TRANSITION.WORLD_TOURNAMENT);
        Present(page);
    }

    /// <summary>
    /// Clears IsWeeklyRank, so that a tournament is read from the top list, and sets the cup before
    /// Present has the page drawn.
    /// </summary>
    private TournamentRankingGUI ChooseTournamentPage(SCREEN screen, int tournament)
    {
        (selectScreen, IsWeeklyRank) = (screen, false);
        var page = PageOf(screen).Require<TournamentRankingGUI>();
        (page.cupNum, page.trophyRankFlag) = (tournament, screen == SCREEN.TROPHY_EVENT_RANK);
        return page;
    }

    /// <summary>The player's own face, and then those of the first five rows.</summary>
    private IEnumerator<Wait> PhotographFirstFaces(RankingPage page)
    {
        latestRankingScreen = page;
        InitFaceFlag();
        Backend.AddSyncConnectingCount_Load(1);
        // Strip 0 is the player's, strip 1 has rows 0 to 4. They are ordered one after the other
        // because CreateBestScoreFace ignores a request while another strip is under way.
        for (int strip = 0; strip <= 1; strip++)
        {
            page.OrderFaceCreate(strip);
            yield return Wait.Until(() => waitFace);
            yield return Beat;
            DeleteFace();
        }
    }

    private void Present(RankingPage page)
    {
        foreach (Node choice in (Node[])[indexScreen, RecordRankScreen, TrophyRankSelectScreen])
            choice.SetActive(false);
        page.Node.SetActive(true);
        page.updateGUI(isInit: true);
        noTouchFilter.SetActive(false);
        // Balances the count raised in PhotographFirstFaces, so a routine that runs that method
        // has to reach Present.
        Backend.AddSyncConnectingCount_Load(-1);
    }
}
