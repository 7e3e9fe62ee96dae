/*
 * Puts a confirmation step before a purchase and a result step after it. Yes and OK hide their own
 * window and open the next without calling Close, so a raised touch cover stays up until a later
 * step lowers it.
 */
namespace Brisomar.Profile;

public static partial class ItemWindow
{
    /// <summary>Asks once more before a pack is bought.</summary>
    public sealed class BuyConfirmationWindow : PackCard
    {
        public required TextNumberCounter itemPriceText;
        public required CoinNotEnoughWindow nextWindow_CoinNotEnough;
        public required ItemBoughtWindow nextWindow_ItemBought;

        private SyouhiItem.ItemInfo itemInfo;

        public override void Open(int ownedCoins, SyouhiItem.Product product, SyouhiItem.ItemInfo info)
        {
            base.Open(ownedCoins, product, info);
            itemInfo = info;
            itemPriceText.SetCoins(product.price);
        }

        public void OnYesButtonPressed()
        {
            Node.SetActive(false);
            // The coins are read after BuyItem, so the next window shows what is left: 500 coins
            // less a price of 200 shows 300.
            if (Shop.BuyItem(product, product.price))
                nextWindow_ItemBought.Open(Manager.OwnedCoins, product, itemInfo);
            else
                nextWindow_CoinNotEnough.Open(Manager.OwnedCoins);
        }

        public void OnNoButtonPressed() => Close();
    }

    /// <summary>Shows what was bought, and then offers to use it.</summary>
    public sealed class ItemBoughtWindow : PackCard
    {
        public void OnOkButtonPressed()
        {
            Node.SetActive(false);
            Shop.OfferUse(product.itemInfoIndex);
        }
    }
}
