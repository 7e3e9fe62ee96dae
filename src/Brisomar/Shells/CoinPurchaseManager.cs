/*
 * Offers a GetRewardCoin that does nothing and returns no amount.
 */
namespace Brisomar.Profile;

public partial class CoinPurchaseManager : Singleton<CoinPurchaseManager> // PENDING
{
    public void GetRewardCoin() { }
}
