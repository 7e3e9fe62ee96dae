namespace Brisomar.Art;

/// <summary>
/// The materials and the merely decorative meshes of a hole. What is slow to make waits until it is first drawn.
/// </summary>
public sealed class HoleScenery
{
    /// <summary>Metres beyond the boundary from which no camera comes close to a tree.</summary>
    private const float FarFrom = 60;

    /// <summary>A tree this tall in play is a landmark of its hole, seen whole from the tee.</summary>
    private const float GiantHeight = 20;

    private const float GiantRange = 600;

    private readonly HoleModel hole;
    private readonly CourseColors colors;
    private readonly TreeShadows shadows;
    private readonly Lazy<SceneryCluster[]> clusters;

    internal HoleScenery(HoleModel hole)
    {
        this.hole = hole;
        colors = CourseColors.Of(hole.Description.Landscape);
        Atmosphere = Atmosphere.Of(hole.Description.Daylight);
        shadows = new TreeShadows(hole, Atmosphere.Lighting.SunDirection);
        clusters = new Lazy<SceneryCluster[]>(Gather);
        DistantLand = Horizon.Land(hole.Description, hole.Noise);
        OpenSea = IsSeaside ? Horizon.OpenSea(hole.Description.Cup) : null;
    }

    public static Material DistantLandMaterial { get; } = new("mountain") { Queue = Material.OpaqueQueue + 3 };

    public Atmosphere Atmosphere { get; }

    public Mesh DistantLand { get; }

    /// <summary>The water out to the horizon; none inland.</summary>
    public Mesh? OpenSea { get; }

    internal SceneryCluster[] Clusters => clusters.Value;

    private bool IsSeaside => hole.Description.Landscape == Landscape.Seaside;

    /// <summary>Makes now, on any thread, what the scenery of every hole shares: the grain of the ground.</summary>
    public static void PrepareShared() => Grain.Prepare();

    /// <summary>
    /// Makes now, on any thread, what drawing the hole from this eye would otherwise make at its first frame: the plants in the
    /// detail they are seen in, the trees' shadows and the grain of the ground.
    /// </summary>
    /// <param name="fieldOfView">The vertical angle of view of the camera that will fill the screen from the eye: a narrower
    /// one sees the plants in finer details.</param>
    public void Prepare(Vector3 eye, float fieldOfView = Apparent.UsualFieldOfView)
    {
        PrepareShared();
        shadows.Prepare();
        float nearness = Apparent.Magnification(fieldOfView);
        foreach (SceneryCluster cluster in Clusters)
            cluster.Prepare(eye, nearness);
    }

    public Material WaterMaterial() => new("water")
    {
        Texture = Grain.Texture,
        Queue = Material.OpaqueQueue + 2,
        Values =
        {
            ["shoreColor"] = colors.Shore.ToVector(),
            ["shallowColor"] = colors.Shallows.ToVector(),
            ["deepColor"] = colors.Deep.ToVector(),
            ["surf"] = IsSeaside ? new Vector4(48, 1, 0, 0) : new Vector4(16, 0.25f, 0, 0),
        },
    };

    // The ground follows the trees in the queue, since they hide much of it and cost less.
    public Material GroundMaterial(Surface surface) => new(ShaderOf(surface))
    {
        Texture = Grain.Texture,
        Queue = Material.OpaqueQueue + 1,
        Textures = { ["shadowMap"] = shadows.Texture },
        Values =
        {
            ["shadowArea"] = shadows.Mapping,
            ["mowing"] = new Vector4(hole.TeeDirection.XZ, 0, 0),
            ["cup"] = new Vector4(hole.Description.Cup, HoleModel.CupRadius, 0),
            ["roughColor"] = colors.Rough.ToVector(),
            ["fairwayColor"] = colors.Fairway.ToVector(),
            ["greenColor"] = colors.Green.ToVector(),
            ["sandColor"] = colors.Sand.ToVector(),
            ["rockColor"] = colors.Rock.ToVector(),
        },
    };

    private static string ShaderOf(Surface surface) => surface switch
    {
        Surface.Tee or Surface.Green => "green",
        Surface.Fairway => "fairway",
        Surface.Rock => "rock",
        Surface.Rough => "rough",
        _ => "sand",
    };

    // Patches in squares of a size, clusters of two by two of them, and groups of two by two clusters.
    private static IEnumerable<SceneryCluster> InSquares(IEnumerable<Planting> plantings, float size, float fineRange) =>
        plantings
            .GroupBy(planting => Vector2.Round(planting.Place.Translation.XZ / size))
            .GroupBy(square => Half(square.Key))
            .GroupBy(cluster => Half(cluster.Key))
            .Select(group => new SceneryCluster(
                [.. group.Select(cluster => new SceneryCluster(
                    [.. cluster.Select(square => new SceneryPatch([.. square], fineRange))], fineRange))], fineRange));

    private static Vector2 Half(Vector2 square) => new(MathF.Floor(square.X / 2), MathF.Floor(square.Y / 2));

    private SceneryCluster[] Gather()
    {
        ILookup<Detail, Planting> trees = hole.Trees.ToLookup(Finest, TreeArt.Plant);
        var undergrowth = new Undergrowth(hole);
        return
        [
            .. InSquares(undergrowth.Grasses(), size: 32, fineRange: 40),
            .. InSquares(trees[Detail.Coarse].Concat(undergrowth.StonesAndShrubs()), size: 56, fineRange: 75),
            .. InSquares(trees[Detail.Distant], size: 130, fineRange: 0),
            .. InSquares(trees[Detail.Fine], size: 56, fineRange: GiantRange),
        ];

        static Detail Finest(Tree tree) => tree switch
        {
            { Height: > GiantHeight, Outside: < 0 } => Detail.Fine,
            { Outside: > FarFrom } => Detail.Distant,
            _ => Detail.Coarse,
        };
    }
}
