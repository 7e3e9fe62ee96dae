/*
 * Checks the putting grid, the lie display and the grain arrows by driving a practice game and
 * reading what they hold or draw. Most grid tests first drop the ball on the green, so that the
 * game lays a grid. Those that need a known slope or edge then delete it and lay another over a
 * sheet of turf at Offshore. The drawing tests record the meshes made with the grid's material and
 * turn their quads back into lines and dots through Pieces or DrawnCorners.
 */
namespace Brisomar.Tests;

public sealed class OverlayTests : IDisposable
{
    /// <summary>Far out at sea, where a test can lay ground of its own.</summary>
    private static readonly Vector3 Offshore = new(5000, 10, 5000);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts from its own
    /// game at the aiming stage, and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.AtClubhouse().StartPractice().UntilAiming();

    /// <summary>
    /// Looked up through the singleton on each use, never stored, so it follows whichever manager
    /// the present game has set up.
    /// </summary>
    private static PutterGridManager Putting => IdleGuiManager.Instance.putterGridManager;

    private static HeightGridInstantiater Grid => Putting.heightGridInstantiater;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePuttingGridReachesPastTheCupAndGoesWithThePutt()
    {
        game.DropBall(Ground.Type.Green, 4);

        // A putt of 4 m is expected to give five rows, and gridAddCount more that reach past the
        // cup.
        Assert.Equal(5 + Putting.gridAddCount, Grid.Rows.Count);
        Assert.All(Grid.Rows.SelectMany(row => row.Vertices.Select(row.Node.ToWorldPoint)), corner =>
            Assert.Equal(HeightGridInstantiater.GetGroundHeight(corner, out _), corner.Y, 0.001f));

        // A putt that drops ends the wait through isStageClear even if rows remain, so the last
        // check asks whether the grid is shown and not how many rows it has.
        game.TakeShot(framesLate: 4).Until(() => Grid.Rows.Count == 0 || game.Human.isStageClear);
        Assert.False(Grid.Node.IsShown);
    }

    [Fact]
    public void OnLevelGroundTheGridHasTheAverageColourAndItsMarksStandStill()
    {
        LayGrid(risePerMetre: 0);
        game.Wait(1);

        Assert.All(Grid.Rows.SelectMany(row => row.Colors), color => Assert.Equal(Grid.averageColor, color));
        // On level ground the marks rest, the staggered ones half way along their edges and the
        // others at the start.
        Assert.All(Grid.Rows.SelectMany(row => row.Edges), edge => Assert.Equal(edge.IsStaggered ? 0.5f : 0, edge.OverTime));
        // The counts fit rows of five cells: 5 back, 5 front and 6 upright edges make 16 in the
        // first row, and 11 are left for a row that shares an edge line with the one before it.
        Assert.Equal([16, 11, 11], Grid.Rows.Take(3).Select(row => row.Edges.Count(row.HasMark)));
    }

    [Fact]
    public void OnASideSlopeTheHighSideIsWarmAndTheMarksRunDownhillAtAPaceThatCanBeRead()
    {
        LayGrid(risePerMetre: 0.03f);
        HeightFitVertices2 row = Grid.Rows[1];
        Inclination across = row.Edges.First(edge => edge.Side == CellEdge.Back);
        // The first position is read after one step, so that it comes from a mark the game has
        // already updated.
        game.Step();
        float before = across.Position.X;
        game.Wait(1);

        // The turf rises with X, so downhill is towards smaller X and the difference must be
        // positive. The bounds fail a mark that stands still, climbs or races.
        Assert.InRange(before - across.Position.X, 0.2f, 0.8f);
        Assert.True(Vector4.Distance(Grid.highColor.ToVector(), row.Colors[^1].ToVector()) < 0.001f);
        Assert.True(Vector4.Distance(Grid.lowColor.ToVector(), row.Colors[0].ToVector()) < 0.001f);
    }

    [Fact]
    public void CellsOffTheTurfAreClearAndDoNotCount()
    {
        // The turf runs from 20 m left of Offshore and stops at its very X, under the middle of
        // the grid, so the third cell still counts as shown and the last two do not.
        LayGrid(risePerMetre: 0, rightEdge: 0);

        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(Grid.Rows[0].IsCellShown));
        // Had the cells without turf counted with some other height, the average would leave the
        // level of the sheet.
        Assert.Equal(Offshore.Y, Grid.AverageVerticesHeight, 0.001f);
    }

    [Fact]
    public void ThePuttingGridEndsAtTheEdgeOfTheGreen()
    {
        game.DropBall(Ground.Type.Green, 4);
        // The fairway lies 1 mm under the green and runs on beyond it, so past 0.3 m there is
        // still ground. The grid has to stop because the type of ground changes, not because the
        // ground ends.
        LayGround(Ground.Type.Fairway, risePerMetre: 0, rightEdge: 20, lift: -0.001f);
        LayGround(Ground.Type.Green, risePerMetre: 0, rightEdge: 0.3f);
        Grid.Delete();
        Putting.OnStartIdleTest(Offshore, 0, 2);

        List<(Inclination Edge, HeightFitVertices2 Row)> drawn =
            [.. Grid.Rows.SelectMany(row => row.Edges.Where(row.HasMark).Select(edge => (edge, row)))];
        // Assert.All passes on an empty list, so this keeps the check below from succeeding with
        // nothing drawn.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, line =>
        {
            Vector3 first = line.Row.Node.ToWorldPoint(line.Row.Vertices[line.Edge.FirstVertex]);
            Vector3 second = line.Row.Node.ToWorldPoint(line.Row.Vertices[line.Edge.SecondVertex]);
            // Drawn.From and Drawn.To are shares of the way from the edge's first vertex to its
            // second, so both ends of the visible part are tested, with 4 cm to spare.
            foreach (float along in (float[])[line.Edge.Drawn.From, line.Edge.Drawn.To])
                Assert.InRange(Vector3.Lerp(first, second, along).X - Offshore.X, -20, 0.3f + 0.04f);
        });
        float[] reach = [.. drawn.Where(line => line.Edge.Side is CellEdge.Back or CellEdge.Front)
            .Select(line => line.Row.Node.ToWorldPoint(Vector3.Lerp(
                line.Row.Vertices[line.Edge.FirstVertex], line.Row.Vertices[line.Edge.SecondVertex], line.Edge.Drawn.To)).X)];
        // The check above would also pass if whole cells were dropped at the border. One line must
        // therefore end beyond 0.26 m, which shows that edges are cut at the green's rim.
        Assert.Contains(reach, x => x - Offshore.X > 0.3f - 0.04f);
    }

    /// <summary>On a putt of a few metres no line and no mark of the grid is drawn on the cup or close round it.</summary>
    [Fact]
    public void TheGridLeavesAClearingRoundTheCup()
    {
        game.DropBall(Ground.Type.Green, 4).Step(2);
        Vector3 cup = game.Hole.GoalPosition;
        Material grid = Grid.Rows[0].Node.Require<HeightGridRowRenderer>().SharedMaterial;
        DrawRecorder recorder = DrawRecorder.Record(game, game.Human.currentCamera!.Node.Require<Camera>(), grid);

        List<(Vector3 From, Vector3 To)> pieces = [.. recorder.Meshes.SelectMany(Pieces)];
        // Some piece must start within 2 m of the cup, or the clearing would prove nothing.
        Assert.Contains(pieces, piece => Flat(piece.From - cup) < 2);
        Assert.All(pieces, piece => Assert.True(
            Nearest(piece, cup) > 0.2f, $"The grid draws from {piece.From} to {piece.To}, on the cup at {cup}."));
    }

    /// <summary>
    /// From a putt's address, near and long, no line of the grid crosses the cup's box on the screen: seen from a low eye the
    /// clearing reaches further along the sight than across it, so that the lines before and behind the cup keep off it too.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    public void OnTheScreenTheGridKeepsOffTheCup(float metres)
    {
        game.DropBall(Ground.Type.Green, metres).Step(2);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        Rect cup = TargetMarks.Cup(view, game.Hole.GoalPosition)!.Value;
        Material grid = Grid.Rows[0].Node.Require<HeightGridRowRenderer>().SharedMaterial;
        DrawRecorder recorder = DrawRecorder.Record(game, view, grid);

        // Pieces gives a dot the same point for both ends, so this filter leaves only the lines.
        List<(Vector3 From, Vector3 To)> lines = [.. recorder.Meshes.SelectMany(Pieces).Where(piece => piece.From != piece.To)];
        Assert.Contains(lines, line => Vector2.Distance(view.WorldToScreen(line.From).XY, cup.Centre) < 4 * cup.Width);
        // Only the inner 70 per cent of the cup's box is forbidden, so a line may graze its rim.
        Rect inner = Rect.Around(cup.Centre, cup.Size * 0.7f);
        Assert.All(lines, line =>
        {
            // Steps 0 to 8 give nine points along the line, both ends included.
            Vector2 OnScreen(int step) => view.WorldToScreen(Vector3.Lerp(line.From, line.To, step / 8f)).XY;
            Assert.False(Enumerable.Range(0, 9).Any(step => inner.Contains(OnScreen(step))),
                $"The grid draws from {OnScreen(0)} to {OnScreen(8)}, over the cup at {cup}.");
        });
    }

    /// <summary>
    /// Seen from above a putt on a wide green, where the grid is wider than the screen, every line and mark that is drawn at
    /// all lies clear of the screen's sides and top and of every picture of the interface: the grid fades out before them.
    /// </summary>
    [Fact]
    public void TheGridFadesOutBeforeTheScreensSidesAndTheInterface()
    {
        game.DropBall(Ground.Type.Green, 4).Step(2);
        // The gauge is pushed to its end for the view from above, and the wait lets the camera get
        // there before anything is measured.
        IdleGuiManager.Instance.cameraControlGui.SetPositionByRatio(1);
        game.Wait(1);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        Material grid = Grid.Rows[0].Node.Require<HeightGridRowRenderer>().SharedMaterial;
        List<Rect> controls = [];
        HudRoom.Collect(IdleGuiManager.Instance.Node.Parent!, null, controls);
        DrawRecorder recorder = DrawRecorder.Record(game, view, grid);

        List<Vector2> drawn = [.. recorder.Meshes.SelectMany(DrawnCorners).Select(corner => view.WorldToScreen(corner).XY)];
        Assert.True(drawn.Count > 100, $"Only {drawn.Count} corners of the grid are drawn.");
        Rect room = Rect.FromCorners(new Vector2(Ui.Margin), Screen.Size - new Vector2(Ui.Margin));
        Rect screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        // Part of the grid must really lie off the screen, otherwise there would be no fading at
        // the sides to test.
        Assert.Contains(Grid.Rows.SelectMany(row => row.Vertices.Select(row.Node.ToWorldPoint)),
            corner => !screen.Contains(view.WorldToScreen(corner).XY));
        Assert.All(drawn, point =>
        {
            Assert.True(room.Contains(point), $"The grid is drawn at {point}, by the screen's edge.");
            Assert.DoesNotContain(controls, control => control.Contains(point));
        });
    }

    /// <summary>The middles of the ends of a grid row's quads that are drawn with some colour.</summary>
    private static IEnumerable<Vector3> DrawnCorners(Mesh mesh)
    {
        int used = DrawRecorder.UsedCorners(mesh);
        // Corners come in pairs, one pair for each end of a quad, so a step of two gives one
        // middle per end. The first corner's alpha stands for the pair.
        for (int corner = 0; corner + 1 < used; corner += 2)
        {
            if (mesh.Colors![corner].A > 0.01f)
                yield return (mesh.Positions[corner] + mesh.Positions[corner + 1]) / 2;
        }
    }

    /// <summary>A grid row's quads as the lines and points they draw: a line's middle, end to end; a dot's middle.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Pieces(Mesh mesh)
    {
        // Colour is not looked at here, so quads that have faded out are returned as well and must
        // keep off the cup too.
        for (int quad = 0; quad + 3 < mesh.Positions.Length; quad += 4)
        {
            Vector3[] corners = mesh.Positions[quad..(quad + 4)];
            // A line's quad has U at exactly 0.5 at both ends, while a dot's spreads across its
            // texture.
            bool isLine = mesh.Uvs![quad].X == 0.5f && mesh.Uvs[quad + 2].X == 0.5f;
            Vector3 middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
            yield return isLine ? ((corners[0] + corners[1]) / 2, (corners[2] + corners[3]) / 2) : (middle, middle);
        }
    }

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    private static float Nearest((Vector3 From, Vector3 To) piece, Vector3 point)
    {
        Vector3 run = piece.To - piece.From;
        // The nearest point is found on the flat and clamped to the piece. From (0,0,0) to (4,0,0)
        // with the point at (6,0,0), the share 24/16 becomes 1 and the distance 2. A dot has no
        // length, so it takes 0 and avoids dividing by zero.
        float along = run.Flat.LengthSquared() > 0
            ? Math.Clamp(Vector3.Dot((point - piece.From).Flat, run.Flat) / run.Flat.LengthSquared(), 0, 1)
            : 0;
        return Flat(piece.From + run * along - point);
    }

    /// <summary>
    /// Type and look need not share a name: fairway is shown with the "Green" diorama, and rock
    /// counts as Rough0 with the "Rough" one.
    /// </summary>
    [Theory]
    [InlineData(Ground.Type.Fairway, GroundSlope.Type.Fairway, "Green")]
    [InlineData(Ground.Type.Rock, GroundSlope.Type.Rough0, "Rough")]
    [InlineData(Ground.Type.Bunker, GroundSlope.Type.Bunker, "Bunker")]
    public void TheLieDisplayTakesTheLookAndTheSlopeOfTheGround(Ground.Type ground, GroundSlope.Type lie, string diorama)
    {
        GroundSlope display = IdleGuiManager.Instance.groundSlopeUi;
        game.Human.ball.ChangeGround(LayGround(ground, risePerMetre: 0.3f, rightEdge: 20));
        game.Human.ball.MoveTo(Offshore);
        // With the player unturned, the diorama's east matches the world's X, along which the turf
        // rises, so the east bone must stand high and the west one low.
        game.Human.player.Node.Rotation = Quaternion.Identity;

        for (int refresh = 0; refresh < 40; refresh++)
            display.OnBallPositionChanged();

        Assert.Equal(lie, display.FaceType);
        // Single also fails if a diorama from an earlier lie is still in the tree after the
        // refreshes.
        LieDiorama shown = Assert.Single(display.Node.GetAllInTree<LieDiorama>());
        Assert.Equal(diorama, shown.Node.Name);
        Assert.Equal(2, shown.Bones[LieDiorama.East].LocalPosition.Y, 0.051f);
        Assert.Equal(0.5f, shown.Bones[LieDiorama.West].LocalPosition.Y, 0.051f);
    }

    [Fact]
    public void ABallThatDropsIntoTheSeaSplashesOnceInTheLieDisplay()
    {
        GroundSlope display = IdleGuiManager.Instance.groundSlopeUi;
        // The ball must have bounced once in a real shot before it is put under the sea's surface
        // with no ground.
        game.TakeShot().Until(() => game.Human.ball.BoundCount > 0);
        game.Human.ball.MoveTo(Offshore with { Y = -1 });
        game.Human.ball.ChangeGround(null);

        // The display is refreshed ten times over the same water, so a splash started on each
        // refresh would be counted more than once.
        for (int refresh = 0; refresh < 10; refresh++)
            display.OnBallPositionChanged();

        Assert.Equal(GroundSlope.Type.Water, display.FaceType);
        Assert.Single(game.FindShown("Splash(Clone)"));
    }

    [Fact]
    public void GrainArrowsAreStretchedOverTheirCornersAndTurned()
    {
        var arrows = Scenes.Spawn(new Node("Grain")).Add(new GrainArrow
        {
            texture = new PaintedTexture(8, 8, _ => { }),
            numColumns = 2,
        });

        arrows.SetConfigure(90, 3, [new(0, 0, 0), new(4, 0, 0), new(0, 0, 6), new(4, 0, 6)]);

        Mesh mesh = arrows.Node.Require<MeshRenderer>().Mesh;
        Assert.Equal(new Vector3(4, 0, 6), mesh.Positions[0]);
        // Turning by 90 degrees leaves rounding errors, hence the tolerance. Missing UVs read as
        // (0, 0), which is far enough off to fail.
        Assert.True(Vector2.Distance(new Vector2(-2, 2), mesh.Uvs?[0] ?? default) < 1e-5f);
    }

    private static Ground LayGround(Ground.Type type, float risePerMetre, float rightEdge, float lift = 0)
    {
        // Height depends on X alone and is relative to Offshore. With a rise of 0.3 and a right
        // edge of 20, the sheet climbs from 6 m below Offshore to 6 m above it.
        Vector3 Corner(float x, float z) => new(x, x * risePerMetre + lift, z);
        var sheet = new Mesh
        {
            Positions = [Corner(-20, -20), Corner(-20, 20), Corner(rightEdge, 20), Corner(rightEdge, -20)],
            Indices = Mesh.Quad.Indices,
        };
        var node = new Node("Turf") { Position = Offshore, Layer = Layers.Ground };
        Ground.Attach(node, sheet, type);
        return Scenes.Spawn(node).Require<Ground>();
    }

    private void LayGrid(float risePerMetre, float rightEdge = 20)
    {
        // The drop brings the game into putting and lays its own grid on the real green. That one
        // is deleted once the new turf is in place, and the grid is then built again at Offshore,
        // where it finds the sheet.
        game.DropBall(Ground.Type.Green, 4);
        LayGround(Ground.Type.Green, risePerMetre, rightEdge);
        Grid.Delete();
        Putting.OnStartIdleTest(Offshore, 0, 2);
    }
}
