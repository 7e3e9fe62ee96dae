/*
 * Builds the shop's dialogs and wires them together, with one entry point for items and one for
 * ability points. Each window component is added to its dialog's node with its labels and
 * follow-up windows already set, and its button handlers are attached after that. Both entry
 * points end by giving the windows in their tree an owner. Those with a manager can trade items;
 * those without one apply the points limit instead of the stock limit.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the shop's windows: those for items in a hole, and those for ability points.</summary>
public static class ItemWindowLayout
{
    /// <summary>
    /// Shared by the choice buttons and the captions over the coin figures, so a change affects
    /// both.
    /// </summary>
    private const float ButtonWidth = 196;

    public static ItemWindow.Manager Items(Component parent)
    {
        Box root = parent.Layer("ItemWindows", Depth.Dialog);
        ItemWindow.Manager manager = root.Node.Add(new ItemWindow.Manager
        {
            touchCover = root.Cover("TouchCover").Hidden().Node,
            useWindow = UseWindow(root),
            buyWindow = BuyWindow(root, window => window.OnYesButtonPressed),
        });
        // Built after the manager because it borrows the buy window's refusal notice, and before
        // the loop below so that it gets its manager there too.
        manager.confirmationWindow = ConfirmationWindow(root, manager.buyWindow.nextWindow_CoinNotEnough);
        // Hidden windows must be included: a window left without a manager throws as soon as it
        // uses Shop, and its Close would not lower the touch cover.
        foreach (ItemWindow.Window window in root.Node.GetAllInTree<ItemWindow.Window>(includeHidden: true))
            window.manager = manager;
        return manager;
    }

    /// <summary>The window that sells ability points, which reports to <paramref name="owner"/> when it closes.</summary>
    public static ItemWindow.BuyWindow Points(Component parent, StatusPts_PurchaseScreen? owner)
    {
        Box root = parent.Layer("PointWindows", Depth.Dialog);
        // The windows in this tree keep a null manager, so they need the handler that never
        // touches Shop, and Item_Enough then applies the points limit.
        ItemWindow.BuyWindow buy = BuyWindow(root, window => window.OnYesButtonPressed_Skill);
        // Open_SkillPoint does not set the picture, the pack size or the price, so they are filled
        // once here; the badge reads ×5.
        buy.itemSprite.Image = Icons.Get("star_gold", 96);
        buy.productSetCountText.Text = ItemWindow.Window.Count(ItemWindow.BuyWindow.PointAddNum);
        buy.itemPriceText.SetCoins(HudTuning.Values.AbilityPointsPrice);
        // With a null owner, Close still hides the window but reports to nobody.
        foreach (ItemWindow.Window window in root.Node.GetAllInTree<ItemWindow.Window>(includeHidden: true))
            window.manager_Point = owner;
        return buy;
    }

    private static ItemWindow.UseWindow UseWindow(Box root)
    {
        Dialog dialog = root.Dialog("UseWindow", "items/title_use", 366);
        ItemWindow.UseWindow window = dialog.Node.Add(new ItemWindow.UseWindow
        {
            itemSprite = Picture(dialog, out Label count),
            ownedItemCountText = count,
            itemNameText = Name(dialog),
            itemExplanationText = Explanation(dialog),
            nextWindow = OkWindow(root),
        });
        AddChoice(dialog, "Use", "items/use", window.OnUseButtonPressed, window.OnCloseButtonPressed);
        return window;
    }

    /// <summary>
    /// Takes a function rather than a ready handler, because the handler belongs to a window that
    /// does not exist until this method has created it.
    /// </summary>
    private static ItemWindow.BuyWindow BuyWindow(Box root, Func<ItemWindow.BuyWindow, Action> buy)
    {
        Dialog dialog = root.Dialog("BuyWindow", "items/title_buy", 476, tone: Tone.Green);
        // The figures, and the question under them, stand evenly spaced between the picture and the buttons.
        dialog.Card.Text("common/buy", Styles.Body, 420).Dock(Anchor.Bottom, 113);
        ItemWindow.BuyWindow window = dialog.Node.Add(new ItemWindow.BuyWindow
        {
            itemSprite = Picture(dialog, out Label count),
            productSetCountText = count,
            itemNameText = Name(dialog),
            itemExplanationText = Explanation(dialog),
            itemPriceText = Coins(dialog, "common/price", -106, 164),
            ownedCoinsText = Coins(dialog, "items/your_coins", 106, 164),
            nextWindow_CoinNotEnough = CoinNotEnoughWindow(root),
            Item_Enough = EnoughWindow(root),
        });
        AddChoice(dialog, "Buy", "items/buy", buy(window), window.OnNoButtonPressed);
        return window;
    }

    /// <summary>
    /// Reuses the buy window's refusal notice instead of building a second one. This dialog has no
    /// explanation label, so the coin figures sit lower than in the buy window, at 118 instead of
    /// 164.
    /// </summary>
    private static ItemWindow.BuyConfirmationWindow ConfirmationWindow(Box root, ItemWindow.CoinNotEnoughWindow tooDear)
    {
        Dialog dialog = root.Dialog("BuyConfirmationWindow", "common/buy", 430, tone: Tone.Green);
        ItemWindow.BuyConfirmationWindow window = dialog.Node.Add(new ItemWindow.BuyConfirmationWindow
        {
            itemSprite = Picture(dialog, out Label count),
            productSetCountText = count,
            itemNameText = Name(dialog),
            itemPriceText = Coins(dialog, "common/price", -106, 118),
            ownedCoinsText = Coins(dialog, "items/your_coins", 106, 118),
            nextWindow_CoinNotEnough = tooDear,
            nextWindow_ItemBought = BoughtWindow(root),
        });
        AddChoice(dialog, "Buy", "items/buy", window.OnYesButtonPressed, window.OnNoButtonPressed);
        return window;
    }

    private static ItemWindow.ItemBoughtWindow BoughtWindow(Box root)
    {
        Dialog dialog = root.Dialog("ItemBoughtWindow", "items/title_bought", 430, tone: Tone.Green);
        ItemWindow.ItemBoughtWindow window = dialog.Node.Add(new ItemWindow.ItemBoughtWindow
        {
            itemSprite = Picture(dialog, out Label count),
            productSetCountText = count,
            itemNameText = Name(dialog),
            ownedCoinsText = Coins(dialog, "items/your_coins", 0, 118),
        });
        AddOk(dialog, window.OnOkButtonPressed);
        return window;
    }

    /// <summary>
    /// Borrows the dialog's own message label, which OkWindow.Open rewrites with the reason for
    /// each refusal.
    /// </summary>
    private static ItemWindow.OkWindow OkWindow(Box root)
    {
        Dialog dialog = root.Dialog("OkWindow", "items/title_use", 280);
        ItemWindow.OkWindow window = dialog.Node.Add(new ItemWindow.OkWindow { message = dialog.Message });
        AddOk(dialog, window.OnOkButtonPressed);
        return window;
    }

    private static ItemWindow.CoinNotEnoughWindow CoinNotEnoughWindow(Box root)
    {
        Dialog dialog = Refusal(root, "CoinNotEnoughWindow", "common/Coin_NotEnough", out TextNumberCounter coins);
        ItemWindow.CoinNotEnoughWindow window = dialog.Node.Add(new ItemWindow.CoinNotEnoughWindow { ownedCoinsText = coins });
        AddOk(dialog, window.OnOkButtonPressed);
        return window;
    }

    /// <summary>
    /// Item_EnoughWindow is also an ItemWindow.Window, so the owner loops reach it; its MaxSize
    /// depends on whether they gave it a manager.
    /// </summary>
    private static Item_EnoughWindow EnoughWindow(Box root)
    {
        Dialog dialog = Refusal(root, "ItemEnoughWindow", "common/Item_Enough", out TextNumberCounter coins);
        Item_EnoughWindow window = dialog.Node.Add(new Item_EnoughWindow { CoinNumber = coins });
        AddOk(dialog, window.OnOkButtonPressed);
        return window;
    }

    /// <summary>
    /// Returns the dialog with neither window component nor button, because the callers add
    /// different window types and the OK handler comes from the window.
    /// </summary>
    private static Dialog Refusal(Box root, string name, string messagePath, out TextNumberCounter coins)
    {
        Dialog dialog = root.Dialog(name, "items/title_buy", 330, tone: Tone.Coral);
        dialog.Card.Text(messagePath, Styles.Body, 420, 56).Dock(Anchor.Top, 16);
        coins = Coins(dialog, "items/your_coins", 0, 108);
        return dialog;
    }

    /// <summary>
    /// The picture starts empty and is filled by Show or, for points, by Points. The count comes
    /// back as an out value because its badge hangs on the same well; callers use it for the pack
    /// size or for the number owned.
    /// </summary>
    private static Sprite Picture(Dialog dialog, out Label count)
    {
        Sprite well = dialog.Card.Well("Well", 132, 132).Dock(Anchor.TopLeft, 24);
        Sprite picture = well.Sprite("Picture", null, 96, 96).At(0, 4);
        count = well.Plate("Badge", Tone.Ink, 60, 30, Surfaces.Round).Dock(Anchor.Bottom, -14)
            .Label("Count", Styles.Strong.Light(), 52);
        return picture;
    }

    private static Label Name(Dialog dialog) =>
        dialog.Card.Label("Name", Styles.Heading, 274, align: TextAlign.Left).Dock(Anchor.TopRight, 22, 22);

    private static Label Explanation(Dialog dialog) =>
        dialog.Card.Label("Explanation", Styles.Body, 274, 104, TextAlign.Left).Dock(Anchor.TopRight, 22, 56);

    /// <summary>
    /// Paired columns stand at -106 and 106, which is 212 apart, so captions 196 wide leave a gap
    /// of 16 between them. A lone column uses 0.
    /// </summary>
    private static TextNumberCounter Coins(Dialog dialog, string captionPath, float x, float fromFoot)
    {
        Box column = dialog.Card.Column("Coins", gap: 4).Dock(Anchor.Bottom, x, fromFoot);
        column.Text(captionPath, Styles.Caption, ButtonWidth);
        return column.Coins("Pill", 170).Amount.Counting();
    }

    private static void AddChoice(Dialog dialog, string name, string captionPath, Action yes, Action no)
    {
        dialog.Buttons.Button("Cancel", "common/cancel", Tone.Paper, ButtonWidth).OnPress(no);
        dialog.Buttons.Button(name, captionPath, Tone.Sun, ButtonWidth).OnPress(yes);
    }

    /// <summary>
    /// The OK handlers play no sound of their own, unlike those of the buy and use windows, so the
    /// press is given the name "Decide" here.
    /// </summary>
    private static void AddOk(Dialog dialog, Action ok) =>
        dialog.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(ok, "Decide");
}
