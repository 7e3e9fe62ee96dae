/*
 * Carries a purchase from the button press to the save. OpenPurchase records the item and its
 * price in the shared purchase fields and opens a dialog; the Yes handlers then read those fields,
 * so they are only meaningful after it. Clothes and clubs go through Pay, TakeOwnership and
 * WearPurchase, whereas balls and consumables go through BuyPack, which adds to a stock. Both
 * routes end in WearPurchase, which saves and redraws the page.
 */
namespace Brisomar.Profile;

// Paying for things. Clothes and clubs go through the confirmation dialog, and packs through the item dialogs.
public sealed partial class CustomizeScreen
{
    public const int ItemMaxNum = 99;
    public const int GolfBallAddNum = 9;

    /// <summary>Consumables are cheaper here than in the middle of a hole.</summary>
    private const float PackPriceRate = 0.9f;

    public required PackDialog m_GUIItemBuyDialog;
    public required PackDialog m_GUIItemBoughtDialog;
    public required Dialog m_GUIItemCoinNotDialog;
    public required Dialog m_GUIItemEnoughDialodg;

    /// <summary>The most that can be held of a ball or a consumable.</summary>
    public int MAXSize = ItemMaxNum;

    // The purchase in progress.
    private ItemTypes purchaseItemType;
    private int purchaseItemIndex;
    private int dialogItemPrice;
    private string selectedItemThumnail = "";
    private string selectedItemName = "";

    private bool IsBuyingPack => purchaseItemType is ItemTypes.BALL or ItemTypes.OTHER_ITEM;

    /// <summary>
    /// Compares with the current balance on every read, so the answer can change once Pay has run.
    /// </summary>
    private bool CanAfford => Game.Instance.PlayerMoney >= dialogItemPrice;

    public void OnItemPurchaseButtonPressed(int row)
    {
        Sound.Play("Decide");
        if (!GetItemId(out ItemTypes type, out int index, row))
        {
            Log.Error("購入ボタンが押されましたが値が無効です");
            return;
        }

        // The row number counts within the tab's own set of windows, so the type decides which
        // array it indexes.
        ShopTile tile = type switch
        {
            ItemTypes.OTHER_ITEM => other_itemWindows[row].tile,
            ItemTypes.BALL => ballWindows[row].tile,
            _ => itemWindowsArray[row].tile,
        };
        OpenPurchase(type, index, tile.thumbnail.SpriteName, tile.itemName.SpriteName);
    }

    public void OnClubPurchaseButtonPressed()
    {
        Sound.Play("Decide");
        // On the club tab the page index serves as the set number, just as SelectTab turns to the
        // page of the worn set.
        int set = currentPageIndex;
        OpenPurchase(ItemTypes.CLUB, set, ItemSprites.ClubThumbnail(set), ItemSprites.ClubName(set));
    }

    public void OnConfirmationDialogYesButtonPressed()
    {
        Sound.Play("Decide");
        if (!IsConfirmVariant)
            Display.confirmationDialog.Answer(isBought: CanAfford);
        else if (CanAfford)
            openBoughtDialog();
        else
            m_GUIItemCoinNotDialog.Open();

        // Every check of CanAfford must come before Pay: with 100 coins and a price of 80, the 20
        // left would make a paid purchase look unaffordable.
        if (!CanAfford)
            return;
        Pay();
        TakeOwnership();
        WearPurchase(purchaseItemIndex);
    }

    public void OnItemDialogYesButtonPressed()
    {
        Sound.Play("Decide");
        // Clothes and clubs reach this dialog only in the confirm variant. The buy dialog is left
        // open under the bought dialog here, and CloseBoughtDialog hides both.
        if (CanAfford && !IsBuyingPack)
        {
            OnConfirmationDialogYesButtonPressed();
            return;
        }

        if (CanAfford)
            BuyPack();
        else
            m_GUIItemCoinNotDialog.Open();
        m_GUIItemBuyDialog.Node.SetActive(false);
    }

    public void CloseConfirmationDialog() => Dismiss("Decide", Display.confirmationDialog);

    public void CloseConfirmationNoDialog() => Dismiss("Cancel", Display.confirmationDialog);

    public void CloseItemDialog() => Dismiss("Cancel", m_GUIItemBuyDialog);

    public void CloseBoughtDialog() => Dismiss("Decide", m_GUIItemBuyDialog, m_GUIItemBoughtDialog);

    public void CloseNotCoinDialog() => Dismiss("Decide", m_GUIItemBuyDialog, m_GUIItemCoinNotDialog);

    /// <summary>
    /// Null closes the dialogs in silence.
    /// </summary>
    public void CloseEnoughDialog() => Dismiss(null, m_GUIItemBuyDialog, m_GUIItemEnoughDialodg);

    private static void Dismiss(string? sound, params ReadOnlySpan<Component> dialogs)
    {
        if (sound is not null)
            Sound.Play(sound);
        foreach (Component dialog in dialogs)
            dialog.Node.SetActive(false);
    }

    /// <summary>How many one purchase brings; null for what is not sold in packs.</summary>
    private static int? PackSize(ItemTypes type, int index) => type switch
    {
        ItemTypes.BALL => GolfBallAddNum,
        ItemTypes.OTHER_ITEM => Game.Instance.syouhiItemProductTable.ProductTable[index].count,
        _ => null,
    };

    private static string DescriptionOf(ItemTypes type, int index) => type switch
    {
        ItemTypes.CLUB => Texts.Page("clubset_description", index),
        ItemTypes.BALL => Texts.Page("ball_description", index),
        _ => Texts.Page("item_description", index),
    };

    /// <summary>
    /// Only consumables get the reduced rate, rounded to whole coins: 120 becomes 108. Balls keep
    /// their table price.
    /// </summary>
    private int PriceOf(ItemTypes type, int index) =>
        type == ItemTypes.OTHER_ITEM ? (int)MathF.Round(GetItem(type, index).price * PackPriceRate) : GetItem(type, index).price;

    private void OpenPurchase(ItemTypes type, int index, string thumbnail, string name)
    {
        (purchaseItemType, purchaseItemIndex, dialogItemPrice) = (type, index, PriceOf(type, index));
        (selectedItemThumnail, selectedItemName) = (thumbnail, name);
        // IsBuyingPack reads purchaseItemType, so the fields above have to be set first.
        if (IsBuyingPack || IsConfirmVariant)
            m_GUIItemBuyDialog.Offer(thumbnail, name, PackSize(type, index), DescriptionOf(type, index), dialogItemPrice);
        else
            Display.confirmationDialog.Ask(thumbnail, name, dialogItemPrice);
    }

    /// <summary>
    /// Only changes the balance in memory and sets the flag; the save itself follows in
    /// WearPurchase.
    /// </summary>
    private void Pay()
    {
        Game.Instance.PlayerMoney -= dialogItemPrice;
        Game.Instance.SystemData.fastSaveFlag = true;
    }

    private void TakeOwnership()
    {
        // Clears the gender's skins before the new one is marked, so that the purchase replaces
        // the earlier skin instead of adding to it.
        if (purchaseItemType == ItemTypes.SKIN)
            Array.Clear(Owned.Table(gender, ItemTypes.SKIN));

        // The two golfers share their clubs, but not their clothes.
        Player.Gender[] owners = purchaseItemType == ItemTypes.CLUB ? Enum.GetValues<Player.Gender>() : [gender];
        foreach (Player.Gender owner in owners)
            Owned.SetIsOwned(owner, purchaseItemType, purchaseItemIndex, true);
    }

    private void BuyPack()
    {
        bool isBall = purchaseItemType == ItemTypes.BALL;
        int[] stocks = isBall ? Owned.ownedSyouhiEquipmentCount : Owned.ownedSyouhiItemsCount;
        int total = stocks[purchaseItemIndex] + PackSize(purchaseItemType, purchaseItemIndex).GetValueOrDefault();
        // A pack is taken whole or refused unpaid: with a limit of 99, 90 balls and 9 more fit
        // exactly, but 91 and 9 do not.
        if (total > MAXSize)
        {
            m_GUIItemEnoughDialodg.Open();
        }
        else
        {
            Pay();
            stocks[purchaseItemIndex] = total;
            openBoughtDialog();
        }

        // Whoever asks for a ball means to play it, even with a bag too full for more.
        WearPurchase(isBall ? purchaseItemIndex : Nothing);
    }

    /// <summary>
    /// Puts on the item, or takes off what was worn when given Nothing, as for consumables. The
    /// try-on is cleared as well, and the save comes after both, so that it includes the payment,
    /// the stock or ownership, and what is worn.
    /// </summary>
    private void WearPurchase(int index)
    {
        Worn(purchaseItemType) = index;
        Tried(purchaseItemType) = Nothing;
        Game.Instance.SaveWithCloud();
        UpdatePage();
    }

    private void openBoughtDialog()
    {
        Sound.Play("Decide");
        // A ball's picture is looked up by its index; anything else reuses the thumbnail
        // remembered by OpenPurchase.
        string icon = purchaseItemType == ItemTypes.BALL ? ItemSprites.BallThumbnail(purchaseItemIndex) : selectedItemThumnail;
        m_GUIItemBoughtDialog.Show(icon, selectedItemName, PackSize(purchaseItemType, purchaseItemIndex));
    }
}
