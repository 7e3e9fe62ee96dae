/*
 * Keeps one rewarded advertisement in stock, pays through CoinPurchaseManager when the network
 * reports the reward, and loads a successor on closing. Callers should check IsReadyReward, since
 * pushAds does nothing without a loaded advertisement.
 */
namespace Brisomar.Online;

/// <summary>Holds one rewarded advertisement, which pays coins when it is watched to its end.</summary>
public sealed class AdRewardManager : PersistentSingleton<AdRewardManager>
{
    private const string Keyword = "fishing";

    private Ad? mRewardBasedVideo;

    /// <summary>A rewarded advertisement is open.</summary>
    public bool isReward { get; private set; }

    /// <summary>Showing one has failed.</summary>
    public bool isAdRequest { get; private set; }

    /// <summary>
    /// False both when there is no advertisement and when the one held is still loading or already
    /// used.
    /// </summary>
    public bool IsReadyReward => mRewardBasedVideo is { CanShow: true };

    public void pushAds()
    {
        if (IsReadyReward)
            mRewardBasedVideo?.Show();
    }

    protected override void OnStart() => Load();

    private static void PayReward()
    {
        Log.Info("The reward has been earned.");
        CoinPurchaseManager.Instance.GetRewardCoin();
    }

    private void Load()
    {
        mRewardBasedVideo?.Destroy();
        Ad ad = AdSettings.Current.Load(new AdRequest(AdFormat.Rewarded,
            AdSettings.Current.RewardedUnitId)
        { Keyword = Keyword });
        ad.FailedToLoad = error => Log.Error($"AdRewardManager ad failed to load an ad with error : {error}");
        ad.Opened = () => isReward = true;
        // Payment hangs on this event and not on Closed, so a card closed early pays nothing.
        ad.Rewarded = PayReward;
        ad.FailedToShow = error =>
        {
            Log.Error($"AdRewardManager ロード失敗:{error}");
            isAdRequest = true;
        };
        ad.Closed = () =>
        {
            isReward = false;
            // One advertisement serves one showing; Load destroys it and fetches the next.
            Load();
        };
        // Stored before it has loaded, so CanShow, not null, tells whether it is ready.
        mRewardBasedVideo = ad;
    }
}
