/*
 * Names and draws the pictures of the shop's tabs, gender buttons, empty slots and two tool
 * buttons. Define registers a drawing function under each name, and the layout asks for a picture
 * through the same naming methods, so a name changes on both sides at once. Tabs and gender
 * buttons both go through Face, which draws the chosen and the muted look.
 */
using Tab = Brisomar.Profile.CustomizeScreen.ItemDisplayTypes;

namespace Brisomar.Profile;

/// <summary>The shop's tabs and switches.</summary>
public sealed class ShopSprites : SpriteSheet
{
    public const string ToCharacters = "button_chara_jp";
    public const string ToEquipment = "button_change_equip_jp";
    public const float ToolSize = 88;

    /// <summary>
    /// Leaves 3 at each end of the strip, as the tab height of 52 does above and below in a strip
    /// of 58.
    /// </summary>
    private const float StripWidth = ShopLayout.InnerWidth - 6;
    private const float TabHeight = 52;
    private const float TabRadius = 15;

    /// <summary>
    /// Indexed by the tab's number, so the order must follow ItemDisplayTypes, with an entry for
    /// every tab that Tabs can return. CHARACTER gets its icon in Define instead.
    /// </summary>
    private static readonly string[] TabIcons =
        ["club", "ball", "potion", "shirt", "trousers", "glove", "cap", "glasses", "hair"];

    /// <summary>
    /// The enum member serves as a count: the slice keeps the values that come before it. This
    /// holds only while the values run from 0 without gaps.
    /// </summary>
    public static Tab[] Tabs(bool gearOnly) => Enum.GetValues<Tab>()[..(int)(gearOnly ? Tab.TOPS : Tab.NUM_ITEM_TYPES)];

    public static string TabCaption(Tab tab) => Texts.Get($"dressup/tab_{tab}");

    /// <summary>
    /// The man's TOPS tab in the full shop, for example, becomes "tab_shop_man_tops".
    /// </summary>
    public static string TabButton(Player.Gender gender, Tab tab, bool gearOnly) =>
        $"tab_{(gearOnly ? "gear" : "shop")}_{gender}_{tab}".ToLowerInvariant();

    /// <summary>The place of a row that a page leaves empty, marked with what the tab sells.</summary>
    public static string EmptySlot(Tab tab) => $"shop_slot_{tab}".ToLowerInvariant();

    public static string GenderButton(Player.Gender gender, bool isOn) => $"button_{Sex(gender)}_{(isOn ? "on" : "off")}_jp";

    /// <summary>A square button beside the golfer.</summary>
    public static SpriteImage Tool(string icon, string captionPath, Tone tone) =>
        Surfaces.Button(tone, ToolSize, ToolSize, radius: 20)
            .With(Icons.On(tone, icon, 42), 0, 14)
            .With(Lettering.Words(Texts.Get(captionPath), Styles.Small.On(tone), ToolSize - 8, 20), 0, -21);

    protected override void Define()
    {
        Add(ToCharacters, () => Tool("face", "dressup/tab_character", Tone.Violet));
        Add(ToEquipment, () => Tool("shirt", "dressup/outfit", Tone.Sea));
        foreach (Tab tab in Tabs(gearOnly: false).Append(Tab.CHARACTER))
            Add(EmptySlot(tab), () => TileLayout.EmptySlot(tab == Tab.CHARACTER ? "face" : TabIcons[(int)tab]));
        foreach (Player.Gender gender in Enum.GetValues<Player.Gender>())
        {
            Tone tone = gender == Player.Gender.Man ? Tone.Sea : Tone.Coral;
            AddTabs(gender, tone, gearOnly: false);
            AddTabs(gender, tone, gearOnly: true);
            Add(GenderButton(gender, isOn: false), () => GenderFace(gender, null));
            Add(GenderButton(gender, isOn: true), () => GenderFace(gender, tone));
        }
    }

    private static string Sex(Player.Gender gender) => gender == Player.Gender.Man ? "male" : "female";

    private static void AddTabs(Player.Gender gender, Tone tone, bool gearOnly)
    {
        Tab[] tabs = Tabs(gearOnly);
        foreach (Tab tab in tabs)
        {
            // Fewer tabs share the same strip when only gear is sold, so each is wider and has
            // room for a caption.
            SpriteImage Draw(Tone? chosen) =>
                Face(TabIcons[(int)tab], gearOnly ? TabCaption(tab) : null, StripWidth / tabs.Length, chosen);

            string name = TabButton(gender, tab, gearOnly);
            Add(name, () => Draw(null));
            // The chosen look has the plain name plus this suffix, so a button can switch by name
            // alone.
            Add(name + CustomizeScreen.BUTTON_ON_SPRITE_SUFFIX, () => Draw(tone));
        }
    }

    /// <summary>
    /// The gender's number picks the caption, so the texts on that page must keep the enum's order.
    /// </summary>
    private static SpriteImage GenderFace(Player.Gender gender, Tone? chosen) =>
        Face(Sex(gender), Texts.Page("creation/genders", (int)gender), StripWidth / 2, chosen);

    /// <summary>A tab: on a plate of its tone when it is chosen, and muted otherwise.</summary>
    private static SpriteImage Face(string icon, string? caption, float width, Tone? chosen)
    {
        // Both grounds have the same size, so a tab keeps its place when it is chosen.
        SpriteImage ground =
            chosen is null ? SpriteImage.Blank(width, TabHeight) : Surfaces.Plate(chosen, width, TabHeight, TabRadius);
        SpriteImage mark = chosen is null ? Icons.Get(icon, 32, Palette.Muted) : Icons.On(chosen, icon, 34);
        if (caption is null)
            return ground.With(mark);

        TextStyle style = chosen is null ? Styles.Strong.In(Palette.Muted) : Styles.Strong.On(chosen);
        return ground.With(mark, -46, 0).With(Lettering.Words(caption, style, 96, 28, TextAlign.Left), 26, 0);
    }
}
