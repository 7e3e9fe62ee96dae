namespace Brisomar.Platform;

/// <summary>A shape without dents, known by the way from its nearest point to any other point.</summary>
internal interface IConvex
{
    /// <summary>The vector from the shape's nearest point to <paramref name="point"/>; zero inside the shape.</summary>
    Vector3 OffsetTo(Vector3 point);
}
