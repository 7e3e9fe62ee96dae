namespace Brisomar.Art;

/// <summary>
/// A hole built from its description: the ground, the hazards and the trees. The same meshes are drawn and collided with.
/// It never changes, so games share it.
/// </summary>
public sealed class HoleModel
{
    public const float CupRadius = 0.078f;
    public const float CupDepth = 0.1473f;

    /// <summary>How far <see cref="OutOfBounds"/> lies above the land.</summary>
    public const float OutOfBoundsLift = 0.5f;

    private static readonly List<(HoleDescription Hole, Lazy<HoleModel> Model)> Recent = [];

    private readonly TerrainGrid grid;
    private readonly Lazy<HoleScenery> scenery;

    public HoleModel(HoleDescription description)
    {
        Description = description;
        var landform = new Landform(description);
        Noise = landform.Noise;
        grid = new TerrainGrid(landform, description.Cup);

        // Once the grid stands, the trees, the fine ground and the coarse cover only read it, so they are made side by side.
        // The building thread takes its share of the work, and so never waits on a busy pool.
        Tree[] trees = [];
        GroundMesh? fine = null, coarse = null;
        Parallel.For(0, 3, part =>
        {
            if (part == 0)
                fine = new GroundMesh(grid.Points, grid.Indices);
            else if (part == 1)
                coarse = new GroundMesh(grid.Points, grid.CoarseIndices);
            else
                trees = new Forester(description, landform, grid.At).Plant();
        });
        GroundMesh ground = fine!, coarseGround = coarse!;
        Trees = trees;

        var paint = new GroundPaint(description.Landscape, Noise);
        Surfaces = SurfacesOf(ground, paint);
        Water = ground.Extract("Water", face => face.Surface == Surface.Bed, WaterVertex);
        CoarseSurfaces = SurfacesOf(coarseGround, paint);
        CoarseWater = coarseGround.Extract("Water", face => face.Surface == Surface.Bed, WaterVertex);
        OutOfBounds = ground.Extract("OutOfBounds", face => face.IsOutOfBounds && face.Surface != Surface.Bed, OutOfBoundsVertex);
        Boundary = [.. ground.Boundary.Select(point => point.Position)];
        PlayArea = Bounds.Of([.. grid.Points.Where(point => point.Outside < 0).Select(point => point.Position)]);
        scenery = new Lazy<HoleScenery>(() => new HoleScenery(this));
    }

    /// <summary>
    /// How many built holes the process holds on to: one, so that each hole of a round finds the memory of the one before
    /// free. A menu's hole is built again when the menu comes back, in a tenth of a second. Many games side by side share more.
    /// </summary>
    public static int HolesKept { get; set; } = 1;

    public HoleDescription Description { get; }

    /// <summary>The ground, a mesh for each surface. One that the hole lacks is empty.</summary>
    public IReadOnlyDictionary<Surface, Mesh> Surfaces { get; }

    /// <summary>The surface of all water, ending exactly at the shore.</summary>
    public Mesh Water { get; }

    /// <summary>The ground in fewer and larger triangles, for views that show it small. Only to be looked at.</summary>
    public IReadOnlyDictionary<Surface, Mesh> CoarseSurfaces { get; }

    /// <summary>The water that goes with <see cref="CoarseSurfaces"/>.</summary>
    public Mesh CoarseWater { get; }

    /// <summary>
    /// A sheet that rises from the boundary and lies just above the land beyond it, so a ball is out when it lands or rolls there
    /// and may fly over it freely.
    /// </summary>
    public Mesh OutOfBounds { get; }

    /// <summary>The box round all the ground that is in bounds.</summary>
    public Bounds PlayArea { get; }

    public IReadOnlyList<Tree> Trees { get; }

    /// <summary>What is only looked at.</summary>
    public HoleScenery Scenery => scenery.Value;

    public Vector3 Tee => OnGround(Description.Tee);

    /// <summary>Where the tee faces: level, toward the first point to aim at.</summary>
    public Vector3 TeeDirection => (Description.Line[1] - Description.Tee).Normalized.AtHeight(0);

    /// <summary>The middle of the cup's mouth.</summary>
    public Vector3 Cup => OnGround(Description.Cup);

    internal Noise Noise { get; }

    internal IReadOnlyList<Vector3> Boundary { get; }

    /// <summary>The model of a hole, built now unless it was one of the last few asked for.</summary>
    public static HoleModel Of(HoleDescription hole)
    {
        Lazy<HoleModel> model;
        bool isNew;
        lock (Recent)
        {
            Lazy<HoleModel>? kept = Recent.Find(entry => entry.Hole == hole).Model;
            isNew = kept is null;
            model = kept ?? new Lazy<HoleModel>(() => new HoleModel(hole));
            Recent.Remove((hole, model));
            Recent.Add((hole, model));
            if (Recent.Count > HolesKept)
                Recent.RemoveAt(0);
        }

        // The hole that a scene replaces goes before the new one is built in its memory.
        if (isNew)
            World.CurrentOrNull?.Rendering.LetGoOfClosedScenes();
        return model.Value;
    }

    public GroundPoint GroundAt(Vector2 point) => grid.At(point);

    /// <summary>A point of the plan set down on the land, or on the water over it.</summary>
    public Vector3 OnGround(Vector2 point) => point.AtHeight(MathF.Max(grid.At(point).Position.Y, 0));

    /// <summary>Each surface's mesh, the surfaces cut out side by side.</summary>
    private static Dictionary<Surface, Mesh> SurfacesOf(GroundMesh ground, GroundPaint paint)
    {
        Surface[] surfaces = Enum.GetValues<Surface>();
        var meshes = new Mesh[surfaces.Length];
        Parallel.For(0, surfaces.Length, i => meshes[i] =
            ground.Extract($"{surfaces[i]}", face => face.Surface == surfaces[i], point => paint.Vertex(surfaces[i], point)));
        return surfaces.Zip(meshes).ToDictionary();
    }

    private static (Vector3, Vector2, Color) WaterVertex(GroundPoint point) =>
        (point.Position.Flat, new Vector2(point.Position.Y < -0.01f ? -point.Water : 0, 0), Color.White);

    private static (Vector3, Vector2, Color) OutOfBoundsVertex(GroundPoint point)
    {
        float lift = Math.Clamp(MathF.Min(point.Outside, point.Position.Y), 0, OutOfBoundsLift);
        return (point.Position + Vector3.Up * lift, default, default);
    }
}
