/*
 * Shows an owned item with its count, and passes a press of Use on to the manager's UseItem.
 */
namespace Brisomar.Profile;

public static partial class ItemWindow
{
    /// <summary>Explains an item that the player owns and offers to use one.</summary>
    public sealed class UseWindow : ItemCard
    {
        public required Label itemExplanationText;
        public required Label ownedItemCountText;
        public required OkWindow nextWindow;

        public void Open(int ownedItemCount, SyouhiItem.ItemInfo info)
        {
            Show(info);
            itemExplanationText.Text = info.explanation;
            ownedItemCountText.Text = Count(ownedItemCount);
        }

        public void OnUseButtonPressed()
        {
            Sound.Play("Decide");
            Node.SetActive(false);
            // On success UseItem lowers the touch cover itself; on refusal the cover stays until
            // the notice opened here is closed. Each UseItem call sets playerPlayflag afresh, so
            // it is read only afterwards.
            if (!Shop.UseItem())
                nextWindow.Open(Texts.Get(Shop.playerPlayflag ? "other_playing" : "common/Item_Unusable"));
            Shop.HideDrawer();
        }

        public void OnCloseButtonPressed()
        {
            Sound.Play("Cancel");
            Close();
        }
    }
}
