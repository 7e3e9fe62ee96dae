namespace Brisomar.Tests;

/// <summary>Two presses that overlap, one leading on and one going back, as a quick player makes them.</summary>
public sealed class QuickPressTests
{
    [Fact]
    public void BackFromTheHolesJustAfterATileGivesWayToTheChoiceOfCompanyThatTheTileOpens()
    {
        using var game = GameDriver.AtMainMenu();
        game.EnterMode("Practice").Click("Course0");

        PressTogether(game, "Tile0", "HoleSelectScreen/TitleBar/Back");

        Assert.True(game.IsShown("HoleSelectScreen"));
        game.Click("WithOpponents").UntilShown("Confirmation").UntilClear();
    }

    [Fact]
    public void BackFromAMatchOpponentOnceTheFadeHasBegunStillLeadsToTheConfirmation()
    {
        using var game = GameDriver.AtMainMenu();
        game.EnterMode("MatchPlay").Click("Match3");

        PressTogether(game, "MatchOpponentScreen/Play", "MatchOpponentScreen/TitleBar/Back");

        game.UntilShown("Confirmation").UntilClear();
        Assert.False(game.IsShown("MatchOpponentScreen"));
    }

    [Fact]
    public void OnlyTheFirstOfTwoQuickChoicesOfCompanyIsTaken()
    {
        using var game = GameDriver.AtMainMenu();
        game.EnterMode("Practice").Click("Course0").Click("Tile0");

        PressTogether(game, "Alone", "WithOpponents");

        game.UntilShown("Confirmation").UntilClear();
        Assert.False(Game.Instance.mPracticeNpcFlg);
        game.Click("Confirmation/Start").UntilNextHole().UntilAiming();
        Assert.Single(game.Hole.playerKanrenArray);
    }

    /// <summary>Releases the first as the second goes down, so that both complete, the first a frame sooner.</summary>
    private static void PressTogether(GameDriver game, string first, string second)
    {
        Vector2 later = game.Locate(second);
        game.Press(game.Locate(first)).Step(3).Release().Press(later).Step(3).Release().Wait(1);
    }
}
