/*
 * Plays single strokes with a PracticeBall on level ground and compares distance, run and sideways
 * drift with allowed ranges. Carry is in yards, while the resting position is in metres and goes
 * through Yards first, so the difference of the two is the run. The last tests place a tree or a
 * hazard in the scene before the stroke and check how it ends the flight.
 */
using static Brisomar.Shot.Club.Type;
using static Brisomar.Shot.Ground.Type;

namespace Brisomar.Tests;

public class FlightTests
{
    /// <summary>
    /// Takes the enum values before Patter. The tests use a club's enum value as its index into the
    /// results, so the values must run from 0 without gaps.
    /// </summary>
    private static readonly Club.Type[] LoftedClubs = Enum.GetValues<Club.Type>()[..(int)Patter];

    [Fact]
    public void TheBagCoversTheDistancesOfRealGolfInEvenSteps()
    {
        var ball = PracticeBall.OnLevel(Fairway);
        StrokeResult[] results = [.. LoftedClubs.Select(club => ball.Play(ball.OnPeg, new Stroke(club)))];

        Assert.InRange(results[0].Carry, 190, 200);
        Assert.InRange(Yards(results[0]), 210, 220);
        Assert.InRange(Yards(results[^1]), 55, 65);
        // Each club is paired with the next one. The least gap is positive, so the clubs must also
        // be in order from longest to shortest.
        Assert.All(results.Zip(results.Skip(1)), pair => Assert.InRange(Yards(pair.First) - Yards(pair.Second), 8, 23));
        Assert.All(LoftedClubs, club => Assert.Equal(ClubSpec.Of(club).Reach, results[(int)club].Carry, 1f));
        // Above the full rate of 1, the greatest saved power must carry the longest club past 300.
        Assert.True(ball.Play(ball.OnPeg, new Stroke(Wood1, Rate: ClubSelecter.PowerSaveMax)).Carry > 300);
    }

    [Fact]
    public void AFullPuttCrossesTheWidestGreenWithRoomForItsSlope()
    {
        var ball = PracticeBall.OnLevel(Green);
        // For a green of one bead, both choices fall on that bead and the width is twice its
        // radius.
        float widest = Enumerable.Range(0, HoleCatalog.CourseCount)
            .SelectMany(HoleCatalog.Course)
            .Max(hole => Width(hole.Green.Shape));

        // Yards is turned back into metres here, because the shapes of the greens are in metres.
        Assert.InRange(Yards(ball.Play(ball.OnPeg, new Stroke(Patter))) * Units.MetresPerYard, widest * 1.1f, widest * 1.4f);

        // A green is a string of round beads: its width is that of the two beads farthest apart.
        static float Width(Vector3[] beads) => beads.Max(a => beads.Max(b => Vector2.Distance(a.XY, b.XY) + a.Z + b.Z));
    }

    [Theory]
    [InlineData(Green, Ironsw, 1, 5)]
    [InlineData(Green, Iron7, 9, 16)]
    [InlineData(Fairway, Wood1, 14, 22)]
    [InlineData(Rough, Wood1, 2, 8)]
    [InlineData(Bunker, Wood1, 0, 1)]
    public void TheGroundDecidesTheRun(Ground.Type ground, Club.Type club, float leastYards, float mostYards)
    {
        var ball = PracticeBall.OnLevel(ground);
        StrokeResult result = ball.Play(new Lie(ball.OnPeg.Position), new Stroke(club));
        Assert.InRange(Yards(result) - result.Carry, leastYards, mostYards);
    }

    /// <summary>
    /// The ratio is taken against the club's full reach, so 1 means no loss, as on rock.
    /// </summary>
    [Theory]
    [InlineData(Rough, 0.55f, 0.7f)]
    [InlineData(Bunker, 0.4f, 0.55f)]
    [InlineData(Rock, 0.99f, 1.01f)]
    public void ABadLieShortensTheCarry(Ground.Type lie, float least, float most)
    {
        var ball = PracticeBall.OnLevel(lie);
        Assert.InRange(ball.Play(ball.OnPeg, new Stroke(Iron7)).Carry / ClubSpec.Of(Iron7).Reach, least, most);
    }

    [Fact]
    public void WindAndSpinMoveTheBallTheWayThatTheyPoint()
    {
        var ball = PracticeBall.OnLevel(Green);
        StrokeResult plain = Play(default);
        StrokeResult backSpin = Play(new Vector2(0, 1));
        // Backspin lifts the ball into a longer carry but must cost it more than 3 yards of run.
        Assert.True(backSpin.Carry > plain.Carry && Yards(backSpin) - backSpin.Carry < Yards(plain) - plain.Carry - 3);
        Assert.InRange(Play(new Vector2(1, 0)).Lie.Position.X, 2, 8);

        Scenes.Spawn(new Node("null_tee") { LocalEulerAngles = Vector3.Up * 180 });
        ball.Weather.Blow(directionIndex: 2, level: 9);
        Assert.Equal(1.234f, ball.Weather.WindSpeed, 1e-6f);
        // The range is wholly negative: wind from index 2, with the tee node turned by 180
        // degrees, has to push the ball towards -X.
        Assert.InRange(Play(default).Lie.Position.X, -12, -4);

        // Every call uses the same ball and weather, so calls after Blow include the wind and the
        // earlier ones do not.
        StrokeResult Play(Vector2 spin) => ball.Play(ball.OnPeg, new Stroke(Iron9, Spin: spin));
    }

    [Fact]
    public void ABallStopsOnItsSeventhSlowStepAndOnlyAfterItsRealLaunch()
    {
        var ball = PracticeBall.OnLevel(Fairway);
        const int launchSteps = 1;
        // At a rate of 0.01 the putt is slow from its first step, so the time is one launch step
        // plus seven slow ones.
        Assert.Equal((launchSteps + 7) * Time.Step, ball.Play(ball.OnPeg, new Stroke(Patter, Rate: 0.01f)).Seconds);

        // This launch bypasses Play. Thirty steps are well over the seven that would stop a played
        // ball, yet the body must stay awake.
        ball.Shot(Vector3.Forward * 0.01f);
        for (int step = 0; step < 30; step++)
            World.Current.Step();
        Assert.False(ball.ballRigidbody.IsSleeping);
    }

    [Fact]
    public void ATreeStopsTheBallDead()
    {
        var ball = PracticeBall.OnLevel(Fairway);
        Node crown = Scenes.Spawn(new Node("Crown") { Layer = Layers.Obstacle, LocalPosition = new Vector3(0, 7, 25) });
        // The crown spans 22 to 28 along Z. As a trigger it does not block the ball physically, so
        // ObjectTree has to stop it.
        crown.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        crown.Add<ObjectTree>();

        Assert.InRange(ball.Play(ball.OnPeg, new Stroke(Wood1)).Lie.Position.Z, 21, 26);
    }

    /// <summary>
    /// At 0.2 the sheet lies above the fairway and takes the ball. At -0.05 the land covers it, and
    /// the ball comes to rest as usual.
    /// </summary>
    [Theory]
    [InlineData("WaterHazard", 0.2f, StrokeEnd.Water)]
    [InlineData("WaterHazard", -0.05f, StrokeEnd.Rest)]
    [InlineData("OBPolygon", 0.2f, StrokeEnd.OutOfBounds)]
    public void AHazardTakesTheBallUnlessLandCoversIt(string layer, float height, StrokeEnd expected)
    {
        var ball = PracticeBall.OnLevel(Fairway);
        var sheet = new Node("Hazard") { Layer = Layers.Named(layer), LocalPosition = new(0, height, 100), LocalScale = new(30) };
        Scenes.Spawn(sheet).Add(new MeshCollider(AimArt.Disc) { IsTrigger = true });

        Assert.Equal(expected, ball.Play(ball.OnPeg, new Stroke(Iron7)).End);
    }

    /// <summary>
    /// Measures from the world origin, so it is the length of the shot only for a ball that starts
    /// there.
    /// </summary>
    private static float Yards(StrokeResult result) => result.Lie.DistanceTo(Vector3.Zero) * Units.YardsPerMetre;
}
