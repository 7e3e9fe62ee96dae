/*
 * Switches between five screens, the main index, three further indexes and the page, of which
 * ShowOnly leaves one active. SetIndex sets helpSetTag along with the screen, and later presses
 * are read by that tag: in the main index an entry is a choice for Choose, in the others a page
 * for OpenPage. Enabling the component starts over from the main index and reads the switches from
 * Game.
 */
namespace Brisomar.Menus;

/// <summary>The options, and the help: a main index, an index each for controls and rules, and their rings of pages.</summary>
public sealed partial class helpScreen : Component
{
    private static readonly string[] bgmButtonName = ["button_bgm_on", "button_bgm_off"];
    private static readonly string[] seButtonName = ["button_se_on", "button_se_off"];

    public required Node m_HelpScreen;
    public required Node m_ControllerScreen;
    public required Node m_RuleScreen;
    public required Node m_ItemScreen;
    public required Sprite bgmIcon;
    public required Sprite seIcon;

    /// <summary>What Back shows in a scene without the main menu.</summary>
    public Node? transitionOrigin;

    private SelectHelp selectHelp = new();
    private HELPSTATUS helpSetTag;

    /// <summary>The index in use. No entry opens that of the items alone.</summary>
    public enum HELPSTATUS
    {
        /// <summary>
        /// These values do not line up with HELPTAG, where CONTROLHELP is 4, so Choose maps by name
        /// and a cast cannot replace it.
        /// </summary>
        INDEX_HELP = 0,
        INDEX_CONTROLHELP = 5,
        INDEX_GAMERUEHL = 6,
        INDEX_ITEM = 7,
    }

    public static string termsOfServiceURL => LegalPage(Addresses.Current.TermsOfService);

    public static string privacyPolicyURL => LegalPage(Addresses.Current.PrivacyPolicy);

    public static string NsctaURL => LegalPage(Addresses.Current.LegalNotice);

    /// <summary>A press on an entry of whichever index is shown.</summary>
    public void ChangeIndexOrPagea(int entry)
    {
        Sound.Play("Decide");
        // The same number means different things: entry 1 is BGM in the main index, page 1 among
        // the rules, and page 6 + 1 = 7 among the items.
        if (helpSetTag == HELPSTATUS.INDEX_HELP)
            Choose((SelectHelp.HELPTAG)entry);
        else
            OpenPage(helpSetTag == HELPSTATUS.INDEX_ITEM ? FirstItemPage + entry : entry);
    }

    public void OnBackButtonPressed_Index()
    {
        Sound.Play("Cancel");
        SetIndex(HELPSTATUS.INDEX_HELP);
    }

    public void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        // With a main menu, closing is the menu's routine. Without one this node hides itself,
        // after the origin, if there is one, is shown.
        if (MainMenuManager.InstanceOrNull is { } menu)
        {
            menu.StartRoutine(menu.CloseHelp());
            return;
        }

        transitionOrigin?.SetActive(true);
        Node.SetActive(false);
    }

    public void SetIndex(HELPSTATUS index)
    {
        helpSetTag = index;
        ShowOnly(index switch
        {
            HELPSTATUS.INDEX_CONTROLHELP => m_ControllerScreen,
            HELPSTATUS.INDEX_GAMERUEHL => m_RuleScreen,
            HELPSTATUS.INDEX_ITEM => m_ItemScreen,
            _ => m_HelpScreen,
        });
    }

    protected override void OnEnable()
    {
        selectHelp = new SelectHelp();
        SetIndex(HELPSTATUS.INDEX_HELP);
        ShowSwitches();
    }

    /// <summary>
    /// A stem of "terms-" gives "terms-pc-jp.html" in Japanese and "terms-pc.html" otherwise. It is
    /// worked out at each read, so a change of language shows in the next one.
    /// </summary>
    private static string LegalPage(string stem) =>
        stem.Length == 0 ? "" : $"{stem}pc{(LanguageManager.IsJapanese ? "-jp" : "")}.html";

    private void Choose(SelectHelp.HELPTAG entry)
    {
        Game game = Game.Instance;
        switch (entry)
        {
            case SelectHelp.HELPTAG.TUTORIAL:
                TutorialDirectionManager.Instance.GoToTutorial();
                break;
            case SelectHelp.HELPTAG.BGM:
                // The flag flips first, because KeepSwitches draws and saves it as it then stands.
                game.BGMFlag = !game.BGMFlag;
                KeepSwitches();
                break;
            case SelectHelp.HELPTAG.SE:
                game.SEFlag = !game.SEFlag;
                KeepSwitches();
                break;
            case SelectHelp.HELPTAG.INHERITING:
                BackendEventManager.Instance.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT);
                break;
            case SelectHelp.HELPTAG.CONTROLHELP:
                SetIndex(HELPSTATUS.INDEX_CONTROLHELP);
                break;
            case SelectHelp.HELPTAG.GAMERULE:
                SetIndex(HELPSTATUS.INDEX_GAMERUEHL);
                break;
            default:
                BackendEventManager.Instance.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT_RETRY2);
                break;
        }
    }

    private void KeepSwitches()
    {
        ShowSwitches();
        Game.Instance.Save();
    }

    private void ShowSwitches()
    {
        // Index 0 is the picture for on; the names have to be those that HelpSprites.Define
        // registers.
        bgmIcon.SetSprite(bgmButtonName[Game.Instance.BGMFlag ? 0 : 1]);
        seIcon.SetSprite(seButtonName[Game.Instance.SEFlag ? 0 : 1]);
    }

    private void ShowOnly(Node shown)
    {
        // The page counts as a screen too, so going back to an index also hides it. A node outside
        // this list would leave all five hidden.
        foreach (Node screen in (Node[])[m_HelpScreen, m_ControllerScreen, m_RuleScreen, m_ItemScreen, descriptionScreen.Node])
            screen.SetActive(screen == shown);
    }
}
