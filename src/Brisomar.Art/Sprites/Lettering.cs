namespace Brisomar.Art;

/// <summary>Pictures of words. Each has a fixed box, so a layout is the same in every language.</summary>
public static class Lettering
{
    public static SpriteImage Words(string text, TextStyle style, float width, float height, TextAlign align = TextAlign.Center)
    {
        var box = new Vector2(width, height);
        var block = new TextBlock(text, style, box, align);
        var offset = block.OffsetIn(box);
        return SpriteImage.Blank(width, height).With(SpriteImage.Of(block), offset.X, offset.Y);
    }

    /// <summary>A large outlined word that pops in over the course.</summary>
    public static SpriteImage CutIn(string text, Tone tone, float width = 470, float height = 80) =>
        Words(text, Styles.Huge.Festive(tone) with { Size = height }, width, height);

    /// <summary>A whole button with its caption, and perhaps an icon before it.</summary>
    public static SpriteImage Button(string text, Tone tone, float width, float height, string? icon = null)
    {
        var raise = Surfaces.LipOf(height) / 2;
        var margin = MathF.Min(height * 0.22f, 16);
        var iconSize = icon is null ? 0 : MathF.Round(height * 0.48f);
        var lead = icon is null || text.Length == 0 ? iconSize : iconSize * 1.25f;
        var caption = new TextBlock(text, Styles.Button(tone, height), new Vector2(width - 2 * margin - lead, height * 0.7f));
        var button = Surfaces.Button(tone, width, height).With(SpriteImage.Of(caption), lead / 2, raise);
        return icon is null
            ? button
            : button.With(Icons.On(tone, icon, iconSize), (iconSize - lead - caption.Size.X) / 2, raise);
    }

    /// <summary>A word on a small coloured plate.</summary>
    public static SpriteImage Badge(string text, Tone tone, float width, float height, float radius = Surfaces.Round) =>
        Surfaces.Plate(tone, width, height, radius).With(
            Words(text, Styles.Tag.On(tone) with { Size = MathF.Max(14, height * 0.56f) }, width - height * 0.3f, height * 0.8f));

    /// <summary>One state of a tab, for a strip on paper.</summary>
    public static SpriteImage Tab(string text, bool isChosen, float width, float height = 44)
    {
        TextStyle style = isChosen ? Styles.Strong.On(Tone.Sea) : Styles.Strong.In(Palette.Muted);
        SpriteImage ground = isChosen
            ? Surfaces.Plate(Tone.Sea, width, height, Surfaces.Round)
            : Surfaces.Flat(Palette.Mist, width, height, Surfaces.Round);
        return ground.With(Words(text, style, width - 20, height * 0.6f));
    }

    /// <summary>A headline on a ribbon.</summary>
    public static SpriteImage Ribbon(string text, Tone tone, float width, float height = 56) =>
        Surfaces.Ribbon(tone, width, height).With(
            Words(text, Styles.Heading.On(tone) with { Size = height / 2 }, width - height * 1.7f, height * 0.8f));

    /// <summary>The room that one digit of a counter takes.</summary>
    public static Vector2 DigitCell(TextStyle style) =>
        new(MathF.Ceiling(style.Size * (0.65f + 0.6f * (style.Outline + style.Rim))), MathF.Ceiling(style.Size * 1.1f));

    /// <summary>
    /// A family of digits and signs for a counter, by the ending of their sprite names. All digits are equally wide.
    /// </summary>
    public static IEnumerable<(string Ending, Func<SpriteImage> Draw)> Digits(TextStyle style)
    {
        var cell = DigitCell(style);
        (string Ending, string Text, float Width)[] faces =
        [
            .. "0123456789".Select(digit => (digit.ToString(), digit.ToString(), 1f)),
            ("minus", "-", 0.8f), ("plus", "+", 1), ("mugen", "∞", 1.4f),
            ("dot", ".", 0.5f), ("colon", ":", 0.5f), ("slash", "/", 0.8f),
        ];
        return faces.Select(face => (face.Ending, new Func<SpriteImage>(() => SpriteImage.Blank(cell.X * face.Width, cell.Y)
            .With(SpriteImage.Of(new TextBlock(face.Text, style, new Vector2(cell.X * face.Width * 1.5f, cell.Y)))))));
    }
}
