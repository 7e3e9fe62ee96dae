namespace Brisomar.Online;

/// <summary>What the advertisement managers ask the network for, from content/ads.json.</summary>
public sealed record AdSettings(
    string BannerUnitId,
    string RectangleUnitId,
    string InterstitialUnitId,
    string RewardedUnitId,
    string BannerPosition,
    string SampleKeyword,
    string[] TestDevices,
    float RewardedSeconds)
{
    private const string File = "ads.json";

    public static AdSettings Current { get; } = Content.ReadJson<AdSettings>(File).Checked();

    public AdSettings Checked()
    {
        AdSettings settings = this;
        var rules = new ContentRules(File);
        rules.Require(settings.BannerPosition is "top" or "bottom", nameof(BannerPosition), "Give \"top\" or \"bottom\".");
        rules.Positive(settings.RewardedSeconds);
        rules.Require(settings.TestDevices is not null, nameof(TestDevices), "Give a list, empty if need be.");
        return settings;
    }

    /// <summary>Starts to load an advertisement from the device's network, or else from the game's own cards.</summary>
    public Ad Load(AdRequest request) =>
        (World.Current.Device.Ads ??= new HouseAds()).Load(request with { TestDevices = TestDevices });
}
