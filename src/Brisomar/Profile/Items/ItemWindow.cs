namespace Brisomar.Profile;

/// <summary>The windows in which items are bought and used during a hole, and ability points are bought.</summary>
public static partial class ItemWindow
{
    /// <summary>A window of the shop. It serves one owner: the item drawer's manager, or a screen that sells points.</summary>
    public abstract class Window : Behaviour
    {
        public Manager? manager;
        public StatusPts_PurchaseScreen? manager_Point;

        protected Manager Shop =>
            manager ?? throw new InvalidOperationException($"{Node.Path} does not belong to the item shop.");

        public static string Count(int count) => FormattableString.Invariant($"×{count}");

        /// <summary>Hides this window and tells its owner that the visit is over.</summary>
        protected void Close()
        {
            Node.SetActive(false);
            manager?.CloseWindow();
            manager_Point?.CloseWindow();
        }
    }

    /// <summary>A window about one item.</summary>
    public abstract class ItemCard : Window
    {
        public required Label itemNameText;
        public required Sprite itemSprite;

        protected void Show(SyouhiItem.ItemInfo info)
        {
            Node.SetActive(true);
            itemNameText.Text = info.name;
            itemSprite.SetSprite(info.spriteName);
        }
    }

    /// <summary>A window about a pack of an item, which also shows the player's coins.</summary>
    public abstract class PackCard : ItemCard
    {
        public required Label productSetCountText;
        public required TextNumberCounter ownedCoinsText;

        protected SyouhiItem.Product product;

        public virtual void Open(int ownedCoins, SyouhiItem.Product product, SyouhiItem.ItemInfo info)
        {
            this.product = product;
            Show(info);
            productSetCountText.Text = Count(product.count);
            ownedCoinsText.SetCoins(ownedCoins);
        }
    }
}
