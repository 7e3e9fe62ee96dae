using Corner = (int X, int Z);

namespace Brisomar.Art;

/// <summary>
/// A square of land centred on the cup, covered by right-angled triangles that are halved over and over wherever the ground has
/// detail. Neighbours are always split together, so the mesh has no cracks. A coarser cover of the same points, whose sides may
/// be twice as long, serves views that show the land small.
/// </summary>
internal sealed class TerrainGrid
{
    /// <summary>Half the side of the square, in metres.</summary>
    public const float Reach = Side * Step / 2;

    private const float Step = 0.5f;
    private const int Side = 4096;
    private const float SteepestGrass = 0.62f;
    private const float SteepestStonyGrass = 0.8f;

    /// <summary>How many times longer the coarse cover lets a triangle's sides be.</summary>
    private const float CoarseAllowance = 2;

    /// <summary>Halvings made in turn before the rest of the refinement is shared out among the cores.</summary>
    private const int SharedDepth = 6;

    private static readonly Triangle[] Halves =
    [
        new((0, 0), (Side, Side), (Side, 0)),
        new((Side, Side), (0, 0), (0, Side)),
    ];

    private readonly Landform landform;
    private readonly Vector2 origin;
    private readonly HashSet<Corner> splits = [];
    private readonly HashSet<Corner> coarseSplits = [];
    private readonly Dictionary<Corner, GroundPoint> samples = [];
    private readonly Dictionary<Corner, int> indexOf = [];

    public TerrainGrid(Landform landform, Vector2 centre)
    {
        this.landform = landform;
        origin = centre - new Vector2(Reach);
        Refine();
        Array.ForEach(Halves, triangle => Collect(triangle, splits, Indices));
        Array.ForEach(Halves, triangle => Collect(triangle, coarseSplits, CoarseIndices));
        samples.Clear();
        samples.TrimExcess();
        coarseSplits.Clear();
        coarseSplits.TrimExcess();
        FindSlopes();
    }

    public List<GroundPoint> Points { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>The coarse cover's triangles, over some of the same points.</summary>
    public List<int> CoarseIndices { get; } = [];

    /// <summary>The ground at a point of the plan, exactly as the mesh has it.</summary>
    public GroundPoint At(Vector2 point)
    {
        Vector2 cell = Vector2.Clamp((point - origin) / Step, Vector2.Zero, new Vector2(Side));
        Triangle triangle = Halves[cell.X >= cell.Y ? 0 : 1];
        while (IsSplit(triangle))
        {
            bool nearerA = Vector2.Dot(cell - ToVector(triangle.Middle), ToVector(triangle.A) - ToVector(triangle.B)) > 0;
            triangle = nearerA ? triangle.HalfAtA : triangle.HalfAtB;
        }

        Vector2 apex = ToVector(triangle.Apex);
        return GroundPoint.Blend(
            Point(triangle.Apex), Point(triangle.A), Point(triangle.B), Share(triangle.A), Share(triangle.B));

        GroundPoint Point(Corner corner) => Points[indexOf[corner]];
        float Share(Corner end) => Vector2.Dot(cell - apex, ToVector(end) - apex) / Vector2.DistanceSquared(ToVector(end), apex);
    }

    private static Vector2 ToVector(Corner corner) => new(corner.X, corner.Z);

    private bool IsSplit(Triangle triangle) => IsSplit(triangle, splits);

    private static bool IsSplit(Triangle triangle, HashSet<Corner> among) => triangle.CanSplit && among.Contains(triangle.Middle);

    private GroundPoint Sample(Corner corner)
    {
        if (!samples.TryGetValue(corner, out GroundPoint point))
            samples[corner] = point = landform.At(origin + ToVector(corner) * Step);
        return point;
    }

    // Which triangles are halved depends on the ground at their middles alone, so the branches are explored side by side, each
    // with its own samples; the splits, whose neighbours follow them whatever the order, are then made in turn.
    private void Refine()
    {
        List<Triangle> branches = [];
        var trunk = new Refinement(this);
        foreach (Triangle half in Halves)
            trunk.Refine(half, SharedDepth, branches);
        Refinement[] parts = [.. branches.Select(_ => new Refinement(this))];
        Parallel.For(0, branches.Count, index => parts[index].Refine(branches[index], int.MaxValue, null));
        foreach (Refinement part in parts.Prepend(trunk))
        {
            foreach ((Corner corner, GroundPoint point) in part.Samples)
                samples.TryAdd(corner, point);
            part.Fine.ForEach(middle => Split(splits, middle));
            part.Coarse.ForEach(middle => Split(coarseSplits, middle));
        }
    }

    // Each feature that a triangle may touch allows it a longest side; far from play they allow more.
    private bool IsTooCoarse(float size, in GroundPoint middle)
    {
        const float Finest = 1.1f;
        const float Fine = 1.5f;
        const float Medium = 3;
        const float HalfBank = 5;

        float reach = size / 2;
        float remoteness = MathF.Max(middle.Outside - reach, 0);
        bool isOffshore = middle.Water < -25 - reach;
        bool onBunkerLip = MathF.Abs(middle.Bunker + 0.3f) < reach + 0.3f;
        bool onFineGround = middle.Green < reach + 2 || middle.Bunker < reach + 1 || MathF.Abs(middle.Tee) < reach + 0.5f;
        bool onWalkway = middle.Tee < 65 && MathF.Abs(middle.Fairway) < reach + 0.3f;
        bool onShapedGround = MathF.Abs(middle.Fairway) < reach + 0.5f || MathF.Min(middle.Green, middle.Tee) < 12;
        bool onBank = MathF.Abs(middle.Water - HalfBank) < reach + HalfBank;
        bool onCrag = landform.CragDistance(middle.Position.XZ) < reach;
        return size > MathF.Min(isOffshore ? 17 + remoteness * 0.5f : 6 + remoteness * 0.13f, 130)
            || (onBunkerLip && size > Finest)
            || (onFineGround && size > Fine)
            || (onWalkway && size > (middle.Tee < 25 ? Finest : Fine))
            || (onShapedGround && size > Medium)
            || (onBank && size > Medium + remoteness * 0.06f)
            || (onCrag && size > Fine + remoteness * 0.03f);
    }

    // A point can split its two triangles only once the points at their right angles exist. Those are split for a coarser
    // side, so the coarse cover only ever splits what the fine one has split too.
    private static void Split(HashSet<Corner> into, Corner middle)
    {
        (int x, int z) = middle;
        int span = (x | z) & -(x | z);
        if (x is < 0 or > Side || z is < 0 or > Side || span is 0 or Side || !into.Add(middle))
            return;

        (int dx, int dz) = ((x & span) != 0, (z & span) != 0) switch
        {
            (true, false) => (0, span),
            (false, true) => (span, 0),
            _ => (span, ((x ^ z) & 2 * span) != 0 ? span : -span),
        };
        Split(into, (x + dx, z + dz));
        Split(into, (x - dx, z - dz));
    }

    private void Collect(Triangle triangle, HashSet<Corner> among, List<int> indices)
    {
        if (IsSplit(triangle, among))
        {
            Collect(triangle.HalfAtA, among, indices);
            Collect(triangle.HalfAtB, among, indices);
            return;
        }

        foreach (Corner corner in (ReadOnlySpan<Corner>)[triangle.A, triangle.B, triangle.Apex])
        {
            if (indexOf.TryAdd(corner, Points.Count))
                Points.Add(Sample(corner));
            indices.Add(indexOf[corner]);
        }
    }

    // Grass gives way to rock where it is too steep, and sooner on a crag or an inland shore. By the sea a bank that is not
    // steep enough for a cliff stays grass: a patch of bare stone on it would read as a stray bunker.
    private void FindSlopes()
    {
        var mesh = new Mesh { Positions = [.. Points.Select(point => point.Position)], Indices = [.. Indices] };
        Vector3[] normals = mesh.WithSmoothNormals().Normals!;
        for (int i = 0; i < Points.Count; i++)
        {
            Vector2 place = Points[i].Position.XZ;
            float toShore = landform.IsSeaside ? Region.Nowhere : Points[i].Water - 18;
            float stoniness = Maths.SmoothStep(4, 0, MathF.Min(landform.CragDistance(place), toShore));
            float limit = float.Lerp(SteepestGrass, SteepestStonyGrass, stoniness) + 0.03f * landform.Noise.At(place, 8);
            Points[i] = Points[i] with { Normal = normals[i], Rock = (normals[i].Y - limit) * 14 };
        }
    }

    /// <summary>One branch of the refinement: the ground it sampled and the middles it would split.</summary>
    private sealed class Refinement(TerrainGrid grid)
    {
        public Dictionary<Corner, GroundPoint> Samples { get; } = [];

        public List<Corner> Fine { get; } = [];

        public List<Corner> Coarse { get; } = [];

        /// <summary>Halves the triangle where the ground asks for it, handing the triangles left at a depth to others.</summary>
        public void Refine(Triangle triangle, int depth, List<Triangle>? deeper)
        {
            float size = Vector2.Distance(ToVector(triangle.A), ToVector(triangle.B)) * Step;
            if (!triangle.CanSplit || !grid.IsTooCoarse(size, Sample(triangle.Middle)))
                return;
            Fine.Add(triangle.Middle);
            if (grid.IsTooCoarse(size / CoarseAllowance, Sample(triangle.Middle)))
                Coarse.Add(triangle.Middle);
            foreach (Triangle half in (ReadOnlySpan<Triangle>)[triangle.HalfAtA, triangle.HalfAtB])
            {
                if (depth > 0)
                    Refine(half, depth - 1, deeper);
                else
                    deeper!.Add(half);
            }
        }

        private GroundPoint Sample(Corner corner)
        {
            if (!Samples.TryGetValue(corner, out GroundPoint point))
                Samples[corner] = point = grid.landform.At(grid.origin + ToVector(corner) * Step);
            return point;
        }
    }

    /// <summary>A and B end the long side; the corners run clockwise seen from above.</summary>
    private readonly record struct Triangle(Corner A, Corner B, Corner Apex)
    {
        public bool CanSplit => ((A.X + B.X) & 1) == 0 && ((A.Z + B.Z) & 1) == 0;

        public Corner Middle => ((A.X + B.X) / 2, (A.Z + B.Z) / 2);

        public Triangle HalfAtA => new(Apex, A, Middle);

        public Triangle HalfAtB => new(B, Apex, Middle);
    }
}
