namespace Brisomar.Hud;

/// <summary>
/// The trees of a hole as a camera meets them: every trunk and every crown, the far woods too, which the ball never
/// reaches and so have no colliders.
/// </summary>
public sealed class SightBlockers : Behaviour
{
    private const float CellSize = 24;

    /// <summary>The reach of a building from its foot, and its height, the tallest of them taken for all.</summary>
    private const float BuildingRadius = 4, BuildingHeight = 14;

    /// <summary>How near a tee marker, and a building, may be seen before it fills the picture.</summary>
    private const float MarkerReach = 9, BuildingReach = 90;

    /// <summary>A crown is drawn a little fuller than the foliage that stops a ball.</summary>
    private const float CrownGrowth = 1.15f;

    /// <summary>The drawn trunk is thicker than its collider, and the camera's near plane needs room too.</summary>
    private const float TrunkRadiusPerHeight = 0.04f;

    private const float TrunkMargin = 0.25f;

    /// <summary>How much broader a trunk is near its foot, where a low camera sees it, than up its length.</summary>
    private const float FootFlare = 1.3f;

    /// <summary>How near a camera may stand to a trunk, and to the foliage of a crown.</summary>
    private const float TrunkRoom = 2.8f, CrownRoom = 1.6f;

    private readonly List<Sphere> crowns = [];
    private readonly List<Trunk> trunks = [];
    private readonly Dictionary<(int X, int Z), List<int>> crownCells = [];
    private readonly Dictionary<(int X, int Z), List<int>> trunkCells = [];

    public required IReadOnlyList<Tree> trees;

    /// <summary>The tee markers, which a close framing keeps out of its picture.</summary>
    public IReadOnlyList<Vector3> markers = [];

    /// <summary>The foot of each building, which seen from near is as large as a wall.</summary>
    public IReadOnlyList<Vector3> buildings = [];

    /// <summary>The foot of each building and sail, which a close framing keeps out of its picture.</summary>
    public IReadOnlyList<Vector3> looming = [];

    /// <summary>
    /// Whether a camera's picture would have a tee marker in the near ground, or a building or a sail looming over its edge.
    /// A picture that stands back from its subject, to be read round a card, counts buildings from further off.
    /// </summary>
    public bool Clutters(Camera camera, Vector3 eye, Quaternion rotation, bool countsMarkers = true, float buildingReach = 1)
    {
        Vector3 forward = rotation * Vector3.Forward;
        float halfHeight = camera.FieldOfView / 2 * Maths.DegreesToRadians;
        float halfWidth = MathF.Atan(MathF.Tan(halfHeight) * camera.Aspect);
        return countsMarkers && markers.Any(marker => IsSeen(marker + Vector3.Up * 0.15f, MarkerReach))
            || looming.Any(landmark =>
                IsSeen(landmark + Vector3.Up * 4, BuildingReach * buildingReach)
                || IsSeen(landmark + Vector3.Up * 14, BuildingReach * buildingReach));

        bool IsSeen(Vector3 point, float reach)
        {
            Vector3 toPoint = point - eye;
            float distance = toPoint.Length();
            if (distance > reach || Vector3.Dot(toPoint, forward) <= 0)
                return false;
            Vector3 local = Quaternion.Inverse(rotation) * toPoint;
            return MathF.Abs(MathF.Atan2(local.X, local.Z)) < halfWidth + 0.1f
                && MathF.Abs(MathF.Atan2(local.Y, local.Z)) < halfHeight + 0.1f;
        }
    }

    /// <summary>The blockers of the hole being played, or none.</summary>
    public static SightBlockers? Current => World.Current.State<Holder>().Blockers is { Node.IsAlive: true } blockers
        ? blockers
        : null;

    /// <summary>
    /// How far from <paramref name="from"/> toward <paramref name="to"/> the first tree begins, or null when none stands
    /// between them. A tree that <paramref name="from"/> stands in itself, as a golfer may stand at a trunk, does not count.
    /// </summary>
    public float? FirstBetween(Vector3 from, Vector3 to) => First(from, to, countsContaining: false);

    /// <summary>
    /// The trees within <paramref name="reach"/> of the eye whose trunk or crown, as drawn, stands across a sight from the
    /// eye to one of the points, the nearest first.
    /// </summary>
    public IEnumerable<Tree> Across(Vector3 eye, IReadOnlyList<Vector3> points, float reach) => trees
        .Where(tree => (tree.Foot - eye).Flat.Length() < reach + tree.Spread)
        .Where(tree => points.Any(point => Hides(tree, eye, point)))
        .OrderBy(tree => (tree.Foot - eye).Flat.LengthSquared());

    private static bool Hides(Tree tree, Vector3 eye, Vector3 point)
    {
        float length = Vector3.Distance(eye, point);
        Vector3 direction = (point - eye) / length;
        var trunk = new Trunk(tree.Foot, tree.Trunk.Max.Y, tree.Height * TrunkRadiusPerHeight + TrunkMargin, 0);
        if (trunk.Entry(eye, direction, length, countsContaining: true) is not null)
            return true;
        float spread = tree.Spread / tree.Crown.Max(ball => ball.Radius);
        return tree.Crown.Any(ball => new Sphere(ball.Centre, ball.Radius * spread, 0)
            .Entry(eye, direction, length, countsContaining: true) is not null);
    }

    /// <summary>Whether a point lies inside a trunk or a crown.</summary>
    public bool IsInside(Vector3 point) => First(point, point + Vector3.Up * 0.01f, countsContaining: true) is not null;

    private float? First(Vector3 from, Vector3 to, bool countsContaining)
    {
        float length = Vector3.Distance(from, to);
        if (length < 1e-4f)
            return null;

        Vector3 direction = (to - from) / length;
        float nearest = float.PositiveInfinity;
        foreach (int index in Near(crownCells, from, to))
        {
            if (crowns[index].Entry(from, direction, length, countsContaining) is { } along)
                nearest = MathF.Min(nearest, along);
        }
        foreach (int index in Near(trunkCells, from, to))
        {
            if (trunks[index].Entry(from, direction, length, countsContaining) is { } along)
                nearest = MathF.Min(nearest, along);
        }
        return float.IsPositiveInfinity(nearest) ? null : nearest;
    }

    /// <summary>
    /// How much of a level picture's width the trunks within <paramref name="reach"/> of the eye cover: the share of the
    /// <paramref name="halfWidth"/> radians either side of <paramref name="ahead"/> that their drawn wood fills. A trunk
    /// nearer than <paramref name="subject"/> metres stands in front of what is filmed and counts double.
    /// </summary>
    public float TrunkShare(Vector3 eye, Vector3 ahead, float halfWidth, float reach, float subject)
    {
        var box = new Vector3(reach);
        float heading = ahead.Yaw;
        float covered = 0;
        foreach (int index in Near(trunkCells, eye - box, eye + box))
        {
            Trunk trunk = trunks[index];
            Vector3 toTrunk = (trunk.Foot - eye).Flat;
            float distance = toTrunk.Length();
            float drawn = (trunk.Radius - TrunkMargin) * FootFlare;
            if (distance > reach || distance <= drawn || eye.Y > trunk.Top)
                continue;
            float breadth = MathF.Asin(drawn / distance);
            float off = Maths.DeltaAngle(heading, toTrunk.Yaw) * Maths.DegreesToRadians;
            float seen = MathF.Min(off + breadth, halfWidth) - MathF.Max(off - breadth, -halfWidth);
            if (seen > 0)
                covered += seen * (distance < subject ? 2 : 1);
        }
        return covered / (2 * halfWidth);
    }

    /// <summary>Whether a trunk or a crown stands so near the eye that it would fill the frame.</summary>
    /// <param name="elbowRoom">The share of the usual room that counts: a narrow view may stand nearer.</param>
    public bool Crowds(Vector3 eye, float elbowRoom = 1) => Room(eye, elbowRoom) < 0;

    /// <summary>
    /// How much further from the eye the nearest trunk or crown stands than a camera must keep: below 0 it crowds the
    /// picture. Only trees within a cell or so count; the room is at most that.
    /// </summary>
    public float Room(Vector3 eye, float elbowRoom = 1)
    {
        float room = CellSize;
        var reach = new Vector3(TrunkRoom + CrownRoom);
        foreach (int index in Near(trunkCells, eye - reach, eye + reach))
        {
            Trunk trunk = trunks[index];
            if (eye.Y < trunk.Top + CrownRoom * elbowRoom)
                room = MathF.Min(room, (eye - trunk.Foot).Flat.Length() - trunk.Radius - TrunkRoom * elbowRoom);
        }
        foreach (int index in Near(crownCells, eye - reach, eye + reach))
        {
            Sphere crown = crowns[index];
            room = MathF.Min(room, Vector3.Distance(eye, crown.Centre) - crown.Radius - CrownRoom * elbowRoom);
        }
        return room;
    }

    protected override void OnCreate()
    {
        foreach (Tree tree in trees)
        {
            foreach ((Vector3 centre, float radius) in tree.Crown)
                Insert(crownCells, crowns, new Sphere(centre, radius * CrownGrowth, radius), centre, radius * CrownGrowth);

            Bounds trunk = tree.Trunk;
            var upright = new Trunk(tree.Foot, trunk.Max.Y, tree.Height * TrunkRadiusPerHeight + TrunkMargin, trunk.Extents.X);
            Insert(trunkCells, trunks, upright, tree.Foot, upright.Radius);
        }
        // A building stands in the way like a broad trunk: the camera keeps out of it and away from its walls.
        foreach (Vector3 building in buildings)
        {
            var walls = new Trunk(building, building.Y + BuildingHeight, BuildingRadius, BuildingRadius - TrunkMargin);
            Insert(trunkCells, trunks, walls, building, BuildingRadius);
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

    /// <summary>A crown, with the room a camera keeps from it and the foliage itself.</summary>
    private readonly record struct Sphere(Vector3 Centre, float Radius, float Core)
    {
        // From inside the room round the foliage, as a golfer under a low bough is, only the foliage itself hides.
        public float? Entry(Vector3 from, Vector3 direction, float length, bool countsContaining)
        {
            float? room = Enter(Radius, from, direction, length);
            return room == 0 && !countsContaining ? Enter(Core, from, direction, length) is > 0 and var core ? core : null : room;
        }

        private float? Enter(float radius, Vector3 from, Vector3 direction, float length)
        {
            Vector3 offset = from - Centre;
            float b = Vector3.Dot(offset, direction);
            float c = offset.LengthSquared() - radius * radius;
            if (c <= 0)
                return 0;

            float discriminant = b * b - c;
            if (discriminant < 0)
                return null;

            float along = -b - MathF.Sqrt(discriminant);
            return along >= 0 && along <= length ? along : null;
        }
    }

    /// <summary>An upright cylinder from the foot of a tree to the bottom of its crown, with the room a camera keeps.</summary>
    private readonly record struct Trunk(Vector3 Foot, float Top, float Radius, float Core)
    {
        // From inside the room round a trunk, as a golfer at its foot is, only the wood itself hides.
        public float? Entry(Vector3 from, Vector3 direction, float length, bool countsContaining)
        {
            float? room = Enter(Radius, from, direction, length);
            return room == 0 && !countsContaining ? Enter(Core, from, direction, length) is > 0 and var core ? core : null : room;
        }

        private float? Enter(float radius, Vector3 from, Vector3 direction, float length)
        {
            var flat = new Vector2(direction.X, direction.Z);
            var offset = new Vector2(from.X - Foot.X, from.Z - Foot.Z);
            float a = flat.LengthSquared();
            float c = offset.LengthSquared() - radius * radius;
            float along = 0;
            if (c > 0)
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
