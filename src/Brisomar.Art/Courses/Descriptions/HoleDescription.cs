namespace Brisomar.Art;

/// <summary>
/// A hole as its architect drew it, in metres on the ground plan: [x, z], with x to the right of the tee and z ahead.
/// A shape is a string of beads, [x, z, radius], joined by a smooth outline. All water lies at height 0.
/// </summary>
public sealed record HoleDescription
{
    private const float YardsPerMetre = 1.0936f;

    public required string Name { get; init; }

    /// <summary>What a player should remember of the hole.</summary>
    public required string Idea { get; init; }

    public required int Par { get; init; }

    /// <summary>Set by the catalogue, from the course that holds the hole.</summary>
    public Landscape Landscape { get; internal init; }

    public Daylight Daylight { get; init; }

    /// <summary>The line of play: the tee, the points to aim at on the way, and the cup.</summary>
    public required Vector2[] Line { get; init; }

    /// <summary>The points to aim at on a second route, where the fairway is split.</summary>
    public Vector2[] OtherLine { get; init; } = [];

    /// <summary>Spot heights, [x, z, height], that the land flows through.</summary>
    public required Vector3[] Heights { get; init; }

    /// <summary>How strongly the ground rolls between the spot heights; 1 is usual.</summary>
    public float Roll { get; init; } = 1;

    public required GreenDescription Green { get; init; }

    public Vector3[][] Fairways { get; init; } = [];

    public Vector3[][] Bunkers { get; init; } = [];

    /// <summary>At the seaside: land besides the margin that tee, fairways and green keep about them.</summary>
    public Vector3[][] Land { get; init; } = [];

    /// <summary>Lakes, streams and inlets, cut out of the land.</summary>
    public Vector3[][] Waters { get; init; } = [];

    /// <summary>Grassy hills, [x, z, radius, height].</summary>
    public Vector4[] Mounds { get; init; } = [];

    /// <summary>Rocky hills, [x, z, radius, height].</summary>
    public Vector4[] Crags { get; init; } = [];

    /// <summary>Shapes filled with trees.</summary>
    public Vector3[][] Groves { get; init; } = [];

    /// <summary>What the groves of a highland hole mostly hold, and its single trees.</summary>
    public TreeKind GroveKind { get; init; } = TreeKind.Maple;

    /// <summary>Single trees, [x, z, height], which may stand anywhere: pines at the seaside.</summary>
    public Vector3[] Trees { get; init; } = [];

    /// <summary>The share of the land away from play that is wooded, when not the landscape's usual one.</summary>
    public float? Woodland { get; init; }

    public Landmark[] Landmarks { get; init; } = [];

    public Vector2 Tee => Line[0];

    public Vector2 Cup => Line[^1];

    /// <summary>The length of the line of play.</summary>
    public int Yards => Maths.RoundToInt(Line.Zip(Line.Skip(1), Vector2.Distance).Sum() * YardsPerMetre);

    /// <summary>Whether the tee shot is aimed somewhere other than at the cup.</summary>
    public bool IsCurved => Line.Length > 2;

    /// <summary>Moves the green's shapes, which are drawn about the cup, onto the plan.</summary>
    public Vector3[][] AboutCup(Vector3[][] shapes) =>
        [.. shapes.Select(beads => beads.Select(bead => bead + new Vector3(Cup, 0)).ToArray())];
}
