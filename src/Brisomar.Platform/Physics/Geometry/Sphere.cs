namespace Brisomar.Platform;

/// <summary>A solid sphere in world space.</summary>
internal readonly record struct Sphere(Vector3 Centre, float Radius) : IConvex
{
    public Vector3 OffsetTo(Vector3 point)
    {
        Vector3 offset = point - Centre;
        float distance = offset.Length();
        return distance <= Radius ? Vector3.Zero : offset * (1 - Radius / distance);
    }

    /// <summary>Finds where a ray with a unit direction enters; a ray that starts inside finds nothing.</summary>
    public bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 toCentre = Centre - origin;
        float along = Vector3.Dot(toCentre, direction);
        float halfChordSquared = Radius * Radius - (toCentre - direction * along).LengthSquared();
        distance = along - MathF.Sqrt(halfChordSquared);
        normal = (direction * distance - toCentre) / Radius;
        return halfChordSquared > 0 && distance >= 0;
    }
}
