namespace Brisomar.Online;

/// <summary>A button that opens the page about our other games.</summary>
public sealed class MoreGameView : Component
{
    public string targetURL = Addresses.Current.MoreGames;

    public void OpenURL()
    {
        if (SocialManager.Instance.Authenticated)
            SocialManager.ReportAchievement("Repeater");

        Addresses.OpenForDevice(targetURL);
    }
}
