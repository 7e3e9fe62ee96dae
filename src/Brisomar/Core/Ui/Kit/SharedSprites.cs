/*
 * Registers shared pictures by name in the current sprite set. SpriteSheet.RegisterAll finds the
 * class by reflection, creates it and calls Define, which stores only names and draw functions.
 */
namespace Brisomar.Core;

/// <summary>The named sprites that several features show.</summary>
public sealed class SharedSprites : SpriteSheet
{
    public const string Logo = "title_logo";

    // Digit families: for glass, for paper, for straight over the course, and for cut-ins.
    public const string WhiteDigits = "digit_white_";
    public const string InkDigits = "digit_ink_";
    public const string OutlinedDigits = "digit_outlined_";
    public const string SunDigits = "digit_sun_";

    private const int PageButtonCount = 4;
    private const int RowsPerPageButton = 5;

    protected override void Define()
    {
        // The subtitle is looked up inside the lambda, so the text tables are not read until the
        // logo is drawn.
        Add(Logo, () => Art.Logo.Draw(Texts.Get("common/logo_subtitle")));
        Add("button_up", () => Surfaces.Button(Tone.Sun, 210, Ui.ButtonHeight));
        Add("button_down", () => Surfaces.Button(Tone.Sun with { Top = Tone.Sun.Foot }, 210, Ui.ButtonHeight));
        Add("coin_thum", () => Icons.Get("coins", 96));
        Add("star_icon00", () => Icons.Get("star_gold", 64));
        Add("star_icon01", () => Icons.Get("star_empty", 64));

        // Each stem gets the endings that NumberCounter appends to its BaseSpriteName, such as
        // "digit_white_7" or "digit_white_mugen".
        AddDigits(WhiteDigits, Styles.Heading.Light());
        AddDigits(InkDigits, Styles.Heading);
        AddDigits(OutlinedDigits, Styles.Heading.Outlined());
        AddDigits(SunDigits, Styles.Huge.Festive(Tone.Sun));

        Add(Awards.MedalCount, rank => $"medal_{rank:00}", Awards.Medal);
        (string, Tone?)[] metals = [("gold", Tone.Gold), ("silver", Tone.Silver), ("bronze", Tone.Bronze), ("non", null)];
        // Each pass has its own metal variable, so a trophy drawn later still gets the right tone;
        // "non" passes null.
        foreach ((string name, Tone? metal) in metals)
            Add(Awards.TrophyCount, kind => $"trophy_{kind:00}_{name}", kind => Awards.Trophy(kind, metal));

        // Names count from 1 but pages from 0: page 0 is "button_pagenum_01_on".
        Add(PageButtonCount, page => $"button_pagenum_{page + 1:00}_on", page => PageButton(page, Tone.Sea));
        Add(PageButtonCount, page => $"button_pagenum_{page + 1:00}_off", page => PageButton(page, Tone.Paper));
    }

    /// <summary>
    /// Page 1 reads "6-10", from 1 * 5 + 1 to 2 * 5.
    /// </summary>
    private static SpriteImage PageButton(int page, Tone tone) =>
        Lettering.Button($"{page * RowsPerPageButton + 1}-{(page + 1) * RowsPerPageButton}", tone, 88, 46);
}
