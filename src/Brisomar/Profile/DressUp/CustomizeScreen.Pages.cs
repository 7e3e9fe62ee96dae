namespace Brisomar.Profile;

// Tabs and pages, and which item stands in which row.
public sealed partial class CustomizeScreen
{
    public const int NUM_ROWS = 3;
    public const string BUTTON_ON_SPRITE_SUFFIX = "_on";

    // The first pages of the hair tab give their last row to the colours.
    public const int numHairRows = 2;
    private const int numHairPages = 3;
    private const int numHairs = numHairPages * numHairRows;

    /// <summary>The man's and the girl's tab buttons, by <see cref="ItemDisplayTypes"/>.</summary>
    public required SpriteButton[] itemTypeButtons, girlItemTypeButtons;

    public int currentPageIndex;

    private int pageCount;

    /// <summary>The next tab is chosen by the screen itself, and so in silence.</summary>
    private bool inFastLocker = true;

    private bool ShowsHairColors => currentDisplayItemType == ItemDisplayTypes.HAIR_AND_SKIN && currentPageIndex < numHairPages;

    private ItemTypes DisplayedType => currentDisplayItemType switch
    {
        ItemDisplayTypes.CLUB => ItemTypes.CLUB,
        ItemDisplayTypes.BALL => ItemTypes.BALL,
        ItemDisplayTypes.OTHER_ITEM => ItemTypes.OTHER_ITEM,
        ItemDisplayTypes.TOPS => ItemTypes.TOPS,
        ItemDisplayTypes.BOTTOMS => ItemTypes.BOTTOMS,
        ItemDisplayTypes.GLOVE => ItemTypes.GLOVE,
        ItemDisplayTypes.HATS => ItemTypes.HATS,
        ItemDisplayTypes.GLASSES => ItemTypes.GLASSES,
        ItemDisplayTypes.HAIR_AND_SKIN => ItemTypes.HAIR,
        ItemDisplayTypes.CHARACTER => ItemTypes.SKIN,
        _ => ItemTypes.NUM_ITEM_TYPES,
    };

    private int[] DisplayOrder =>
        Game.Instance.itemInfoTable.GetItemDisplayTables(gender).ElementAtOrDefault((int)DisplayedType) ?? [];

    public static int GetCurrentPageWindowCount(int total, int rowsPerPage) => (total + rowsPerPage - 1) / rowsPerPage;

    public SpriteButton[] GetItemTypeButtons() => gender == Player.Gender.Man ? itemTypeButtons : girlItemTypeButtons;

    /// <summary>Finds the item in a row of the present page; false when the row is empty.</summary>
    public bool GetItemId(out ItemTypes itemType, out int index, int row)
    {
        int position = DisplayedType == ItemTypes.HAIR ? ComputeHairAndSkinRenban(row) : currentPageIndex * NUM_ROWS + row;
        int[] order = DisplayOrder;
        bool found = position < order.Length;
        (itemType, index) = found ? (DisplayedType, order[position]) : (ItemTypes.NUM_ITEM_TYPES, Nothing);
        return found;
    }

    /// <summary>A row's position in the list of hair styles; 0 on any other tab.</summary>
    public int ComputeHairAndSkinRenban(int row) =>
        DisplayedType != ItemTypes.HAIR ? 0
        : ShowsHairColors ? currentPageIndex * numHairRows + row
        : numHairs + (currentPageIndex - numHairPages) * NUM_ROWS + row;

    public void OnItemTypeButtonPressed(SpriteButton source) =>
        SelectTab((ItemDisplayTypes)Array.IndexOf(GetItemTypeButtons(), source));

    public void OnPageChangePreviousButtonPressed() => PressPageButton(-1);

    public void OnPageChangeNextButtonPressed() => PressPageButton(1);

    /// <summary>Turns the page, round the ends. Whatever was being tried on comes off.</summary>
    public void OnPageChangeButtonPressed(int delta)
    {
        currentPageIndex = pageCount == 0 ? 0 : (currentPageIndex + delta + pageCount) % pageCount;
        Display.currentPageNumberDisplay.SetNum(currentPageIndex + 1);
        Array.Fill(currentTriedParts, Nothing);
        InitModel();
        SwitchWindows();
        UpdatePage();
    }

    private void PressPageButton(int delta)
    {
        OnPageChangeButtonPressed(delta);
        Sound.Play("Decide");
    }

    private void SelectTab(ItemDisplayTypes tab)
    {
        if (!inFastLocker)
            Sound.Play("Decide");
        inFastLocker = false;

        foreach ((int index, SpriteButton button) in GetItemTypeButtons().Index())
        {
            string plain = button.Sprite.SpriteName.Replace(BUTTON_ON_SPRITE_SUFFIX, "");
            button.Sprite.SetSprite(index == (int)tab ? plain + BUTTON_ON_SPRITE_SUFFIX : plain);
        }
        OpenTab(tab);
        if (IsConfirmVariant && tab == ItemDisplayTypes.CLUB)
            OnPageChangeButtonPressed(Worn(ItemTypes.CLUB));
    }

    private void OpenTab(ItemDisplayTypes tab)
    {
        currentDisplayItemType = tab;
        Display.tabName.Text = ShopSprites.TabCaption(tab);
        UpdateMaxPageNumberDisplay();
        OnPageChangeButtonPressed(-currentPageIndex);
    }

    private void UpdateMaxPageNumberDisplay()
    {
        pageCount = DisplayedType == ItemTypes.HAIR
            ? numHairPages + GetCurrentPageWindowCount(DisplayOrder.Length - numHairs, NUM_ROWS)
            : GetCurrentPageWindowCount(DisplayOrder.Length, NUM_ROWS);
        Display.maxPageNumberDisplay.SetNum(pageCount);
    }

    /// <summary>Shows the gender's own tab buttons and, where there are tabs to be seen, opens the first.</summary>
    private void ChangeSpriteGender()
    {
        SpriteButton[] own = GetItemTypeButtons();
        foreach (SpriteButton button in itemTypeButtons.Concat(girlItemTypeButtons))
            button.Node.SetActive(own.Contains(button));
        if (!typeChangeFlag)
            SelectTab(IsConfirmVariant ? ItemDisplayTypes.BALL : ItemDisplayTypes.TOPS);
    }
}
