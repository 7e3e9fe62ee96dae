/*
 * Plays real holes through the driver and checks what carries over when the game moves to a hole
 * again or to the next one. Each test starts at the clubhouse, reaches the aiming state, changes
 * or plays something, and then asks the shared Game instance for a retry or a next hole. Its
 * counters, scores and scene name are compared afterwards.
 */
namespace Brisomar.Tests;

public class HoleToHoleTests
{
    private static Game State => Game.Instance;

    [Fact]
    public void ARetryReturnsConsumablesBeforeTheTeeShotAndCostsTheSpecialBallAfterIt()
    {
        using var game = GameDriver.AtClubhouse(SaveFixtures.With(save =>
        {
            // Puts on special ball 1 and owns five of it, so that any use shows in the count.
            save.ownedItemsData.girlCurrentWearParts[(int)ItemTypes.BALL] = 1;
            save.ownedItemsData.ownedSyouhiEquipmentCount[1] = 5;
        }));
        var owned = State.OwnedItemsData;
        game.StartPractice().UntilAiming();

        // Stands for using an item before the tee shot; the retry must bring the count back to 2
        // and leave the balls at 5.
        owned.ownedSyouhiItemsCount[0]--;
        State.GotoRetry();
        game.UntilNextHole().UntilAiming();
        Assert.Equal((2, 5), (owned.ownedSyouhiItemsCount[0], owned.ownedSyouhiEquipmentCount[1]));

        // This time a shot follows, so the item stays spent at 1 and one ball is gone, leaving 4.
        owned.ownedSyouhiItemsCount[0]--;
        game.TakeShot().UntilAiming();
        State.GotoRetry();
        Assert.Equal((1, 4, 0), (owned.ownedSyouhiItemsCount[0], owned.ownedSyouhiEquipmentCount[1], State.goodPlayPoint));
    }

    [Fact]
    public void ARetriedHoleStartsWithTheStaminaAndTheRoundScoreThatTheUndoneTryStartedWith()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        float stamina = State.CurrentStaminaPoint;
        game.TakeShot().UntilAiming();
        // Proves that the shot cost stamina; otherwise the equality at the end would hold even if
        // the retry restored nothing.
        Assert.True(State.CurrentStaminaPoint < stamina);

        game.HoleOutFor(2).ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Retry").UntilNextHole().UntilAiming();

        TextNumberCounter total = IdleGuiManager.Instance.userScore.singleModeDataSet.scoreNum;
        Assert.Equal((stamina, "0"), (State.CurrentStaminaPoint, total.GetText()));
    }

    [Fact]
    public void PracticeGoesOnToTheNextHoleAndEachIsItsLast()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(hole: 8).UntilAiming();
        State.goodPlayPoint = 30;

        // Hole 8 counts from zero, so the next scene is hole010 and the 30 points belong to the
        // first nine.
        State.GoToPracticeNextHole();

        game.UntilScene("hole010");
        Assert.Equal((30, 0, 0), (State.goodPointOut, State.goodPointIn, State.GoodPlayPointoneHole));
        Assert.True(State.IsLastHole());
    }

    [Fact]
    public void ParKeepStartsAnotherLapAfterEighteenHolesAndRemembersTheFirst()
    {
        using var game = GameDriver.AtClubhouse().StartTournament(5);
        var scores = ScoreManager.Instance;
        var human = scores.allScore[scores.GetPlayerRanking()].listScore;
        human.Add(-1);
        // The skip fills the holes between with zeros: one score of -1 plus sixteen zeros makes
        // 17, with hole 18 still to play.
        DebugParams.Current.ParKeepSkipToHole18 = true;

        State.GoToNextHole();
        Assert.Equal(("hole018", 17), (State.nowSceneName.sceneName, human.Count));
        human.Add(0);
        State.GoToNextHole();

        Assert.Equal(("hole001", 0, 18), (State.nowSceneName.sceneName, State.continuityHoleCount, State.parKeepHoleCount));
        // The finished lap is the -1, the skipped zeros and the final 0, eighteen scores in all.
        Assert.Equal([-1, .. new int[17]], scores.parKeepScore.listScore);
    }

    [Fact]
    public void ThePuttingStartLeavesAShortPuttAndHidesTheBlurPreview()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        var trail = DependencyProc.Instance.Debug_BlurParabolaTrail.Node;
        Assert.True(BlurPreviewShows());

        DebugParams.Current.EnablePatterStart();

        Assert.Equal(2.6f, Utility.ComputeDistanceToCup(game.Human.ball.Node.Position), 0.1f);
        Assert.False(BlurPreviewShows());

        // Switches the preview on for one step, reads it, then switches it off and steps again, so
        // that each call starts from a hidden trail.
        bool BlurPreviewShows()
        {
            DebugParams.Current.DebugBlurSimulation = true;
            game.Step();
            var shows = trail.IsActive;
            DebugParams.Current.DebugBlurSimulation = false;
            game.Step();
            return shows;
        }
    }
}
