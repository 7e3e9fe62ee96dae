/*
 * Answers distance and ray queries by turning the point or ray into the box's own axes, where each
 * axis can be handled alone, and turning the result back. `Rotation` must be of unit length, since
 * its conjugate serves as the inverse.
 */
namespace Brisomar.Platform;

/// <summary>A solid, turned box in world space. It may be flat.</summary>
internal readonly record struct OrientedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize) : IConvex
{
    public Bounds Bounds => new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.Compose(Centre, Rotation, Vector3.One));

    public Vector3 OffsetTo(Vector3 point)
    {
        Vector3 local = ToLocal(point - Centre);
        // With a half size of 1, a local 3 clamps to 1 and leaves 2; a local 0.5 is unchanged and
        // leaves 0.
        return ToWorld(local - Vector3.Clamp(local, -HalfSize, HalfSize));
    }

    /// <summary>Finds where a ray with a unit direction enters; a ray that starts inside finds nothing.</summary>
    public bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (start, heading) = (ToLocal(origin - Centre), ToLocal(direction));
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them, so it must already run
            // between them; dividing by zero is avoided too.
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis])
                    return false;

                continue;
            }

            // The face that looks against the ray is the one it enters by. From -3 heading +1 at a
            // half size of 1, side is -1, entry 2 and exit 4.
            float side = MathF.CopySign(1, -heading[axis]);
            float entry = (side * HalfSize[axis] - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (-side * HalfSize[axis] - start[axis]) / heading[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, side));
        }

        normal = ToWorld(normal);
        // The latest entry must come before the earliest exit. A start inside makes the entry
        // negative, and so misses.
        return distance >= 0 && distance <= exit;
    }

    private Vector3 ToWorld(Vector3 vector) => Vector3.Transform(vector, Rotation);

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
