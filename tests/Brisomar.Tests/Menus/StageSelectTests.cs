/*
 * Follows a player from the title panel into the stage select scene or the tutorial. What the
 * panel leads to depends on the tutorial flags in the save, so each test sets them through a
 * fixture before AtTitlePanel builds the scene. The tests then press through the guides, classes
 * and holes and check the game state that results.
 */
namespace Brisomar.Tests;

public sealed class StageSelectTests
{
    [Fact]
    public void AReturningPlayerGoesFromTheTitlePanelThroughAClassAndAHoleOntoTheTee()
    {
        using GameDriver game = AtTitlePanel(SaveFixtures.With(save =>
        {
            // With both flags and isTutorialPlayed set, the class guide stays away.
            save.flagsData.FlagTutorialFirst = save.flagsData.FlagTutorialSecond = true;
            save.playerData.isTutorialPlayed = true;
        }));

        game.Click("GameStart").UntilScene(StageSelectManager.SceneName).UntilClear();
        Assert.False(game.IsShown("ClassGuide"));
        game.Click("Middle").Click("Tile0").Click("Alone").UntilShown("Confirmation").Click("Confirmation/Start").UntilNextHole();

        // The Middle class is class type 1 and its first tile leads to map2_hole001.
        Assert.Equal((GameModes.Practice, "map2_hole001"), (Game.Instance.gameMode, Game.Instance.nowSceneName.sceneName));
        Assert.Equal(1, Game.Instance.mClassType);
    }

    [Fact]
    public void AFirstVisitExplainsTheClassesAndChoosingOneEndsTheTutorialAndExplainsTheHoles()
    {
        using GameDriver game = AtTitlePanel(SaveFixtures.With(save => save.flagsData.FlagTutorialFirst = true));
        game.Click("GameStart").UntilScene(StageSelectManager.SceneName).UntilClear().UntilShown("ClassGuide");

        // The guide takes two presses of Next, and the button has to be ready again before the
        // second one counts.
        game.Click("ClassGuide/Next").UntilReady("ClassGuide/Next").Click("ClassGuide/Next")
            .Click("Light").UntilShown("HoleGuide");

        // Loading again makes the checks below read what was written to the save, not what was
        // left in memory.
        Game.Instance.Load();
        Game saved = Game.Instance;
        Assert.Equal((true, true, true), (saved.IsTutorialPlayed, saved.FlagTutorial1, saved.FlagTutorial2));
        Assert.False(Game.Instance.mIsTutorial);
    }

    [Fact]
    public void ANewPlayersWelcomeLeadsIntoTheLesson()
    {
        using GameDriver game = AtTitlePanel(SaveFixtures.With(_ => { }));
        game.Click("GameStart").UntilShown("Welcome").Click("Welcome/OK").ToTutorialPage(1);

        Assert.Equal(GameModes.Tutorial, Game.Instance.gameMode);
    }

    /// <summary>
    /// The boundary lies between the cases: three clicks keep the button hidden and four show it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheMoreGamesButtonWaitsForFourClicksAndAchievementsAskForASignInFirst(int clicks, bool shown)
    {
        using GameDriver game = AtTitlePanel(SaveFixtures.With(save =>
        {
            save.flagsData.FlagTutorialFirst = save.flagsData.FlagTutorialSecond = true;
            save.oneClickData.ClickCount = clicks;
        }));
        game.Click("GameStart").UntilScene(StageSelectManager.SceneName).UntilClear();

        Assert.Equal(shown, game.IsShown("ClassSelect/MoreGames"));
        game.Click("Achievements").UntilShown("LoginWindow").Click("LoginWindow/OK");
        // Closing the login window with OK does not itself sign the player in.
        Assert.False(SocialManager.Instance.mAuthenticated);
    }

    /// <summary>
    /// The panel is laid over the basic scene, and the wait lets the opening clear before a test
    /// presses anything.
    /// </summary>
    private static GameDriver AtTitlePanel(Action<GameDriver> fixture) => GameDriver.Stage(
        scene =>
        {
            SceneBasics.Add(scene);
            StageSelectLayout.TitlePanel(scene);
        },
        fixture).UntilClear();
}
