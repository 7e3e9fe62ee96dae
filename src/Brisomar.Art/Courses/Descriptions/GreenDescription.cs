namespace Brisomar.Art;

/// <summary>A putting green and its bunkers. Positions are relative to the cup, so moving the cup moves them all.</summary>
public sealed record GreenDescription
{
    public required Vector3[] Shape { get; init; }

    /// <summary>How the green rises along x and z, in percent.</summary>
    public required Vector2 Tilt { get; init; }

    /// <summary>How strongly the surface waves; 1 is usual.</summary>
    public float Ripple { get; init; } = 1;

    /// <summary>Metres by which the green falls away toward its edge; below zero it is a bowl.</summary>
    public float Crown { get; init; }

    /// <summary>A step, [x, z, drop]: beyond that point, seen from the cup, the green lies lower.</summary>
    public Vector3? Tier { get; init; }

    public Vector3[][] Bunkers { get; init; } = [];
}
