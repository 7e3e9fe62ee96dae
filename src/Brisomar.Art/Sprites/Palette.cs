namespace Brisomar.Art;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x12324A);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Muted = Color.Hex(0x55707F);
    public static readonly Color Sun = Color.Hex(0xFFB627);
    public static readonly Color Sea = Color.Hex(0x1FA6C9);
    public static readonly Color Coral = Color.Hex(0xF2545B);
    public static readonly Color Sky = Color.Hex(0x3D9BE9);
    public static readonly Color Haze = Color.Hex(0xD8F2FB);
    public static readonly Color Green = Color.Hex(0x8FD65E);
    public static readonly Color Fairway = Color.Hex(0x6CC24A);
    public static readonly Color Rough = Color.Hex(0x3E8E36);
    public static readonly Color Sand = Color.Hex(0xF3E2B0);

    /// <summary>Rows and wells on paper.</summary>
    public static readonly Color Mist = Color.Hex(0xEBF2F1);

    /// <summary>The player's own row, or the chosen one, on paper.</summary>
    public static readonly Color Cream = Color.Hex(0xFFECBC);

    /// <summary>Rules and borders on paper.</summary>
    public static readonly Color Line = Color.Hex(0xCFDCE0);

    /// <summary>Accented words on ink.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD866);

    /// <summary>Shadows, and the track of a gauge.</summary>
    public static readonly Color Night = Color.Hex(0x081C2C);

    /// <summary>What lies over a screen while a dialog is open.</summary>
    public static readonly Color Dusk = Color.Hex(0x062440, alpha: 0.66f);
}
