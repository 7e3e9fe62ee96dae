/*
 * Compares the shot preview with strokes that are really simulated. A test lays a level field high
 * over the hole, plays a stroke on it with PracticeBall, then has Preview draw the trail for the
 * same club and rate, and checks that the ratio of the two distances is close to 1. The remaining
 * tests cover the search for a landing point and the size of the landing circle. The trail belongs
 * to the running game, so the constructor's driver must have reached aiming first.
 */
namespace Brisomar.Tests;

public sealed class PreviewTests : IDisposable
{
    /// <summary>A level field is laid this far over the hole, clear of its hills and trees.</summary>
    private static readonly Vector3 Field = Vector3.Up * 200;

    private readonly GameDriver game = GameDriver.AtClubhouse().StartPractice().UntilAiming();

    /// <summary>
    /// Looked up at each use because every test starts a game of its own, and a stored trail would
    /// belong to an earlier one.
    /// </summary>
    private static ParabolaTrail Trail => DependencyProc.Instance.parabolaTrail;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnLevelGroundEveryClubLandsAndStopsWhereThePreviewSays()
    {
        PracticeBall.LayField(Ground.Type.Fairway, Field);
        var ball = PracticeBall.OnLevel(Ground.Type.Fairway);
        // Relies on the order of the enum: the clubs from Wood1 up to, but not including, the
        // putter, which has its own test below.
        for (var club = Club.Type.Wood1; club < Club.Type.Patter; club++)
        {
            foreach (float rate in (float[])[1, 0.6f])
            {
                StrokeResult result = ball.Play(ball.OnPeg, new Stroke(club, Rate: rate));
                Preview(club, rate);
                Assert.InRange(result.Carry / Trail.oneBoundDistance, 0.98f, 1.02f);
                // The marker's horizontal length serves as a distance from the tee because the
                // field lies straight above the origin.
                Assert.InRange(result.Lie.DistanceTo(default) / Trail.CurrentMarkerPosition.XZ.Length(), 0.97f, 1.03f);
            }
        }
    }

    [Fact]
    public void APuttStopsAtTheEndOfItsLine()
    {
        PracticeBall.LayField(Ground.Type.Green, Field);
        var ball = PracticeBall.OnLevel(Ground.Type.Green);
        foreach (float rate in (float[])[0.1f, 0.2f, 0.5f, 1])
        {
            StrokeResult result = ball.Play(ball.OnPeg, new Stroke(Club.Type.Patter, Rate: rate));
            Preview(Club.Type.Patter, rate);
            Assert.InRange(result.Lie.DistanceTo(default) / Trail.lineRenderer.Points[^1].XZ.Length(), 0.95f, 1.05f);
        }
    }

    [Fact]
    public void TheLandingIsLookedForBeyondTheDrawnLineAndWithoutOneTheMarkerHides()
    {
        PracticeBall.LayField(Ground.Type.Fairway, Field + Vector3.Down * 120);
        Preview(Club.Type.Wood1, 1);
        Assert.Equal(Field.Y - 120, Trail.CollisionPos.Y, 0.01f);
        // The drawn line ends above the field, now at height 80, yet the landing was found there,
        // so the search went on past the last drawn point.
        Assert.True(Trail.marker.IsActive && Trail.lineRenderer.Points[^1].Y > Trail.CollisionPos.Y);

        // Far from any ground, where the end point falls back to the starting point.
        var nowhere = new Vector3(5000, 10, 0);
        Trail.UpdateTrail(nowhere, Vector3.One * 20, Vector3.Forward, Vector3.Right, true);
        Assert.False(Trail.marker.IsActive);
        Assert.Equal(nowhere, Trail.CalcShotEndPoint(nowhere, Vector3.One * 20, Vector3.Forward));
    }

    [Fact]
    public void TheLandingCircleShrinksWithClubPowerAndGuideAndKnowsOutOfBounds()
    {
        LandingArea area = Trail.GetLandingArea();
        Assert.Equal(area.maxDifference, Size(Club.Type.Wood1, 2), 1e-3f);

        // A new golfer's widest blur turns a full carry aside by as much as the circle's radius.
        float widest = MathF.Sin(float.DegreesToRadians(DebugParams.Current.ControlBlurRatioScale)) * Units.MetresPerYard;
        Assert.InRange(area.defaultScale * area.maxDifference / (ClubSpec.Of(Club.Type.Wood1).Reach * widest), 0.95f, 1.05f);
        Assert.InRange(area.defaultScale * (area.minDifference - 5) / (ClubSpec.Of(Club.Type.Ironsw).Reach * widest), 0.95f,
            1.05f);
        Assert.Equal(0.6f, Size(Club.Type.Wood1, 0), 1e-3f);
        // Turned on only now, as it stays on for later calls and would halve the sizes checked
        // above.
        game.Human.ItemStatus_.HoleMapGuideIsActive = true;
        Assert.Equal((area.minDifference - 5) / 2, Size(Club.Type.Ironsw, 1), 1e-3f);

        Node zone = Scenes.Spawn(new Node("Zone") { Tag = "OB", LocalPosition = area.Node.Position });
        zone.Add(new BoxCollider { Size = new Vector3(60), IsTrigger = true });
        game.Until(() => area.IsTriggertEnter, 0.1f);
        // Moves the zone away without destroying it, so the area has to notice that it has left
        // the zone.
        zone.Position = Field;
        game.Until(() => !area.IsTriggertEnter, 0.1f);

        // ComputeCircleScaleScale returns nothing used here: the size is read from the field it
        // leaves behind. The club must be changed first.
        float Size(Club.Type club, float rate)
        {
            game.Human.ChangeClub(club, 0);
            area.ComputeCircleScaleScale(0, 0, 0, 0, rate);
            return area.controlBlurScaleEffect;
        }
    }

    /// <summary>
    /// The club is changed before the force is asked for, since the force depends on it. Dividing
    /// by the mass turns the force into the launch velocity, and the trail starts one ball radius
    /// over the field, like a ball resting on it.
    /// </summary>
    private void Preview(Club.Type club, float rate)
    {
        Player player = game.Human.player;
        game.Human.ChangeClub(club, 0);
        Vector3 velocity = player.CalcShotPowerUi(rate) / BallMotion.Mass;
        Trail.UpdateTrail(Field + Vector3.Up * BallMotion.DefaultRadius, velocity, player.Node.Forward, player.Node.Right, true);
    }
}
