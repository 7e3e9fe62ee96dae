namespace Brisomar.Results;

/// <summary>Lays out the prize of a finished tournament. It starts hidden.</summary>
public static class TournamentRewardLayout
{
    private const float ViewWidth = 432;

    /// <param name="closed">Runs after OK has hidden the screen.</param>
    public static TournamentReward Build(Node parent, Action? closed = null)
    {
        Box screen = Ui.In(parent).Layer(nameof(TournamentReward), Depth.Dialog).Hidden();
        screen.Dim();
        (Sprite card, TournamentReward.Panel withTrophy) = Panel(screen, "Trophy", 680, Tone.Sun, Close, celebrates: true);
        card.Rays(300).At(0, 146);
        Sprite trophy = card.Sprite("Trophy", null, 210, 210).At(0, 146);

        // A place without a trophy still shows where it was played, as large as the trophy would stand.
        (Sprite plainCard, TournamentReward.Panel plain) = Panel(screen, "Plain", 590, Tone.Sea, Close);
        Sprite view = plainCard.Sprite("View", null, ViewWidth, ViewWidth * Scenery.BannerAspect).Dock(Anchor.Top, 18);
        return screen.Node.Add(new TournamentReward
        {
            m_RewardInGUI = withTrophy,
            m_RewardOutGUI = plain,
            m_TrophySprite = trophy,
            m_ViewSprite = view,
        });

        void Close()
        {
            screen.Node.SetActive(false);
            closed?.Invoke();
        }
    }

    /// <param name="celebrates">Whether paper falls round the card: made first, so that it falls behind the card's words.</param>
    private static (Sprite Card, TournamentReward.Panel Texts) Panel(
        Box screen, string name, float height, Tone tone, Action close, bool celebrates = false)
    {
        Sprite card = screen.Card(name, 480, height).Popping().Hidden();
        if (celebrates)
            Confetti.AddTo(card);
        Label title = card.Header(null, tone);
        AddButtons(card, close);
        Label message = card.Label("Message", Styles.Body, 430, 96).Dock(Anchor.Bottom, 104);

        Box tiles = card.Row("Figures", gap: 8).Dock(Anchor.Bottom, 216);
        Sprite rank = tiles.Panel("Rank", 216, 124, radius: 16);
        rank.Text("result/prize_rank", Styles.Tag, 190).At(0, 40);
        Sprite reward = tiles.Panel("Reward", 216, 124, Palette.Cream, 16);
        reward.Text("result/prize_reward", Styles.Tag, 190).At(0, 40);
        reward.Icon("coins", 56).At(-68, -14);
        return (card, new TournamentReward.Panel(
            card.Node,
            title,
            rank.Label("Number", Styles.Huge, 110, align: TextAlign.Right).At(-42, -14),
            rank.Label("Suffix", Styles.Heading, 70, align: TextAlign.Left).At(52, -24),
            reward.Label("Coins", Styles.Display, 130).At(30, -14),
            message));
    }

    // In a shared picture, the logo stands where the buttons were.
    private static void AddButtons(Sprite card, Action close)
    {
        Box buttons = card.Row("Buttons", gap: 14).Dock(Anchor.Bottom, 24);
        SocialShare share = card.Node.Add(new SocialShare
        {
            okButton = buttons.Node,
            logo = card.Sprite("Logo", SharedSprites.Logo, 180, 92).Dock(Anchor.Bottom, 10).Hidden().Node,
            closeReward = close,
        });
        buttons.Button("Share", "share/share", Tone.Sea, icon: "share").OnPress(share.OnPressShareButton, "Decide");
        buttons.Button("OK", "common/ok", Tone.Sun).OnPress(close, "Decide");
    }
}
