/*
 * Creates each manager on a node of its own and gives the rectangle ad and backend managers their
 * indicators. The backend client comes last: its frame and pause handlers use the rectangle and
 * interstitial ad managers.
 */
namespace Brisomar.Online;

/// <summary>The online services that live for the whole run, with their indicators and dialog.</summary>
public static class OnlineServices
{
    public static void AddTo(Scene scene)
    {
        // The backend client marks the whole set as present, so a repeated call adds no second
        // copy.
        if (Scenes.Find<BackendEventManager>() is not null)
            return;

        scene.Add("AdBannerManager").Add<AdBannerManager>();
        scene.Add("AdInterstitialManager").Add<AdInterstitialManager>();
        scene.Add("AdRewardManager").Add<AdRewardManager>();
        scene.Add("SocialManager").Add<SocialManager>();
        scene.Add("BackendReplayDataManager").Add<BackendReplayDataManager>();
        scene.Add("BackendPushListner").Add<BackendPushListner>();
        // The node is made first because the indicator must become its child before the manager
        // that requires it is built.
        Node rectangle = scene.Add("AdRectangleManager");
        rectangle.Add(new AdRectangleManager
        {
            loadObj =
            rectangle.AddChild(NetworkDialogLayout.Indicator("Loading", "connect/loading"))
        });

        Node backend = scene.Add("BackendEventManager");
        BackendEventManager client = backend.Add(new BackendEventManager
        {
            LoadObj = backend.AddChild(NetworkDialogLayout.Indicator("Loading", "connect/loading")),
            connectingObj = backend.AddChild(NetworkDialogLayout.Indicator("Connecting", "connect/connecting")),
            errorWindow = NetworkDialogLayout.ErrorDialog(),
        });
        backend.AddChild(client.errorWindow.Node);

        // Keeps a share sheet that the device already has.
        World.Current.Device.ShareSheet ??= ShareNoticeLayout.AddTo(World.Current.Scenes.Persistent);
    }
}
