/*
 * Runs the game's cameras through real play and checks where they stand, what they frame and when
 * they hand over to each other. xUnit builds a new instance for each test, so each one has its own
 * practice game and Dispose ends it. A test first drives the game to a known state with calls such
 * as UntilAiming, TakeShot or DropBall, then reads node positions or projects world points onto
 * the screen. Several expected distances and times come from CameraTuning.Current, so those checks
 * move with the tuning.
 */
namespace Brisomar.Tests;

public sealed class RigTests : IDisposable
{
    /// <summary>The part of the screen between the panels above and the controls below.</summary>
    private static readonly Rect OpenScreen = Rect.FromCorners(new Vector2(20, 180), new Vector2(520, 800));

    private readonly GameDriver game = GameDriver.AtClubhouse().StartPractice();

    /// <summary>
    /// Read through the hole at each use, not kept in a field, so that the tests see the camera the
    /// hole holds at that moment.
    /// </summary>
    private PlayerCamera Aiming => game.Hole.mPlayerCamera;

    private Vector3 BallPosition => game.Human.ball.Node.Position;

    private static IdleGuiManager Hud => IdleGuiManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheIntroductionWaitsForTheFadeThenFliesItsRouteAndStartsPlay()
    {
        var route = BezierCurveTransform.Find();
        Node camera = game.Hole.holeIntroductionCamera.Node;
        // The flight may only begin once waitFlag drops, so the camera must still be within 5
        // units of the route's start here. A flight begun earlier would already have left it.
        game.Until(() => !game.Hole.waitFlag);
        Assert.True(Vector3.Distance(camera.Position, route.GetPosition(0)) < 5);

        // The aiming camera being shown marks the end of the introduction. The limit is tied to
        // the route's own duration, with 2 to spare, so changing the route does not break the
        // test.
        game.Until(() => Aiming.Node.IsShown, route.Duration + 2);

        Assert.False(camera.IsShown);
        Assert.True(Vector3.Distance(camera.Position, route.GetPosition(1)) < 5);
    }

    [Fact]
    public void TheAimingViewFramesTheShotAndTheGaugeFliesOutToItsLanding()
    {
        game.UntilAiming();
        Node golfer = game.Human.player.Node;
        // Kept before the gauge moves the view, as the reference for the last check of the test.
        Vector3 address = Aiming.Node.Position;
        AssertInView(Aiming, BallPosition, golfer.Position, golfer.Position + Vector3.Up * 1.6f, Hud.GetMarkerPosition());

        // 1.1 lies beyond the end of the gauge. The ratio must then read exactly 1, which shows
        // that the knob stops at its end.
        game.SlideCameraGauge(1.1f);
        Assert.Equal(1, Hud.cameraControlGui.GetRatio());
        AssertInView(Aiming, Hud.OneBoundPosition, Hud.GetMarkerPosition());
        Assert.InRange(Vector3.Distance(Aiming.Node.Position, Hud.OneBoundPosition), 20, 70);
        Assert.False(Aiming.PositionHasChanged(), "the hub has acknowledged the move");

        game.TakeShot();
        // The gauge is pushed to its far end again and the camera told to change, as a late drag
        // would do. The view must stay within 0.01 of the address position, so the gauge has no
        // hold on it during a shot.
        Hud.cameraControlGui.SetPositionByRatio(1);
        Aiming.Change();
        Assert.True(Vector3.Distance(address, Aiming.Node.Position) < 0.01f, "the shot brings the view back and freezes it");
    }

    [Fact]
    public void TheBirdsEyeViewRidesTheRouteByTheGauge()
    {
        game.UntilAiming().Click("BirdView").SlideCameraGauge(0.5f);

        Assert.False(Aiming.Node.IsShown);
        Assert.Equal(CameraGaugeSprites.BirdViewKnob, Hud.cameraControlGui.scrollButton.SpriteName);
        // The gauge ratio serves directly as the route parameter: half way along the gauge is
        // GetPosition(0.5).
        Assert.True(Vector3.Distance(game.Hole.birdViewCamera.Node.Position, BezierCurveTransform.Find().GetPosition(0.5f)) < 1);

        game.Click("BirdViewEnd").UntilAiming();
        Assert.Equal(CameraGaugeSprites.AimingKnob, Hud.cameraControlGui.scrollButton.SpriteName);
        AssertInView(Aiming, BallPosition);
    }

    [Fact]
    public void TheBallCameraCutsInAfterALateTapAndClosesInOnTheGreen()
    {
        BallCameraParams tuning = CameraTuning.Current.Ball;
        BallCamera chase = game.Human.player.ballCamera;
        game.TakeShot(framesLate: 2);
        // A shown node with a disabled camera means the rig already moves with the ball but draws
        // nothing. The later cut therefore starts from a view that is in place.
        Assert.True(chase.Node.IsShown && !chase.Camera.Enabled, "it follows unseen");

        // The checks come one frame after currentCamera changes, when the old view must be hidden
        // and the new one at its tuned distance.
        game.Until(() => game.Human.currentCamera == chase, tuning.ChangeBallCameraTime + 0.1f).Step();
        Assert.False(Aiming.Node.IsShown);
        Assert.Equal(tuning.Distance, (chase.Node.Position - BallPosition).Flat.Length(), 0.01f);

        chase.OnGreen();
        game.Wait(tuning.OnGreenZoomTime + 0.1f);
        Assert.Equal(tuning.OnGreenZoomDistance, (chase.Node.Position - BallPosition).Flat.Length(), 0.01f);

        game.UntilAiming();
        // Both parts must be false: the ball camera is hidden again, and its green state is
        // cleared before the next shot.
        Assert.False(chase.Node.IsShown || chase.IsOnGreen());
    }

    [Fact]
    public void ABallAtRestIsSeenFromNearByLowInThePictureWithTheWayOnAboveIt()
    {
        BallCamera chase = game.Human.player.ballCamera;
        game.UntilAiming().TakeShot().Until(() => game.Human.ball.ballRigidbody.IsSleeping);
        // The camera can go on moving after the ball has come to rest, so its position must settle
        // before anything is measured.
        game.UntilSteady(() => chase.Node.Position);
        Assert.Same(chase, game.Human.currentCamera);

        Vector3 seen = chase.Camera.WorldToViewport(BallPosition);
        Assert.True((chase.Node.Position - BallPosition).Flat.Length() < 0.85f * CameraTuning.Current.Ball.Distance);
        Assert.InRange(seen.Y, 0.15f, 0.45f);
        Assert.InRange(seen.X, 0.2f, 0.8f);
        // The height of a unit direction is the sine of its pitch, so this range allows a view
        // from level to about 11.5 degrees downwards.
        Assert.InRange(chase.Node.Forward.Y, -0.2f, 0);
    }

    /// <summary>
    /// From a little after the ball comes down until it stops, the ball camera sees it as a ball, not a dot: at least
    /// this radius in screen units, in the picture.
    /// </summary>
    [Fact]
    public void ABallThatHasComeDownIsSeenAsABallUntilItStops()
    {
        const float LeastRadius = 8, AfterLanding = 0.7f;
        BallCamera chase = game.Human.player.ballCamera;
        Ball ball = game.Human.ball;
        game.UntilAiming().TakeShot().Until(() => ball.BoundCount >= 1).Wait(AfterLanding);
        // The assertions sit inside the condition, so they are repeated at each evaluation until
        // the ball sleeps, not just at the end.
        game.Until(() =>
        {
            Assert.Same(chase, game.Human.currentCamera);
            Vector3 seen = chase.Camera.WorldToViewport(BallPosition);
            Assert.True(seen is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f }, $"the ball is seen at {seen}");
            // ScreenUnitAt gives the world length that one screen unit covers at the ball, so
            // dividing the radius by it yields screen units.
            float radius = BallMotion.DefaultRadius / chase.Camera.ScreenUnitAt(BallPosition);
            Assert.True(radius >= LeastRadius, $"the running ball has a radius of {radius:0.0} units at {BallPosition}");
            return ball.ballRigidbody.IsSleeping;
        });
    }

    [Fact]
    public void APuttIsSeenThroughTheNarrowViewFromStartToRest()
    {
        game.UntilAiming();
        Assert.Equal(60, Aiming.Camera.FieldOfView);

        game.DropBall(Ground.Type.Green, 6);
        Assert.Equal(40, Aiming.Camera.FieldOfView);
        AssertInView(Aiming, BallPosition, game.Hole.GoalPosition);
        game.SlideCameraGauge(1);
        AssertInView(Aiming, BallPosition, game.Hole.GoalPosition);

        // Waiting for either a change of camera or the next aim lets the test end even if the putt
        // is seen through the aiming camera throughout. Either outcome is accepted as long as the
        // ball camera does not take over.
        game.TakeShot(framesLate: 4).Until(() => game.Human.currentCamera != Aiming || game.IsAiming);
        Assert.IsNotType<BallCamera>(game.Human.currentCamera);
    }

    [Fact]
    public void EveryHoleOutFramingShowsTheWholeGolferFromInFront()
    {
        game.DropBall(Ground.Type.Green, 0.5f).HoleOut();
        GameEndCamera camera = game.Human.player.gameEndCamera;
        Node golfer = game.Human.player.Node;
        // Each tuning entry is applied by hand, followed by InnerUpdate, so all framings are
        // checked without playing a hole for each.
        for (int entry = 0; entry < CameraTuning.Current.GameEnd.Length; entry++)
        {
            GameEndCameraSettingTable.Instance.SetCameraOffset(entry, camera);
            camera.InnerUpdate();
            AssertInView(camera, golfer.Position + Vector3.Up * 0.4f, golfer.Position + Vector3.Up * 1.8f);
            // The two directions must be nearly opposed: a dot product under -0.8 puts the camera
            // within about 37 degrees of straight in front of the golfer.
            Assert.True(Vector3.Dot(camera.Node.Forward, golfer.Forward) < -0.8f);
        }
    }

    [Fact]
    public void AReactionOnTheTeeShowsNoTeeMarkerAndTheWholeGolfer()
    {
        game.UntilAiming();
        GameEndCamera camera = game.Human.player.gameEndCamera;
        Node golfer = game.Human.player.Node;
        // No ball has been holed here, so the target is set by hand before InnerUpdate places the
        // camera around it.
        camera.mTarget = golfer;
        for (int entry = 0; entry < CameraTuning.Current.GameEnd.Length; entry++)
        {
            GameEndCameraSettingTable.Instance.SetCameraOffset(entry, camera);
            camera.InnerUpdate();
            AssertInView(camera, golfer.Position + Vector3.Up * 0.4f, golfer.Position + Vector3.Up * 1.8f);
            // An entry passes in either of two ways: its mask leaves the tee markers out, or the
            // mask has them but none falls inside the picture.
            bool showsMarkers = camera.Camera.Mask.Contains(Layers.TeeMarker);
            Assert.All(
                SightBlockers.Current!.markers,
                marker => Assert.False(showsMarkers && IsInPicture(camera, marker), $"entry {entry}: {marker}"));
        }

        // Whatever the last entry did to the mask, switching the camera off must put the marker
        // layer back.
        camera.SetActive(false);
        Assert.True(camera.Camera.Mask.Contains(Layers.TeeMarker));
    }

    [Fact]
    public void TheLookdownCameraPansAndZoomsByKeysAndForgetsItWhenSwitched()
    {
        game.UntilAiming().Hole.SetActiveLookdownCamera(true);
        LookdownCamera map = Assert.IsType<LookdownCamera>(game.Hole.CurrentCamera);
        Vector3 start = map.Node.Position;

        game.PressKey(Key.W).PressKey(Key.Up);
        // A drag of 2 must leave X exactly as it was, while the drag of 9 below must move it, so
        // small movements count as a tap and not as a pan.
        map.Drag(new Vector2(2, 0));
        Assert.Equal(start.X, map.Node.Position.X);
        map.Drag(new Vector2(9, 1));
        Assert.True(map.Node.Position.Z > start.Z && map.Node.Position.X < start.X && map.Camera.FieldOfView < 60);

        game.Hole.SetActiveLookdownCamera(false);
        // Switching off restores the exact starting position and the field of view of 60, undoing
        // keys and drag alike.
        Assert.Equal((start, 60f), (map.Node.Position, map.Camera.FieldOfView));
    }

    /// <summary>
    /// The depth test is needed because a point behind the camera can also project into the unit
    /// square.
    /// </summary>
    private static bool IsInPicture(CameraBase rig, Vector3 point) =>
        rig.Camera.WorldToViewport(point) is { Z: > 0 } seen && Rect.Unit.Contains(seen.XY);

    private static void AssertInView(CameraBase rig, params Vector3[] points) =>
        Assert.All(
            points,
            point => Assert.True(OpenScreen.Contains(rig.Camera.WorldToScreen(point).XY), $"{rig.Camera.WorldToScreen(point)}"));
}
