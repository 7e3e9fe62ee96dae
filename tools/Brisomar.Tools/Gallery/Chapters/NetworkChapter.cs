using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>
/// The network dialogs, the update notice over the title, the loading and share notices in play, and the rewarded card.
/// </summary>
internal sealed class NetworkChapter : IGalleryChapter
{
    public string Name => "network";

    public void Play(GallerySession gallery)
    {
        (string Pages, Action<GallerySession> Visit)[] tours =
            [("errors", Errors), ("update", Update), ("notices", Notices), ("rewarded", Rewarded)];
        foreach ((_, Action<GallerySession> visit) in tours.Where(tour => gallery.Wants(tour.Pages)))
            visit(gallery);
    }

    /// <summary>Every notice of the online service, over the main menu that opens most of them.</summary>
    private static void Errors(GallerySession gallery)
    {
        GameDriver game = gallery.Own(GameDriver.AtMainMenu(SaveFixtures.Veteran, gallery.Options)).UntilClear();
        BackendEventManager backend = BackendEventManager.Instance;
        gallery.Sheet("errors", Enum.GetValues<BackendEventManager.ERROR_TYPE>().Select(type =>
        {
            backend.OpenErrorWindow(type);
            game.Wait(0.5f);
            return GallerySession.Capture();
        }), columns: 6, scale: 0.6f);
    }

    /// <summary>
    /// The service has said that this version is too old: the title, the next time it comes up, says so and stops there.
    /// </summary>
    private static void Update(GallerySession gallery)
    {
        var backend = new StandInBackend { ForcedVersion = BackendEventManager.LOCAL_FORCED_APP_VERSION + 1 };
        GameDriver game = gallery.Own(GameDriver.Online(backend, options: gallery.Options));
        game.Load(GameSetup.FirstScene).UntilShown("UpdateDialog").UntilClear().Wait(0.6f);
        gallery.Snap("update");
    }

    /// <summary>
    /// The loading notice as a round starts, and the notice of a saved picture after sharing a hole-out, over the partners who
    /// play on.
    /// </summary>
    private static void Notices(GallerySession gallery)
    {
        GameDriver menus = gallery.Own(GameDriver.AtMainMenu(SaveFixtures.Veteran, gallery.Options));
        menus.SetUpPractice().UntilClear().Wait(0.5f).Click("Confirmation/Start").Wait(0.4f);
        SKBitmap starting = GallerySession.Capture();

        GameDriver round = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)).StartCareer(place: 1).UntilAiming();
        round.DropBall(Ground.Type.Green,
            0.6f).HoleOut().Wait(0.5f).Click("Snapshot/Share").UntilShown("ShareNotice/Saved").Wait(0.6f);
        gallery.Sheet("notices", [starting, GallerySession.Capture()], columns: 2);
    }

    private static void Rewarded(GallerySession gallery)
    {
        GameDriver game = gallery.Stage(SceneBasics.Add).Until(() =>
            AdRewardManager.Instance.IsReadyReward, what: "a rewarded ad");
        AdRewardManager.Instance.pushAds();
        game.Wait(2);
        gallery.Snap("rewarded");
    }
}
