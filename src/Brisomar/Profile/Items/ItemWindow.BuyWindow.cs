/*
 * Runs the purchase dialog for either an item pack or ability points; which one depends on how it
 * is opened and on the Yes handler that the layout attaches. Both handlers first pass
 * ConfirmIfItFits, which hides the dialog and checks the limit, and only then look at the coins.
 * Item sales go through the manager, while point sales change the player's data and save it here.
 */
namespace Brisomar.Profile;

public static partial class ItemWindow
{
    /// <summary>Sells a pack of an item, or five ability points, for coins.</summary>
    public sealed class BuyWindow : PackCard
    {
        public const int PointAddNum = 5;

        public required Label itemExplanationText;
        public required TextNumberCounter itemPriceText;
        public required CoinNotEnoughWindow nextWindow_CoinNotEnough;
        public required Item_EnoughWindow Item_Enough;

        /// <summary>The item on sale, which its button writes before the window opens.</summary>
        public int itemInfoIndex;

        public void setItemInfoIndex(int index) => itemInfoIndex = index;

        public override void Open(int ownedCoins, SyouhiItem.Product product, SyouhiItem.ItemInfo info)
        {
            base.Open(ownedCoins, product, info);
            itemExplanationText.Text = info.explanation;
            itemPriceText.SetCoins(product.price);
        }

        /// <summary>
        /// Leaves the price, picture and pack size alone, because the layout fills them once when
        /// it builds the point window.
        /// </summary>
        public void Open_SkillPoint(int ownedCoins)
        {
            Node.SetActive(true);
            itemNameText.Text = Texts.Get("common/Coin_Add");
            itemExplanationText.Text = Texts.Get("common/Coin_Explanation");
            ownedCoinsText.SetCoins(ownedCoins);
        }

        /// <summary>
        /// Expects Open to have set product and itemInfoIndex to name the same item, since the
        /// limit is checked on itemInfoIndex while BuyItem adds to the product's own index.
        /// </summary>
        public void OnYesButtonPressed()
        {
            if (!ConfirmIfItFits(Manager.GetOwnedItemCount(itemInfoIndex) + product.count))
                return;

            if (Shop.BuyItem(product, product.price))
                Shop.OfferUse(itemInfoIndex);
            else
                nextWindow_CoinNotEnough.Open(Manager.OwnedCoins);
        }

        public void OnYesButtonPressed_Skill()
        {
            Game game = Game.Instance;
            if (!ConfirmIfItFits(game.PlayerData.stackAbility + PointAddNum))
                return;

            int price = itemPriceText.GetNumberInt();
            if (game.PlayerMoney < price)
            {
                nextWindow_CoinNotEnough.Open(game.PlayerMoney);
                return;
            }

            // Coins and points both change before Save, so one save holds both sides of the sale.
            game.PlayerMoney -= price;
            game.PlayerData.stackAbility += PointAddNum;
            game.SystemData.fastSaveFlag = true;
            game.Save();
            CloudManager.Instance.SetCloudData_SaveConnect();
            Close();
        }

        public void OnNoButtonPressed()
        {
            Sound.Play("Cancel");
            Close();
        }

        protected override void OnFrame() => ownedCoinsText.SetCoins(Game.Instance.PlayerMoney);

        /// <summary>Leaves this window, for the "too many" one if the player could not hold the new total.</summary>
        private bool ConfirmIfItFits(int newTotal)
        {
            Sound.Play("Decide");
            Node.SetActive(false);
            // A total equal to MaxSize still fits: a player with MaxSize - 5 points may buy, and
            // one with MaxSize - 4 is refused.
            if (newTotal <= Item_Enough.MaxSize)
                return true;

            Item_Enough.InitEnableItem_EnoughWindow(ownedCoinsText.GetText());
            return false;
        }
    }
}
