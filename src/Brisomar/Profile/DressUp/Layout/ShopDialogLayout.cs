/*
 * Builds the confirmation, offer, receipt and refusal dialogs from a few shared pieces. The first
 * three have one height and keep the picture, the name and the line of coins at the same spots,
 * measured from the middle with up as positive. Confirmation and Pack attach the component that
 * runs the dialog and give it the parts it fills in later, while Refusal returns a plain dialog
 * with a fixed message. Backdrops are built before the pictures, so that they lie behind them.
 */
namespace Brisomar.Profile;

/// <summary>
/// Lays out the dialogs of a purchase. Each dims and blocks the shop, so that no page turns under an open question.
/// </summary>
public static class ShopDialogLayout
{
    private const float Height = 568;
    private const float TextWidth = 420;
    private const float ButtonWidth = 196;
    private const float PictureSize = 160;
    /// <summary>
    /// The plinth, 180 high, spans 26 to 206 around this height. The name, 38 high at −8, reaches
    /// up to 11, which leaves 15 between them.
    /// </summary>
    private const float PictureY = 116;

    public static ConfirmationDialog Confirmation(Component parent)
    {
        Dialog dialog = parent.Dialog("ConfirmationDialog", "items/title_buy", Height, tone: Tone.Green);
        // Three pages lie on one card, and the component gets the node of each. The picture and
        // the name belong to the card instead, so one pair serves all three.
        Box question = dialog.Card.Group("Dialog0");
        Box thanks = dialog.Card.Group("Dialog1");
        Box refusal = dialog.Card.Group("DialogMoneyIsInsufficient");
        Plinth(question);
        Plinth(refusal);
        Celebrate(thanks);
        question.Text("common/buy", Styles.Body, TextWidth).At(0, -70);
        refusal.Text("common/Coin_NotEnough", Styles.Strong.In(Palette.Coral), TextWidth).At(0, -70);
        CoinWindowLayout.Balance(refusal).At(0, -136);
        (SpriteButton yes, SpriteButton no) = Choice(question);

        return dialog.Node.Add(new ConfirmationDialog
        {
            dialog0 = question.Node,
            dialog1 = thanks.Node,
            dialogMoneyIsInsufficient = refusal.Node,
            itemThumnail = dialog.Card.Sprite("ItemThumnail", null, PictureSize, PictureSize).At(0, PictureY),
            itemName = Name(dialog.Card),
            priceText = Price(question, "Price"),
            yesButton = yes,
            noButton = no,
            okButtons = [Ok(thanks), Ok(refusal)],
        });
    }

    public static PackDialog Offer(Component parent, out SpriteButton yes, out SpriteButton no)
    {
        Dialog dialog = parent.Dialog("BuyDialog", "items/title_buy", Height, tone: Tone.Green);
        Box frame = dialog.Card.Group("Frame");
        Plinth(frame);
        PackDialog offer = Pack(dialog, frame, out Box canvas);
        // The explanation and the price are set only for an offer; a receipt leaves both fields
        // unset.
        offer.itemExplanationText = canvas.Label("ItemExplanationText", Styles.Body, TextWidth, 58).At(0, -66);
        offer.priceNumber = Price(canvas, "PriceNumber");
        (yes, no) = Choice(frame);
        return offer;
    }

    public static PackDialog Receipt(Component parent, out SpriteButton ok)
    {
        Dialog dialog = parent.Dialog("BoughtDialog", "items/title_buy", Height, tone: Tone.Green);
        Box frame = dialog.Card.Group("Frame");
        Celebrate(frame);
        ok = Ok(frame);
        return Pack(dialog, frame, out _);
    }

    /// <summary>A dialog that says why not. Its button is the caller's to add.</summary>
    public static Dialog Refusal(Component parent, string name, string messagePath, string icon)
    {
        Dialog dialog = parent.Dialog(name, "items/title_buy", 360, tone: Tone.Coral);
        dialog.Card.Sprite("Icon", Icons.Round(icon, 92, Tone.Stone)).Dock(Anchor.Top, 24);
        dialog.Card.Nest("Frame/ItemWindowCanvas").Label("Message", Styles.Body, TextWidth, 60).Saying(messagePath).At(0, -42);
        return dialog;
    }

    private static PackDialog Pack(Dialog dialog, Box frame, out Box canvas)
    {
        canvas = frame.Group("ItemWindowCanvas");
        // The icon is 136 wide and ends at 68. The count, 70 wide around 112, stands beside it
        // from 77 to 147, still within the plinth's edge at 160.
        return dialog.Node.Add(new PackDialog
        {
            itemIcon = frame.Sprite("ItemIcon", null, PictureSize * 0.85f, PictureSize * 0.85f).At(0, PictureY),
            itemName = Name(frame),
            itemCountText = canvas.Label("ItemCountText", Styles.Display, 70).At(112, PictureY - 50),
        });
    }

    private static void Plinth(Box page) => page.Panel("Plinth", 320, 180, radius: Surfaces.CardRadius).At(0, PictureY);

    private static void Celebrate(Box page)
    {
        page.Rays(212, Palette.Sun).At(0, PictureY);
        page.Text("dressup/bought", Styles.Heading.In(Palette.Rough), TextWidth).At(0, -68);
        CoinWindowLayout.Balance(page).At(0, -136);
    }

    private static Sprite Name(Component parent) => parent.Sprite("ItemName", null, TextWidth, 38).At(0, -8);

    private static TextNumberCounter Price(Box page, string name)
    {
        Box line = page.Row(name).At(0, -136);
        line.Text("common/price", Styles.Caption, 110, align: TextAlign.Right);
        TextNumberCounter price = line.Coins("Pill", 160).Amount.Counting();
        // Balances the caption's 110 on the other side, which keeps the coins in the middle of the
        // row.
        line.Space(110);
        return price;
    }

    /// <summary>
    /// The row fills in the order of building, so Cancel is made first to stand before Yes, though
    /// Yes is returned first. The buttons take 196 + 14 + 196 = 406, just inside TextWidth.
    /// </summary>
    private static (SpriteButton Yes, SpriteButton No) Choice(Box page)
    {
        Box buttons = page.Row("Buttons", gap: 14).Dock(Anchor.Bottom, 24);
        SpriteButton no = buttons.Button("No", "common/cancel", Tone.Paper, ButtonWidth);
        return (buttons.Button("Yes", "dressup/buy", Tone.Sun, ButtonWidth), no);
    }

    private static SpriteButton Ok(Box page) => page.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 24);
}
