namespace Brisomar.Profile;

public static partial class ItemWindow
{
    /// <summary>Opens the right window for an item, and does the buying and using. Nothing here is saved at once.</summary>
    public sealed class Manager : Behaviour
    {
        public required UseWindow useWindow;
        public required BuyWindow buyWindow;
        public required Node touchCover;

        /// <summary>For callers that want a purchase confirmed first.</summary>
        public BuyConfirmationWindow? confirmationWindow;

        /// <summary>Whether the last use was refused because another golfer is playing.</summary>
        public bool playerPlayflag;

        private AddressItemWindow? addressItemWindowTab;
        private int currentItemIndex;

        public static int OwnedCoins => Game.Instance.PlayerMoney;

        private static int[] Stock => Game.Instance.OwnedItemsData.ownedSyouhiItemsCount;

        private static SyouhiItemProductTable Table => Game.Instance.syouhiItemProductTable;

        public static int GetOwnedItemCount(int index) => Stock[index];

        public void Open(AddressItemWindow addressItemWindowTab, int[] ownedItemsCount, int selectItemIndex)
        {
            this.addressItemWindowTab = addressItemWindowTab;
            currentItemIndex = selectItemIndex;
            SyouhiItem.Product product = Table.ProductTable[selectItemIndex];
            if (ownedItemsCount[product.itemInfoIndex] < 1)
                buyWindow.Open(OwnedCoins, product, Table.ItemInfoTable[product.itemInfoIndex]);
            else
                OfferUse(product.itemInfoIndex);
            touchCover.SetActive(true);
        }

        public void OfferUse(int item) => useWindow.Open(Stock[item], Table.ItemInfoTable[item]);

        public void CloseWindow() => touchCover.SetActive(false);

        public void HideDrawer() => addressItemWindowTab?.itemWindowHide();

        public bool BuyItem(SyouhiItem.Product product, int price)
        {
            Game game = Game.Instance;
            if (game.PlayerMoney < price)
                return false;

            int item = product.itemInfoIndex;
            Stock[item] += product.count;

            // A retry restores this snapshot of the stock but not the coins, so what was paid for must be in it.
            game.stackOwnedSyouhiItemsCount[item] += product.count;
            game.PlayerMoney -= price;
            addressItemWindowTab?.OnBought(item, Stock[item]);
            return true;
        }

        public bool UseItem()
        {
            var type = (SyouhiItem.Types)currentItemIndex;
            playerPlayflag = type == SyouhiItem.Types.TrialBall && IdleGuiManager.Instance.shotButtonWaitCover.IsActive;
            if (playerPlayflag)
                return false;
            if (!Enum.IsDefined(type))
            {
                Log.Info("未知のアイテムです");
                return false;
            }

            Hole.Human.ItemStatus_.SetActive(type, true);
            Stock[currentItemIndex]--;
            addressItemWindowTab?.OnUse(currentItemIndex, Stock[currentItemIndex]);
            CloseWindow();
            return true;
        }
    }
}
