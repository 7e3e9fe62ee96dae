namespace Brisomar.Platform;

/// <summary>How an emitter throws its particles and how they age. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long the emitter keeps up <see cref="PerSecond"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    public (float Min, float Max) DegreesPerSecond { get; init; }

    public (Color From, Color To) Color { get; init; } = (Platform.Color.White, Platform.Color.White);

    /// <summary>The middle of the cone that particles leave in, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Half the cone's angle; 180 is every direction.</summary>
    public float SpreadDegrees { get; init; }

    /// <summary>The size of the box about the node in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's size at its end, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life after which a particle starts to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    /// <summary>About how many particles can be alive at once, to make room for.</summary>
    public int MostAlive => Burst + (int)MathF.Ceiling(PerSecond * MathF.Min(Duration, Lifetime.Max));
}
