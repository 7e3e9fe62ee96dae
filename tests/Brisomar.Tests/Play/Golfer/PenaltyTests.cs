namespace Brisomar.Tests;

public class PenaltyTests
{
    private const int FineBall = 1;

    private static int BallsLeft => Game.Instance.OwnedItemsData.ownedSyouhiEquipmentCount[FineBall];

    [Theory]
    [InlineData("water")]
    [InlineData("out_of_bounds")]
    public void ALostBallCostsAStrokeAndABallAndIsPlayedAgainFromWhereItLay(string cutIn)
    {
        using var game = WithFineBalls().StartPractice().UntilAiming();
        var tee = game.Human.ball.Node.Position;
        (cutIn == "water" ? HoleSteps.Drown : (Action<PlayerKanrenMatomari>)HoleSteps.Lose)(game.Launch());

        game.UntilShown($"CutIns/{cutIn}").UntilAiming();
        Assert.Equal((3, 2, 4), (game.Human.ShotCount, game.Human.ShotCountDabatuNuki, BallsLeft));
        Assert.Equal(tee, game.Human.ball.Node.Position);
        Assert.Equal(0, Game.Instance.PerformanceData.longDrive);

        game.TakeShot().UntilAiming();
        Assert.Equal(4, game.Human.ShotCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHoleEndsAtTwiceItsPar(bool withOpponents)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: withOpponents);
        for (int ball = 0; ball < game.Hole.Par; ball++)
            game.Launch().Lose();

        game.UntilShown("CutIns/quadruple_bogey").PlayHole();
        Assert.Equal((8, 4), (game.Human.ShotCount, Game.Instance.currentHoleScore));
    }

    [Fact]
    public void AnOpponentsPenaltyIsNotTheHumans()
    {
        using var game = WithFineBalls().StartPractice(withOpponents: true).Click("SkipIntroduction");
        var opponent = game.Hole.GetPlayerKanren(1);
        game.Until(opponent.IsInFlight);
        int shown = InGameGUIManager.Instance.shotsNumbers.Number;
        opponent.Drown();

        game.Until(() => opponent.ShotCount == 3);
        Assert.Equal((shown, 5), (InGameGUIManager.Instance.shotsNumbers.Number, BallsLeft));
    }

    [Theory]
    [InlineData("rests")]
    [InlineData("drops")]
    [InlineData("drowns")]
    [InlineData("is lost")]
    public void ATrialBallComesBackFreeWhateverBecomesOfIt(string fate)
    {
        using var game = WithFineBalls().StartPractice().TakeShot().UntilAiming().TakeShot().UntilAiming();
        var human = game.Human;
        var lie = human.ball.Node.Position;
        Assert.True(human.IsPutting);

        game.Click("ItemTab").Click("Item0").Click("UseWindow/Use").Until(human.IsInFlight);
        if (fate == "drops")
            human.Sink();
        else if (fate == "drowns")
            human.Drown();
        else if (fate == "is lost")
            human.Lose();

        game.Until(() => !human.ItemStatus_.TrialBallIsLock && game.CanClick("Shot"));
        Assert.Equal((3, 5, lie), (human.ShotCount, BallsLeft, human.ball.Node.Position));

        game.Launch().Sink();
        game.PlayHole();
        Assert.Equal(ComputeScore.Scores.BIRDIE, human.score);
    }

    [Fact]
    public void UndoingTakesBackTheLastStrokeAndNothingBeforeTheFirst()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        DebugParams.Current.RetryOneShot = true;
        var tee = game.Human.ball.Node.Position;
        foreach (int strokes in new[] { 0, 1 })
        {
            if (strokes > 0)
                game.TakeShot().UntilAiming();
            game.Click("Pause").Click("Pause/Retry").UntilAiming();
            Assert.Equal((1, tee), (game.Human.ShotCount, game.Human.ball.Node.Position));
            Assert.Empty(game.Human.player.holeReplayParams.ShotReplayParamsContainer);
        }
    }

    private static GameDriver WithFineBalls() => GameDriver.AtClubhouse(SaveFixtures.With(save =>
    {
        var items = save.ownedItemsData;
        items.ownedSyouhiEquipmentCount[FineBall] = 5;
        items.ownedSyouhiItemsCount[(int)SyouhiItem.Types.TrialBall] = 1;
        items.GetCurrentWearParts(save.playerData.currentUseCharacterGender)[(int)ItemTypes.BALL] = FineBall;
    }));
}
