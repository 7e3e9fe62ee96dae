namespace Brisomar.Platform;

/// <summary>The current world's one random generator. Whatever is only for show should not draw from it.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A float from 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>An integer in [min, max); an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
