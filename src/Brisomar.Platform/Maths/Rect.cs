/*
 * Stores one corner and a size, and works out the far corner and centre at each read.
 */
namespace Brisomar.Platform;

/// <summary>A rectangle given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// The corners are not sorted: if min exceeds max on an axis, that size is negative and
    /// Contains is false for every point.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => FromCorners(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;
}
