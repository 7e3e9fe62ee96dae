/*
 * Keeps a box as two corners and derives centre and size from them. The tests rely on Min not
 * exceeding Max on each axis, which the constructor does not check.
 */
namespace Brisomar.Platform;

/// <summary>A box along the axes, edges included.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    /// <summary>
    /// Taking the absolute size keeps Min below Max even when a size is negative.
    /// </summary>
    public static Bounds Around(Vector3 centre, Vector3 size) =>
        new(centre - Vector3.Abs(size) / 2, centre + Vector3.Abs(size) / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts from the first point, since a default box would pull the origin in. No points
        // give a zero-sized box at the origin.
        Bounds bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row is where one axis lands, so the absolute sums give the new extent: a 2 by 2 by
        // 2 box turned 45 degrees about y becomes about 2.83 wide.
        Vector3 size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
