namespace Brisomar.Art;

/// <summary>The trees of the two courses.</summary>
public enum TreeKind
{
    Pine,
    Larch,
    Oak,
    Maple,
    Palm,
}
