namespace Brisomar.Art;

/// <summary>Plants a hole: its single trees, its groves, and woods that thicken away from play and thin out toward the horizon.</summary>
internal sealed class Forester(HoleDescription hole, Landform landform, Func<Vector2, GroundPoint> groundAt)
{
    /// <summary>The wavelength of the noise that parts woods from meadows.</summary>
    public const float WoodSize = 75;

    private const float LandmarkClearing = 15;

    // Further out, fewer and taller trees make the same forest to the eye.
    private static readonly Belt[] Belts =
    [
        new(From: float.MinValue, To: 45, Spacing: 8, Growth: 1),
        new(From: 45, To: 150, Spacing: 12.5f, Growth: 1.25f),
        new(From: 150, To: 400, Spacing: 21, Growth: 1.7f),
    ];

    private readonly Region groves = new(hole.Groves);
    private readonly Noise noise = landform.Noise;

    private bool IsSeaside => hole.Landscape == Landscape.Seaside;

    public Tree[] Plant() => [.. hole.Trees.Select(Single), .. Belts.SelectMany(Wood)];

    /// <summary>Fewer trees that give the same picture on a map.</summary>
    public IEnumerable<Tree> Sketch(float spacing) => hole.Trees.Select(Single).Concat(Wood(new Belt(float.MinValue, 150, spacing, 1)));

    /// <summary>The chance of a tree at a point that could take one.</summary>
    private float Density(in GroundPoint ground)
    {
        Vector2 point = ground.Position.XZ;
        if (groves.DistanceTo(point) < 0)
            return 0.85f;

        float share = hole.Woodland ?? (IsSeaside ? 0.42f : 0.72f);
        float wooded = Maths.SmoothStep(-0.15f, 0.15f, noise.At(point, WoodSize) + (share - 0.5f) * 1.5f);
        return (0.03f + 0.8f * wooded) * Maths.SmoothStep(IsSeaside ? -16 : -24, 2, ground.Outside);
    }

    private Tree Single(Vector3 tree)
    {
        GroundPoint ground = groundAt(tree.XY);
        return new Tree(IsSeaside ? TreeKind.Pine : TreeKind.Maple, ground.Position, tree.Z, 0.1f, ground.Outside);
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
                if (ground.Outside < belt.From || ground.Outside >= belt.To || !HasRoom(ground) || noise.Pick(x, z, 3) >= Density(ground))
                    continue;

                TreeKind kind = Species(ground, noise.Pick(x, z, 4));
                float height = UsualHeight(kind) * belt.Growth * (0.75f + 0.5f * noise.Pick(x, z, 5));
                yield return new Tree(kind, ground.Position, height, noise.Pick(x, z, 6), ground.Outside);
            }
        }
    }

    private bool HasRoom(in GroundPoint ground)
    {
        Vector2 point = ground.Position.XZ;
        return ground is { Surface: Surface.Rough, Fairway: > 7, Green: > 15, Tee: > 13, Bunker: > 5, Water: > 5, Rock: > 0.8f }
            && landform.Line.DistanceTo(point) > 19
            && hole.Landmarks.All(landmark => Vector2.Distance(landmark.At, point) > LandmarkClearing);
    }

    // Kinds grow in drifts, with a few strays among them.
    private TreeKind Species(in GroundPoint ground, float chance)
    {
        float drift = noise.At(ground.Position.XZ, 60) + (chance - 0.5f) * 0.7f;
        if (IsSeaside)
            return ground.Water < 24 && ground.Position.Y < 6 ? TreeKind.Palm : drift > 0.14f ? TreeKind.Oak : TreeKind.Pine;
        if (groves.DistanceTo(ground.Position.XZ) < 0 && chance < 0.85f)
            return hole.GroveKind;
        return drift switch
        {
            > 0.26f => TreeKind.Maple,
            > 0.16f => TreeKind.Oak,
            > -0.24f => TreeKind.Pine,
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
