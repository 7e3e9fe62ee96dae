namespace Brisomar.Hud;

/// <summary>
/// The trees of a hole as a camera meets them: every trunk and every crown, the far woods too, which the ball never
/// reaches and so have no colliders.
/// </summary>
public sealed class SightBlockers : Behaviour
{
    private const float CellSize = 24;

    /// <summary>A crown is drawn a little fuller than the foliage that stops a ball.</summary>
    private const float CrownGrowth = 1.15f;

    /// <summary>The drawn trunk is thicker than its collider, and the camera's near plane needs room too.</summary>
    private const float TrunkRadiusPerHeight = 0.04f;

    private const float TrunkMargin = 0.25f;

    /// <summary>How near a camera may stand to a trunk, and to the foliage of a crown.</summary>
    private const float TrunkRoom = 2.8f, CrownRoom = 1.6f;

    private readonly List<Sphere> crowns = [];
    private readonly List<Trunk> trunks = [];
    private readonly Dictionary<(int X, int Z), List<int>> crownCells = [];
    private readonly Dictionary<(int X, int Z), List<int>> trunkCells = [];

    public required IReadOnlyList<Tree> trees;

    /// <summary>The blockers of the hole being played, or none.</summary>
    public static SightBlockers? Current => World.Current.State<Holder>().Blockers is { Node.IsAlive: true } blockers
        ? blockers
        : null;

    /// <summary>
    /// How far from <paramref name="from"/> toward <paramref name="to"/> the first tree begins, or null when none stands
    /// between them.
    /// </summary>
    public float? FirstBetween(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        if (length < 1e-4f)
            return null;

        Vector3 direction = (to - from) / length;
        float nearest = float.PositiveInfinity;
        foreach (int index in Near(crownCells, from, to))
        {
            if (crowns[index].Entry(from, direction, length) is { } along)
                nearest = MathF.Min(nearest, along);
        }
        foreach (int index in Near(trunkCells, from, to))
        {
            if (trunks[index].Entry(from, direction, length) is { } along)
                nearest = MathF.Min(nearest, along);
        }
        return float.IsPositiveInfinity(nearest) ? null : nearest;
    }

    /// <summary>Whether a trunk or a crown stands so near the eye that it would fill the frame.</summary>
    public bool Crowds(Vector3 eye)
    {
        foreach (int index in Near(trunkCells, eye, eye))
        {
            Trunk trunk = trunks[index];
            if ((eye - trunk.Foot).Flat.Length() < trunk.Radius + TrunkRoom && eye.Y < trunk.Top + CrownRoom)
                return true;
        }
        foreach (int index in Near(crownCells, eye, eye))
        {
            Sphere crown = crowns[index];
            if (Vector3.Distance(eye, crown.Centre) < crown.Radius + CrownRoom)
                return true;
        }
        return false;
    }

    /// <summary>Whether a point lies inside a trunk or a crown.</summary>
    public bool IsInside(Vector3 point) => FirstBetween(point, point + Vector3.Up * 0.01f) is not null;

    protected override void OnCreate()
    {
        foreach (Tree tree in trees)
        {
            foreach ((Vector3 centre, float radius) in tree.Crown)
                Insert(crownCells, crowns, new Sphere(centre, radius * CrownGrowth), centre, radius * CrownGrowth);

            Bounds trunk = tree.Trunk;
            var upright = new Trunk(tree.Foot, trunk.Max.Y, tree.Height * TrunkRadiusPerHeight + TrunkMargin);
            Insert(trunkCells, trunks, upright, tree.Foot, upright.Radius);
        }
        World.Current.State<Holder>().Blockers = this;
    }

    protected override void OnDestroy()
    {
        Holder holder = World.Current.State<Holder>();
        if (holder.Blockers == this)
            holder.Blockers = null;
    }

    private static void Insert<T>(Dictionary<(int, int), List<int>> cells, List<T> list, T item, Vector3 centre, float radius)
    {
        list.Add(item);
        for (int x = Cell(centre.X - radius); x <= Cell(centre.X + radius); x++)
        {
            for (int z = Cell(centre.Z - radius); z <= Cell(centre.Z + radius); z++)
            {
                if (!cells.TryGetValue((x, z), out List<int>? members))
                    cells[(x, z)] = members = [];
                members.Add(list.Count - 1);
            }
        }
    }

    private static IEnumerable<int> Near(Dictionary<(int, int), List<int>> cells, Vector3 from, Vector3 to)
    {
        for (int x = Cell(MathF.Min(from.X, to.X)); x <= Cell(MathF.Max(from.X, to.X)); x++)
        {
            for (int z = Cell(MathF.Min(from.Z, to.Z)); z <= Cell(MathF.Max(from.Z, to.Z)); z++)
            {
                if (cells.TryGetValue((x, z), out List<int>? members))
                {
                    foreach (int member in members)
                        yield return member;
                }
            }
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private readonly record struct Sphere(Vector3 Centre, float Radius)
    {
        public float? Entry(Vector3 from, Vector3 direction, float length)
        {
            Vector3 offset = from - Centre;
            float b = Vector3.Dot(offset, direction);
            float c = offset.LengthSquared() - Radius * Radius;
            if (c <= 0)
                return 0;

            float discriminant = b * b - c;
            if (discriminant < 0)
                return null;

            float along = -b - MathF.Sqrt(discriminant);
            return along >= 0 && along <= length ? along : null;
        }
    }

    /// <summary>An upright cylinder from the foot of a tree to the bottom of its crown.</summary>
    private readonly record struct Trunk(Vector3 Foot, float Top, float Radius)
    {
        public float? Entry(Vector3 from, Vector3 direction, float length)
        {
            var flat = new Vector2(direction.X, direction.Z);
            var offset = new Vector2(from.X - Foot.X, from.Z - Foot.Z);
            float a = flat.LengthSquared();
            float c = offset.LengthSquared() - Radius * Radius;
            float along;
            if (c <= 0)
            {
                along = 0;
            }
            else
            {
                float b = Vector2.Dot(offset, flat);
                float discriminant = b * b - a * c;
                if (a < 1e-8f || discriminant < 0)
                    return null;
                along = (-b - MathF.Sqrt(discriminant)) / a;
                if (along < 0 || along > length)
                    return null;
            }

            // Above its foot the crown takes over; below the ground, the ground.
            float height = from.Y + direction.Y * along;
            return height >= Foot.Y - 1 && height <= Top ? along : null;
        }
    }

    private sealed class Holder
    {
        public SightBlockers? Blockers { get; set; }
    }
}
