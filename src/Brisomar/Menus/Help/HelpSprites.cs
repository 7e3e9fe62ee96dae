/*
 * Registers the pictures that the options and the help pages ask for by name, each with a function
 * that draws it. Define joins numbered names to three lists of drawings, and helpScreen builds the
 * same names through Controls, Rule and Item, so both sides agree. Photo supplies backgrounds, and
 * With lays marks, hands, emblems or words on them by an offset from the middle, with y upwards.
 * The lists must be as long as the page counts of helpScreen and in the order of its pages.
 */
namespace Brisomar.Menus;

/// <summary>The switches of the options, and the pictures of the help: photos of the game, with marks drawn over them.</summary>
public sealed class HelpSprites : SpriteSheet
{
    public const float Width = 480;
    // As tall as a band of the screen can be that ends at its foot and starts below the buttons over the pad.
    public const float Height = 408;
    public const float ScreenScale = 0.52f;

    /// <summary>
    /// 9 - 3 = 6: rules and items share a ring of pages, but have separate picture names, each
    /// counted from 0.
    /// </summary>
    private const int RulePages = helpScreen.gameRulenum - helpScreen.gameItemnum;

    /// <summary>Where the numbers of the first page stand on the aiming screen, from its top left.</summary>
    private static readonly Vector2[] Marks =
        [new(330, 100), new(214, 104), new(150, 182), new(56, 276), new(400, 336), new(76, 806), new(270, 770), new(440, 812),
            new(44, 676)];

    /// <summary>
    /// Pages 3 and 6 carry a suffix, as in help_sousa_03_en, while page 4 is plain help_sousa_04.
    /// </summary>
    public static string Controls(int page) => $"help_sousa_{page:00}{(page is 3 or 6 ? "_en" : "")}";

    public static string Rule(int page) => $"help_rule_{page:00}_jp";

    public static string Item(int page) => $"help_item_{page:00}{(page == 0 ? "_jp" : "")}";

    public static SpriteImage Mark(int number) =>
        Surfaces.Disc(Tone.Coral, 30).With(Lettering.Words($"{number}", Styles.Tag.On(Tone.Coral), 24, 20), 0, 1);

    protected override void Define()
    {
        foreach (string sound in (string[])["bgm", "se"])
        {
            Add($"button_{sound}_on", () => Switch(isOn: true));
            Add($"button_{sound}_off", () => Switch(isOn: false));
        }

        // The position is the page number, so a drawing moved here lands on another page. Seven
        // are needed, to match controlHelpNum.
        Func<SpriteImage>[] controls =
        [
            WholeScreen,
            () => Photo("aim"),
            () => Photo("pad").With(Hand, -22, -126),
            () => Photo("spin").With(Hand, 34, -132),
            () => Photo("gauge").With(Hand, 196, -170),
            () => Photo("putt"),
            () => Photo("birds_eye"),
        ];
        Func<SpriteImage>[] rules =
        [
            () => Photo("gauge").With(Emblem("bolt", Tone.Coral, 0), 20, 66).With(Emblem("target", Tone.Sun, 1), 156, 66),
            Scatter,
            () => Photo("stamina"),
            () => Photo("abilities"),
            () => Photo("bunker"),
            () => Photo("perfect"),
        ];
        Func<SpriteImage>[] items = [Consumables, () => Photo("gear"), () => Photo("dress_up")];

        Add(helpScreen.controlHelpNum, Controls, page => controls[page]());
        Add(RulePages, Rule, page => rules[page]());
        Add(helpScreen.gameItemnum, Item, page => items[page]());
    }

    private static SpriteImage Hand => Icons.Silhouette("hand", 68, Palette.Ink).With(Icons.Get("hand", 60));

    private static SpriteImage Photo(string subject) => Photos.Get(Photos.OfHelp(subject), Width, Height);

    private static SpriteImage Switch(bool isOn)
    {
        (Tone tone, int side) = isOn ? (Tone.Green, 1) : (Tone.Stone, -1);
        // On puts the words at -16 and the knob at 31, and off mirrors both. The knob reaches 31 +
        // 17 = 48 of the plate's half width of 52, so 4 stay free.
        return Surfaces.Plate(tone, 104, 42, Surfaces.Round)
            .With(Lettering.Words(Texts.Get(isOn ? "help/on" : "help/off"), Styles.Tag.On(tone), 50, 22), -16 * side)
            .With(Surfaces.Flat(Color.White, 34, 34, Surfaces.Round), 31 * side);
    }

    private static SpriteImage WholeScreen()
    {
        SpriteImage picture = Photos.Get(Photos.OfHelp("screen"), Screen.Width * ScreenScale, Screen.Height * ScreenScale);
        foreach ((int index, Vector2 mark) in Marks.Index())
        {
            // Marks count from the top left with y downwards, With from the middle with y upwards,
            // hence the shift and the minus. A mark 100 right of the middle and 50 below it lands
            // at (52, -26).
            Vector2 offset = (mark - Screen.Size / 2) * ScreenScale;
            picture = picture.With(Mark(index + 1), offset.X, -offset.Y);
        }

        return picture;
    }

    private static SpriteImage Emblem(string icon, Tone tone, int ability) => SpriteImage.Blank(150, 140)
        .With(Icons.Round(icon, 92, tone), 0, 20)
        .With(Lettering.Words(Texts.Page("profile/ability", ability), Styles.Heading.Outlined(), 150, 32), 0, -48);

    /// <summary>The wide fan of a golfer with little control, and within it the narrow one of a golfer with much.</summary>
    private static SpriteImage Scatter() => new SpriteImage(Width, Height, canvas =>
        {
            HoleMap.Paint(canvas, HoleCatalog.Get(0, 0), new Vector2(Width, Height), Surfaces.PanelRadius);
            canvas.Fill(Painting.Rounded(Width, Height, Surfaces.PanelRadius), Palette.Ink.WithAlpha(0.35f));
            // Both fans start at (240, 364), where the ball goes: the middle (240, 204) moved by
            // (0, -160) with y upwards. The wide fan is painted first, or it would lie over the
            // narrow one.
            canvas.Fill("M240 364L90 94Q240 24 390 94z", Palette.Coral.WithAlpha(0.85f), Palette.Coral.WithAlpha(0.3f));
            canvas.Fill("M240 364L200 62Q240 56 280 62z", Palette.Gold, Palette.Sun.WithAlpha(0.6f));
        })
        .With(Icons.Get("golf_ball", 36), 0, -160)
        .With(Icons.Get("pin", 56), 10, 156)
        .With(Lettering.Badge(Texts.Get("help/low_control"), Tone.Coral, 150, 32), -140, -20)
        .With(Lettering.Badge(Texts.Get("help/high_control"), Tone.Sun, 150, 32), 100, -70);

    private static SpriteImage Consumables()
    {
        string[] icons = HudSprites.ItemIcons;
        SpriteImage picture = SpriteImage.Blank(Width, Height);
        foreach ((int item, string icon) in icons.Index())
        {
            SpriteImage row = Surfaces.Flat(Palette.Mist, Width, 74)
                .With(Icons.Get(icon, 58), -200)
                .With(Lettering.Words(Texts.Page("item_name", item), Styles.Strong, 390, 26, TextAlign.Left), 36, 14)
                .With(Lettering.Words(Texts.Page("item_description", item), Styles.Caption, 390, 22, TextAlign.Left), 36, -14);
            // Rows are 74 high and 82 apart, from 164 down. Five fit, the fifth ending at -164 -
            // 37 = -201, within the half height of 204; a sixth would fall outside.
            picture = picture.With(row, 0, 164 - 82 * item);
        }

        return picture;
    }
}
