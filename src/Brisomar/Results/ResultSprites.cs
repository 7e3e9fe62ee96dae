/*
 * Registers a drawing recipe for each picture of the results under a fixed name, so that a screen
 * can swap a sprite by a string alone. Define files the pictures under the constants and the name
 * methods, and callers such as TournamentReward use the same members to ask for them. A stem is
 * only the start of a name, and its ending must match on both sides.
 */
namespace Brisomar.Results;

/// <summary>The pictures that the result screens and scorecards switch by name.</summary>
public sealed class ResultSprites : SpriteSheet
{
    public const string GroupTabs = "flame_tour_up_";
    public const string PracticeTabs = "flame_inout_up_";
    public const string MatchStem = "h_match_results_";
    public const string FirstBadge = "group_1st", SecondBadge = "group_2nd", ThirdBadge = "group_3rd";
    public const string UnderParMark = "score_mark_under", FarUnderParMark = "score_mark_far_under";
    public const string OverParMark = "score_mark_over", FarOverParMark = "score_mark_far_over";
    public const float TabWidth = 84, TabHeight = 40;

    private const float MarkSize = 33;

    /// <summary>
    /// The index is the outcome number that MatchOutcome takes, so the order must stay won, halved,
    /// lost. Each name also ends a MatchStem picture and a text key under "result/".
    /// </summary>
    private static readonly (string Name, Tone Tone)[] Outcomes = [("win", Tone.Sun), ("draw", Tone.Green), ("lose", Tone.Sea)];

    public static string CourseName(int course) => $"result_course_{course}";

    /// <summary>
    /// Pads to two digits: rank 3 gives "result_rank_03", while CourseName gives "result_course_3"
    /// for course 3.
    /// </summary>
    public static string RankTitle(int rank) => $"result_rank_{rank:00}";

    /// <summary>0 won, 1 halved, 2 lost.</summary>
    public static string MatchOutcome(int outcome) => $"result_match_{outcome:00}";

    /// <summary>The view of a tournament's course, over the prize of a place that earns no trophy.</summary>
    public static string TournamentView(int tournament) => $"result_tournament_view_{tournament:00}";

    protected override void Define()
    {
        // HalfTabs appends "in" or "out" to the stem it is given, so each stem needs both endings.
        foreach (string stem in new[] { GroupTabs, PracticeTabs })
        {
            Add(stem + "out", () => ChosenTab(-1));
            Add(stem + "in", () => ChosenTab(1));
        }

        // As on a paper card: rings for holes under par, squares for those over.
        Add(FarUnderParMark, () => Surfaces.Plate(Tone.Sun, MarkSize, MarkSize, Surfaces.Round));
        Add(UnderParMark, () => Surfaces.Plate(Tone.Coral, MarkSize, MarkSize, Surfaces.Round));
        Add(OverParMark, () => Surfaces.Plate(Tone.Sea, MarkSize - 2, MarkSize - 2, 7));
        Add(FarOverParMark, () => Surfaces.Plate(Tone.Ink, MarkSize - 2, MarkSize - 2, 7));

        Add(FirstBadge, () => Emblem("1", Tone.Gold));
        Add(SecondBadge, () => Emblem("2", Tone.Silver));
        // Third of a group of three is last: a plain number, not a medal.
        Add(ThirdBadge, () => Emblem("3", Tone.Paper));
        // One badge for each character of Letters: the range cuts out the single letter at rank.
        Add(
            RankTexture.Letters.Length,
            RankTexture.SpriteOf,
            rank => Emblem(RankTexture.Letters[rank..(rank + 1)].ToUpperInvariant(), Tone.Sun));

        Add(
            Quib2Define.CourseNum,
            CourseName,
            course => Lettering.Words(Texts.Page("stage/course", course), Styles.Heading, 400, 40));
        Add(
            Awards.MedalCount,
            RankTitle,
            rank => Lettering.Ribbon(Game.RankTitle[rank, LanguageManager.IsJapanese ? 0 : 1], Tone.Violet, 360));
        Add(
            Outcomes.Length,
            MatchOutcome,
            outcome => Lettering.CutIn(Texts.Page("result/match_outcome", outcome), Outcomes[outcome].Tone, 420));
        foreach ((string name, Tone tone) in Outcomes)
            Add(MatchStem + name, () => Lettering.Ribbon(Texts.Get("result/" + name), tone, 200, 50));
        foreach (int holes in new[] { 3, 6 })
            Add(MatchStem + holes, () => Lettering.Ribbon(Texts.Format("result/match_title", holes), Tone.Green, 340, 50));
        Add(BackendEventManager.EVENT_KIND_NUM, TournamentView, Scenery.Banner);
    }

    /// <summary>
    /// The picture spans both tabs and a gap of 4, so it is 2 * 84 + 4 = 172 wide. The gold half is
    /// shifted by 84 / 2 + 2 = 44, to the negative side for Out and the positive for In, which
    /// brings its outer edge to 86, flush with the picture's.
    /// </summary>
    private static SpriteImage ChosenTab(int side) => Surfaces.Flat(Color.Clear, 2 * TabWidth + 4, TabHeight)
        .With(Surfaces.Flat(Palette.Gold, TabWidth, TabHeight, Surfaces.Round), side * (TabWidth / 2 + 2), 0);

    private static SpriteImage Emblem(string text, Tone tone) =>
        Surfaces.Disc(tone, 58).With(Lettering.Words(text, Styles.Display.On(tone) with { Size = 32 }, 44, 44));
}
