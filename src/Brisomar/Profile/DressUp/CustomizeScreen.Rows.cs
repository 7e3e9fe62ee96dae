/*
 * Redraws the shop for the tab and page in view. UpdatePage runs Fill over four sets of rows, and
 * Fill asks GetItemId which item belongs at each place and hands it to the Show method of that
 * set. What a row offers follows from the saved items (Owned, Worn) and from the trial in Tried.
 * SwitchWindows chooses the rows that parts are shown in, so until it has run UpdatePage has none
 * to fill. Handlers such as OnItemWearButtonPressed change that state first and then call
 * UpdatePage, since the rows do not follow it by themselves.
 */
namespace Brisomar.Profile;

// What the rows of a page show.
public sealed partial class CustomizeScreen
{
    public required ItemRow[] hairWindows;
    public required Node hairColorWindow;
    public required ClubWindow m_GUIClubWindow;
    public required BallRow[] ballWindows;
    public required PackRow[] other_itemWindows;

    /// <summary>The way to free coins, in place of the page buttons that the ball tab does not need.</summary>
    public required SpriteButton m_RewardMoveButton;

    /// <summary>
    /// The rows that parts are shown in now. A row's position here is the place that GetItemId
    /// takes, and OnPutOnButtonPressed searches this array for the try button that was pressed.
    /// </summary>
    private ItemRow[] itemWindowsArray = [];

    public static bool PartCanTakeoff(ItemTypes type) => type is ItemTypes.HATS or ItemTypes.GLASSES;

    public void UpdatePage()
    {
        ItemTypes type = DisplayedType;
        Display.windowButton.SetActive(type != ItemTypes.BALL);
        m_RewardMoveButton.Node.SetActive(type == ItemTypes.BALL && !DebugParams.Current.altStoreAppFlag);
        foreach (Sprite slot in Display.emptySlots)
            slot.SetSprite(ShopSprites.EmptySlot(currentDisplayItemType));

        // Relies on the parts standing together in ItemTypes, from TOPS to SKIN.
        Fill(itemWindowsArray, type is >= ItemTypes.TOPS and <= ItemTypes.SKIN, ShowPart);
        Fill([m_GUIClubWindow], type == ItemTypes.CLUB, ShowClubSet);
        Fill(ballWindows, type == ItemTypes.BALL, ShowBall);
        Fill(other_itemWindows, type == ItemTypes.OTHER_ITEM, ShowConsumable);

        m_GUIEquipmentClub.SetSprite(ItemSprites.Club(Worn(ItemTypes.CLUB)));
        m_GUIEquipmentBall.SetSprite(ItemSprites.Ball(Worn(ItemTypes.BALL)));
    }

    private void SwitchWindows()
    {
        // Fill only reaches the current array, so the rows of the old one would stay on screen if
        // they were not hidden before the swap.
        foreach (ItemRow row in itemWindowsArray)
            row.Node.SetActive(false);
        itemWindowsArray = ShowsHairColors ? hairWindows : Display.itemWindows;
        hairColorWindow.SetActive(ShowsHairColors);
        MarkHairColor();
    }

    /// <summary>Shows each row of a set with its item, and hides those that have none or belong to another tab.</summary>
    private void Fill<TRow>(TRow[] rows, bool isTheirTab, Action<TRow, int> show) where TRow : Component
    {
        foreach ((int place, TRow row) in rows.Index())
        {
            bool hasItem = GetItemId(out _, out int index, place) && isTheirTab;
            row.Node.SetActive(hasItem);
            if (hasItem)
                show(row, index);
        }
    }

    private void ShowPart(ItemRow row, int index)
    {
        ItemTypes type = DisplayedType;
        ItemInfoTable table = Game.Instance.itemInfoTable;
        ItemInfoTable.ItemInfo item = GetItem(type, index);
        row.tile.Show(ItemSprites.Thumbnail(table, gender, type, index), ItemSprites.Name(table, gender, type, index));
        // IsForSale is false for owned items, so characters, which are paid for at every change,
        // bypass it.
        row.tile.ShowPrice(item.price, type == ItemTypes.SKIN || IsForSale(type, index));
        row.tile.highlight.SetActive(index == OnModel(type));

        bool hasColor = type is not (ItemTypes.HAIR or ItemTypes.SKIN);
        row.colorName.Node.SetActive(hasColor);
        if (hasColor)
            row.colorName.SetSprite(ItemSprites.ColorName(item.otherTable[1]));
        row.Offer(OfferFor(type, index));
    }

    /// <summary>
    /// With an owned hat 3 worn and an unowned hat 5 being tried, row 5 offers Buy, row 3 offers
    /// Wear as the way back, and other unowned rows offer Try. Once the trial is cleared, row 3
    /// offers Takeoff; a top in its place would show Wearing.
    /// </summary>
    private ItemRow.Offers OfferFor(ItemTypes type, int index)
    {
        ItemRow.Offers sale = Tried(type) == index ? ItemRow.Offers.Buy : ItemRow.Offers.Try;

        // Every change of character is paid for, so it does not matter which ones the save lists as owned.
        if (type == ItemTypes.SKIN)
            return Worn(type) == index ? ItemRow.Offers.Wearing : sale;
        if (!Owned.IsOwned(gender, type, index))
            return sale;
        if (Worn(type) != index || Tried(type) != Nothing)
            return ItemRow.Offers.Wear;
        return PartCanTakeoff(type) ? ItemRow.Offers.Takeoff : ItemRow.Offers.Wearing;
    }

    private void ShowClubSet(ClubWindow window, int set)
    {
        bool isOwned = Owned.IsOwned(gender, ItemTypes.CLUB, set);
        bool isWorn = isOwned && Worn(ItemTypes.CLUB) == set;
        window.tile.Show(ItemSprites.Club(set), ItemSprites.ClubName(set));
        window.tile.ShowPrice(PriceOf(ItemTypes.CLUB, set), IsForSale(ItemTypes.CLUB, set));
        window.tile.highlight.SetActive(isWorn);
        window.info.Text = DescriptionOf(ItemTypes.CLUB, set);
        window.bars.Show(set);
        // Just one of these three shows: the buy button if the set is not owned, the equip button
        // if it is owned but not worn, and the mark if it is worn.
        window.buyButton.Node.SetActive(!isOwned);
        window.equipButton.Node.SetActive(isOwned && !isWorn);
        window.equipMark.SetActive(isWorn);
    }

    private void ShowBall(BallRow row, int ball)
    {
        int stock = Owned.ownedSyouhiEquipmentCount[ball];
        bool isWorn = Worn(ItemTypes.BALL) == ball;
        row.tile.Show(ItemSprites.Ball(ball), ItemSprites.BallName(ball));
        row.tile.highlight.SetActive(isWorn);
        row.pack?.Show(stock, GolfBallAddNum, PriceOf(ItemTypes.BALL, ball));
        row.mGUIInstalling.SetActive(isWorn);
        // Ball 0 can be equipped with a stock of 0, while another ball needs at least one.
        row.mGUIBallEquip.Node.SetActive(!isWorn && (stock > 0 || ball == 0));
    }

    private void ShowConsumable(PackRow row, int item)
    {
        row.tile.Show(ItemSprites.Consumable(item), ItemSprites.ConsumableName(item));
        row.Show(Owned.ownedSyouhiItemsCount[item], PackSize(ItemTypes.OTHER_ITEM, item), PriceOf(ItemTypes.OTHER_ITEM, item));
    }

    /// <summary>
    /// A price of 0 marks an item that is not sold.
    /// </summary>
    private bool IsForSale(ItemTypes type, int index) => GetItem(type, index).price != 0 && !Owned.IsOwned(gender, type, index);
}
