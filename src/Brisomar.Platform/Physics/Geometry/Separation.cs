namespace Brisomar.Platform;

/// <summary>How far a point is from a surface, and which way leads away from it.</summary>
internal readonly record struct Separation(float Distance, Vector3 Normal)
{
    /// <summary>Nothing is within reach.</summary>
    public static Separation None => new(float.PositiveInfinity, Vector3.UnitY);

    /// <summary>A point on or inside a shape has no way out of its own, so it is sent up.</summary>
    public static Separation Of(Vector3 offset)
    {
        float distance = offset.Length();
        return new(distance, distance > 1e-6f ? offset / distance : Vector3.UnitY);
    }
}
