namespace Brisomar.Platform;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in world space.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Color Color;
    public float Degrees;
    public float DegreesPerSecond;
    public float Age;
    public float Lifetime;
}
