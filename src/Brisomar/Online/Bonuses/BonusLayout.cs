/*
 * Builds two screens in code and wires each to its behaviour: the coin present to PresentDialog,
 * the week's card and prize card to LoginBonusManager. AddTo makes the presents first, because the
 * login bonus holds a reference to them and waits for them to finish, but adds them to the scene
 * second. The tiles come from DailyPrize.Week, the same table that the manager pays from, so a
 * change there alters both what is shown and what is given.
 */
namespace Brisomar.Online;

/// <summary>Lays out the presents and the login bonus, which stay hidden until the backend has something to give.</summary>
public static class BonusLayout
{
    /// <summary>
    /// Both the tiles and the manager take this size, so the card promises what is paid. FIVE has
    /// the value 4 and counts as 5 steps: a coin day with one share gives 1 × 5 × 100 = 500, one
    /// with two shares 1,000.
    /// </summary>
    private const LoginBonusManager.ITEM_NUM PrizeSize = LoginBonusManager.ITEM_NUM.FIVE;
    private const float CardWidth = 496;
    private const float TileWidth = 110;
    private const float TileGap = 8;
    /// <summary>
    /// Days 0 to 3 go in the first row and 4 to 6 in the second. Both rows come out 464 wide: four
    /// tiles and three gaps, or two tiles, two gaps and the last tile of 228. That leaves 16 on
    /// each side of the card.
    /// </summary>
    private const int DaysInFirstRow = 4;

    public static void AddTo(Scene scene)
    {
        PresentDialog presents = Presents();

        // The bonus comes first: its request is the one that the presents wait for.
        scene.Add(LoginBonus(presents).Node);
        scene.Add(presents.Node);
    }

    private static PresentDialog Presents()
    {
        Box root = Ui.Screen("Presents");
        Dialog dialog = root.Dialog("Present", titlePath: null, height: 580, tone: Tone.Coral);
        Sprite card = dialog.Card;
        card.Rays(250).At(0, 102);
        card.Sprite("Gift", Icons.Round("gift", 136, Tone.Coral)).At(0, 102);
        Sprite amount = card.Panel("Amount", 280, 72, Palette.Cream, Surfaces.Round).At(0, -48);
        amount.Icon("coin", 56).Dock(Anchor.Left, 10);

        SpriteButton ok = dialog.Buttons.Button("OK", "common/ok", Tone.Sun, 240);
        // The behaviour sits on the screen's root, not on the dialog that it shows and hides, so
        // closing the dialog does not switch off the node that its routines start from.
        PresentDialog presents = root.Node.Add(new PresentDialog
        {
            presentDialog = dialog.Node,
            m_SpriteTitle = dialog.Title.Sprite("Picture", null, 340, 38),
            m_AutoTextSetter = card.Label("Message", Styles.Body, 420, 92).Below(amount).Paged(),
            OkButton = ok.Node,
            m_CoinNum = amount.Label("Coins", Styles.Display, 180).At(20, 0),
        });
        Confetti.AddTo(card);
        ok.OnPress(presents.closeDialog);
        return presents;
    }

    private static LoginBonusManager LoginBonus(PresentDialog presents)
    {
        Box root = Ui.Screen("LoginBonus", Depth.Dialog);
        Box list = root.Group("Week").Hidden();
        list.Dim();
        Sprite week = list.Card("Card", CardWidth, 440).At(0, 166).Popping();
        week.Header("bonus/title", Tone.Sea);
        week.Text("bonus/about", Styles.Caption, CardWidth - 32).Dock(Anchor.Top, 14);
        Box rows = week.Column("Days", TileGap).Dock(Anchor.Bottom, 16);
        (Box first, Box second) = (rows.Row("First", TileGap), rows.Row("Second", TileGap));
        // The stamps must stay in the order of the week, since LoginBonusManager finds a day's
        // stamp by its index.
        Node[] stamps = [.. DailyPrize.Week.Select((prize, day) => Day(day < DaysInFirstRow ? first : second, day, prize))];

        Sprite card = root.Card("Prize", CardWidth, 310).At(0, -226).Popping().Hidden();
        card.Rays(200).At(-134, 44);
        Box words = card.Column("Words", gap: 8, TextAlign.Left).At(96, 44);
        words.Badge("Today", "bonus/today", Tone.Coral, 170, 32);
        LoginBonusManager bonus = root.Node.Add(new LoginBonusManager
        {
            loginBonusList = list.Node,
            loginBonusDialog = card.Node,
            getLog = stamps,
            itemName = words.Label("Name", Styles.Heading, 256, 44, TextAlign.Left),
            doubleGetLog = words.Text("bonus/in_bag", Styles.Caption, 256, 44, TextAlign.TopLeft).Node,
            itemSprite = card.Sprite("Picture", null, 128, 128).At(-134, 44),
            itemNumStatus = PrizeSize,
            presentDialog = presents,
        });
        // One press closes both cards, as closeDialog hides the week along with the prize. The
        // prize itself has been paid by then.
        card.Button("OK", "common/ok", Tone.Sun, 240).Dock(Anchor.Bottom, 24).OnPress(bonus.closeDialog, "Coin");
        return bonus;
    }

    /// <summary>Adds a day's tile, and returns its stamp. The last day fills the rest of its row.</summary>
    private static Node Day(Box row, int day, DailyPrize prize)
    {
        const float height = 152;
        bool isLast = day == DailyPrize.Week.Length - 1;
        float width = isLast ? 2 * TileWidth + TileGap : TileWidth;
        Sprite tile = row.Panel($"Day{day}", width, height, isLast ? Palette.Cream : Palette.Mist, 16);
        tile.Label("Day", Styles.Tag.In(Palette.Muted), 90).Dock(Anchor.Top, 9).Showing(Texts.Format("bonus/day", day + 1));
        tile.Sprite("Picture", prize.SpriteName, 74, 74).At(0, 2);
        tile.Label("Amount", Styles.Strong, 90).Dock(Anchor.Bottom, 9).Showing(prize.Amount(PrizeSize));

        // The frame is as large as the tile and lies over it. It is not hidden here: the manager's
        // OnEnable clears the stamps before anything is shown.
        Sprite stamp = tile.Sprite("Stamp", Surfaces.Frame(Palette.Fairway, width, height, 16));
        stamp.Sprite("Check", Icons.Round("check", 44, Tone.Green)).At(28, -22);
        return stamp.Node;
    }
}
