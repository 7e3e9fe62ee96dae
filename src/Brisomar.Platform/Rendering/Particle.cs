namespace Brisomar.Platform;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in world space.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public float Size { get; set; }
    public Color Color { get; set; }
    public float Degrees { get; set; }
    public float DegreesPerSecond { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
}
