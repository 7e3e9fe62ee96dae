/*
 * Builds the drawer's nodes and wires them to an AddressItemWindow. Hide sits inside Show and
 * holds the tray and the handle, so either slide moves both. The buttons are made without pictures
 * or counts, which the drawer fills in when it starts.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the item drawer, which waits off the left edge with only its handle showing.</summary>
public static class ItemDrawerLayout
{
    private const float Y = -252;
    private const float TrayWidth = 352;
    /// <summary>
    /// Every consumable but one: the putter has no use for the hole guide, and no other club for the trial ball.
    /// </summary>
    private const int ButtonCount = SyouhiItem.TypeCount - 1;
    /// <summary>
    /// 352 + 24 = 376. Shut, the tray's right edge lies 24 to the left of the margin line; after
    /// sliding this far, its left edge lies on that line.
    /// </summary>
    private const float Travel = TrayWidth + 24;
    private const float SlideSeconds = 0.22f;

    /// <summary>The drawer's own node lies under one named "Items", so that each can be hidden without the other.</summary>
    public static AddressItemWindow Build(Box parent, ItemWindow.Manager shop)
    {
        Box root = parent.Group("Items").Group("ItemDrawer");
        // Made outside Show, so it stays in place while the tray slides.
        SpriteButton cover = root.Group("TouchCover").Pressable(grows: false).Hidden();
        Box show = root.Group("Show", 0, 0).At(0, Y);
        Box hide = show.Group("Hide");
        Sprite tray = hide.Glass("Tray", TrayWidth, 100, 20).Blocking()
            .At(Ui.Margin - Screen.Width / 2 + TrayWidth / 2 - Travel, 0);
        Box row = tray.Row("Buttons", gap: 8);
        SpriteButton handle = hide.Sprite("ItemTab", "flame_item_top").At(43 - Screen.Width / 2, 0).Pressable();
        AddressItemWindow drawer = root.Node.Add(new AddressItemWindow
        {
            showAnimation = Slide(show, Travel),
            hideAnimation = Slide(hide, 0),
            buttonSprite = handle.Sprite,
            touchCover = cover.Node,
            itemButtons = [.. Enumerable.Range(0, ButtonCount).Select(index => Button(row, index, shop))],
            manager = shop,
        });
        // Wired only now because the callbacks need the finished drawer. They are what moves it on
        // from Show to Shown and from Hide to Hidden.
        drawer.showAnimation.completed = _ => drawer.OnEndShowAnimation();
        drawer.hideAnimation.completed = _ => drawer.OnEndHideAnimation();
        handle.OnPress(drawer.OnItemWindowShowHideButtonPressed);
        // Shares the handle's action. The cover is active only once an opening has begun, so a
        // press on it can close the drawer but never open it.
        cover.OnPress(drawer.OnItemWindowShowHideButtonPressed);
        return drawer;
    }

    /// <summary>
    /// One target and one time make a single movement: Show goes to x 376, and Hide to x 0.
    /// </summary>
    private static FallBouncingAnimation Slide(Box box, float x) => box.Node.Add(new FallBouncingAnimation
    {
        targetPositions = [new Vector2(x, Y)],
        moveTimes = [SlideSeconds],
        easeType = Ease.OutQuad,
    });

    private static AddressItemWindowItem Button(Box row, int index, ItemWindow.Manager shop)
    {
        SpriteButton button = row.Card($"Item{index}", 78, 82, Surfaces.PanelRadius).Pressable();
        // No sprite yet, because which item a button holds depends on the club and is settled by
        // Initialize.
        Sprite icon = button.Sprite("Icon", null, 60, 60).At(-2, 5);
        Label count = button.Plate("Badge", Tone.Ink, 34, 24, Surfaces.Round).Dock(Anchor.BottomRight, 3, 5)
            .Label("Count", Styles.Tag.Light(), 28);
        Sprite used = button.Panel("UsedCover", 78, 82, Palette.Night.WithAlpha(0.68f), Surfaces.PanelRadius).Blocking().Hidden();
        used.Text("hud/used", Styles.Tag.Outlined(), 72);
        AddressItemWindowItem item = button.Node.Add(new AddressItemWindowItem
        {
            iconSprite = icon,
            countText = count.Counting(),
            usedCover = used.Node,
            m_BuyWindow = shop.buyWindow,
        });
        button.OnPress(item.Use);
        return item;
    }
}
