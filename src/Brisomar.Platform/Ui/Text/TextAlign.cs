namespace Brisomar.Platform;

/// <summary>Where a text lies in its box. The first three are centred vertically.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    Top,
    TopLeft,
}
