/*
 * Offers coins for an advertisement: PushRewardCoin asks the AdRewardManager for one, and
 * GetRewardCoin pays, saves and swaps the offer for the notice.
 */
namespace Brisomar.Profile;

/// <summary>The coin window, which pays for watching an advertisement.</summary>
public sealed class CoinPurchaseManager : Singleton<CoinPurchaseManager>
{
    public const int RewardCoins = 100;

    public required Node windowObj;
    public required Node rewardButton;

    /// <summary>The notice that the coins have been paid.</summary>
    public required Node rewardObj;

    public void Open()
    {
        Sound.Play("Decide");
        windowObj.SetActive(true);
    }

    public void Close()
    {
        Sound.Play("Cancel");
        CloseReward();
    }

    public void CloseReward() => windowObj.SetActive(false);

    public static void PushRewardCoin() => AdRewardManager.Instance.pushAds();

    public void GetRewardCoin()
    {
        Game game = Game.Instance;
        // The coins and the flag are set before Save, so that the save includes the payment.
        game.PlayerMoney += RewardCoins;
        game.SystemData.fastSaveFlag = true;
        game.Save();
        Log.Info($"Paid {RewardCoins} coins for an advertisement; the player now has {game.PlayerMoney}.");

        Sound.Play("Coin");
        rewardObj.SetActive(true);
        // Hides the offer, not the notice just shown, and without the cancel sound that Close
        // would play.
        CloseReward();
    }

    protected override void OnFrame()
    {
        // While there is no ad manager, the button stays as it was.
        if (AdRewardManager.InstanceOrNull is { } ads)
            rewardButton.SetActive(ads.IsReadyReward);
    }
}
