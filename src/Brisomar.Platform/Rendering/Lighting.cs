namespace Brisomar.Platform;

/// <summary>The sun, the light of sky and ground, and the haze, as every shader receives them.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>Points toward the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.48f));

    public Color Sun { get; init; } = new(0.56f, 0.51f, 0.42f);

    public Color Sky { get; init; } = new(0.58f, 0.63f, 0.72f);

    public Color Bounce { get; init; } = new(0.46f, 0.48f, 0.42f);

    /// <summary>Its alpha is how much it hides at <see cref="HazeEnd"/>.</summary>
    public Color Haze { get; init; } = Color.Hex(0xD8F2FB);

    public float HazeStart { get; init; } = 150;

    public float HazeEnd { get; init; } = 2500;
}
