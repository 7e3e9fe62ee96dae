namespace Brisomar.Platform;

/// <summary>The stroke weights that texts are set in, by their usual numbers.</summary>
public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Heavy = 800,
    Black = 900,
}
