namespace Brisomar.Art;

/// <summary>The three shades of something that stands out: the top and foot of its face, and the lip below.</summary>
public sealed record Tone(Color Top, Color Foot, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Sun = Of(0xFFC93F, 0xF98A0B, 0xB85C00);
    public static readonly Tone Sea = Of(0x3FC3E2, 0x1590BA, 0x0B6585);
    public static readonly Tone Green = Of(0x84D457, 0x3F9F38, 0x2A7128);
    public static readonly Tone Coral = Of(0xFF7F80, 0xE2414E, 0xA62635);
    public static readonly Tone Violet = Of(0xA98CF5, 0x7355D4, 0x4C3599);
    public static readonly Tone Ink = Of(0x28516F, 0x12324A, 0x081C2C);

    /// <summary>Back, cancel and other quiet actions.</summary>
    public static readonly Tone Paper = Of(0xFFFFFF, 0xE9F0F2, 0xAEBFC8);

    /// <summary>Locked, or switched off.</summary>
    public static readonly Tone Stone = Of(0xB3C2CA, 0x8A9FAA, 0x627986);

    public static readonly Tone Gold = Of(0xFFF3B8, 0xFFB627, 0x8F4A00);
    public static readonly Tone Silver = Of(0xFFFFFF, 0xB5C6D2, 0x465F70);
    public static readonly Tone Bronze = Of(0xFFD9B3, 0xD9854A, 0x6B3215);
    public static readonly Tone Platinum = Of(0xF0FEFF, 0x62D0EE, 0x12507E);

    /// <summary>The colour of words and icons on this tone.</summary>
    public Color Mark => this == Paper ? Palette.Ink : Color.White;

    private static Tone Of(uint top, uint foot, uint lip) => new(Color.Hex(top), Color.Hex(foot), Color.Hex(lip));
}
