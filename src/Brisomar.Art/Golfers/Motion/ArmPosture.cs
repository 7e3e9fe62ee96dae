namespace Brisomar.Art;

/// <summary>An arm, described as the right one and in the chest's space; the left one is its mirror image.</summary>
/// <param name="Wrist">From the shoulder.</param>
/// <param name="Elbow">The direction that the elbow sticks out in.</param>
internal readonly record struct ArmPosture(Vector3 Wrist, Vector3 Elbow)
{
    /// <summary>Degrees by which the forearm turns the palm toward the inside of the elbow.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees by which the hand bends toward its palm.</summary>
    public float Bend { get; init; }

    /// <summary>Degrees by which the hand leans toward its little finger.</summary>
    public float Lean { get; init; }

    /// <summary>From 0 for a flat hand to 1 for a fist.</summary>
    public float Curl { get; init; }

    /// <summary>1 holds the index and middle fingers out of the fist.</summary>
    public float Point { get; init; }

    /// <summary>1 holds the thumb out of the fist.</summary>
    public float Thumb { get; init; }

    /// <summary>Degrees by which the shoulder rises.</summary>
    public float Shrug { get; init; }

    public ArmPosture Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}
