namespace Brisomar.Tests;

/// <summary>The ground's two covers: the fine one that is played on, and the coarse one that small views draw.</summary>
public sealed class CoarseGroundTests
{
    [Fact]
    public void EachCoverOfTheGroundIsWholeAndTheCoarseHasFarFewerTriangles()
    {
        HoleModel model = HoleModel.Of(HoleCatalog.Get(1, 16));

        int fine = TrianglesOfAWholeCover(model.Surfaces.Values);
        int coarse = TrianglesOfAWholeCover(model.CoarseSurfaces.Values);

        Assert.InRange(coarse, fine / 6, fine / 2);
    }

    [Fact]
    public void OnlyAViewThatShowsTheGroundSmallDrawsTheCoarseMesh()
    {
        var display = new DrawWitness();
        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add(new Node("Ground")).Add(new TiledMeshRenderer(Patch(16), new Material(), 100, coarse: Patch(2)));
            Film(scene, "Full", Rect.Unit, fieldOfView: 60);
            Film(scene, "Inset", CameraRigs.MonitorViewport, fieldOfView: 42);
            Film(scene, "Zoomed", new Rect(0, 0.5f, 1, 0.5f), fieldOfView: 20);
        }, options: new DriverOptions { Display = display });
        game.World.Rendering.SkipsScreen = false;

        game.Step();

        Assert.Equal(2 * 16 * 16, display.TrianglesSeenBy["Full"]);
        Assert.Equal(2 * 2 * 2, display.TrianglesSeenBy["Inset"]);
        Assert.Equal(2 * 16 * 16, display.TrianglesSeenBy["Zoomed"]);
    }

    [Fact]
    public void TheGroundInViewIsDrawnWholeWithFewCallsAndTheTilesOutOfViewAreLeftOut()
    {
        // Tiles of a hundred metres, of some five hundred triangles each, and two cameras: one high over the middle that sees
        // them all, one low over a tile that looks straight down at it alone.
        Mesh ground = Patch(64, size: 400);
        var display = new DrawWitness();
        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add(new Node("Ground")).Add(new TiledMeshRenderer(ground, new Material(), 100));
            Film(scene, "Above", Rect.Unit, fieldOfView: 60, new Vector3(0, 600, -1), Vector3.Zero);
            Film(scene, "Low", Rect.Unit, fieldOfView: 30, new Vector3(-100, 20, -100), new Vector3(-100, 0, -99.9f));
        }, options: new DriverOptions { Display = display });
        game.World.Rendering.SkipsScreen = false;

        game.Step();

        Assert.Equal(ground.TriangleCount, display.TrianglesSeenBy["Above"]);
        Assert.InRange(display.CallsSeenBy["Above"], 1, 9);
        Assert.InRange(display.TrianglesSeenBy["Low"], 1, ground.TriangleCount / 8);
        Assert.Contains(display.Parts, part => part.Camera == "Low" && part.Part is not null);
        Assert.DoesNotContain(display.Parts, part => part.Camera == "Above" && part.Part is not null);
    }

    // Every side of a triangle is met by one that runs the other way, but on the rim of the square; and seen from above the
    // triangles add up to the square, so that none lies over another.
    private static int TrianglesOfAWholeCover(IEnumerable<Mesh> surfaces)
    {
        Vector3[][] faces = [.. surfaces.SelectMany(mesh => mesh.Indices.Select(corner => mesh.Positions[corner]).Chunk(3))];
        Bounds square = Bounds.Of([.. faces.SelectMany(face => face)]);
        HashSet<(Vector3, Vector3)> sides = [.. faces.SelectMany(face => face.Zip([face[1], face[2], face[0]]))];

        bool OnRim(Vector3 point) =>
            point.X == square.Min.X || point.X == square.Max.X || point.Z == square.Min.Z || point.Z == square.Max.Z;
        Assert.All(sides, side =>
            Assert.True(sides.Contains((side.Item2, side.Item1)) || (OnRim(side.Item1) && OnRim(side.Item2)),
            $"The side from {side.Item1} to {side.Item2} is open."));
        double area = faces.Sum(face => (double)Math.Abs(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y) / 2);
        Assert.Equal(1, area / ((double)square.Size.X * square.Size.Z), 4);
        return faces.Length;
    }

    /// <summary>A level square of ten metres, or of a size, in as many strips each way.</summary>
    private static Mesh Patch(int strips, float size = 10)
    {
        var builder = new MeshBuilder();
        for (int z = 0; z <= strips; z++)
        {
            for (int x = 0; x <= strips; x++)
                builder.AddVertex(new Vector3(x, 0, z) * size / strips - new Vector3(size / 2, 0, size / 2), Vector3.Up);
        }
        for (int z = 0; z < strips; z++)
        {
            for (int x = 0; x < strips; x++)
            {
                int corner = z * (strips + 1) + x;
                builder.AddQuad(corner, corner + strips + 1, corner + strips + 2, corner + 1);
            }
        }
        return builder.Build("Patch");
    }

    private static void Film(
        Scene scene, string name, Rect viewport, float fieldOfView, Vector3? from = null, Vector3 at = default)
    {
        Node eye = scene.Add(new Node(name) { Position = from ?? new Vector3(0, 6, -12) });
        eye.Forward = (at - eye.Position).Normalized;
        eye.Add(new Camera { Viewport = viewport, FieldOfView = fieldOfView, Clear = CameraClear.Depth });
    }
}
