using static Brisomar.Hud.MeetGuiBehaviour;
using static Brisomar.Play.ComputeScore;

namespace Brisomar.Tests;

public class ScoringRulesTests
{
    [Theory]
    [InlineData(5, 1, Scores.ALBATROSS)]
    [InlineData(4, 3, Scores.BIRDIE)]
    [InlineData(4, 4, Scores.PAR)]
    [InlineData(4, 12, Scores.QUINTUPLE_BOGEY)]
    public void StrokesAreNamedRelativeToPar(int par, int strokes, Scores expected) =>
        Assert.Equal(expected, Execute(par, strokes));

    [Theory]
    [InlineData(0f, 20)]
    [InlineData(1f, 20)]
    [InlineData(8f, 10)]
    [InlineData(15f, 1)]
    [InlineData(15.01f, 0)]
    public void AnApproachScoresByItsDistance(float yards, int points) => Assert.Equal(points, ApproachPoints(yards));

    [Theory]
    [InlineData(MeetLevels.PERFECT_SHOT, 3, 7)]
    [InlineData(MeetLevels.NICE_SHOT, 0, 5)]
    [InlineData(MeetLevels.NICE_SHOT, 5, 1)]
    [InlineData(MeetLevels.MISS, 0, 0)]
    public void AnImpactScoresByItsTiming(MeetLevels level, int outside, int points) =>
        Assert.Equal(points, ProductionManager.ImpactPoints(level, outside));

    [Theory]
    [InlineData(4, 4, Scores.PAR, 5)]
    [InlineData(4, 4, Scores.BOGEY, 4)]
    [InlineData(18, 0, Scores.BIRDIE, 19)]
    [InlineData(23, 5, Scores.PAR, 24)]
    [InlineData(35, 17, Scores.PAR, 36)]
    public void AParKeepRunCountsOnAcrossPasses(int before, int hole, Scores score, int after) =>
        Assert.Equal(after, PlayerKanrenMatomari.NextParSaveCount(before, hole, score));

    [Theory]
    [InlineData("en", 1, false, false, "Tee Shot", "Tee Shot")]
    [InlineData("en", 21, false, false, "21th Shot", "21th Shot")]
    [InlineData("en", 3, true, false, "For Birdie", "Birdie Put")]
    [InlineData("en", 1, false, true, "1st Shot", "1st Shot")]
    [InlineData("ja", 2, false, false, "2nd Shot", "2ndショットです。")]
    [InlineData("ja", 11, true, false, "For Quint Bogey", "5ボギーパットです。")]
    public void StrokesAreAnnounced(string language, int stroke, bool onGreen, bool chip, string caption, string banner)
    {
        using var game = GameDriver.Start(options: new DriverOptions { Language = language, Scene = null });
        Assert.Equal(caption, StrokeNames.Caption(stroke, 4, onGreen, chip));
        Assert.Equal(banner, StrokeNames.MakeTurnStartMessage(stroke, 4, onGreen, isHuman: true, chip));
    }
}
