/*
 * Builds the coin offer and the thank-you notice from one template, Offer, and gives their nodes
 * to a CoinPurchaseManager that shows and hides them. Balance is a separate line, used in both
 * dialogs and open to other screens.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the coin window and the notice that follows an advertisement.</summary>
public static class CoinWindowLayout
{
    private const float Height = 480;

    public static CoinPurchaseManager Build(Component parent)
    {
        Box root = parent.Group("CoinPurchaseManager");
        Dialog window = Offer(root, "CoinWindow", "coins/free", "coins/offer");
        // The text and the button share one slot: when the manager hides the button because no
        // advertisement is ready, the text is what remains.
        Box slot = window.Buttons.Group("Slot", 300, Ui.ButtonHeight);
        slot.Text("coins/none_ready", Styles.Caption, 280);
        SpriteButton watch = slot.Button("Watch", "coins/watch", Tone.Sun, 300, icon: "video");

        Dialog notice = Offer(root, "RewardNotice", "coins/thanks", "coins/paid");
        notice.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(notice.Close, "Decide");

        // The manager requires all three nodes, so it comes after both dialogs, and the close
        // button, which needs the manager, comes after it.
        CoinPurchaseManager manager = root.Node.Add(
            new CoinPurchaseManager { windowObj = window.Node, rewardButton = watch.Node, rewardObj = notice.Node });
        watch.OnPress(CoinPurchaseManager.PushRewardCoin);
        window.AddCloseButton().OnPress(manager.Close);
        return manager;
    }

    /// <summary>A line that always tells how many coins the player has.</summary>
    public static Box Balance(Component parent)
    {
        Box line = parent.Row("Balance");
        line.Text("items/your_coins", Styles.Caption, 110, align: TextAlign.Right);
        // CoinSetter writes to the label on its own node, so it is added to the amount's node, not
        // the pill's.
        line.Coins("Pill", 160).Amount.Node.Add<CoinSetter>();
        // Matches the 110 of the caption on the other side, which keeps the pill in the middle of
        // the line.
        line.Space(110);
        return line;
    }

    private static Dialog Offer(Box root, string name, string titlePath, string messagePath)
    {
        Dialog dialog = root.Dialog(name, titlePath, Height, tone: Tone.Green);
        dialog.Card.Rays(190, Palette.Sun).At(-66, 82);
        dialog.Card.Icon("coins", 110).At(-66, 82);
        dialog.Card.Label("Amount", Styles.Huge.In(Tone.Sun.Foot),
            160).Showing(CoinText.Gain(CoinPurchaseManager.RewardCoins)).At(86, 82);
        dialog.Card.Label("Message", Styles.Body, 420,
            56).Showing(Texts.Format(messagePath, CoinText.Of(CoinPurchaseManager.RewardCoins)))
            .At(0, -38);
        Balance(dialog.Card).At(0, -104);
        return dialog;
    }
}
