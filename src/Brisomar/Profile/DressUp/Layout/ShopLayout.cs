/*
 * Builds the shop's nodes inside a given card and joins their presses to one CustomizeScreen.
 * Build makes an equipment face and a character face, fills them with tiles from TileLayout and
 * pictures named by ShopSprites, and hands the parts to the screen in one initializer.
 * BindSwitches, BindRows and BindItems attach the handlers afterwards, since these are methods of
 * the finished screen. Purse has to follow Build, because it takes the screen that Build returns
 * and uses its free coins button.
 */
namespace Brisomar.Profile;

/// <summary>
/// Lays out the shop's card, which is the same wherever the shop opens: tabs, three tiles and the page buttons.
/// </summary>
public static class ShopLayout
{
    public const float Height = 392;
    /// <summary>
    /// Leaves 10 on each side of the full width. The tab strip, the pager and the wide club tile
    /// are all cut to this width.
    /// </summary>
    public const float InnerWidth = Ui.FullWidth - 20;

    /// <summary>
    /// These heights have to agree with TileLayout's tile height of 248. The shelf starts at 58 + 2
    /// * 10 = 78, so a tile ends at 326, and the footer starts at 392 - 10 - 48 = 334, which leaves
    /// 8 between them.
    /// </summary>
    private const float StripHeight = 58;
    private const float FooterHeight = 48;
    private const float Padding = 10;

    /// <summary>
    /// The models that the shop dresses, and the pictures of the worn club set and ball that it keeps up to date.
    /// </summary>
    public sealed record Outfit(Player Man, Player Girl, Sprite ClubIcon, Sprite BallIcon);

    /// <summary>Fills <paramref name="card"/>, and puts the shop's behaviour and dialogs on <paramref name="screen"/>.</summary>
    public static CustomizeScreen Build(Component screen, Component card, Outfit outfit, Component? confirmScreen = null)
    {
        Box equipment = card.Group("EquipmentDisplay");
        // Starts hidden, so that the equipment face is the one seen first.
        Box characters = card.Group("CharaDisplay").Hidden();
        Sprite tabs = Strip(equipment);
        Box genders = Strip(characters).Row("Genders", gap: 0);
        Sprite[] equipmentSlots = TileLayout.Slots(Shelf(equipment, "Slots"));
        Sprite[] characterSlots = TileLayout.Slots(Shelf(characters, "Slots"));
        Box hairShelf = Shelf(equipment, "Hair");
        ItemRow[] hairRows = TileLayout.Items(hairShelf, CustomizeScreen.numHairRows);
        // Added to the hair shelf after the hair rows, so the colour tile comes last in that row.
        Sprite colors = TileLayout.HairColors(hairShelf, out Node marker, out SpriteButton[] swatches);

        // The initializer runs from top to bottom and makes nodes as it goes, so moving a line can
        // change what lies in front of what. It also sets the out variables of the dialogs, which
        // the lines below it use.
        CustomizeScreen shop = screen.Node.Add(new CustomizeScreen
        {
            confirmScreen = confirmScreen,
            player = outfit.Man,
            playerGirl = outfit.Girl,
            m_GUIEquipmentClub = outfit.ClubIcon,
            m_GUIEquipmentBall = outfit.BallIcon,
            itemTypeButtons = Tabs(tabs, Player.Gender.Man, gearOnly: confirmScreen is not null),
            girlItemTypeButtons = Tabs(tabs, Player.Gender.Girl, gearOnly: confirmScreen is not null),
            maleButton = genders.Sprite("Male", ShopSprites.GenderButton(Player.Gender.Man, false)).Pressable(grows: false),
            FemaleButton = genders.Sprite("Female", ShopSprites.GenderButton(Player.Gender.Girl, true)).Pressable(grows: false),
            hairWindows = hairRows,
            hairColorWindow = colors.Node,
            hairColorButtons = swatches,
            selectedHairColorBackground = marker,
            m_GUIClubWindow = TileLayout.ClubSet(Shelf(equipment, "Clubs")),
            ballWindows = TileLayout.Balls(Shelf(equipment, "Balls")),
            other_itemWindows = TileLayout.Consumables(Shelf(equipment, "Consumables")),
            m_RewardMoveButton = equipment.Button("FreeCoins", "coins/free", Tone.Green, 280, FooterHeight, "video")
                .Dock(Anchor.Bottom, Padding),
            equipmentDisplay = Display(screen, equipment, equipmentSlots),
            charaDisplay = Display(screen, characters, characterSlots),
            m_GUIItemBuyDialog = ShopDialogLayout.Offer(screen, out SpriteButton buy, out SpriteButton decline),
            m_GUIItemBoughtDialog = ShopDialogLayout.Receipt(screen, out SpriteButton thanks),
            m_GUIItemCoinNotDialog = ShopDialogLayout.Refusal(screen, "CoinNotDialog", "common/Coin_NotEnough", "coins"),
            m_GUIItemEnoughDialodg = ShopDialogLayout.Refusal(screen, "EnoughDialog", "common/Item_Enough", "bag"),
        });

        // The dialogs are made before the screen object exists, so their buttons can be joined to
        // it only here.
        buy.OnPress(shop.OnItemDialogYesButtonPressed);
        decline.OnPress(shop.CloseItemDialog);
        thanks.OnPress(shop.CloseBoughtDialog);
        shop.m_GUIItemCoinNotDialog.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(shop.CloseNotCoinDialog);
        shop.m_GUIItemEnoughDialodg.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(shop.CloseEnoughDialog);
        BindSwitches(shop);
        BindRows(shop);
        // The viewer is added only without a confirmScreen. With one, the tabs are cut down to
        // gear as well.
        if (confirmScreen is null)
            screen.Node.Add(new DressUpViewer(shop));
        return shop;
    }

    /// <summary>
    /// The player's coins, with a button that leads to more. The coin window is made too, in front of all so far.
    /// </summary>
    public static CoinPill Purse(Component parent, Component screen, CustomizeScreen shop)
    {
        // One window serves both the shop's free coins button and the plus button beside the
        // coins.
        CoinPurchaseManager coinWindow = CoinWindowLayout.Build(screen);
        shop.m_RewardMoveButton.OnPress(coinWindow.Open);

        Box purse = parent.Row("Purse", gap: 4).Dock(Anchor.Right, 0);
        CoinPill coins = purse.Coins("Coins");
        purse.RoundButton("MoreCoins", "plus", Tone.Green, 44).OnPress(coinWindow.Open);
        return coins;
    }

    private static Sprite Strip(Box display) => display.Well("Strip", InnerWidth, StripHeight, 18).Dock(Anchor.Top, Padding);

    /// <summary>
    /// Every call makes another row at the same height, so the shelves of one face lie over each
    /// other. This works because tiles start hidden, and only those of the open tab need to be
    /// shown.
    /// </summary>
    private static Box Shelf(Box display, string name) =>
        display.Row(name, TileLayout.Gap).Dock(Anchor.Top, StripHeight + 2 * Padding);

    /// <summary>
    /// The buttons keep the order of ShopSprites.Tabs. The gearOnly flag goes into the picture's
    /// name as well as the list, because gear tabs have pictures of their own.
    /// </summary>
    private static SpriteButton[] Tabs(Sprite strip, Player.Gender gender, bool gearOnly)
    {
        Box row = strip.Row($"{gender}Tabs", gap: 0);
        return
        [
            .. ShopSprites.Tabs(gearOnly).Select(tab =>
                row.Sprite(tab.ToString(), ShopSprites.TabButton(gender, tab, gearOnly)).Pressable(grows: false)),
        ];
    }

    /// <summary>
    /// Gives a face its own pager, item rows and confirmation dialog. The dialog is laid on the
    /// screen, not on the face.
    /// </summary>
    private static ShopDisplay Display(Component screen, Box display, Sprite[] slots)
    {
        Box pager = display.Group("Pager", InnerWidth, FooterHeight).Dock(Anchor.Bottom, Padding);
        // Measured from the pager's middle, the count spans 24 to 120, and the tab name, 140 wide
        // at -56, spans -126 to 14, so 10 stays free between them.
        Sprite count = pager.Panel("Count", 96, 34, radius: Surfaces.Round).At(72, 0);
        count.Label("Slash", Styles.Strong.In(Palette.Muted), 16).Showing("/");
        return display.Node.Add(new ShopDisplay
        {
            itemWindows = TileLayout.Items(Shelf(display, "Items"), CustomizeScreen.NUM_ROWS),
            confirmationDialog = ShopDialogLayout.Confirmation(screen),
            windowButton = pager.Node,
            previousButton = pager.Button("PreviousPage", null, Tone.Paper, 96, FooterHeight, "left").Dock(Anchor.Left, 0)
                .Brisk(),
            nextButton = pager.Button("NextPage", null, Tone.Paper, 96, FooterHeight, "right").Dock(Anchor.Right, 0).Brisk(),
            tabName = pager.Label("TabName", Styles.Strong, 140).At(-56, 0),
            currentPageNumberDisplay = count.Label("Page", Styles.Strong, 34).At(-22, 0).Counting(),
            maxPageNumberDisplay = count.Label("Pages", Styles.Strong.In(Palette.Muted), 34).At(22, 0).Counting(),
            emptySlots = slots,
        });
    }

    private static void BindSwitches(CustomizeScreen shop)
    {
        shop.maleButton.OnPress(shop.ChangeMale);
        shop.FemaleButton.OnPress(shop.ChangFemale);
        foreach (SpriteButton tab in shop.itemTypeButtons.Concat(shop.girlItemTypeButtons))
            tab.ButtonPressedEvent += shop.OnItemTypeButtonPressed;
        // The index is the colour number, because TileLayout.HairColors makes the swatches in that
        // order. Each turn of the loop has its own variable, so every lambda keeps its own colour.
        foreach ((int color, SpriteButton swatch) in shop.hairColorButtons.Index())
            swatch.OnPress(() => shop.OnHairColorButtonPressed(color));
    }

    /// <summary>
    /// Rows are numbered from 0 in each list, and the purchase and wear handlers are shared. Row 1
    /// can thus mean a garment, a hair style, a ball or a pack, and the handler has to know from
    /// the screen's state which one is meant.
    /// </summary>
    private static void BindRows(CustomizeScreen shop)
    {
        foreach (ShopDisplay display in (ShopDisplay[])[shop.equipmentDisplay, shop.charaDisplay])
        {
            display.previousButton.OnPress(shop.OnPageChangePreviousButtonPressed);
            display.nextButton.OnPress(shop.OnPageChangeNextButtonPressed);
            display.confirmationDialog.Bind(
                shop.OnConfirmationDialogYesButtonPressed, shop.CloseConfirmationNoDialog, shop.CloseConfirmationDialog);
            BindItems(shop, display.itemWindows);
        }
        BindItems(shop, shop.hairWindows);

        shop.m_GUIClubWindow.buyButton.OnPress(shop.OnClubPurchaseButtonPressed);
        shop.m_GUIClubWindow.equipButton.OnPress(shop.OnClubEquipButtonPressed);
        foreach ((int row, BallRow ball) in shop.ballWindows.Index())
        {
            // The first ball has no pack, and the null check then skips the whole binding.
            ball.pack?.buyButton.OnPress(() => shop.OnItemPurchaseButtonPressed(row));
            ball.mGUIBallEquip.OnPress(() => shop.OnItemWearButtonPressed(row));
        }
        foreach ((int row, PackRow pack) in shop.other_itemWindows.Index())
            pack.buyButton.OnPress(() => shop.OnItemPurchaseButtonPressed(row));
    }

    private static void BindItems(CustomizeScreen shop, ItemRow[] rows)
    {
        foreach ((int row, ItemRow item) in rows.Index())
        {
            // Joined straight to the event without a row number, unlike the three buttons below.
            item.tryButton.ButtonPressedEvent += shop.OnPutOnButtonPressed;
            item.buyButton.OnPress(() => shop.OnItemPurchaseButtonPressed(row));
            item.wearButton.OnPress(() => shop.OnItemWearButtonPressed(row));
            item.takeoffButton.OnPress(() => shop.OnItemTakeoffButtonPressed(row));
        }
    }
}
