namespace Brisomar.Core;

// Sprites, icons and the grounds that other things stand on.
public static partial class Ui
{
    public const float HeaderHeight = 62;

    private static readonly SpriteImage Solid = Surfaces.Flat(Color.White, 8, 8, radius: 0);

    /// <summary>A picture that never changes, or that code replaces through <see cref="Platform.Sprite.Image"/>.</summary>
    public static Sprite Sprite(this Component parent, string name, SpriteImage image) =>
        parent.Group(name, image.Size.X, image.Size.Y).Node.Add(new Sprite(image));

    /// <summary>A named picture at its own size.</summary>
    public static Sprite Sprite(this Component parent, string name, string spriteName)
    {
        var sprite = new Sprite(spriteName);
        return parent.Group(name, sprite.Size.X, sprite.Size.Y).Node.Add(sprite);
    }

    /// <summary>A place that named pictures are scaled to fit. With no name it starts empty.</summary>
    public static Sprite Sprite(this Component parent, string name, string? spriteName, float width, float height)
    {
        Sprite sprite = spriteName is null ? new Sprite() : new Sprite(spriteName);
        sprite.Fit = new Vector2(width, height);
        return parent.Group(name, width, height).Node.Add(sprite);
    }

    /// <summary>A drawing from content/icons; the white ones take the colour.</summary>
    public static Sprite Icon(this Component parent, string icon, float size, Color? color = null) =>
        parent.Sprite(icon, Icons.Get(icon, size, color));

    /// <summary>A place for part of a texture, such as a face that a camera draws.</summary>
    public static Picture Picture(this Component parent, string name, float width, float height, float radius = 0) =>
        parent.Group(name, width, height).Node.Add(new Picture { CornerRadius = radius });

    /// <summary>A paper card. It keeps presses from whatever lies behind it.</summary>
    public static Sprite Card(
        this Component parent, string name, float width, float height, float radius = Surfaces.CardRadius) =>
        parent.Sprite(name, Surfaces.Card(width, height, radius)).Blocking();

    /// <summary>
    /// Gives a card its coloured head, and returns the title. What is docked in the card afterwards stays below it.
    /// </summary>
    public static Label Header(this Component card, string? titlePath, Tone? tone = null, float height = HeaderHeight)
    {
        tone ??= Tone.Sea;
        float width = card.BoxSize().X;
        Sprite band = card.Sprite("Header", Surfaces.Header(tone, width, height)).Dock(Anchor.Top, 0);
        Element.Of(card.Node).HeaderHeight = height;
        return band.Label("Title", Styles.Heading.On(tone), width - 110, height * 0.6f).At(0, 1).Saying(titlePath);
    }

    /// <summary>Ink glass, for whatever lies over the course.</summary>
    public static Sprite Glass(
        this Component parent, string name, float width, float height, float radius = Surfaces.PanelRadius) =>
        parent.Sprite(name, Surfaces.Glass(width, height, radius));

    /// <summary>A plain patch, such as a row of a table. Without a colour it is the mist of rows on paper.</summary>
    public static Sprite Panel(
        this Component parent, string name, float width, float height, Color? color = null, float radius = 12) =>
        parent.Sprite(name, Surfaces.Flat(color ?? Palette.Mist, width, height, radius));

    public static Sprite Plate(this Component parent, string name, Tone tone, float width, float height, float radius = 12) =>
        parent.Sprite(name, Surfaces.Plate(tone, width, height, radius));

    public static Sprite Well(
        this Component parent, string name, float width, float height, float radius = Surfaces.PanelRadius) =>
        parent.Sprite(name, Surfaces.Well(width, height, radius));

    /// <summary>A thin line between the parts of a card.</summary>
    public static Sprite Rule(this Component parent, float width) => parent.Panel("Rule", width, 2, Palette.Line, radius: 1);

    /// <summary>A colour over the whole screen.</summary>
    public static Sprite Tint(this Component parent, string name, Color color)
    {
        Sprite tint =
            parent.Group(name, Platform.Screen.Width, Platform.Screen.Height).Node.Add(new Sprite(Solid) { Color = color });

        // Twice the screen, so that the soft edge of the small picture lies outside it.
        tint.Scale = new Vector3(2 * Platform.Screen.Size / Solid.Size, 1);
        return tint;
    }

    /// <summary>Darkens the whole screen, and keeps presses from it.</summary>
    public static Sprite Dim(this Component parent, string name = "Blocker") =>
        parent.Tint(name, Palette.Dusk).Blocking().Covering();

    /// <summary>Marks a tint over the whole screen as the shade of a card, which the labels of the course keep behind.</summary>
    public static Sprite Covering(this Sprite tint)
    {
        tint.Node.Add<ScreenCover>();
        return tint;
    }

    /// <summary>A painted coast that fills a screen which has no 3D scene behind it.</summary>
    public static Sprite Backdrop(this Component parent) => parent.Sprite("Backdrop", Scenery.Coast);

    /// <summary>A turning ring, for while the player waits.</summary>
    public static Spinner Spinner(this Component parent, string name, float size = 56, Color? color = null) =>
        parent.Sprite(name, Icons.Get("spinner", size, color)).Node.Add(new Spinner(degreesPerSecond: 360));

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Spinner Rays(this Component parent, float diameter, Color? color = null) =>
        parent.Sprite("Rays", Surfaces.Rays(color ?? Palette.Gold, diameter)).Node.Add(new Spinner(degreesPerSecond: 14));
}
