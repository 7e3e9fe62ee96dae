namespace Brisomar.Core;

// Labels and numbers. A label is one line high unless it is given a height, in which case it wraps.
public static partial class Ui
{
    /// <summary>A label that code fills.</summary>
    public static Label Label(
        this Component parent,
        string name,
        TextStyle style,
        float width,
        float? height = null,
        TextAlign align = TextAlign.Center) =>
        parent.Group(name, width, height ?? MathF.Ceiling(style.Size * 0.6f) * 2).Node.Add(new Label(style, align));

    /// <summary>A label with a text from the tables, named after the end of its path.</summary>
    public static Label Text(
        this Component parent,
        string path,
        TextStyle style,
        float width,
        float? height = null,
        TextAlign align = TextAlign.Center) =>
        parent.Label(path[(path.LastIndexOf('/') + 1)..], style, width, height, align).Saying(path);

    /// <summary>Fills the label from the text tables.</summary>
    public static Label Saying(this Label label, string? path) => label.Showing(TextOrNothing(path));

    /// <summary>Fills the label with something that is the same in every language.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Lets code choose the label's text by path and page.</summary>
    public static AutoTextSetter Paged(this Label label, string? path = null, int pages = 1) =>
        label.Node.Add(new AutoTextSetter { textFileName = path, pageNum = pages });

    /// <summary>Lets code write numbers into the label.</summary>
    public static TextNumberCounter Counting(this Label label, string prefix = "", string suffix = "", int decimalPlaces = 2) =>
        label.Node.Add(new TextNumberCounter { prefix = prefix, suffix = suffix, decimalPlaces = decimalPlaces });

    /// <summary>A word on a small coloured plate.</summary>
    public static Sprite Badge(this Component parent, string name, string path, Tone tone, float width, float height = 28) =>
        parent.Sprite(name, Lettering.Badge(Texts.Get(path), tone, width, height));

    /// <summary>A headline on a ribbon. The label is its child "Title".</summary>
    public static Sprite Ribbon(this Component parent, string name, string? path, Tone tone, float width = 400, float height = 56)
    {
        Sprite ribbon = parent.Sprite(name, Surfaces.Ribbon(tone, width, height));
        ribbon.Label("Title", Styles.Heading.On(tone) with { Size = height / 2 }, width - height * 1.7f).Saying(path);
        return ribbon;
    }

    /// <summary>A number made of a family of digit sprites, such as <see cref="SharedSprites.WhiteDigits"/>, showing 0.</summary>
    public static NumberCounter Counter(
        this Component parent,
        string name,
        string family,
        int digits,
        NumberCounter.Type align = NumberCounter.Type.CenterAligned,
        bool withSign = false)
    {
        Box row = parent.Row(name, gap: 0);
        Vector2 cell = new Sprite(family + 0).Size;
        Box? signs = withSign ? row.Space(cell.X, cell.Y) : null;
        NumberCounter counter = row.Node.Add(new NumberCounter
        {
            BaseSpriteName = family,
            align = align,
            numbers = [.. Enumerable.Range(0, digits).Select(place => row.Sprite($"Digit{place}", family + 0))],
            minus = Sign("minus"),
            plus = Sign("plus"),
        });
        counter.SetNum(0);
        return counter;

        // Both signs share the first cell, so they are the row's children without being in its line.
        Sprite? Sign(string ending) =>
            signs is null ? null : row.Node.AddChild(ending, signs.Node.LocalPosition).Add(new Sprite(family + ending));
    }

    /// <summary>The player's coins, or a price, on an ink pill.</summary>
    public static CoinPill Coins(this Component parent, string name, float width = 144, float height = 42)
    {
        Sprite pill = parent.Plate(name, Tone.Ink, width, height, Surfaces.Round);
        pill.Icon("coin", height - 8).Dock(Anchor.Left, 5);
        TextStyle style = Styles.Heading.Light() with { Size = height * 0.52f };
        Label amount = pill.Label("Amount", style, width - height - 16, align: TextAlign.Right).Dock(Anchor.Right);
        return pill.Node.Add(new CoinPill(amount));
    }

    private static string TextOrNothing(string? path) => path is null ? "" : Texts.Get(path);
}
