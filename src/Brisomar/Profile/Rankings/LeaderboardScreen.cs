namespace Brisomar.Profile;

/// <summary>Runs the rankings. This file has the way in, the way between the pages, and the way out.</summary>
public sealed partial class LeaderboardScreen : Behaviour
{
    public const string NodeName = "LeaderboardGUI";

    private const string screenName = "hole003";

    /// <summary>The menu's screens in the order of <see cref="TYPE_TRANSITION"/>.</summary>
    public required Node[] transitionObject;
    public required Node indexScreen;
    public required Node RecordRankScreen;
    public required Node TrophyRankSelectScreen;
    public required Node TrophyRankScreen;
    public required Node PointRankScreen;
    public required Node WinningRankScreen;
    public required Node BestScoreScreen;
    public required Node TotalEagleRankScreen;
    public required Node TotalHIORankScreen;
    public required Node DriveRankScreen;
    public required Node tournamentBestScreen;

    /// <summary>Keeps presses away while a request or a photograph is under way.</summary>
    public required Node noTouchFilter;
    public required Node[] hall;

    /// <summary>The screen to go back to.</summary>
    private Node? transitionOrigin;
    private TYPE_TRANSITION selectTransitionType;

    /// <summary>The rankings were entered through their index, and not straight from a mode's screen.</summary>
    private bool maineMenuflag;

    public enum SCREEN
    {
        INDEX,
        RECORD_RANK,
        CAREER_RANK,
        WINNING_RANK,
        TROPHY_RANK,
        BESTSCORE_RANK,
        TOTALEAGLE_RANK,
        TOTALHIO_RANK,
        LONGDRIVE_RANK,
        TROPHY_EVENT_RANK,
        TOURNAMENT_SCORE_RANK,
    }

    /// <summary>Where the rankings were entered from. TOURNAMENT is the career's screen.</summary>
    public enum TYPE_TRANSITION
    {
        MAIN_MENU,
        PRACTICE,
        TOURNAMENT,
        MATCH_PLAY,
        WORLD_TOURNAMENT,
    }

    public SCREEN selectScreen { get; private set; }

    /// <summary>The short pause between the steps of opening a page.</summary>
    public static Wait Beat => Wait.Seconds(0.1f);

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public static LeaderboardScreen Find() => Scenes.Require(NodeName).Require<LeaderboardScreen>();

    public void IndexOpen(bool menuflag)
    {
        if (menuflag)
            Init();
        StartRoutine(WaitIndexOpen());
    }

    /// <summary>Opens the index from the practice screen.</summary>
    public void OnRecordsRankButtonPressed()
    {
        waitFace = false;
        Sound.Play("Decide");
        Init();
        transitionOrigin = ScreenOf(TYPE_TRANSITION.PRACTICE);
        transitionOrigin.SetActive(false);
        IndexOpen(menuflag: false);
    }

    public void Open() => Show(SCREEN.INDEX);

    /// <summary>Goes from the index to the list of records.</summary>
    public void OpenRecords() => OpenBranch(SCREEN.RECORD_RANK);

    /// <summary>Goes from the index to the choice of a tournament's trophy ranking.</summary>
    public void OpenTrophySelect() => OpenBranch(SCREEN.TROPHY_RANK);

    public static void RockPush() => Sound.Play("Rock");

    /// <summary>The index's way out.</summary>
    public void OnButtonButtonPressed(int index = 0)
    {
        Sound.Play("Decide");
        Close();
    }

    public void Close() => Leave(hasBackdrop: true);

    public void Close_OnBackButton_ToRecord() => Leave(hasBackdrop: false);

    /// <summary>Goes back to where the rankings were entered from, without a fade.</summary>
    public void OtherClose()
    {
        maineMenuflag = false;
        indexScreen.SetActive(false);
        transitionOrigin?.SetActive(true);
    }

    public void OnBackButtonPressed_ToIndex()
    {
        isWeeklyRankStack = true;
        InitFaceFlag();
        Sound.Play("Cancel");
        bool leavesTrophies = selectScreen == SCREEN.TROPHY_RANK;
        HidePage();
        Open();
        if (selectTransitionType == TYPE_TRANSITION.MAIN_MENU)
            return;

        if (leavesTrophies)
            AdBannerManager.Instance.hideNormal();
        OtherClose();
    }

    /// <summary>Back from a record goes to the index, and from a tournament's scores to that tournament.</summary>
    public void OnBackButtonPressed_ToRecordRank()
    {
        Sound.Play("Cancel");
        isWeeklyRankStack = true;
        HidePage();
        if (selectScreen != SCREEN.TOURNAMENT_SCORE_RANK)
        {
            Open();
            return;
        }

        AdRectangleManager.Instance.ReserveFlag = true;
        Close_OnBackButton_ToRecord();
    }

    public void OnBackButtonPressed_ToTrophySelect()
    {
        HidePage();
        Show(SCREEN.TROPHY_RANK);
        OnBackButtonPressed_ToIndex();
    }

    private void Init()
    {
        (maineMenuflag, selectTransitionType) = (true, TYPE_TRANSITION.MAIN_MENU);
        transitionOrigin = ScreenOf(selectTransitionType);
    }

    private Node ScreenOf(TYPE_TRANSITION entry) => transitionObject[(int)entry];

    private Node PageOf(SCREEN screen) => screen switch
    {
        SCREEN.RECORD_RANK => RecordRankScreen,
        SCREEN.CAREER_RANK => PointRankScreen,
        SCREEN.WINNING_RANK => WinningRankScreen,
        SCREEN.TROPHY_RANK => TrophyRankSelectScreen,
        SCREEN.BESTSCORE_RANK => BestScoreScreen,
        SCREEN.TOTALEAGLE_RANK => TotalEagleRankScreen,
        SCREEN.TOTALHIO_RANK => TotalHIORankScreen,
        SCREEN.LONGDRIVE_RANK => DriveRankScreen,
        SCREEN.TROPHY_EVENT_RANK => TrophyRankScreen,
        SCREEN.TOURNAMENT_SCORE_RANK => tournamentBestScreen,
        _ => indexScreen,
    };

    private void Show(SCREEN screen)
    {
        selectScreen = screen;
        PageOf(screen).SetActive(true);
    }

    private void HidePage()
    {
        PageOf(selectScreen).SetActive(false);
        DeleteFace();
    }

    private void OpenBranch(SCREEN branch)
    {
        Sound.Play("Decide");
        indexScreen.SetActive(false);
        Show(branch);
    }

    /// <summary>Takes the place of a mode's screen, which is shown again on the way back.</summary>
    private void EnterFrom(TYPE_TRANSITION entry)
    {
        (selectTransitionType, transitionOrigin) = (entry, ScreenOf(entry));
        transitionOrigin.SetActive(false);
    }

    private void Leave(bool hasBackdrop)
    {
        if (transitionOrigin != ScreenOf(TYPE_TRANSITION.PRACTICE))
            AdBannerManager.Instance.hideNormal();
        StartRoutine(WaitIndexClose(hasBackdrop));
    }

    private IEnumerator<Wait> WaitIndexOpen()
    {
        HoleBackdrop.Announce();
        Fade.Instance.FadeOut();
        yield return HoleBackdrop.Pause;
        transitionOrigin?.SetActive(false);
        yield return Wait.For(HoleBackdrop.Load(screenName, hall));
        Open();
    }

    private IEnumerator<Wait> WaitIndexClose(bool hasBackdrop)
    {
        Fade.Instance.FadeOut();
        myface = false;
        if (hasBackdrop)
        {
            yield return Wait.For(HoleBackdrop.Close(screenName, hall));
        }
        else
        {
            yield return HoleBackdrop.Pause;
            yield return HoleBackdrop.Pause;
            Fade.Instance.FadeIn();
        }

        OtherClose();
    }
}
