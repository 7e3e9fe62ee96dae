/*
 * Walks from the main menu into practice, career, match play, help and the tutorial by clicking,
 * and checks that each way back ends on the right screen with the right state. Screens fade
 * between steps, so the chains wait with UntilShown for a screen and with UntilClear before the
 * next click matters. State shared through singletons, such as the score list and the tutorial
 * flag, outlives a screen, so several tests visit one mode first and then check that it does not
 * disturb the next.
 */
namespace Brisomar.Tests;

/// <summary>The way from the main menu into each mode, and back, by the menus' own buttons.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void PracticeAloneAfterACareerFieldWasLeftPlaysAloneAndComesBackToTheSameHoles()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.EnterMode("Career").Click("Round0").Click("RoundScreen/Start").UntilShown("Confirmation").UntilClear();
        // Confirms that the career has filled the shared score list; without that the check for an
        // empty list further down would prove nothing.
        Assert.Equal(Quib2Define.CareerModePlayerNum, ScoreManager.Instance.allScore.Count);
        game.Click("Confirmation/Back").UntilShown("RoundScreen").UntilClear();
        game.Click("RoundScreen/Back").UntilShown("CareerScreen").Click("CareerScreen/Back").UntilShown("MainMenuScreen");

        // The second page starts at hole 4, so Tile1 is hole 5.
        game.EnterMode("Practice").Click("Course0").Click("NextPage").Click("Tile1").Click("Alone").UntilShown("Confirmation");
        game.UntilClear().Click("Confirmation/Start");
        // Playing alone must clear the field that the career left behind, or its golfers could
        // turn up on the hole.
        Assert.Empty(ScoreManager.Instance.allScore);
        game.UntilNextHole();
        Assert.Single(game.Hole.playerKanrenArray);

        game.HoleOutFor(0).ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene);
        game.UntilClear();
        // The list has to reopen on the page that the round was started from, not on holes 1 to 3.
        Assert.Equal(["4", "5", "6"], game.FindShown("HoleSelectScreen/Tiles/Number").Select(node => node.Require<Label>().Text));
    }

    [Fact]
    public void EveryBackButtonOfPracticeLeadsOneStepBackAndAReturningPageShowsOnlyItsOwnStars()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        // Gives the first hole of the first course three stars, the only ones that this test
        // expects to see.
        Game.Instance.SetClearRank(0, 0, 3);
        game.EnterMode("Practice").Click("Course0").UntilShown("HoleSelectScreen");
        Assert.Equal(3, LitStars());

        game.Click("NextPage").Click("Tile0").Click("Alone").UntilShown("Confirmation").UntilClear();
        game.Click("Confirmation/Back").UntilShown("PracticeMode").UntilClear();
        // Coming back to the second page must show hole 4 on its first tile and none of the first
        // page's stars.
        Assert.Equal((0, "4"), (LitStars(), game.TextOf("Tile0/Number")));

        game.Click("PracticeMode/Cancel").Click("HoleSelectScreen/Back").UntilShown("CourseSelectScreen");
        game.Click("CourseSelectScreen/Back").UntilShown("MainMenuScreen").EnterMode("Practice").Click("Course0");
        // Entered afresh from the main menu, the course opens on its first page again, and turning
        // the page must put the stars out.
        Assert.Equal(3, LitStars());
        game.Click("NextPage");
        Assert.Equal(0, LitStars());

        // Counts the gold stars on show, so hidden ones left on a tile do not matter.
        int LitStars() => game.FindShown("HoleSelectScreen/Tiles/star_gold").Count();
    }

    [Fact]
    public void EveryBackButtonOfMatchPlayAndHelpLeadsOneStepBack()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.EnterMode("MatchPlay").Click("Match6").UntilShown("MatchOpponentScreen").Click("Play").UntilShown("Confirmation");
        game.UntilClear().Click("Confirmation/Back").UntilShown("MatchOpponentScreen").UntilClear();
        game.Click("MatchOpponentScreen/Back").UntilShown("MatchPlayScreen")
            .Click("MatchPlayScreen/Back").UntilShown("MainMenuScreen");

        game.Click("Bar/Help").UntilShown("MainIndex").UntilClear();
        // Each topic goes two levels down, to its index and then a page, and has to come back up
        // one level at a time.
        foreach (string topic in (string[])["Controls", "Rules"])
        {
            game.Click($"Topics/{topic}").Click("Entry0").UntilShown("Page").Click("Page/Back");
            game.UntilShown($"{topic}Index").Click($"{topic}Index/Back").UntilShown("MainIndex");
        }
        // Opening another mode at the end shows that the menu still answers after all the steps
        // back.
        game.Click("MainIndex/Back").UntilShown("MainMenuScreen").UntilClear()
            .EnterMode("Practice").UntilShown("CourseSelectScreen");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATournamentShortcutWithoutTheNetworkEndsOnTheErrorAndLeavesTheMenuAlive(int daysAhead)
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.Click($"Shortcuts/Tournament{daysAhead}").UntilShown("NetworkErrorDialog").UntilClear();
        // The mode's information must not open behind the error.
        Assert.False(game.IsShown("ModeInfo"));

        // Another mode is visited between the two attempts, and the same shortcut must then end on
        // the error again rather than hang.
        game.Click("NetworkErrorDialog/OK").EnterMode("MatchPlay").UntilShown("MatchPlayScreen");
        game.Click("MatchPlayScreen/Back").UntilShown("MainMenuScreen").Click($"Shortcuts/Tournament{daysAhead}");
        game.UntilShown("NetworkErrorDialog");
    }

    [Fact]
    public void BackFromDressingUpACareerRoundReachesTheFieldThatWasDrawnWithAllItsFaces()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.EnterMode("Career").Click("Round0").Click("RoundScreen/Start").UntilShown("Confirmation").UntilClear();
        // The names are copied into an array, so a field drawn anew later cannot change what it is
        // compared with.
        string[] field = [.. ScoreManager.Instance.allScore.Select(golfer => golfer.playerName)];

        // Calls the button's handler directly instead of clicking it.
        MainMenuManager.Instance.OnCustomizeButtonPressed();
        game.UntilScene(CustomizeScreen.SceneName).UntilClear().Click("Back").UntilScene(Game.MainMenuScene);
        game.UntilShown("Confirmation").UntilClear().Click("Confirmation/Start").UntilShown("Pairing").UntilClear();

        // The order counts as well as the names: the score list, the pairing and the faces must
        // agree entry by entry.
        Assert.Equal(field, ScoreManager.Instance.allScore.Select(golfer => golfer.playerName));
        Assert.Equal(field, game.FindShown("Pairing/Name").Select(node => node.Require<Label>().Text));
        // Only as many faces as there are golfers in the field are compared; entries beyond that
        // are ignored.
        Assert.Equal(field, Game.Instance.faceUserInfo.Take(field.Length).Select(face => face.userName));
        game.Click("Pairing/OK").Click("CareerMembers/OK").UntilNextHole();
        Assert.Equal(Quib2Define.HoleMember, game.Hole.playerKanrenArray.Length);
    }

    /// <summary>
    /// Uneven values such as 53 and 59 would show if opening the page rounded them to steps of the
    /// slider.
    /// </summary>
    [Theory]
    [InlineData(53, 59)]
    [InlineData(100, 7)]
    public void TheVolumesAndSwitchesAreKeptAsStoredAndWhatIsSetSurvivesARestart(int music, int effects)
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.With(save =>
        {
            save.systemData.bgmVolume = music;
            save.systemData.seVolume = effects;
        }));
        game.Click("Bar/Help").UntilShown("BGMVolume").UntilClear();
        Assert.Equal((music, effects), (Game.Instance.SystemData.bgmVolume, Game.Instance.SystemData.seVolume));
        // The stored volume is a percentage and the sound manager's a fraction, so 53 becomes
        // 0.53.
        Assert.Equal(music / 100f, SoundManager.Instance.BGMVolume, 3);

        Vector2 slider = game.Locate("BGMVolume");
        // Keeps the slider's height and clicks at the middle of the screen, which sets the volume
        // to 50.
        game.ClickAt(slider with { X = Screen.Width / 2f });
        game.Click("SESwitch");
        Assert.Equal((50, false), (Game.Instance.SystemData.bgmVolume, Game.Instance.SEFlag));
        game.Click("HelpScreen/Back").UntilShown("MainMenuScreen").Restart();

        // The effects keep their volume although they are switched off: the switch and the volume
        // are stored apart.
        Assert.Equal((50, effects, true, false), (Game.Instance.SystemData.bgmVolume, Game.Instance.SystemData.seVolume,
            Game.Instance.BGMFlag, Game.Instance.SEFlag));
    }

    [Fact]
    public void TheTutorialIsReplayedFromHelpAndLeavesNoMarkOnLaterHoles()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.Click("Bar/Help").Click("Topics/Tutorial").UntilScene(HoleScene.TutorialName);
        // A replay from help leaves this flag false even while the tutorial scene is open.
        Assert.False(Game.Instance.mIsTutorial);

        // A whole practice hole follows, since a leftover of the tutorial would show in play or in
        // the results.
        game.SkipTutorial().UntilClear().SetUpPractice().Click("Confirmation/Start").UntilNextHole().HoleOutFor(0);
        game.ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene);
        Assert.False(Game.Instance.mIsTutorial);
    }

    [Fact]
    public void TheHoleScreenOfPracticeTakesThePlayerThroughTheTutorialAndBackToPractice()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        game.EnterMode("Practice").Click("Course0").UntilShown("HoleSelectScreen").UntilClear();
        game.Click("HoleSelectScreen/Tutorial").UntilScene(HoleScene.TutorialName);
        Assert.Equal(GameModes.Tutorial, Game.Instance.gameMode);

        // Here the tutorial is played to its end, where the replay from help skips it.
        game.FinishTutorial().UntilClear();
        Assert.True(game.IsShown("MainMenuScreen"));
        Assert.False(Game.Instance.mIsTutorial);
        game.SetUpPractice().Click("Confirmation/Start").UntilNextHole().HoleOutFor(0);
        game.ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene);
    }

    [Fact]
    public void ClicksDuringTheFadesOnTheWayToAHoleDerailNoScreen()
    {
        Vector2 dressUp;
        // The button's position is taken from a game of its own, closed before the next one
        // starts, so that the click below can fall within the fade-in without first looking for
        // the button.
        using (GameDriver first = GameDriver.AtMainMenu())
            dressUp = first.Locate("Bar/DressUp");

        using GameDriver game = GameDriver.Start(SaveFixtures.AfterTutorial, new DriverOptions { Scene = Game.MainMenuScene });
        // Level 1 is the full cover and 0 a clear screen, so this clicks as soon as the cover
        // starts to lift.
        game.Until(() => Fade.Instance.Level < 1, what: "the fade-in to begin").ClickAt(dressUp);
        game.UntilScene(CustomizeScreen.SceneName).UntilClear().Click("Back").UntilScene(Game.MainMenuScene).UntilClear();
        Assert.Equal(0, Fade.Instance.Level);

        game.EnterMode("Practice").Click("Course0");
        // Both positions are noted while their screens are open, for use once the fade has begun.
        Vector2 back = game.Locate("HoleSelectScreen/Back");
        Vector2 cancel = game.Click("Tile0").Locate("PracticeMode/Cancel");
        game.Click("Alone");
        int clicks = 0;
        // Clicks by turns where Cancel and Back were, for as long as the filter over the screen is
        // shown.
        for (; game.IsShown("Fade/TouchFilter"); clicks++)
            game.ClickAt(clicks % 2 == 0 ? cancel : back);
        // At least two clicks mean that both places were hit during the fade; the upper bound
        // catches one that drags on.
        Assert.InRange(clicks, 2, 100);

        game.UntilShown("Confirmation").UntilClear();
        // None of the earlier pages may have been reopened by those clicks, and the round must
        // still start.
        Assert.False(game.IsShown("PracticeMode") || game.IsShown("HoleSelectScreen") || game.IsShown("CourseSelectScreen"));
        game.Click("Confirmation/Start").UntilNextHole();
    }
}
