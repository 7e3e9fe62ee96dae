/*
 * Opens the pages of the help: OpenPage turns a number into a title, a picture and texts for
 * HelpPage, and the arrows and the index rows both end there. helpSetTag picks the ring and
 * selectHelp.helpSetNum holds the place in it, so SetIndex has to come before a page.
 */
namespace Brisomar.Menus;

// The pages of the controls form one ring, and those of the rules and the items another.
public sealed partial class helpScreen
{
    public const int controlHelpNum = (int)SelectHelp.CONTROLHELPTAG.SUM;
    public const int gameRulenum = (int)SelectHelp.GAMESYSTEMTAG.SUM;
    public const int gameItemnum = gameRulenum - FirstItemPage;

    private const int FirstItemPage = (int)SelectHelp.GAMESYSTEMTAG.ITEM;

    /// <summary>The notes on the first page's picture of the whole screen.</summary>
    private static readonly int[] ScreenNotes = [0, 1, 2, 3, 4, 5, 6, 7, 14];

    public required HelpPage descriptionScreen;

    private int PageCount => helpSetTag == HELPSTATUS.INDEX_CONTROLHELP ? controlHelpNum : gameRulenum;

    public void OnPageChangeNextButtonPressed() => MovePages(1);

    public void OnPageChangePreviousButtonPressed() => MovePages(-1);

    public void OnBackButtonPressed_Description()
    {
        Sound.Play("Cancel");
        SetIndex(helpSetTag);
    }

    private void MovePages(int step)
    {
        Sound.Play("Decide");
        // PageCount is added because % keeps the sign in C#; a step back from the first of seven
        // pages gives (0 - 1 + 7) % 7 = 6.
        OpenPage((selectHelp.helpSetNum + step + PageCount) % PageCount);
    }

    private void OpenPage(int page)
    {
        selectHelp.helpSetNum = page;
        ShowOnly(descriptionScreen.Node);
        if (helpSetTag == HELPSTATUS.INDEX_CONTROLHELP)
        {
            // Page 1 reads Help_sousa_08 and page 6 reads 13, so the ninth note of page 0 takes
            // 14.
            string[] texts = [.. (page == 0 ? ScreenNotes : [page + controlHelpNum]).Select(text => $"Help_sousa_{text:00}")];
            descriptionScreen.Show(page, PageCount, page, HelpSprites.Controls(page), texts);
            return;
        }

        // Page 7 becomes item 1, while its title, 7 + 7 = 14, goes on counting after those of the
        // controls.
        int item = page - FirstItemPage;
        (string picture, string text) = item < 0
            ? (HelpSprites.Rule(page), $"Help_rule_{page:00}")
            : (HelpSprites.Item(item), $"Help_item_{item:00}");
        descriptionScreen.Show(page, PageCount, controlHelpNum + page, picture, text);
    }
}
