/*
 * Registers sprites under names that other menu code puts together from a stem and a number, so a
 * changed key here must be changed there too. Define goes through hole maps, mode windows, names,
 * ranks and career rounds, and hands over functions that make each picture.
 */
namespace Brisomar.Menus;

/// <summary>The pictures that the menus switch by name.</summary>
public sealed class MenuSprites : SpriteSheet
{
    /// <summary>
    /// PracticeLayout sizes the map on its tiles by these two, so picture and place stay equal.
    /// </summary>
    public const float TileMapWidth = 148;
    public const float TileMapHeight = 420;
    public const float NameWidth = 280;

    /// <summary>The picture over a mode's explanation.</summary>
    public const float ModePictureWidth = 432;
    public const float ModePictureHeight = 172;

    /// <summary>The stem of each course's hole maps.</summary>
    public static readonly IReadOnlyList<string> HoleMapStems = ["seaside_hole_", "highland_hole_"];

    /// <summary>
    /// One tone serves three ranks in a row: ranks 0 to 2 are green and rank 3 begins the next.
    /// Four tones therefore reach up to rank 11.
    /// </summary>
    private static readonly Tone[] RankTones = [Tone.Green, Tone.Sea, Tone.Violet, Tone.Coral];

    protected override void Define()
    {
        // The position in HoleMapStems is the course number. Holes count from 0 with two digits,
        // as CourseSelect asks for them: course 1, hole 4 is highland_hole_04.
        foreach ((int course, string stem) in HoleMapStems.Index())
            Add(Quib2Define.HoleNum, hole => $"{stem}{hole:00}", hole => TileMap(course, hole));

        // The plain title is the network dialog's, which shows it for any notice it has no title of its own for.
        AddPicture("", "info", Tone.Sea, round: 4);
        AddMode("practice_", "common/practice", "flag", Tone.Sea, round: 0);
        AddMode("career_", "common/career", "crown", Tone.Sun, round: 1);
        AddMode("tour_", "common/tournament", "trophy", Tone.Coral, round: 5);
        AddMode("match_", "common/matchplay", "versus", Tone.Green, round: 3);

        // The ending jp is a fixed part of the key; the words themselves come from Texts.
        Add(NpcDataTable.CareerNpcNum, npc => $"chara_name_{npc:00}_jp", npc =>
            Lettering.Words(Texts.Page("Character/career_npc", npc), Styles.Heading, NameWidth, 34, TextAlign.Left));
        Add(Awards.MedalCount, rank => $"font_rank_{rank:00}_jp", rank =>
            Lettering.Badge(Game.RankName(rank), RankTones[rank / 3], 128, 28));
        // The medal is scaled to a height of 92 to fit the 96 of the blank. The words, 210 wide
        // about 55, end at 160, the blank's right edge.
        Add(Awards.MedalCount, rank => $"center_rank_{rank:00}_jp", rank => SpriteImage.Blank(320, 96)
            .With(Awards.Medal(rank).Scaled(92 / Awards.Medal(rank).Size.Y), -108)
            .With(Lettering.Words(Game.RankName(rank), Styles.Display, 210, 44, TextAlign.Left), 55));

        // The key counts rounds from 0 but the badge from 1, so career_round_00 is labelled as
        // round 1.
        Add(Game.CarrierRoundNum, round => $"career_round_{round:00}", round =>
            Photos.Get(Photos.OfRound(round), 488, 256)
                .With(Lettering.Badge(Texts.Format("career/round", round + 1), Tone.Sun, 130, 32), -167, 100));
        Add(Game.CarrierRoundNum, round => $"career_subtitle_{round:00}", round => Lettering.Words(
            Texts.Page("common/carrier_tournament_name", round), Styles.Display.Outlined(), 456, 46, TextAlign.Left));
    }

    /// <summary>
    /// Registers a title and a picture from one key, whose closing underscore matters: "tour_"
    /// gives window_titile_tour_jp and window_picture_tour_.
    /// </summary>
    private static void AddMode(string key, string titlePath, string icon, Tone tone, int round)
    {
        AddWords($"window_titile_{key}jp", titlePath, Styles.Heading.On(Tone.Sea), 360, 38);
        AddPicture(key, icon, tone, round);
    }

    private static void AddPicture(string key, string icon, Tone tone, int round) => Add($"window_picture_{key}", () =>
        Photos.Get(Photos.OfRound(round), ModePictureWidth, ModePictureHeight).With(Icons.Round(icon, 96, tone), -150, 22));

    /// <summary>
    /// The map is drawn inside the function passed on, not while the sheet is being defined.
    /// </summary>
    private static SpriteImage TileMap(int course, int hole) => new(TileMapWidth, TileMapHeight, () =>
        HoleMap.Thumbnail(HoleCatalog.Get(course, hole), new Vector2(TileMapWidth, TileMapHeight), Surfaces.PanelRadius));
}
