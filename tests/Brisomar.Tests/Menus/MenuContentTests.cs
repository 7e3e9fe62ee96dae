/*
 * Rebuilds the sprite and text names that the menus compose from numbers, and checks that each one
 * exists. Sprites and Texts are lazy sequences built mostly through Numbered, which fills a format
 * with consecutive numbers. The test stages a bare scene once per language, keeps only the names
 * it can't find and expects none to be left. A menu that gains a numbered picture or text needs
 * its range extended here too, or the new name goes unchecked.
 */
namespace Brisomar.Tests;

/// <summary>
/// The pictures and texts whose names the menus put together from numbers, which no search of the code can find.
/// </summary>
public sealed class MenuContentTests
{
    private static readonly string[] Modes = ["practice", "career", "tour", "match"];

    /// <summary>
    /// Counts start at 0, so "medal_{0:00}" with 12 runs from medal_00 to medal_11. The page
    /// buttons are the exception: they run from 01 to 04.
    /// </summary>
    private static IEnumerable<string> Sprites => Numbered("medal_{0:00}", 12)
        .Concat(MenuSprites.HoleMapStems.SelectMany(stem => Numbered(stem + "{0:00}", Quib2Define.HoleNum)))
        .Concat(Numbered("center_rank_{0:00}_jp", 12)).Concat(Numbered("font_rank_{0:00}_jp", 12))
        .Concat(Numbered("chara_name_{0:00}_jp", NpcDataTable.CareerNpcNum))
        .Concat(Numbered("thum_m_skin_{0:00}_00", 6)).Concat(Numbered("thum_g_skin_{0:00}_00", 6))
        .Concat(Numbered("tour_thum_{0:00}_jp", 12)).Concat(Numbered("tour_thum_{0:00}_en", 12))
        .Concat(Modes.SelectMany(mode =>
            (string[])[$"window_titile_{mode}_jp", $"window_titile_{mode}_en", $"window_picture_{mode}_"]))
        .Concat(["button_bgm_on", "button_bgm_off", "button_se_on", "button_se_off", "item_club_00", "item_ball_00"])
        .Concat(Enumerable.Range(1, 4).SelectMany(page =>
            (string[])[$"button_pagenum_{page:00}_on", $"button_pagenum_{page:00}_off"]))
        .Concat(Enumerable.Range(0, helpScreen.controlHelpNum).Select(HelpSprites.Controls))
        .Concat(Enumerable.Range(0, 6).Select(HelpSprites.Rule)).Concat(Enumerable.Range(0, 3).Select(HelpSprites.Item))
        .Concat(Numbered("career_round_{0:00}", Game.CarrierRoundNum)).Concat(Numbered("career_subtitle_{0:00}",
            Game.CarrierRoundNum));

    /// <summary>
    /// Names are given without their language, which the test puts in front. Help_select has a gap:
    /// 16 names from 6 end at 21, and 3 from 25 end at 27, so 22 to 24 are not asked for.
    /// </summary>
    private static IEnumerable<string> Texts =>
        ((string[])["About_Practice", "About_Career", "About_Tournament", "About_MatchPlay", "stage/course_0", "stage/course_1"])
        .Concat(Numbered("career_overview_{0}", Game.CarrierRoundNum)).Concat(Numbered("career_description_{0}",
            Game.CarrierRoundNum))
        .Concat(Numbered("common/carrier_tournament_name_{0}", Game.CarrierRoundNum))
        .Concat(Numbered("character/career_npc_{0}", NpcDataTable.CareerNpcNum))
        .Concat(Numbered("character/npc_description_{0}", NpcDataTable.CareerNpcNum))
        .Concat(Numbered("help/Help_select_{0:00}", 16, from: 6)).Concat(Numbered("help/Help_select_{0:00}", 3, from: 25))
        .Concat(Numbered("help/Help_title_{0:00}", 16)).Concat(Numbered("help/Help_sousa_{0:00}", 15))
        .Concat(Numbered("help/Help_rule_{0:00}", 6)).Concat(Numbered("help/Help_item_{0:00}", 3));

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryPictureAndTextThatTheMenusComposeIsThereInBothLanguages(string language)
    {
        using GameDriver game = GameDriver.Stage(SceneBasics.Add, options: new DriverOptions { Language = language });
        // Joining runs both filters, so the lookups happen while the staged game is alive. Sprites
        // are sought by bare name, texts under the code of the running language.
        string missing = string.Join(", ", Sprites.Where(name => !SpriteSet.Current.Contains(name))
            .Concat(Texts.Where(name => !TextTables.All.ContainsKey($"{LanguageManager.Code}/{name}"))));
        // The joined list doubles as the failure message, so one run names everything that is
        // missing.
        Assert.True(missing.Length == 0, missing);
    }

    /// <summary>
    /// The count is how many names to make, not the last number: count 3 from 25 gives 25, 26 and
    /// 27.
    /// </summary>
    private static IEnumerable<string> Numbered(string format, int count, int from = 0) =>
        Enumerable.Range(from, count).Select(number =>
            string.Format(System.Globalization.CultureInfo.InvariantCulture, format, number));
}
