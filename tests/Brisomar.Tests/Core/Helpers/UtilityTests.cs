/*
 * Checks the small calculations that the rest of the game leans on: podium order, slope, rounding,
 * angles and scorecard rules. Most tests compare plain results with values worked out by hand.
 * Those that need ground or live nodes stage a minimal scene first.
 */
namespace Brisomar.Tests;

public class UtilityTests
{
    /// <summary>
    /// Level 0 ranks the lowest score first and level 1 the highest. The best goes to index length
    /// / 2, the next to its left, then its right, and so on outwards. Five equal scores keep their
    /// order of rank, so ABCDE becomes DBACE.
    /// </summary>
    [Theory]
    [InlineData("ABC", new[] { 72, 70, 75 }, 0, "ABC")]
    [InlineData("ABC", new[] { 72, 70, 75 }, 1, "ACB")]
    [InlineData("ABCDE", new[] { 1, 1, 1, 1, 1 }, 1, "DBACE")]
    [InlineData("ABCD", new[] { 1, 2, 3, 4 }, 0, "DBAC")]
    [InlineData("AB", new[] { 2, 1 }, 0, "AB")]
    public void ThePodiumHasTheBestInTheMiddle(string golfers, int[] scores, int sortLevel, string podium)
    {
        var names = golfers.ToCharArray();
        var scoreOf = names.Zip(scores).ToDictionary();

        Utility.SortMiddle(names, scores, sortLevel);

        Assert.Equal(podium, new string(names));
        // The scores must have moved together with their names, so each is looked up again by
        // name.
        Assert.Equal(names.Select(name => scoreOf[name]), scores);
    }

    [Theory]
    [InlineData(0, 0, Utility.TumasakiSagari.Flat, Utility.HidariAsiAgari.Flat)]
    [InlineData(-10, 0, Utility.TumasakiSagari.Flat, Utility.HidariAsiAgari.HidariAsiAgari)]
    [InlineData(10, 10, Utility.TumasakiSagari.TumasakiAgari, Utility.HidariAsiAgari.HidariAsiSagari)]
    [InlineData(0, -10, Utility.TumasakiSagari.TumasakiSagari, Utility.HidariAsiAgari.Flat)]
    public void TheLieFollowsTheSlope(float pitch, float roll, Utility.TumasakiSagari toes, Utility.HidariAsiAgari feet)
    {
        // Pitch tilts the ground about X and alone decides the feet; roll tilts it about Z and
        // decides the toes.
        using var game = GameDriver.Stage(scene => scene
            .Add(new Node("Slope") { Layer = Layers.Ground, LocalEulerAngles = new Vector3(pitch, 0, roll) })
            .Add(new BoxCollider { Size = new Vector3(10, 1, 10) }));
        var golfer = new Node("Golfer");

        Assert.Equal((toes, feet), (Utility.IsTumasakiSagari(0.01f, golfer), Utility.IsHidariAsiAgari(0.01f, golfer)));
    }

    /// <summary>
    /// Rounding down cuts towards zero, so -1.25 gives -1.2, and a half goes away from zero, giving
    /// -1.3.
    /// </summary>
    [Theory]
    [InlineData(1.27f, 1.2f, 1.3f)]
    [InlineData(-1.25f, -1.2f, -1.3f)]
    public void RoundingIsSymmetricAboutZero(float value, float down, float half) =>
        Assert.Equal((down, half), (DebugParams.ToRoundDown(value, 1), DebugParams.ToHalfAdjust(value, 1)));

    [Fact]
    public void AnglesAboutAnAxisAreSignedAndIgnoreHeight()
    {
        // Dropping the height of 9 leaves (1, 0, 1), halfway between forward and right.
        Assert.Equal(45, Game.AxisAngleOnAxisPlane(Vector3.Forward, new Vector3(1, 9, 1), Vector3.Up), 0.01f);
        Assert.Equal(-90, Game.AxisAngleOnAxisPlane(Vector3.Forward, Vector3.Left, Vector3.Up), 0.01f);
    }

    [Fact]
    public void TheGolfHelpersCountAsTheScorecardDoes()
    {
        using var game = GameDriver.Stage(_ => { });

        Assert.Equal((true, false), (Utility.IsStrokeOver(4, 8), Utility.IsStrokeOver(4, 7)));
        // On a par 4 the limit is 8 strokes, so 9 are cut back to 8. Par comes second here, but
        // first in the check above.
        Assert.Equal(8, Utility.IsStrokeOverCorrection(9, 4));
        Assert.Equal(ComputeScore.Scores.EAGLE, Utility.GetHoleScore(1, 3));
        Assert.Equal((11, -1), (Utility.SceneNameToHoleIndex("map2_hole012"), Utility.SceneNameToHoleIndex("map2_holeabc")));
        // Distinct leaves a single path only if both modes share the text of practice.
        Assert.Equal(
            [Utility.GetGameModeTextPath(GameModes.Practice)],
            new[] { GameModes.Menu, GameModes.Tutorial }.Select(Utility.GetGameModeTextPath).Distinct());
        Assert.Equal(
            [true, true, false, false], new[] { 0, 11, -1, 12 }.Select(index => Utility.IsArrayRangeCheck(new int[12], index)));
        // Degrees run from +Z towards +X, so +X is 90 and -Z is 180.
        Assert.Equal(90, Utility.DirectionToDegreeZX(Vector3.UnitX), 0.01f);
        Assert.Equal(180, Utility.DirectionToDegreeZX(new Vector3(0, 0, -1)), 0.01f);
    }

    [Fact]
    public void OnlyTheFirstOfTwoOverlappingNodesStays()
    {
        using var game = GameDriver.Stage(scene => scene.Add("First").Add<OverlapCheck>());

        // Both nodes stand at the same default position, and the newcomer has to give way within
        // one step.
        Scenes.Spawn(new Node("Second")).Add<OverlapCheck>();
        game.Step();

        Assert.Equal("First", Assert.Single(Scenes.FindAll<OverlapCheck>()).Node.Name);
    }
}
