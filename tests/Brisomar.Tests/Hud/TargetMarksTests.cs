namespace Brisomar.Tests;

/// <summary>The target stays readable: no name, read-out or control lies on the cup, the flag or another name.</summary>
public sealed class TargetMarksTests
{
    public static TheoryData<int> Courses => [0, 1];

    [Fact]
    public void UnderThePauseCardNoNameIsDrawnAndAfterItTheNamesComeBack()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        List<Label> names = Names(game);
        Assert.Contains(names, name => name.Alpha > 0);

        game.Click("Pause").UntilClickable("Resume");
        Assert.All(names, name => Assert.False(name.Node.IsShown && name.Alpha > 0, $"{name.Text} is drawn over the pause."));

        game.Click("Resume").UntilHidden("Resume").Until(() =>
            names.Exists(name => name.Alpha > 0), what: "the names to come back");
    }

    [Fact]
    public void WhileTheMeetGaugeRunsNoNameIsDrawn()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        List<Label> names = Names(game);
        Assert.Contains(names, name => name.Alpha > 0);

        game.Press(game.Locate("Shot")).Release().Until(() => MeetGuiBehaviour.Instance.ControlStarted, 2).Step();
        Assert.All(names, name => Assert.False(name.Node.IsShown && name.Alpha > 0, $"{name.Text} is drawn over the gauge."));
    }

    /// <summary>
    /// The career's first tee, once both opponents have driven: one ball rolls out just beside the pin on screen, and its
    /// name keeps clear of the flag and the cup by more than a mere gap.
    /// </summary>
    [Fact]
    public void ANameBesideThePinKeepsWellClearOfTheFlagAndTheCup()
    {
        using var game = GameDriver.AtClubhouse().StartCareer(place: 1);
        game.UntilShown("Monitor").Wait(3).UntilAiming().Wait(0.5f);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        Rect pole = TargetMarks.Flag(view, game.Hole.ShownPinFlag!.Position)!.Value.Grown(20);
        Rect cup = TargetMarks.Cup(view, game.Hole.GoalPosition)!.Value.Grown(20);
        Assert.Contains(Names(game), name => name.Alpha > 0);
        Assert.All(Names(game).Where(name => name.Alpha > 0).Select(name => OnScreen(name, view)), name =>
            Assert.False(name.Overlaps(pole) || name.Overlaps(cup), $"A name at {name} crowds the flag at {pole} or the cup."));
    }

    /// <summary>
    /// An opponent's ball on its way through the human's view is drawn large enough to find, and with its trail, while its
    /// name stands beside it, and not at all, far off, when its name has found no room: it is never a loose speck or a stray
    /// line in the sky.
    /// </summary>
    [Fact]
    public void AnOpponentsBallOnItsWayFarOffIsDrawnOnlyWithItsName()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        PlayerKanrenMatomari opponent = game.Hole.playerKanrenArray[1];
        NameTagTests.Hold(opponent, view.ViewportToWorld(new Vector3(0.4f, 0.6f, 40)));
        opponent.ball.ballRigidbody.Velocity = new Vector3(0, 2, 20);
        game.Step(2);
        Assert.Equal(1, opponent.NameTextOnBallScreenPosition!.Alpha);
        Assert.True(DrawsTheBallLarge(), "A ball with its name should be drawn large enough to find.");

        Assert.True(opponent.ball.Trail.IsSeenBy!(view));

        opponent.NameTextOnBallScreenPosition.Node.SetActive(false);
        Assert.False(DrawsTheBallLarge(), "A ball without its name is drawn large.");
        Assert.False(opponent.ball.Trail.IsSeenBy!(view), "A ball without its name leaves a stray line.");
        Assert.False(IsSeen(), "A ball without its name is drawn as a loose speck.");

        // Once it is as good as stopped, it is drawn again, and its marker points it out.
        opponent.ball.ballRigidbody.Velocity = Vector3.Zero;
        Assert.True(IsSeen(), "A ball at rest should be drawn.");

        bool IsSeen() => opponent.ball.Model.GetAllInTree<MeshRenderer>(includeHidden: true)
            .Exists(part => part.IsSeenBy?.Invoke(view) != false);

        bool DrawsTheBallLarge()
        {
            // A point just over the ball's middle, which the ball at its own size, a pixel across, does not reach.
            var witness = new InterfaceWitness();
            witness.Watch(view, view.WorldToScreen(opponent.ball.Node.Position).XY + new Vector2(0, 3));
            (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
            game.Step();
            (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
            return witness.Covers.Contains(opponent.ball.Model.Require<MeshRenderer>().Mesh.Name);
        }
    }

    /// <summary>
    /// On the player's putt, balls at rest just short of the cup and to its side: the marker over each, and the read-out of
    /// the putt, keep off the cup, and the read-out off the balls and their markers.
    /// </summary>
    [Theory]
    [InlineData(0, -24)]
    [InlineData(-14, -30)]
    [InlineData(30, -10)]
    public void AMarkerOverABallByTheCupKeepsOffItAndTheReadoutOffTheBall(float right, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        Rect cup = TargetMarks.Cup(view, game.Hole.GoalPosition)!.Value;
        PlayerKanrenMatomari opponent = game.Hole.playerKanrenArray[1];
        Ray toSpot = view.ScreenToRay(cup.Centre + new Vector2(right, up));
        Assert.True(Physics.Raycast(toSpot, out RayHit ground, mask: Layers.Ground));
        NameTagTests.Hold(opponent, ground.Point + Vector3.Up * BallMotion.DefaultRadius);
        game.Step(2);
        RestMarker marker = opponent.ball.Model.Require<RestMarker>();
        Assert.True(marker.IsShowing, "The ball should be at rest away from its golfer.");

        var witness = new InterfaceWitness();
        witness.Watch(view, cup.Grown(-2));
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
        game.Step();
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
        Assert.DoesNotContain("RestMarker", witness.Covers);

        List<Rect> balls = [];
        TargetMarks.CollectBalls(view, balls);
        Assert.NotEmpty(balls);
        if (MarkerTagOf(game).OnScreen is { } readout)
            Assert.False(balls.Any(ball => ball.Overlaps(readout)), $"The read-out at {readout} lies on a ball or its marker.");
    }

    /// <summary>
    /// The human waits by the cup while an opponent plays from afar: the flag goes back in for the opponent, whose cameras
    /// film it, but the human's view, right beside it, is not filled with the pole; the human's turn takes it out again.
    /// </summary>
    [Fact]
    public void TheFlagPutBackForAnOpponentFarAwayIsNotDrawnInTheViewOfTheHumanByTheCup()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 3);
        Assert.Null(game.Hole.ShownPinFlag);
        PlayerKanrenMatomari opponent = game.Hole.playerKanrenArray[1];

        opponent.player.StartIdle();
        Node flag = game.Hole.ShownPinFlag!;
        Assert.False(game.Human.player.GetIdleCamera().Require<Camera>().Mask.Contains(flag.Layer));
        Assert.True(opponent.player.GetIdleCamera().Require<Camera>().Mask.Contains(flag.Layer));

        game.Hole.playerKanrenArray[2].ball.Node.Position = game.Human.ball.Node.Position + Vector3.Right;
        game.Hole.playerKanrenArray[2].player.StartIdle();
        Assert.Null(game.Hole.ShownPinFlag);
    }

    /// <summary>
    /// The first opponent's ball lies so many lines of name above the second's on screen, and so many metres further.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(1.5f, 3)]
    [InlineData(2.5f, -1)]
    public void NamesOverTwoBallsCloseTogetherAreStackedClearOfEachOtherAndOfTheMarks(float linesAbove, float further)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        PlayerKanrenMatomari[] opponents = [.. game.Hole.playerKanrenArray.Skip(1)];
        Vector3 second = view.WorldToViewport(opponents[1].ball.Node.Position);
        Put(opponents[0], view.ViewportToWorld(second));
        opponents[1].NameTextOnBallScreenPosition!.Node.SetActive(true);
        game.Step(2);

        float line = OnScreen(opponents[0].NameTextOnBallScreenPosition!, view).Height;
        Put(opponents[0], view.ViewportToWorld(second + new Vector3(0, linesAbove * line / view.PixelRect.Height, further)));
        game.Step(2);

        List<Rect> names = [.. Names(game).Where(name => name.Alpha > 0).Select(name => OnScreen(name, view))];
        Assert.Equal(2, names.Count);
        Assert.False(names[0].Overlaps(names[1]), $"{names[0]} and {names[1]} overlap.");
        List<Rect> marks = [];
        TargetMarks.Collect(view, marks);
        Assert.All(names, name =>
            Assert.False(marks.Any(mark => mark.Overlaps(name)), $"{name} lies on one of {string.Join(", ", marks)}"));
    }

    /// <summary>
    /// A ball seen just past the golfer's figure: its name stands aside of the figure, or is left out, but never on it nor so
    /// far aside that it no longer reaches its ball.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.3f, 0.7f)]
    [InlineData(0.8f, 0.4f)]
    public void ANameOverABallSeenPastTheGolferDoesNotLieOnTheFigure(float across, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        List<Rect> figures = [];
        TargetMarks.CollectFigure(view, figures);
        Rect figure = Assert.Single(figures);
        float depth = view.WorldToScreen(game.Human.player.Node.Position).Z + 3;
        Vector2 behind = figure.Min + figure.Size * new Vector2(across, up);
        Put(game.Hole.playerKanrenArray[1], view.ScreenToWorld(new Vector3(behind, depth)));
        game.Step(2);

        Label name = game.Hole.playerKanrenArray[1].NameTextOnBallScreenPosition!;
        if (name.Alpha <= 0)
            return;
        Rect shown = OnScreen(name, view);
        Assert.False(shown.Overlaps(figure), $"{name.Text}'s name at {shown} lies on {figure}.");

        // Stepped aside, up or down, the name still reaches to its ball, or it would seem to belong to something else.
        Vector2 ball = view.WorldToScreen(game.Hole.playerKanrenArray[1].ball.Node.Position).XY;
        Assert.InRange(MathF.Max(shown.Min.X - ball.X, ball.X - shown.Max.X), float.MinValue, 40);
        Assert.InRange(MathF.Max(shown.Min.Y - ball.Y, ball.Y - shown.Max.Y), float.MinValue, 2 * shown.Height + 16);
    }

    private static void Put(PlayerKanrenMatomari opponent, Vector3 position)
    {
        opponent.ball.ballRigidbody.Velocity = Vector3.Zero;
        opponent.ball.Node.Position = position;
        opponent.NameTextOnBallScreenPosition!.Node.SetActive(true);
    }

    /// <summary>
    /// On every green, with the ball a putt from the cup and the aim at it, nothing of the interface and no label is drawn over
    /// the cup, and the landing marker does not hide it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Courses))]
    public void OnEveryGreenTheCupIsClearOfTheInterfaceTheLabelsAndTheMarker(int course)
    {
        var witness = new InterfaceWitness();
        EveryHole.Check(course, (game, hole, faults) =>
        {
            game.StartPractice(course, hole, withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
            string where = EveryHole.Name(course, hole);
            Camera view = game.Human.currentCamera!.Node.Require<Camera>();
            Vector3 cup = game.Hole.GoalPosition;
            Rect? seen = TargetMarks.Cup(view, cup);
            if (seen is not { } cupBox || !view.PixelRect.Contains(cupBox.Centre))
            {
                faults.Add($"{where}: the cup is out of the putting view");
                return;
            }

            Camera gui = Camera.All.Single(camera => camera.Node.Name == GuiCamera.Name);
            if (hole == 0)
            {
                // The witness itself must see a control where one is drawn.
                witness.Watch(gui, game.Locate("Shot"));
                (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
                game.Step();
                Assert.NotEmpty(witness.Covers);
            }

            witness.Watch(gui, cupBox.Centre);
            (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
            game.Step();
            (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
            Assert.True(witness.Seen > 0, "The interface drew nothing.");
            faults.AddRange(witness.Covers.Select(cover => $"{where}: the interface draws {cover} over the cup"));

            faults.AddRange(Names(game).Where(name => name.Alpha > 0 && OnScreen(name, view).Overlaps(cupBox))
                .Select(name => $"{where}: {name.Text}'s name lies on the cup"));
            if (MarkerTagOf(game).OnScreen is { } readouts && readouts.Overlaps(cupBox))
                faults.Add($"{where}: the carry read-out lies on the cup");
            Node marker = IdleGuiManager.Instance.landingPositionMarker;
            if (marker.Child("Pointer").IsShown && TargetMarks.Marker(view, marker) is { } mark && mark.Overlaps(cupBox))
                faults.Add($"{where}: the marker's pointer stands on the cup");
        });
    }

    /// <summary>The tees of both courses, and fairway lies of an approach, by course and metres from the cup.</summary>
    public static TheoryData<int, float> TeeAndFairwayLies => new() { { 0, 0 }, { 1, 0 }, { 0, 60 }, { 0, 100 }, { 1, 90 } };

    /// <summary>
    /// A practice hole aimed from its tee, or from the fairway this far from the cup, seen once its view is still.
    /// </summary>
    private static GameDriver AimingFrom(int course, float metresFromCup, out Camera view)
    {
        GameDriver game = GameDriver.AtClubhouse().StartPractice(course).UntilAiming();
        if (metresFromCup > 0)
            game.DropBall(Ground.Type.Fairway, metresFromCup);
        view = SteadyView(game);
        return game;
    }

    /// <summary>
    /// From the first view of a tee shot and of an approach, the landing circle is on screen and big enough to see.
    /// </summary>
    /// <param name="metresFromCup">Where the ball lies on the fairway; 0 for the tee.</param>
    [Theory]
    [MemberData(nameof(TeeAndFairwayLies))]
    public void FromTheTeeAndTheFairwayTheLandingCircleCanBeSeen(int course, float metresFromCup)
    {
        using GameDriver game = AimingFrom(course, metresFromCup, out Camera view);
        LandingArea area = IdleGuiManager.Instance.parabolaTrail.GetLandingArea();
        Assert.True(area.Circle.Enabled && area.Node.IsShown);

        Rect circle = Circle(view, area.Circle.Node);
        Assert.True(view.PixelRect.Contains(circle.Min) && view.PixelRect.Contains(circle.Max), $"The circle spans {circle}.");
        Assert.True(circle.Width > 40 && circle.Height >= 14, $"The circle is only {circle.Size} on screen.");
    }

    /// <summary>
    /// From the tee and from the fairway the line falls toward the flag: it gives way where it would lie across the pole and
    /// the cloth, stops short of the flag's top, gives way round the ball it starts from, and ends where the landing circle and
    /// the marker's ring begin, so that each of them is seen whole, over the line.
    /// </summary>
    /// <param name="metresFromCup">Where the ball lies on the fairway; 0 for the tee.</param>
    [Theory]
    [MemberData(nameof(TeeAndFairwayLies))]
    public void ThePreviewLineGivesWayToTheFlagTheRingsAndTheBall(int course, float metresFromCup)
    {
        using GameDriver game = AimingFrom(course, metresFromCup, out Camera view);
        ParabolaTrail trail = IdleGuiManager.Instance.parabolaTrail;
        Node flag = game.Hole.ShownPinFlag!;
        (Rect pole, Rect cloth) = TargetMarks.FlagParts(view, flag.Position, leastCloth: 0, flag.Child("Pin").Forward)!.Value;
        Assert.True(TargetMarks.Crosses(view, trail.lineRenderer.Points, pole), "The line should fall along the pole.");
        Vector2 ball = view.WorldToScreen(game.Human.ball.Node.Position).XY;
        var overFlag = Rect.FromCorners(new Vector2(pole.Min.X, pole.Max.Y), new Vector2(pole.Max.X, pole.Max.Y + 8));
        MeshRenderer circle = trail.GetLandingArea().Circle;
        Assert.True(circle.Enabled && circle.Node.IsShown, "The landing circle should be shown.");
        Assert.True(
            TargetMarks.Crosses(view, trail.lineRenderer.Points, Circle(view, circle.Node)), "The line should land in it.");

        List<((Vector2 Point, float Alpha) From, (Vector2 Point, float Alpha) To)> pieces =
            [.. DrawRecorder.Record(game, view, AimArt.Line).Meshes.SelectMany(mesh => Pieces(view, mesh))];
        Assert.Contains(pieces, piece => piece.From.Alpha > 0.9f);
        Assert.All(pieces, piece =>
        {
            foreach ((Vector2 point, float alpha) in (ReadOnlySpan<(Vector2, float)>)[piece.From, piece.To, Middle(piece)])
            {
                bool onAMark = pole.Contains(point) || cloth.Contains(point) || overFlag.Contains(point)
                    || Vector2.Distance(point, ball) < DistantBall.LeastRadius
                    || OnRing(point, circle.Node, 0.98f) || OnRing(point, trail.marker, 0.95f);
                Assert.False(onAMark && alpha > 0.01f, $"The line is drawn at {point} at {alpha}, on a mark it aims by.");
            }
        });

        // Whether a point of the screen shows the ground within a ring of the given radius, in the ring's own units.
        bool OnRing(Vector2 point, Node disc, float radius)
        {
            Vector3 eye = view.ScreenToWorld(new Vector3(point, 1));
            Vector3 sight = view.ScreenToWorld(new Vector3(point, 100)) - eye;
            float height = disc.Position.Y - eye.Y;
            if (height * sight.Y <= 0)
                return false;
            Vector3 local = disc.ToLocalPoint(eye + sight * (height / sight.Y));
            return local.Flat.Length() < radius;
        }

        static (Vector2, float) Middle(((Vector2 Point, float Alpha) From, (Vector2 Point, float Alpha) To) piece) =>
            ((piece.From.Point + piece.To.Point) / 2, MathF.Min(piece.From.Alpha, piece.To.Alpha));
    }

    /// <summary>A ribbon's quads on the screen, as pieces from the middle of one end to the other, with their opacity.</summary>
    private static IEnumerable<((Vector2 Point, float Alpha) From, (Vector2 Point, float Alpha) To)> Pieces(
        Camera view, Mesh mesh)
    {
        for (int quad = 0; quad + 3 < DrawRecorder.UsedCorners(mesh); quad += 4)
        {
            yield return (End(quad), End(quad + 2));

            (Vector2, float) End(int corner) =>
                (view.WorldToScreen((mesh.Positions[corner] + mesh.Positions[corner + 1]) / 2).XY, mesh.Colors![corner].A);
        }
    }

    /// <summary>The human's view, once it has come to rest.</summary>
    private static Camera SteadyView(GameDriver game)
    {
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        game.UntilSteady(() => (view.Node.Position, view.Node.Rotation));
        return view;
    }

    /// <summary>The box on screen of a disc of radius 1 on the node's level plane.</summary>
    private static Rect Circle(Camera view, Node disc)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            Vector3 rim = disc.ToWorldPoint(Quaternion.Euler(0, degrees, 0) * Vector3.Forward * 0.95f);
            Vector2 onScreen = view.WorldToScreen(rim).XY;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return Rect.FromCorners(min, max);
    }

    private static MarkerTag MarkerTagOf(GameDriver game) => game.FindHidden<MarkerTag>();

    private static List<Label> Names(GameDriver game) =>
        [.. game.Hole.playerKanrenArray.Skip(1).Select(opponent => opponent.NameTextOnBallScreenPosition!)];

    private static Rect OnScreen(Label name, Camera view) => Rect.Around(
        view.WorldToScreen(name.Node.Position).XY,
            name.Block.Size * name.Node.LocalScale.XY / view.ScreenUnitAt(name.Node.Position));
}
