/*
 * Builds the tiles of each kind of goods and returns the components through which the shop fills
 * them. Tile makes the common part, a hidden panel with highlight, picture, name and price, and
 * the other methods move those parts and add their own buttons. Pack serves both the consumables
 * and the balls that are sold. Choice and Mark put a button or a tick at the foot of a tile, where
 * they share one place.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the tiles that stand side by side on the shop's card. All start hidden.</summary>
internal static class TileLayout
{
    public const float Gap = 9;

    private const float Width = 158;
    private const float Height = 248;
    private const float Radius = 18;
    private const float PictureSize = 108;
    private const float PackPictureSize = 86;
    /// <summary>
    /// Leaves 8 on each side of the tile: 158 - 16 = 142.
    /// </summary>
    private const float ButtonWidth = Width - 16;
    private const float ButtonHeight = 46;
    /// <summary>
    /// Measured from the tile's middle, as the other places are. The price is 24 high and so spans
    /// -62 to -38, while a button docked 8 above the bottom ends at -124 + 8 + 46 = -70, which
    /// leaves 8 between them.
    /// </summary>
    private const float PriceY = -50;

    /// <summary>A sunken place the size of a tile, with a faint mark of what could stand there.</summary>
    public static SpriteImage EmptySlot(string icon) =>
        Surfaces.Well(Width, Height, Radius).With(Icons.Get(icon, 64, Palette.Line), 0, 20);

    /// <summary>The places of the rows, to be made before the rows so that they lie behind them.</summary>
    public static Sprite[] Slots(Box shelf) =>
        [.. Enumerable.Range(0, CustomizeScreen.NUM_ROWS).Select(row => shelf.Sprite($"Slot{row}", null, Width, Height))];

    public static ItemRow[] Items(Box shelf, int count) => [.. Enumerable.Range(0, count).Select(row => Item(shelf, row))];

    /// <summary>
    /// The row number is also the ball's number, so row 0 is the ball without a pack.
    /// </summary>
    public static BallRow[] Balls(Box shelf) =>
        [.. Enumerable.Range(0, CustomizeScreen.NUM_ROWS).Select(row => Ball(shelf, row))];

    public static PackRow[] Consumables(Box shelf) =>
    [
        .. Enumerable.Range(0, CustomizeScreen.NUM_ROWS)
            .Select(row => Pack(Tile(shelf, $"Row{row}"), ButtonWidth, Anchor.Bottom)),
    ];

    public static ClubWindow ClubSet(Box shelf)
    {
        const float TextWidth = 296, TextX = 82;
        ShopTile tile = Tile(shelf, "ClubWindow", ShopLayout.InnerWidth);
        // The middle of a column of ordinary tile width that starts 6 inside the wide tile. With
        // an InnerWidth of 558, for example, left is -200 + 6 = -194, so the column starts at -273
        // and the tile at -279.
        float left = (Width - ShopLayout.InnerWidth) / 2 + 6;
        tile.thumbnail.At(left, 44).Fit = new Vector2(148);
        tile.itemName.At(TextX, 94).Fit = new Vector2(TextWidth, 34);
        Ui.In(tile.priceTag).At(left, PriceY);
        // A box of ordinary tile size, so that Choice and Mark, which dock to the bottom of what
        // they are given, land under the picture and not in the middle of the wide tile.
        Box actions = tile.Group("Actions", Width, Height).At(left, 0);
        return tile.Node.Add(new ClubWindow
        {
            tile = tile,
            info = tile.Nest("ClubInfo/Info/Canvas").Label("Info_jp", Styles.Caption, TextWidth, 68).At(TextX, 40),
            bars = ClubBarsLayout.Build(tile, TextWidth, gap: 12).At(TextX, -60),
            buyButton = Choice(actions, "BuyButton", "dressup/buy", Tone.Sun),
            equipButton = Choice(actions, "EquipButton", "dressup/use", Tone.Green),
            equipMark = Mark(actions, "Equipped", "dressup/in_use"),
        });
    }

    public static Sprite HairColors(Box shelf, out Node marker, out SpriteButton[] swatches)
    {
        const float SwatchSize = 58;
        Sprite tile = shelf.Panel("HairColors", Width, Height, radius: Radius).Hidden();
        tile.Text("dressup/hair_color", Styles.Strong, ButtonWidth).Dock(Anchor.Top, 18);
        tile.Text("dressup/free", Styles.Caption, ButtonWidth).Dock(Anchor.Bottom, 18);
        // Made before the grid, so that it lies behind the swatches. At 58 + 16 = 74 across it
        // shows a rim of 8 around a swatch, half of the gap to the next one.
        marker = tile.Sprite("Marker", Surfaces.Disc(Tone.Sun, SwatchSize + 16)).Node;
        Box grid = tile.Grid("Swatches", columns: 2, gap: 16);
        // The place in this array is the colour number that a press reports. Two columns take 2 *
        // 58 + 16 = 132, which fits in the 142 of a button.
        swatches =
        [
            .. Enumerable.Range(0, ItemInfoTable.HairColorCount).Select(color =>
                grid.Sprite($"HairColor{color}", Icons.Round("hair", SwatchSize, Wardrobe.HairTone(color))).Pressable()),
        ];
        return tile;
    }

    private static ItemRow Item(Box shelf, int place)
    {
        ShopTile tile = Tile(shelf, $"Row{place}");
        // The four buttons and the wearing mark lie on the same spot, so ItemRow.Offer has to pick
        // the one that shows.
        ItemRow row = tile.Node.Add(new ItemRow
        {
            tile = tile,
            colorName = tile.Sprite("Name_color", ItemSprites.ColorName(0)).At(0, -27),
            tryButton = Choice(tile, "TryButton", "dressup/try", Tone.Sea),
            buyButton = Choice(tile, "BuyButton", "dressup/buy", Tone.Sun),
            wearButton = Choice(tile, "WearButton", "dressup/wear", Tone.Green),
            takeoffButton = Choice(tile, "TakeoffButton", "dressup/take_off", Tone.Paper),
            wearing = Mark(tile, "Wearing", "dressup/wearing"),
        });
        // Comes after the row is made, because the press calls the row's own PutOn.
        tile.thumbnail.Pressable().OnPress(row.PutOn);
        return row;
    }

    private static BallRow Ball(Box shelf, int ball)
    {
        // Two halves of 142 / 2 - 2 = 69 leave 4 between them: 8 + 69 + 4 + 69 + 8 = 158.
        const float HalfWidth = ButtonWidth / 2 - 2;
        ShopTile tile = Tile(shelf, $"Row{ball}");
        // Set here as well as in Pack, because the ball that is not sold never passes through
        // Pack.
        tile.thumbnail.At(0, 58).Fit = new Vector2(PackPictureSize);
        tile.Text($"dressup/ball_effect_{ball}", Styles.Small, ButtonWidth).At(0, -27);
        // PackRow.Show turns the price on again through ShowPrice. The ball without a pack has no
        // such row, so its price stays off.
        tile.priceTag.SetActive(false);

        // A ball that is sold shares the foot of its tile between two buttons, and cannot be used until some are held.
        bool isSold = ball > 0;
        float width = isSold ? HalfWidth : ButtonWidth;
        if (isSold)
        {
            // Made before the equip button and the tick, so that either covers it when shown. It
            // is 4 lower than a button and docked 2 higher, which keeps it inside their outline.
            tile.Panel("Unavailable", width, ButtonHeight - 4, Palette.Line, Radius).Dock(Anchor.BottomRight, 8, 10)
                .Text("dressup/use", Styles.Tag.In(Palette.Muted), width - 8);
        }
        return tile.Node.Add(new BallRow
        {
            tile = tile,
            pack = isSold ? Pack(tile, HalfWidth, Anchor.BottomLeft) : null,
            mGUIBallEquip = Choice(tile, "EquipButton", "dressup/use", Tone.Green, width, Anchor.BottomRight),
            mGUIInstalling = isSold
                ? tile.Sprite("Wearing", Ticked(width)).Dock(Anchor.BottomRight, 8).Node
                : Mark(tile, "Wearing", "dressup/in_use"),
        });
    }

    /// <summary>
    /// Brings a ground of its own, unlike Mark, because it lies over the Unavailable plate of a
    /// ball that is sold.
    /// </summary>
    private static SpriteImage Ticked(float width) =>
        Surfaces.Flat(Palette.Cream, width, ButtonHeight).With(Icons.Round("check", 38, Tone.Green));

    private static PackRow Pack(ShopTile tile, float buttonWidth, Anchor buttonAnchor)
    {
        tile.thumbnail.At(0, 58).Fit = new Vector2(PackPictureSize);
        Sprite stock = tile.Plate("OwnNum", Tone.Ink, 58, 26, Surfaces.Round).Dock(Anchor.TopRight, 6);
        stock.Icon("bag", 16).Dock(Anchor.Left, 8);
        // Moved left to centre the longer line. From the tag's middle the coin starts at -41 and
        // the pack size ends at 56 + 18 = 74, so the middle of the line is near 16. The path used
        // for the pack size below must match the one that Tile nests.
        Box price = Ui.In(tile.priceTag).At(-16, PriceY);
        return tile.Node.Add(new PackRow
        {
            tile = tile,
            ownedCount = stock.Nest("Canvas/Kurai1").Label("TextKurai", Styles.Tag.Light(), 26).At(10, 0).Counting(),
            packSize = Ui.In(price.Node.Child("PriceNumber/Canvas/Kurai1"))
                .Label("TextKakeru", Styles.Tag.In(Palette.Muted), 36).At(56, -1).Counting(prefix: "x"),
            buyButton = Choice(tile, "BuyButton", "dressup/buy", Tone.Sun, buttonWidth, buttonAnchor),
        });
    }

    private static ShopTile Tile(Box shelf, string name, float width = Width)
    {
        Sprite panel = shelf.Panel(name, width, Height, radius: Radius).Hidden();
        SpriteImage chosen = Surfaces.Flat(Palette.Cream, width, Height, Radius)
            .With(Surfaces.Frame(Palette.Sun, width, Height, Radius));
        // The first child of the panel, so that the picture, name and price lie in front of it.
        Node highlight = panel.Sprite("Highlight", chosen).Hidden().Node;
        Box price = panel.Group("Price", 100, 24).At(0, PriceY);
        price.Sprite("Coin", Icons.Get("coin", 22)).At(-30, 0);
        return panel.Node.Add(new ShopTile
        {
            highlight = highlight,
            thumbnail = panel.Sprite("Thumnail", null, PictureSize, PictureSize).Dock(Anchor.Top, 7),
            itemName = panel.Sprite("Name", null, ItemSprites.NameWidth, ItemSprites.NameHeight).At(0, -7),
            priceTag = price.Node,
            price = price.Nest("PriceNumber/Canvas/Kurai1")
                .Label("TextKurai", Styles.Strong, 72, align: TextAlign.Left).At(22, 0).Counting(),
        });
    }

    private static SpriteButton Choice(
        Component tile, string name, string captionPath, Tone tone, float width = ButtonWidth, Anchor anchor = Anchor.Bottom) =>
        tile.Button(name, captionPath, tone, width, ButtonHeight).Dock(anchor, 8);

    /// <summary>
    /// Has the size and place of a full-width button, so it can stand in for one. The tick spans 8
    /// to 38 and the caption, 142 - 46 = 96 wide, spans 44 to 140.
    /// </summary>
    private static Node Mark(Component tile, string name, string captionPath)
    {
        Box mark = tile.Group(name, ButtonWidth, ButtonHeight).Dock(Anchor.Bottom, 8);
        mark.Sprite("Check", Icons.Round("check", 30, Tone.Green)).Dock(Anchor.Left, 8);
        mark.Text(captionPath, Styles.Strong.In(Palette.Rough), ButtonWidth - 46).Dock(Anchor.Right, 2);
        return mark.Node;
    }
}
