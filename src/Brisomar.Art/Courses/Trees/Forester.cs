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

    public Tree[] Plant() => [.. hole.Trees.Select(Single), .. Belts.SelectMany(Wood)];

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
    // green closes that picture. Its front stands close and full right behind the boundary stakes, so that a stake seen
    // beyond the green stands against trees rather than alone on open grass. Its trees are only scenery: the woods are
    // planted as they would be without it.
    private float Backdrop(Vector2 point, float outside)
    {
        float depth = Maths.SmoothStep(BackdropFrom, BackdropFrom + 1, outside)
            * Maths.SmoothStep(BackdropFrom + BackdropDepth, BackdropFrom + BackdropDepth - 15, outside);
        return 0.97f * depth * Maths.SmoothStep(BackdropReach, BackdropReach - 30, Vector2.Distance(point, hole.Cup));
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
