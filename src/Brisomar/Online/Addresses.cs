namespace Brisomar.Online;

/// <summary>The web pages that the game can open, from content/addresses.json. An empty address opens nothing.</summary>
public sealed record Addresses(string StorePage)
{
    /// <summary>The stems of the legal pages' addresses.</summary>
    public string TermsOfService { get; init; } = "";

    /// <inheritdoc cref="TermsOfService"/>
    public string PrivacyPolicy { get; init; } = "";

    /// <inheritdoc cref="TermsOfService"/>
    public string LegalNotice { get; init; } = "";

    public static Addresses Current { get; } = Content.ReadJson<Addresses>("addresses.json");

    public static void OpenStorePage() => World.Current.Device.Browser.Open(Current.StorePage);
}
