namespace Brisomar.Art;

/// <summary>How many triangles a plant is worth.</summary>
internal enum Detail
{
    Fine,
    Coarse,
    Distant,
}
