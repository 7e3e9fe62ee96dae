namespace Brisomar.Art;

/// <summary>The type scale, inked for paper, and the ways to ink it for other grounds: <c>Styles.Strong.Light()</c>.</summary>
public static class Styles
{
    public static readonly TextStyle Small = new(14, FontWeight.Bold, Palette.Muted);
    public static readonly TextStyle Caption = new(16, FontWeight.Medium, Palette.Muted);
    public static readonly TextStyle Body = new(19, FontWeight.Medium, Palette.Ink) { LineHeight = 1.45f };
    public static readonly TextStyle Tag = new(16, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Strong = new(20, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Heading = new(26, FontWeight.Heavy, Palette.Ink) { LineHeight = 1.2f };
    public static readonly TextStyle Display = new(36, FontWeight.Heavy, Palette.Ink) { LineHeight = 1.15f };
    public static readonly TextStyle Huge = new(60, FontWeight.Black, Palette.Ink) { LineHeight = 1.1f };

    /// <summary>For ink and glass.</summary>
    public static TextStyle Light(this TextStyle style) => style.In(style.Color == Palette.Muted ? Palette.Haze : Color.White);

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>White with an ink outline, for words that lie straight over the course.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with
    {
        Color = Color.White,
        Weight = FontWeight.Heavy,
        Outline = 0.13f,
        OutlineColor = Palette.Ink,
        Drop = 0.05f,
        DropColor = Palette.Ink,
    };

    /// <summary>For the face of a button or plate.</summary>
    public static TextStyle On(this TextStyle style, Tone tone) => tone == Tone.Paper || tone == Tone.Ink
        ? style with { Color = tone.Mark, Weight = FontWeight.Heavy }
        : style.Outlined() with { Outline = 0.075f, OutlineColor = tone.Lip, DropColor = tone.Lip };

    /// <summary>Coloured letters in a white outline, for cut-ins and headlines.</summary>
    public static TextStyle Festive(this TextStyle style, Tone tone) => style with
    {
        Weight = FontWeight.Black,
        Color = tone.Top,
        FootColor = tone.Foot,
        Outline = 0.075f,
        OutlineColor = tone == Tone.Paper ? Palette.Sea : Color.White,
        Rim = 0.05f,
        RimColor = Palette.Ink,
        Drop = 0.08f,
        DropColor = Palette.Ink,
        Slant = 0.14f,
        Tracking = 0.015f,
    };

    /// <summary>The style that suits a button of the given height.</summary>
    public static TextStyle Button(Tone tone, float height) =>
        Heading.On(tone) with { Size = Math.Clamp(height * 0.39f, 16, 32) };
}
