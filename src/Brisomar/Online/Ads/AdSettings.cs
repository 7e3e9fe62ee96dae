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
    public static AdSettings Current { get; } = Content.ReadJson<AdSettings>("ads.json");

    /// <summary>Starts to load an advertisement from the device's network, or else from the game's own cards.</summary>
    public Ad Load(AdRequest request) => (World.Current.Device.Ads ??= new HouseAds()).Load(request with { TestDevices = TestDevices });
}
