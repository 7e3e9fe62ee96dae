/*
 * Chooses what the scene shows when it starts. OnStart looks first for a migration, then at the
 * top of the screen history, and hands over to ReturnFromDressUp, OnReturnFromSinglePlay or
 * ReturnToMode. These switch the panels through ShowOnly and report whether the fade is left to
 * someone else. GetCurrentOpenScreenType is the other half of the round trip: its result is pushed
 * before dressing up and read back here.
 */
namespace Brisomar.Menus;

// Coming back to the scene: from a round, from dressing up, or in the middle of a move to another device.
public sealed partial class MainMenuManager
{
    /// <summary>The screen to come back to from the dress-up scene.</summary>
    public Screens GetCurrentOpenScreenType() => Game.Instance.mModeInfo switch
    {
        _ when mainMenuScreen.IsShown => Screens.MainMenu,
        _ when courseSelectScreen.IsActive => Screens.CourseSelect,
        Game.ModeInfo.Practice => Screens.HoleSelect,
        _ when profileScreen.IsActive => Screens.Profile,
        Game.ModeInfo.MatchPlay => Screens.MatchPlay,
        Game.ModeInfo.Carrier => Screens.Career,
        Game.ModeInfo.Tournament => Screens.TournamentSelect,
        _ => Game.Instance.mConfirmationWindowFlg ? Screens.HoleSelect : Screens.Invalid,
    };

    protected override void OnStart()
    {
        Game game = Game.Instance;
        if (game.SystemData.dataMigrationingFlag)
        {
            StartRoutine(OpenDataMigrationManager());
            return;
        }

        // Peek leaves the history as it is. With Customize on top, the entry beneath it names the
        // screen that the player left: Customize over HoleSelect gives HoleSelect. The history
        // must hold one entry here, and two after dressing up.
        bool fadesInItself = game.screenTransitionHistory.Peek().screen switch
        {
            Screens.Customize => ReturnFromDressUp(game.screenTransitionHistory.ElementAt(1).screen),
            Screens.SinglePlay => OnReturnFromSinglePlay(),
            _ => ReturnToMode(),
        };
        // The golfers stand in the set, outside the panel, so they are hidden separately when
        // another screen reopens.
        if (!mainMenuScreen.IsActive)
        {
            Man.SetVisible(false);
            Girl.SetVisible(false);
            mainMenuScreen.Require<MainMenuScreen>().DisablePlayer();
        }

        // Where the answer is true, the fade is ended elsewhere, as by WaitTournamentReturn after
        // its wait. Fading in here would show the scene before its panel is open.
        if (!fadesInItself)
            Fade.Instance.FadeIn();
        game.goodPlayPoint = 0;
    }

    /// <returns>Whether the reopened screen ends the fade itself, once its backdrop is there.</returns>
    private bool ReturnFromDressUp(Screens left)
    {
        Game game = Game.Instance;
        // The first matching case wins. The tournament and the holes are recognised by the screen
        // that was left, whatever the mode; career and match play are recognised by the mode.
        switch (left, game.mModeInfo)
        {
            case (Screens.TournamentSelect, _):
                ShowOnly(null);
                // Keeps the next StartTournament from explaining the mode again to a player who
                // was already in it.
                logflg = false;
                OnPressTournamentShortCutButton(game.TournamentSelectNum);
                tournamentDetailScreen.StartPressed_Locker();
                return true;
            case (Screens.HoleSelect, _):
                ShowOnly(holeSelectScreen);
                HoleSelect.Open(game.mStageCourseNum);
                HoleSelect.TouchWindowPublic(game.mStageNo);
                return true;
            case (_, Game.ModeInfo.Carrier):
                ShowOnly(careerScreen);
                Career.OnButtonButtonPressed(game.mCarrierCurrentNo);
                Scenes.Require(nameof(CarrierGUI)).Require<CarrierGUI>().RoundScreenStartPressed_Locker();
                return true;
            case (_, Game.ModeInfo.MatchPlay):
                ShowOnly(matchPlayScreen);
                MatchPlay.NowHoleMatch();
                return true;
            default:
                ShowOnly(mainMenuScreen);
                return false;
        }
    }

    private bool OnReturnFromSinglePlay()
    {
        Game game = Game.Instance;
        ShowOnly(holeSelectScreen);
        HoleSelect.Open(game.CurrentCourseType);
        // Without a last hole, the page stays as Open left it.
        if (game.LastPlayHoleSceneName is { } lastHole)
            HoleSelect.ChangePageByHoleIndex(Utility.SceneNameToHoleIndex(lastHole));
        return false;
    }

    private bool ReturnToMode()
    {
        Game.ModeInfo mode = Game.Instance.mModeInfo;
        AdBannerManager.Instance.hideNormal();
        // A tournament shows none of these panels, because its detail screen opens in
        // WaitTournamentReturn, after the backend has answered.
        ShowOnly(mode switch
        {
            Game.ModeInfo.Carrier => careerScreen,
            Game.ModeInfo.MatchPlay => matchPlayScreen,
            Game.ModeInfo.Tournament => null,
            _ => mainMenuScreen,
        });
        if (mode != Game.ModeInfo.Tournament)
            return false;

        // Asks for the same event number that the shortcut used, the current day plus the chosen
        // offset. The routine then waits for the connection to finish.
        Backend.UpdateNPCEventData(Backend.eventCourseDay + Game.Instance.TournamentSelectNum);
        StartRoutine(WaitTournamentReturn());
        return true;
    }

    private void ShowOnly(Node? shown)
    {
        // Null hides all six. The rankings, help, migration and tournament screens are not in the
        // list and keep their state.
        foreach (Node panel in (Node[])[mainMenuScreen, courseSelectScreen, holeSelectScreen, profileScreen, matchPlayScreen,
            careerScreen])
            panel.SetActive(panel == shown);
    }
}
