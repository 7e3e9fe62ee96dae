namespace Brisomar.Art;

/// <summary>
/// Plants a hole: its single trees, its groves, and woods that thicken away from play and thin out toward the horizon.
/// </summary>
internal sealed class Forester(HoleDescription hole, Landform landform, Func<Vector2, GroundPoint> groundAt)
{
    /// <summary>The wavelength of the noise that parts woods from meadows.</summary>
    public const float WoodSize = 75;

    private const float LandmarkClearing = 15;

    /// <summary>How far past the boundary stakes the belt about a green begins.</summary>
    private const float BackdropFrom = 3;

    private const float BackdropDepth = 45;

    private const float BackdropReach = 170;

    /// <summary>How high above the green a putt's eye stands, near enough for the ground far off.</summary>
    private const float PuttingEye = 2.6f;

    /// <summary>How steeply, seen from the putting eye, the tops of the belt near the cup may rise, and how raggedly.</summary>
    private const float PuttsTopSlope = 0.15f, PuttsTopRagged = 0.1f;

    /// <summary>The least share of its usual height that a tree of the belt is kept to.</summary>
    private const float ShortestBackdrop = 0.45f;

    private const int SkylineBearings = 120;
    private const float SkylineFrom = 14;
    private const float SkylineReach = 320;
    private const float SkylineStep = 4;

    /// <summary>The share of a tree that stands against the sky where it tops a rise.</summary>
    private const float AboveTheRise = 0.45f;

    /// <summary>How much taller than its kind a tree may grow to top a rise.</summary>
    private const float TallestGrowth = 1.9f;

    // Further out, fewer and taller trees make the same forest to the eye.
    private static readonly Belt[] Belts =
    [
        new(From: float.MinValue, To: 45, Spacing: 8, Growth: 1),
        new(From: 45, To: 150, Spacing: 11.5f, Growth: 1.1f),
        new(From: 150, To: 420, Spacing: 19, Growth: 1.35f),
    ];

    private readonly Region groves = new(hole.Groves);

    private readonly Region sightlines = new(hole.Landmarks
        .Where(mark => mark.IsBuilding && Vector2.Distance(mark.At, hole.Cup) < 110)
        .Select(mark => new Vector3[] { new(mark.At, 14), new(Vector2.Lerp(hole.Cup, hole.Line[^2], 0.3f), 6) }));

    private readonly Noise noise = landform.Noise;

    private bool IsSeaside => hole.Landscape == Landscape.Seaside;

    public Tree[] Plant()
    {
        List<Tree> trees = [.. hole.Trees.Select(Single), .. Belts.SelectMany(Wood), .. hole.Crags.SelectMany(Crown)];
        trees.AddRange(Skyline(trees));
        return [.. trees];
    }

    /// <summary>Fewer trees that give the same picture on a map.</summary>
    public IEnumerable<Tree> Sketch(float spacing) =>
        hole.Trees.Select(Single).Concat(Wood(new Belt(float.MinValue, 150, spacing, 1)));

    /// <summary>The chance of a tree at a point that could take one.</summary>
    private float Density(in GroundPoint ground)
    {
        Vector2 point = ground.Position.XZ;
        if (groves.DistanceTo(point) < 0)
            return 0.85f;

        float share = hole.Woodland ?? (IsSeaside ? 0.42f : 0.72f);
        float wooded = Maths.SmoothStep(-0.15f, 0.15f, noise.At(point, WoodSize) + (share - 0.5f) * 1.5f);
        float woods = (0.03f + 0.8f * wooded) * Maths.SmoothStep(IsSeaside ? -16 : -24, 2, ground.Outside);
        float copses = 0.6f * Maths.SmoothStep(0.3f, 0.45f, noise.At(point, 29));
        float view = landform.Vista(point, 0, 25) - 0.85f * landform.Vista(point, 110, 240);
        return MathF.Max(woods, ground.Outside is > -22 and < 0 ? copses : 0) * (1 - 0.9f * view);
    }

    // The approach keeps its vista over the green, but a putt looks low and short toward the cup, from any side of it,
    // and there open ground would meet the sky right behind the flag. A belt of wood just beyond the boundary about the
    // green closes that picture. Its front stands full from just beyond the boundary, so that the wood marks the boundary
    // there with no gaps of open grass in its first rows. Its trees are only scenery: the woods are planted as they would
    // be without it.
    private float Backdrop(Vector2 point, float outside)
    {
        float depth = Maths.SmoothStep(BackdropFrom, BackdropFrom + 1, outside)
            * Maths.SmoothStep(BackdropFrom + BackdropDepth, BackdropFrom + BackdropDepth - 15, outside);
        return 0.97f * depth * Maths.SmoothStep(BackdropReach, BackdropReach - 30, Vector2.Distance(point, hole.Cup));
    }

    // A putt looks down at the cup, so little of the sky shows above the green, and a tree of full height at the front of
    // the belt stands with its crown cut off by the top of the picture: a wall of trunks. Near the cup the belt's trees are
    // kept below a ragged line that rises away from the putting eye, low in front and taller row on row behind, so
    // that whole crowns stand against the sky at different heights, with glimpses of it between them.
    private float UnderThePuttsTop(Vector3 foot, float height, float usual, float chance)
    {
        float metres = Vector2.Distance(foot.XZ, hole.Cup);
        if (metres > BackdropReach)
            return height;
        float eye = groundAt(hole.Cup).Position.Y + PuttingEye;
        float top = eye + metres * (PuttsTopSlope + PuttsTopRagged * (chance - 0.5f)) - foot.Y;
        return Math.Clamp(top, usual * ShortestBackdrop, height);
    }

    // Some crags carry stunted conifers on their shoulders and tops, thick or thin, and some stand bare, so that a row of
    // them never reads as one shape repeated. Sheer faces hold none, and none grows where a ball could reach it.
    private IEnumerable<Tree> Crown(Vector4 crag, int index)
    {
        const float Spacing = 5;
        float cover = Maths.SmoothStep(0.25f, 0.9f, noise.Pick(index, (int)crag.X, 15));
        int cells = (int)MathF.Ceiling(crag.Z / Spacing);
        for (int z = -cells; z <= cells; z++)
        {
            for (int x = -cells; x <= cells; x++)
            {
                Vector2 cell = new(x + 0.8f * noise.Pick(x + 50 * index, z, 16), z + 0.8f * noise.Pick(x + 50 * index, z, 17));
                Vector2 point = crag.AsVector2() + cell * Spacing;
                if (Vector2.Distance(point, crag.AsVector2()) > crag.Z || noise.Pick(x + 50 * index, z, 18) >= 0.75f * cover)
                    continue;
                GroundPoint ground = groundAt(point);
                if (ground.Outside < BackdropFrom || ground.Normal.Y < 0.72f || ground.Water < 4)
                    continue;

                TreeKind kind = noise.Pick(x, z + 50 * index, 19) < 0.7f ? TreeKind.Pine : TreeKind.Larch;
                float height = UsualHeight(kind) * (0.4f + 0.35f * noise.Pick(x, z + 50 * index, 20));
                yield return new Tree(kind, ground.Position, height, noise.Pick(x, z + 50 * index, 21), ground.Outside, true);
            }
        }
    }

    // Seen from the green, a rise beyond the boundary can hide the belt behind it, and its bare crest then meets the sky
    // behind the flag. Wherever the skyline round the cup is ground, neither sea nor trees nor a landmark, a tree of the
    // belt stands out of bounds on or behind that rise, grown tall enough that its crown tops it.
    private IEnumerable<Tree> Skyline(List<Tree> planted)
    {
        Vector3 eye = groundAt(hole.Cup).Position + Vector3.Up * PuttingEye;
        float[] topped = new float[SkylineBearings];
        Array.Fill(topped, float.NegativeInfinity);
        foreach (Tree tree in planted)
            Mark(tree.Foot.XZ, tree.Foot.Y + tree.Height);
        foreach (Landmark landmark in hole.Landmarks)
            Mark(landmark.At, float.PositiveInfinity);

        for (int bearing = 0; bearing < SkylineBearings; bearing++)
        {
            Vector2 way = Way(bearing);
            (float rise, float crest, float sea) = (float.NegativeInfinity, 0f, float.NegativeInfinity);
            for (float metres = SkylineFrom; metres <= SkylineReach; metres += SkylineStep)
            {
                Vector3 ground = groundAt(hole.Cup + way * metres).Position;
                if (ground.Y < 0)
                    sea = MathF.Max(sea, -eye.Y / metres);
                else if ((ground.Y - eye.Y) / metres > rise)
                    (rise, crest) = ((ground.Y - eye.Y) / metres, metres);
            }
            if (sea >= rise || topped[bearing] >= rise || crest > SkylineReach - 5 * SkylineStep)
                continue;
            if (TreeOnRise(bearing, way, eye.Y, rise, crest) is { } tree)
                yield return tree;
        }

        void Mark(Vector2 point, float top)
        {
            Vector2 offset = point - hole.Cup;
            float metres = offset.Length();
            if (metres < SkylineFrom || metres > SkylineReach)
                return;
            int bearing = (int)MathF.Round(MathF.Atan2(offset.Y, offset.X) / MathF.Tau * SkylineBearings);
            bearing = (bearing + SkylineBearings) % SkylineBearings;
            topped[bearing] = MathF.Max(topped[bearing], (top - eye.Y) / metres);
        }
    }

    private static Vector2 Way(int bearing)
    {
        float angle = bearing * MathF.Tau / SkylineBearings;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    // The nearest place out of bounds, from a little short of the crest on, where a tree of no giant size tops it.
    private Tree? TreeOnRise(int bearing, Vector2 way, float eye, float rise, float crest)
    {
        Vector2 across = new(-way.Y, way.X);
        for (float metres = MathF.Max(crest - 40, SkylineFrom); metres < crest + 70; metres += 3)
        {
            float shift = 2.5f * (noise.Pick(bearing, (int)metres, 11) - 0.5f);
            Vector2 point = hole.Cup + way * metres + across * shift;
            GroundPoint ground = groundAt(point);
            if (ground.Outside < BackdropFrom || !HasRoom(ground))
                continue;

            TreeKind kind = Species(ground, noise.Pick(bearing, (int)metres, 12));
            float usual = UsualHeight(kind);
            float needed = (eye + rise * metres - ground.Position.Y) / (1 - AboveTheRise);
            if (needed > usual * TallestGrowth)
                continue;
            float height = MathF.Max(needed, usual * (0.85f + 0.3f * noise.Pick(bearing, (int)metres, 13)));
            return new Tree(kind, ground.Position, height, noise.Pick(bearing, (int)metres, 14), ground.Outside, true);
        }
        return null;
    }

    // Inland, a single tree is of the kind that the hole's groves hold.
    private Tree Single(Vector3 tree)
    {
        GroundPoint ground = groundAt(tree.XY);
        float variety = noise.Pick((int)tree.X, (int)tree.Y, 7);
        return new Tree(IsSeaside ? TreeKind.Pine : hole.GroveKind, ground.Position, tree.Z, variety, ground.Outside);
    }

    private IEnumerable<Tree> Wood(Belt belt)
    {
        Vector2 margin = new(belt.To + 90);
        Vector2 first = (hole.Line.Aggregate(Vector2.Min) - margin) / belt.Spacing;
        Vector2 last = (hole.Line.Aggregate(Vector2.Max) + margin) / belt.Spacing;
        for (int z = (int)first.Y; z <= last.Y; z++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                Vector2 point = new Vector2(x + 0.75f * noise.Pick(x, z, 1), z + 0.75f * noise.Pick(x, z, 2)) * belt.Spacing;
                GroundPoint ground = groundAt(point);
                bool isInBelt = ground.Outside >= belt.From && ground.Outside < belt.To;
                if (!isInBelt || !HasRoom(ground))
                    continue;
                float chance = noise.Pick(x, z, 3);
                bool isBackdrop = chance >= Density(ground);
                if (isBackdrop && chance >= Backdrop(point, ground.Outside))
                    continue;

                TreeKind kind = Species(ground, noise.Pick(x, z, 4));
                float height = UsualHeight(kind) * belt.Growth * (0.75f + 0.5f * noise.Pick(x, z, 5));
                if (isBackdrop || ground.Outside >= Tree.SolidReach)
                    height = UnderThePuttsTop(ground.Position, height, UsualHeight(kind), noise.Pick(x, z, 8));
                yield return new Tree(kind, ground.Position, height, noise.Pick(x, z, 6), ground.Outside, isBackdrop);
            }
        }
    }

    private bool HasRoom(in GroundPoint ground)
    {
        Vector2 point = ground.Position.XZ;
        return ground is { Surface: Surface.Rough, Fairway: > 7, Green: > 15, Tee: > 13, Bunker: > 5, Water: > 5, Rock: > 0.8f }
            && landform.Line.DistanceTo(point) > 19
            && hole.Landmarks.All(landmark => Vector2.Distance(landmark.At, point) > LandmarkClearing)
            && sightlines.DistanceTo(point) > 0;
    }

    // Kinds grow in drifts, with a few strays among them.
    private TreeKind Species(in GroundPoint ground, float chance)
    {
        float drift = noise.At(ground.Position.XZ, 70) + (chance - 0.5f) * 0.45f;
        if (IsSeaside)
        {
            if (ground.Water < 24 && ground.Position.Y < 6)
                return TreeKind.Palm;
            return drift > 0.1f && ground.Outside < 90 ? TreeKind.Oak : TreeKind.Pine;
        }
        if (groves.DistanceTo(ground.Position.XZ) < 0 && chance < 0.85f)
            return hole.GroveKind;

        // Maples keep away from the green, where they would hide a red flag.
        return drift switch
        {
            > 0.3f when ground.Outside < 70 && ground.Green > 45 => TreeKind.Maple,
            > 0.22f when ground.Outside < 45 => TreeKind.Oak,
            > -0.3f => TreeKind.Pine,
            _ => TreeKind.Larch,
        };
    }

    private float UsualHeight(TreeKind kind) => kind switch
    {
        TreeKind.Pine or TreeKind.Larch => IsSeaside ? 12.5f : 15,
        TreeKind.Palm => 9,
        _ => 10.5f,
    };

    private readonly record struct Belt(float From, float To, float Spacing, float Growth);
}
