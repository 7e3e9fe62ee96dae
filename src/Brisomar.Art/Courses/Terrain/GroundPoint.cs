namespace Brisomar.Art;

/// <summary>
/// A point of the ground, and its distances in metres from the edges of the hole's areas, negative inside each. Everything in it
/// blends linearly, so a triangle can be cut along any edge.
/// </summary>
public readonly record struct GroundPoint
{
    public Vector3 Position { get; init; }

    public Vector3 Normal { get; init; }

    public float Tee { get; init; }

    public float Green { get; init; }

    public float Bunker { get; init; }

    public float Fairway { get; init; }

    public float Rock { get; init; }

    public float Beach { get; init; }

    public float Water { get; init; }

    /// <summary>Metres beyond the boundary stakes; negative in bounds.</summary>
    public float Outside { get; init; }

    /// <summary>The distance from the nearest mown grass.</summary>
    public float Mown => MathF.Min(Tee, Fairway);

    public Surface Surface => this switch
    {
        { Position.Y: < 0 } => Surface.Bed,
        { Tee: < 0 } => Surface.Tee,
        { Green: < 0 } => Surface.Green,
        { Bunker: < 0 } => Surface.Bunker,
        { Fairway: < 0 } => Surface.Fairway,
        { Rock: < 0 } => Surface.Rock,
        { Beach: < 0 } => Surface.Beach,
        _ => Surface.Rough,
    };

    public static GroundPoint Lerp(in GroundPoint a, in GroundPoint b, float t) => new()
    {
        Position = a.Position + (b.Position - a.Position) * t,
        Normal = Vector3.Lerp(a.Normal, b.Normal, t),
        Tee = float.Lerp(a.Tee, b.Tee, t),
        Green = float.Lerp(a.Green, b.Green, t),
        Bunker = float.Lerp(a.Bunker, b.Bunker, t),
        Fairway = float.Lerp(a.Fairway, b.Fairway, t),
        Rock = float.Lerp(a.Rock, b.Rock, t),
        Beach = float.Lerp(a.Beach, b.Beach, t),
        Water = float.Lerp(a.Water, b.Water, t),
        Outside = float.Lerp(a.Outside, b.Outside, t),
    };

    /// <summary>A blend of a triangle's corners, given the shares of the second and third.</summary>
    public static GroundPoint Blend(in GroundPoint a, in GroundPoint b, in GroundPoint c, float shareB, float shareC) =>
        Lerp(Lerp(a, b, shareB / MathF.Max(1 - shareC, 1e-6f)), c, shareC);
}
