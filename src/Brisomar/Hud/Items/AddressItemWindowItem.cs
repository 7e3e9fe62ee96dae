/*
 * Shows one item's picture and count, and turns a press into a request to the drawer, which must
 * have called Initialize first.
 */
namespace Brisomar.Hud;

/// <summary>One button of the item drawer: an item's picture and how many are left.</summary>
public sealed class AddressItemWindowItem : Behaviour
{
    public required TextNumberCounter countText;
    public required Node usedCover;
    public required Sprite iconSprite;
    public required ItemWindow.BuyWindow m_BuyWindow;

    private AddressItemWindow? addressItemWindowTab;

    public int itemInfoIndex { get; private set; }

    public int count { get; private set; }

    public void Initialize(AddressItemWindow addressItemWindowTab, int itemInfoIndex, string spriteName, int ownedItemCount)
    {
        this.addressItemWindowTab = addressItemWindowTab;
        this.itemInfoIndex = itemInfoIndex;
        iconSprite.SetSprite(spriteName);
        UpdateOwnedCount(ownedItemCount);
    }

    public void UpdateOwnedCount(int ownedItemCount)
    {
        count = ownedItemCount;
        countText.SetNum(count);
    }

    public void SetUsedCoverActive(bool active) => usedCover.SetActive(active);

    public void Use()
    {
        // The count is not checked, so a press with none left still goes on to the shop manager.
        Sound.Play("Decide");
        // Set before the press is passed on, so that the buy window already has this item when the
        // manager opens.
        m_BuyWindow.itemInfoIndex = itemInfoIndex;
        addressItemWindowTab?.OnItemButtonPressed(itemInfoIndex);
    }
}
