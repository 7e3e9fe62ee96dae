namespace Brisomar.Core;

// Things to press, drag, read and type in.
public static partial class Ui
{
    public const float ButtonHeight = 64;

    private const float CaretRaise = 1;
    private const float CaretScale = 0.9f;

    /// <summary>No target is smaller, however small its picture.</summary>
    private const float LeastTarget = 44;

    /// <summary>A held button grows by about this much, so that a wide one does not leap.</summary>
    private const float Growth = 14;

    /// <summary>A button with a caption from the text tables, an icon, both or neither.</summary>
    public static SpriteButton Button(
        this Component parent,
        string name,
        string? captionPath,
        Tone tone,
        float width = 210,
        float height = ButtonHeight,
        string? icon = null) =>
        parent.Sprite(name, Lettering.Button(TextOrNothing(captionPath), tone, width, height, icon)).Pressable();

    /// <summary>A round button with an icon: of ink glass, or with a tone a coloured disc.</summary>
    public static SpriteButton RoundButton(this Component parent, string name, string icon, Tone? tone = null, float size = 58) =>
        parent.Sprite(name, Icons.Round(icon, size, tone)).Pressable();

    /// <summary>An icon over a small caption, with no ground of its own: for a bar of ink.</summary>
    public static SpriteButton BarButton(this Component parent, string name, string icon, string captionPath, float width = 110)
    {
        Box button = parent.Group(name, width, 80);
        button.Icon(icon, 42).Dock(Anchor.Top, 6);
        button.Text(captionPath, Styles.Tag.Light(), width - 6).Dock(Anchor.Bottom, 6);
        return button.Pressable();
    }

    /// <summary>Makes a button of any element. Its picture stays as it is unless the button is given sprite names.</summary>
    public static SpriteButton Pressable(this Component element, bool grows = true)
    {
        Vector2 size = element.Blocking(LeastTarget).BoxSize();
        return element.Node.Add(new SpriteButton
        {
            buttonDownSprite = "",
            buttonUpSprite = "",
            buttonPressedSprite = "",
            targetScale = grows ? 1 + MathF.Min(0.1f, Growth / MathF.Max(size.X, size.Y)) : 1,
        });
    }

    /// <summary>Says what the button does, and which sound it makes if the action makes none itself.</summary>
    public static SpriteButton OnPress(this SpriteButton button, Action action, string? sound = null)
    {
        (button.message, button.buttonPressedSoundName) = (action, sound);
        return button;
    }

    /// <summary>For a button that is pressed many times in a row, such as an arrow: it takes the next press at once.</summary>
    public static SpriteButton Brisk(this SpriteButton button)
    {
        (button.pressedWaitTime, button.scaleTime) = (0, 0);
        return button;
    }

    /// <summary>The head of a menu screen: its title on a ribbon, and a round button "Back" before it.</summary>
    public static TitleBar TitleBar(this Component screen, string? titlePath, Tone? tone = null)
    {
        Box bar = screen.Group("TitleBar", FullWidth, 68).Dock(Anchor.Top);
        Label title = bar.Ribbon("Ribbon", titlePath, tone ?? Tone.Sea, 380, 54).At(0, 4).Node.Child("Title").Require<Label>();
        return bar.Node.Add(new TitleBar(title, bar.RoundButton("Back", "left").Dock(Anchor.Left, 0)));
    }

    /// <summary>A strip of tabs, named and captioned as given, with the first one chosen.</summary>
    public static TabStrip Tabs(this Component parent, string name, float width, params (string Name, string CaptionPath)[] tabs)
    {
        const float height = 52, inset = 4;
        Sprite strip = parent.Well(name, width, height, Surfaces.Round);
        Box row = strip.Row("Tabs", gap: 0);
        float tabWidth = (width - 2 * inset) / tabs.Length;
        return strip.Node.Add(new TabStrip([.. tabs.Select(tab =>
        {
            SpriteImage off = Lettering.Tab(Texts.Get(tab.CaptionPath), isChosen: false, tabWidth, height - 2 * inset);
            SpriteImage on = Lettering.Tab(Texts.Get(tab.CaptionPath), isChosen: true, tabWidth, height - 2 * inset);
            return new TabStrip.Tab(row.Sprite(tab.Name, off).Pressable(grows: false), off, on);
        })]));
    }

    /// <summary>A hidden card over a dimmed screen that takes no presses. Showing its node opens it.</summary>
    public static Dialog Dialog(
        this Component parent, string name, string? titlePath, float height = 340, float width = 470, Tone? tone = null) =>
        Furnish(parent.Layer(name, Depth.Dialog), titlePath, width, height, tone);

    /// <summary>A dialog that is a root of its own.</summary>
    public static Dialog Dialog(
        string name, string? titlePath, float height = 340, float width = 470, Tone? tone = null, Depth depth = Depth.Dialog) =>
        Furnish(Screen(name, depth), titlePath, width, height, tone);

    /// <summary>A list that scrolls and clips. Add its rows to <see cref="ScrollView.Rows"/>.</summary>
    public static ScrollView List(this Component parent, string name, float width, float height, float gap = 6)
    {
        Box view = parent.Group(name, width, height).Blocking();
        Box content = view.Group("Content");
        return view.Node.Add(new ScrollView
        {
            Content = content.Node,
            Rows = content.Column("Rows", gap).Dock(Anchor.Top, 0),
            Thumb = view.Panel("Thumb", 4, 64, Palette.Muted.WithAlpha(0.5f), Surfaces.Round).Dock(Anchor.Right, 0),
        });
    }

    /// <summary>A bar in a dark track, filled by <see cref="ProgressBar.Value"/>.</summary>
    public static ProgressBar Gauge(this Component parent, string name, float width, float height = 16, Tone? tone = null)
    {
        Sprite track = parent.Track(name, width, height);
        return track.Node.Add(new ProgressBar(track.Plate("Bar", tone ?? Tone.Green, width - 4, height - 4, Surfaces.Round)));
    }

    /// <summary>The dark groove of a gauge or slider.</summary>
    public static Sprite Track(this Component parent, string name, float width, float height) =>
        parent.Panel(name, width, height, Color.Lerp(Palette.Ink, Palette.Night, 0.4f), Surfaces.Round);

    /// <summary>Fills a track with a bar that code stretches: it grows from the left, and is full at the given x scale.</summary>
    public static Sprite StretchBar(this Sprite track, Tone tone, float fullScale = 1)
    {
        Vector2 size = track.BoxSize() - new Vector2(4);
        Sprite bar = track.Plate("Bar", tone, size.X, size.Y, Surfaces.Round).At(-size.X / 2, 0);
        (bar.Pivot, bar.Scale) = (new Vector2(0, 0.5f), new Vector3(1 / fullScale, 1, 1));
        return bar;
    }

    /// <summary>A level track whose knob travels <paramref name="length"/> about its centre.</summary>
    public static Slider Slider(this Component parent, string name, float length, Tone? tone = null, string? icon = null)
    {
        const float knobSize = 44;
        Box slider = parent.Group(name, length + knobSize, knobSize);
        ProgressBar gauge = slider.Gauge("Track", length, tone: tone ?? Tone.Sea).Blocking();
        SpriteImage knob = icon is null ? Surfaces.Disc(Tone.Sun, knobSize) : Icons.Round(icon, knobSize, Tone.Sun);
        return slider.Node.Add(new Slider(gauge, slider.Sprite("Knob", knob).Pressable(grows: false)));
    }

    public static TextField TextField(this Component parent, string name, float width, string? placeholderPath = null)
    {
        const float height = 58, padding = 18;
        Sprite well = parent.Well(name, width, height).Blocking();
        Label Line(string lineName, TextStyle style) => well.Label(lineName, style, width - 2 * padding, align: TextAlign.Left);
        TextField field = well.Node.Add(new TextField
        {
            FocusRing = well.Sprite("FocusRing", Surfaces.Frame(Palette.Sea, width, height, Surfaces.PanelRadius)),
            Placeholder = Line("Placeholder", Styles.Heading.In(Tone.Stone.Top)).Saying(placeholderPath),
            Display = Line("Text", Styles.Heading),
            Caret = well.Group(name + Platform.TextField.CaretSuffix).Panel("Bar", 2, 30, Palette.Sea, radius: 1),
        });

        // The bar is a little taller than the heading's letters and hangs low; this brings it level with them.
        well.Node.Add(new CaretCorrection { yPos = CaretRaise, Size = new Vector3(1, CaretScale, 1) });
        return field;
    }

    private static Dialog Furnish(Box root, string? titlePath, float width, float height, Tone? tone)
    {
        root.Hidden().Dim();
        Sprite card = root.Card("Card", width, height).Popping();
        return root.Node.Add(new Dialog(card, card.Header(titlePath, tone)));
    }
}
