/*
 * Names the pictures of the in-play screen and says how each is painted. Define registers them,
 * partly one by one and partly as numbered series whose number is the index into a table, so the
 * order of those tables decides which picture a name gives. Frames that must fit a layout take
 * their size from that layout's class, so a change of size there reaches the picture too.
 */
namespace Brisomar.Hud;

/// <summary>The named pictures of the in-play screen.</summary>
public sealed class HudSprites : SpriteSheet
{
    public const string PauseCourse = "pause_course";
    public const string StripSlot = "flame_icon_enviroment00";

    /// <summary>The icon of each consumable, in the order of <see cref="SyouhiItem.Types"/>.</summary>
    public static readonly string[] ItemIcons = ["item_guide", "item_trial", "item_perfect", "item_power", "item_stamina"];
    /// <summary>
    /// The index is the stamina level in the sprite's name: level 0 gives "bar_stamina_00" in
    /// coral, level 3 gives "bar_stamina_03" in green.
    /// </summary>
    private static readonly Tone[] StaminaTones = [Tone.Coral, Tone.Bronze, Tone.Sun, Tone.Green];

    protected override void Define()
    {
        // The index into SpriteNames is also cast to Club.Type in ClubPicture, so the names must
        // keep the order of that enum.
        Add(ClubSelect.SpriteNames.Count, club => ClubSelect.SpriteNames[club], ClubPicture);
        // Two digits are always written, so the first icon becomes "item_thum_00".
        Add(ItemIcons.Length, item => $"item_thum_{item:00}", item => Icons.Get(ItemIcons[item], 96));
        Add(StaminaTones.Length, level => $"bar_stamina_{level:00}", level => StaminaBar(StaminaTones[level]));
        Add("cup_distance_frame", () => DistanceFrame(Icons.Get("flag", 26, Palette.Coral)));
        Add("ball_distance_frame", () => DistanceFrame(Icons.Get("ball", 22)));
        Add("num_i_plus", () => Lettering.Words("+", Styles.Tag.Outlined(), 16, 20, TextAlign.Right));
        Add("num_j_minus", () => Lettering.Words("-", Styles.Tag.Outlined(), 16, 20, TextAlign.Right));
        Add("flame_item_top", () => Icons.Round("bag", 58, null));
        Add("flame_item_back", () => Icons.Round("left", 58, null));
        Add("flame_01", () => Surfaces.Ribbon(Tone.Sea, BannerLayout.Size.X, BannerLayout.Size.Y));
        Add("flame_01_name", () => Surfaces.Ribbon(Tone.Sun, BannerLayout.Size.X, BannerLayout.Size.Y));
        // This slot and the one below share their size, so one can take the other's place without
        // moving anything.
        Add(StripSlot, () => Surfaces.Flat(Color.White.WithAlpha(0.14f), 44, 36, 10));
        Add("flame_icon_enviroment01", () => Surfaces.Plate(Tone.Sun, 44, 36, 10));
        Add(ScoreBoardLayout.RowFrame, () => RowFrame(Color.White.WithAlpha(0.07f)));
        Add(ScoreBoardLayout.HoledRowFrame, () => RowFrame(Palette.Fairway.WithAlpha(0.5f)));
        Add("rank_flame_ctth_01", () => RowFrame(Palette.Fairway.WithAlpha(0.5f)));
        Add(PauseCourse, () => Icons.Round("flag", 96, Tone.Green));
        AddWords("game_moji_stroke_en", "hud/target_strokes", Styles.Display.Festive(Tone.Sea), 360, 48);
        AddWords("game_moji_time_en", "hud/target_time", Styles.Display.Festive(Tone.Sea), 360, 48);
    }

    /// <summary>
    /// Puts the club's icon over a short caption on a blank picture of 64 by 96.
    /// </summary>
    private static SpriteImage ClubPicture(int club)
    {
        // The cases are tried from the top and compare enum values, so they rely on woods, irons,
        // wedges and putter following one another in Club.Type. A club added after Ironsw would
        // get the putter's icon.
        string icon = (Club.Type)club switch
        {
            <= Club.Type.Wood5 => "club_wood",
            <= Club.Type.Iron9 => "club_iron",
            <= Club.Type.Ironsw => "club_wedge",
            _ => "club_putter",
        };
        // The caption is the last two characters of the sprite's name, so a name ending in "i9"
        // would read "I9". A name needs at least two characters.
        string caption = ClubSelect.SpriteNames[club][^2..].ToUpperInvariant();
        return SpriteImage.Blank(64, 96)
            .With(Icons.Get(icon, 52), 0, 19)
            .With(Lettering.Words(caption, Styles.Heading.Light() with { Size = 30 }, 64, 36), 0, -28);
    }

    private static SpriteImage StaminaBar(Tone tone) =>
        Surfaces.Plate(tone, ReadoutLayout.StaminaBarSize.X, ReadoutLayout.StaminaBarSize.Y, Surfaces.Round);

    /// <summary>
    /// Offsets count from the middle of the frame, so taking off half the column's width puts the
    /// icon's middle 26 units from the left edge, whatever the width.
    /// </summary>
    private static SpriteImage DistanceFrame(SpriteImage icon) =>
        Surfaces.Glass(ReadoutLayout.ColumnWidth, 40, Surfaces.Round).With(icon, 26 - ReadoutLayout.ColumnWidth / 2);

    private static SpriteImage RowFrame(Color color) =>
        Surfaces.Flat(color, ScoreBoardLayout.RowSize.X, ScoreBoardLayout.RowSize.Y, 10);
}
