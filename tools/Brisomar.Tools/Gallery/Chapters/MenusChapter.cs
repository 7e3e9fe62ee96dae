/*
 * Clicks through the menus as a player would and pictures the screens on the way. Play runs the
 * wanted tours one after another, and each starts a driver of its own: Title from the start of the
 * game, Home at the main menu, and the others at the main menu with the veteran save. A tour is
 * one path, so each click relies on the screen the previous one opened. The local Snap waits for
 * the screen to settle, while gallery.Snap takes it as it is.
 */
namespace Brisomar.Tools;

/// <summary>The title, the main menu, and the way into each mode.</summary>
internal sealed class MenusChapter : IGalleryChapter
{
    public string Name => "menus";

    public void Play(GallerySession gallery)
    {
        (string Pages, Action<GallerySession> Visit)[] tours =
            [("title", Title), ("main", Home), ("practice", Practice), ("career", Career), ("match", Match), ("help", Help)];
        foreach ((string pages, Action<GallerySession> visit) in tours)
        {
            if (gallery.Wants(pages))
                visit(gallery);
        }
    }

    private static void Title(GallerySession gallery)
    {
        GameDriver game = gallery.Start();

        // The title's first frame, while it looks for downloadable content.
        gallery.Snap("title-loading");
        Snap(gallery, game, "title");
        Snap(gallery, game.Wait(3f), "title-drive");
        Snap(gallery, game.TapTitle(), "title-welcome");
    }

    private static void Home(GallerySession gallery)
    {
        GameDriver game = gallery.Own(GameDriver.AtMainMenu(options: gallery.Options));
        Snap(gallery, game, "main");
        Snap(gallery, game.Click("Modes/Career"), "main-mode");
        // Leaves the career mode again and tries a tournament; this driver is not given a backend,
        // so the network error dialog comes up.
        game.Click("ModeInfo/OK").Click("CareerScreen/Back").Click("Shortcuts/Tournament0").UntilShown("NetworkErrorDialog");
        Snap(gallery, game, "main-offline");
        // These pages are asked for by their full names, on top of the main tour being wanted.
        // Each mode gets a new main menu, so that its first click is not affected by the modes
        // seen before.
        foreach (string mode in ((string[])["Practice", "MatchPlay"]).Where(mode => gallery.Wants($"main-mode-{mode}")))
        {
            GameDriver another = gallery.Own(GameDriver.AtMainMenu(options: gallery.Options));
            Snap(gallery, another.Click($"Modes/{mode}"), $"main-mode-{mode}");
        }
    }

    private static void Practice(GallerySession gallery)
    {
        GameDriver game = Veteran(gallery);
        Snap(gallery, game.EnterMode("Practice"), "practice-courses");
        Snap(gallery, game.Click("Course0"), "practice-holes");
        Snap(gallery, game.Click("Tile0"), "practice-company");
        Snap(gallery, game.Click("WithOpponents").UntilShown("Confirmation"), "practice-confirmation");
        Snap(gallery, game.Click("Start").UntilShown("PracticeMembers"), "practice-partners");
    }

    private static void Career(GallerySession gallery)
    {
        GameDriver game = Veteran(gallery);
        Snap(gallery, game.EnterMode("Career"), "career-rounds");
        Snap(gallery, game.Click("Round1"), "career-detail");
        // Several screens have a button called Start, so the path names the screen whose button is
        // meant.
        Snap(gallery, game.Click("RoundScreen/Start").UntilShown("Confirmation"), "career-confirmation");
        Snap(gallery, game.Click("Confirmation/Start").UntilShown("Pairing"), "career-pairing");
        Snap(gallery, game.Click("Pairing/OK").UntilShown("CareerMembers"), "career-partners");
    }

    private static void Match(GallerySession gallery)
    {
        GameDriver game = Veteran(gallery);
        Snap(gallery, game.EnterMode("MatchPlay"), "match");
        Snap(gallery, game.Click("Match3"), "match-opponent");
        Snap(gallery, game.Click("Play").UntilShown("Confirmation"), "match-confirmation");
    }

    private static void Help(GallerySession gallery)
    {
        GameDriver game = Veteran(gallery);
        Snap(gallery, game.Click("Bar/Help").UntilShown("HelpScreen"), "help");
        // The page counts come from the help screen's own constants, so the tour follows when
        // pages are added there.
        foreach ((string topic, int pages) in ((string, int)[])[("Controls", helpScreen.controlHelpNum),
            ("Rules", helpScreen.gameRulenum)])
        {
            string stem = $"help-{topic.ToLowerInvariant()}";
            Snap(gallery, game.Click(topic), stem);
            // The first page is opened from the topic's list and the later ones by turning pages.
            // Three pages of Rules would give help-rules1 by Entry0, then help-rules2 and
            // help-rules3 by NextPage.
            for (int page = 1; page <= pages; page++)
                Snap(gallery, game.Click(page == 1 ? "Entry0" : "NextPage"), $"{stem}{page}");
            // Two steps back, from the page to its list and from the list to the topics, where the
            // next round of the loop clicks.
            game.Click("Page/Back").Click("Back");
        }
    }

    private static GameDriver Veteran(GallerySession gallery) =>
        gallery.Own(GameDriver.AtMainMenu(SaveFixtures.Veteran, gallery.Options));

    /// <summary>
    /// The driver's chain is an argument, so its clicks have already run when the wait for a clear
    /// screen begins.
    /// </summary>
    private static void Snap(GallerySession gallery, GameDriver game, string page)
    {
        game.UntilClear().Wait(0.5f);
        gallery.Snap(page);
    }
}
