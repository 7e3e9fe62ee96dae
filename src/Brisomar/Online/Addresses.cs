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
    private const string File = "addresses.json";

    public static Addresses Current { get; } = Content.ReadJson<Addresses>(File).Checked();

    public static void OpenStorePage() => World.Current.Device.Browser.Open(Current.StorePage);

    /// <summary>Opens the form of a page about our other games that is meant for this device and language.</summary>
    /// <param name="stem">The address up to the device's name.</param>
    /// <param name="code">What follows the device's name.</param>
    public static void OpenForDevice(string stem, string code = "")
    {
        string device = OperatingSystem.IsIOS() ? "iphone" : OperatingSystem.IsAndroid() ? "android" : "ipad";
        OpenPage(stem, $"{device}{code}_{LanguageManager.Code}");
    }

    /// <summary>
    /// Every page is a web address, or empty; the codes and banner pages are parts of addresses, not whole ones.
    /// </summary>
    public Addresses Checked()
    {
        Addresses addresses = this;
        var rules = new ContentRules(File);
        foreach ((string field, string address) in (ReadOnlySpan<(string, string)>)
        [
            (nameof(TermsOfService), addresses.TermsOfService), (nameof(PrivacyPolicy), addresses.PrivacyPolicy),
            (nameof(LegalNotice), addresses.LegalNotice), (nameof(StorePage), addresses.StorePage),
            (nameof(ShareLink), addresses.ShareLink), (nameof(MigrationGuide), addresses.MigrationGuide),
            (nameof(MoreGames), addresses.MoreGames), (nameof(OneClick), addresses.OneClick),
            (nameof(InformationSite), addresses.InformationSite),
        ])
        {
            rules.Require(address is not null && (address.Length == 0 || IsWebAddress(address)), field,
                "Give an http or https address, or nothing.");
        }
        rules.Require(addresses.OneClickCodes is not null && addresses.BannerPages is not null, nameof(BannerPages),
            "Give lists, empty if need be.");
        return addresses;
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens a page whose address begins with a setting, unless that setting is empty.</summary>
    public static void OpenPage(string stem, string rest)
    {
        if (stem.Length > 0)
            World.Current.Device.Browser.Open($"{stem}{rest}.html");
    }
}
