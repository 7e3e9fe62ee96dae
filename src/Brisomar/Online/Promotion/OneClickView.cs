namespace Brisomar.Online;

/// <summary>A button that introduces another of our games at each click, and is gone for good after the last.</summary>
public sealed class OneClickView : Behaviour
{
    private const int Clicks = SaveData.OneClickInfo.MostClicks;

    public string targetURL = Addresses.Current.OneClick;
    public IReadOnlyList<string> appCodes = Addresses.Current.OneClickCodes;

    public static bool IsSpent => Game.Instance.ClickCount >= Clicks;

    public void OpenURL()
    {
        if (IsSpent)
            return;

        string code = appCodes.ElementAtOrDefault(Game.Instance.ClickCount++) ?? "";
        Game.Instance.Save();
        Addresses.OpenForDevice(targetURL, code);
    }

    protected override void OnFrame()
    {
        if (IsSpent)
            Node.SetActive(false);
    }
}
