namespace Brisomar.Online;

/// <summary>The web pages that the game can open, from content/addresses.json. An empty address opens nothing.</summary>
public sealed record Addresses(
    string TermsOfService,
    string PrivacyPolicy,
    string LegalNotice,
    string StorePage,
    string ShareLink,
    string MigrationGuide,
    string MoreGames,
    string OneClick,
    IReadOnlyList<string> OneClickCodes,
    string InformationSite,
    IReadOnlyList<string> BannerPages,
    string LastBannerPageOnTablet,
    string LastBannerPageInAltStore)
{
    public static Addresses Current { get; } = Content.ReadJson<Addresses>("addresses.json");

    public static void OpenStorePage() => World.Current.Device.Browser.Open(Current.StorePage);

    /// <summary>Opens the form of a page about our other games that is meant for this device and language.</summary>
    /// <param name="stem">The address up to the device's name.</param>
    /// <param name="code">What follows the device's name.</param>
    public static void OpenForDevice(string stem, string code = "")
    {
        string device = OperatingSystem.IsIOS() ? "iphone" : OperatingSystem.IsAndroid() ? "android" : "ipad";
        OpenPage(stem, $"{device}{code}_{LanguageManager.Code}");
    }

    /// <summary>Opens a page whose address begins with a setting, unless that setting is empty.</summary>
    public static void OpenPage(string stem, string rest)
    {
        if (stem.Length > 0)
            World.Current.Device.Browser.Open($"{stem}{rest}.html");
    }
}
