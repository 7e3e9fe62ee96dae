/*
 * Photographs presents and the login bonus, a save moved between two games, the share dialog, the
 * banners and the simple front end. Play picks the wanted tours from a table and runs each one's
 * method. Bonuses and Transfer start through AtMainMenu, which installs the backend they have
 * prepared; Share and Classes build their opening scene by hand. Snap waits for a clear screen
 * before each picture, while Banners also captures its own, because leaving the screen is part of
 * each visit.
 */
using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>Presents and the login bonus, moving a save, sharing a prize, the banners and the simple front end.</summary>
internal sealed class ExtrasChapter : IGalleryChapter
{
    public string Name => "extras";

    public void Play(GallerySession gallery)
    {
        (string Pages, Action<GallerySession> Visit)[] tours =
            [("bonus", Bonuses), ("transfer", Transfer), ("share", Share), ("banners", Banners), ("classes", Classes)];
        foreach ((_, Action<GallerySession> visit) in tours.Where(tour => gallery.Wants(tour.Pages)))
            visit(gallery);
    }

    private static void Bonuses(GallerySession gallery)
    {
        // The backend gets the gallery's own date, so that both agree on the day.
        var backend = new StandInBackend { Clock = gallery.Options.Date, Present = (1, 5000), PersonalPresent = (1, 300) };
        GameDriver game = AtMainMenu(gallery, backend, SaveFixtures.With(save => save.systemData.eventBonusNum = 3));
        Snap(gallery, game, "bonus-present");
        // Both presents close with the same button, so the second must have appeared before it is
        // clicked again.
        Snap(gallery, game.Click("Present/OK").UntilShown("Present"), "bonus-personal");
        Snap(gallery, game.Click("Present/OK").UntilShown("Prize"), "bonus-login");
    }

    private static void Transfer(GallerySession gallery)
    {
        // One backend serves both games below; that is how the codes issued to the old one are
        // known to the next.
        var backend = new StandInBackend();
        GameDriver old = AtMainMenu(gallery, backend, SaveFixtures.Veteran);
        Snap(gallery, old.OpenMigration(), "transfer-direction");
        Snap(gallery, old.Click("GiveAway"), "transfer-send");
        Snap(gallery, old.Click("Issue").UntilShown("GiveAwayPending"), "transfer-pending");
        (string id, string password) = (Game.Instance.migrationId ?? "", Game.Instance.migrationPassword ?? "");
        Snap(gallery, old.Click("Finish"), "transfer-cancel");
        // No leaves the transfer open; the second game still needs the codes.
        old.Click("No");

        // The codes were read before this second game starts, while Game.Instance still meant the
        // old one.
        GameDriver next = AtMainMenu(gallery, backend, SaveFixtures.AfterTutorial);
        Snap(gallery, next.OpenMigration().Click("TakeOver"), "transfer-entry");
        Snap(gallery, next.EnterMigrationCodes(id, ""), "transfer-error");
        Snap(gallery, next.Click("Again").EnterMigrationCodes(id, password), "transfer-received");
        // The same button as for transfer-cancel, but the codes have been used by now, so the old
        // game answers differently.
        Snap(gallery, old.Click("Finish"), "transfer-sent");
    }

    private static void Share(GallerySession gallery)
    {
        GameDriver game = gallery.Stage(scene => TournamentRewardLayout.Build(OnCoast(scene).Node));
        TournamentReward reward = game.FindHidden<TournamentReward>();
        // The rank is set while the reward is still hidden, so it is in place when the node
        // becomes active.
        Game.Instance.playerRank = 1;
        reward.Node.SetActive(true);
        reward.tournamentThumPressed(0);
        Snap(gallery, game, "share");
        Snap(gallery, game.Click("Share"), "share-picture");
    }

    /// <summary>
    /// The strip of our other games moves on to the next pair each time its screen opens, at the foot of the career list and of
    /// the courses.
    /// </summary>
    private static void Banners(GallerySession gallery)
    {
        GameDriver game = gallery.Own(GameDriver.AtMainMenu(SaveFixtures.Veteran, gallery.Options));
        // Division rounded up, so that a last, partly filled strip gets its visit too: 7 banners
        // in 2 slots give (7 + 2 - 1) / 2 = 4 visits.
        int visits = (PromotionSprites.BannerCount + OwnCompanyAdsCirculation.SlotCount - 1) / OwnCompanyAdsCirculation.SlotCount;
        // The query plays the game as it is enumerated, so it must be run through once and in
        // order. Even visits open the career list and odd ones the courses; each returns to the
        // menu, since only opening a screen moves the strip on.
        gallery.Sheet("banners", Enumerable.Range(0, visits).Select(visit =>
        {
            (string mode, string screen) = visit % 2 == 0 ? ("Career", "CareerScreen") : ("Practice", "CourseSelectScreen");
            game.EnterMode(mode).UntilClear().Wait(0.6f);
            SKBitmap picture = GallerySession.Capture();
            game.Click($"{screen}/Back").UntilShown("MainMenuScreen").UntilClear();
            return picture;
        }), columns: visits, scale: 0.5f);
        Snap(gallery, game.EnterMode("Practice"), "banners-courses");
    }

    private static void Classes(GallerySession gallery)
    {
        GameDriver game = gallery.Stage(scene =>
        {
            SceneBasics.Add(scene);
            StageSelectLayout.TitlePanel(scene);
        });
        Snap(gallery, game, "classes-title");
        Snap(gallery, game.Load(StageSelectManager.SceneName), "classes-guide");
        Snap(gallery, game.Click("Next").Wait(0.5f).Click("Next"), "classes");
        Snap(gallery, game.Click("Achievements"), "classes-sign-in");
        // Set by hand in place of a real sign-in, so the pages from here on see a signed-in
        // player.
        SocialManager.Instance.mAuthenticated = true;
        Snap(gallery, game.Click("Cancel").Click("Option"), "classes-options");
        Snap(gallery, game.Click("Back").Click("Light"), "classes-holes");
    }

    private static Box OnCoast(Scene scene)
    {
        SceneBasics.Add(scene);
        Box screen = Ui.Screen("Coast");
        screen.Backdrop();
        scene.Add(screen.Node);
        return screen;
    }

    /// <summary>
    /// The joined delegates run in order: first the save is prepared, then the backend is
    /// installed.
    /// </summary>
    private static GameDriver AtMainMenu(GallerySession gallery, StandInBackend backend, Action<GameDriver> save) =>
        gallery.Own(GameDriver.AtMainMenu(save + (_ => backend.Install()), gallery.Options));

    private static void Snap(GallerySession gallery, GameDriver game, string page)
    {
        game.UntilClear().Wait(0.6f);
        gallery.Snap(page);
    }
}
