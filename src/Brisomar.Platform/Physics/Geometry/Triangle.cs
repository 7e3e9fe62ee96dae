namespace Brisomar.Platform;

/// <summary>A two-sided triangle of a collision mesh.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>Rays count this far outside an edge, as a part of the triangle, so that none slips through a seam.</summary>
    private const float SeamOverlap = 2e-4f;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    /// <summary>Perpendicular to the triangle and twice its area long.</summary>
    public Vector3 Area => Vector3.Cross(B - A, C - A);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public Vector3 OffsetTo(Vector3 point)
    {
        // Working from the point keeps the precision hundreds of metres from the origin.
        var (a, b, c) = (A - point, B - point, C - point);
        Vector3 area = Area;
        bool isOverFace = Vector3.Dot(Vector3.Cross(a, b - a), area) >= 0
            && Vector3.Dot(Vector3.Cross(b, c - b), area) >= 0
            && Vector3.Dot(Vector3.Cross(c, a - c), area) >= 0;
        return isOverFace
            ? area * (-Vector3.Dot(a, area) / area.LengthSquared())
            : -Shorter(NearestOnEdge(a, b), Shorter(NearestOnEdge(b, c), NearestOnEdge(c, a)));
    }

    /// <summary>Finds where a ray meets either side, in lengths of <paramref name="direction"/>.</summary>
    public bool Intersect(Vector3 origin, Vector3 direction, out float distance)
    {
        var (ab, ac, toOrigin) = (B - A, C - A, origin - A);
        Vector3 across = Vector3.Cross(direction, ac);
        Vector3 along = Vector3.Cross(toOrigin, ab);
        float scale = 1 / Vector3.Dot(ab, across);
        float u = Vector3.Dot(toOrigin, across) * scale;
        float v = Vector3.Dot(direction, along) * scale;
        distance = Vector3.Dot(ac, along) * scale;
        return float.IsFinite(scale) && distance >= 0 && u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap;
    }

    private static Vector3 NearestOnEdge(Vector3 from, Vector3 to)
    {
        Vector3 edge = to - from;
        return from + edge * Math.Clamp(-Vector3.Dot(from, edge) / edge.LengthSquared(), 0, 1);
    }

    private static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
