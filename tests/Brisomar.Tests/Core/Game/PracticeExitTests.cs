/*
 * Plays birdies from the tenth hole on, leaves through the final results, and checks the records
 * and the menu's sound.
 */
namespace Brisomar.Tests;

/// <summary>What a practice round leaves behind when the player goes back to the menu.</summary>
public sealed class PracticeExitTests
{
    [Theory]
    [InlineData(1, SaveData.PerformanceData.NoScore)]
    [InlineData(9, -9)]
    public void OnlyAWholeNineIsARecordAndTheMenuHasItsAmbienceBack(int birdies, int bestNine)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(hole: 9).HoleOutFor(-1);
        // One birdie is already in, so the loop adds the rest: nine birdies complete the second
        // nine at -9, while one leaves it without a record.
        for (var hole = 1; hole < birdies; hole++)
            game.ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Next").UntilNextHole().HoleOutFor(-1);

        game.ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene).UntilClear();

        var records = Game.Instance.PerformanceData;
        Assert.Equal((bestNine, SaveData.PerformanceData.NoScore), (records.bestScoreCourse0In, records.bestScoreCourse0Out));
        Assert.Contains(game.World.Audio.Voices, voice => voice is { Clip.Name: "EnvironmentBGM", IsPaused: false });
    }
}
