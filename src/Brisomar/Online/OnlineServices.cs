namespace Brisomar.Online;

/// <summary>The online services that live for the whole run, with their indicators and dialog.</summary>
public static class OnlineServices
{
    public static void AddTo(Scene scene)
    {
        if (Scenes.Find<BackendEventManager>() is not null)
            return;

        scene.Add("AdBannerManager").Add<AdBannerManager>();
        scene.Add("AdInterstitialManager").Add<AdInterstitialManager>();
        scene.Add("AdRewardManager").Add<AdRewardManager>();
        Node rectangle = scene.Add("AdRectangleManager");
        rectangle.Add(new AdRectangleManager { loadObj = rectangle.AddChild("Loading") });

        Node backend = scene.Add("BackendEventManager");
        backend.Add(new BackendEventManager
        {
            LoadObj = backend.AddChild("Loading"),
            errorWindow = backend.AddChild("NetworkErrorDialog").Add<NetworkErrorDialog>(),
        });
    }
}
