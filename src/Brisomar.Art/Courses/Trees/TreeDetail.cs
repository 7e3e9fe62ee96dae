namespace Brisomar.Art;

/// <summary>How many triangles a tree is worth.</summary>
internal enum TreeDetail
{
    Fine,
    Coarse,
    Distant,
}
