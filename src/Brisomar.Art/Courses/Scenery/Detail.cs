namespace Brisomar.Art;

/// <summary>How many triangles a plant is worth.</summary>
internal enum Detail
{
    Fine,
    Coarse,
    Distant,

    /// <summary>
    /// So far off that a tree is a few pixels across: its outline is all that shows, and the smaller plants are gone.
    /// </summary>
    Far,
}
