namespace Brisomar.Results;

/// <summary>Lays out the notice of the welcome gift. It starts hidden.</summary>
public static class BenefitsRewardLayout
{
    public const int Coins = 1000;

    /// <param name="closed">Runs after OK has hidden the notice.</param>
    public static BenefitsReward Build(Node parent, Action? closed = null)
    {
        Dialog notice = Ui.In(parent).Dialog(nameof(BenefitsReward), "result/gift", height: 470, tone: Tone.Sun);

        // Low on the screen, over the golfer who stands there and the prompt below, and clear of the name above.
        notice.Card.Dock(Anchor.Bottom, 26);
        notice.Card.Rays(220).At(0, 76);
        notice.Card.Icon("coins", 130).At(0, 82);
        notice.Card.Label("Coins", Styles.Huge.Festive(Tone.Sun), 320).At(0, -16).Showing(CoinText.Gain(Coins));
        notice.Card.Text("result/gift_message", Styles.Body, 420, 64).At(0, -96);
        notice.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(Close, "Decide");
        return notice.Node.Add(new BenefitsReward { BenefitsRewardCoin = Coins });

        void Close()
        {
            notice.Close();
            closed?.Invoke();
        }
    }
}
