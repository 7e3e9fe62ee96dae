/*
 * Writes a best rank and score into the career data, then checks that the list of rounds and the
 * round's own page both show them.
 */
namespace Brisomar.Tests;

/// <summary>What the career's list of rounds and a round's page say of the player's best in it.</summary>
public sealed class CareerRecordTests
{
    /// <summary>
    /// Over par takes a plus, level par is a bare 0, and under par keeps its minus.
    /// </summary>
    [Theory]
    [InlineData(14, "+14")]
    [InlineData(0, "0")]
    [InlineData(-3, "-3")]
    public void AFinishedRoundShowsItsBestScoreAgainstParWithItsSign(int best, string shown)
    {
        using GameDriver game = GameDriver.AtMainMenu();
        SaveData.CarrierData career = Game.Instance.CarrierData;
        // Index 0 belongs to the entry Round0, and is filled before the list is opened.
        career.setBestRank(0, 5);
        career.setBestScore(0, best);

        game.EnterMode("Career");
        Assert.Equal([Texts.Get("career/best_rank"), "5", Texts.Get("career/best_score"), shown],
            game.Read("Round0/Open/Best/Best"));
        game.Click("Round0").UntilShown("RoundScreen");
        RoundScreen page = game.FindShown("RoundScreen").Single().Require<RoundScreen>();
        Assert.Equal(("5", shown), (page.m_BestRank.GetText(), page.m_BestScore.GetText()));
    }
}
