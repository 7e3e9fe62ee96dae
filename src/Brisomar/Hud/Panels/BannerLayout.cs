/*
 * Builds both turn banners, hidden, under one group and gives TurnStartAnimation the nodes and
 * labels that it fills and shows one banner at a time. The two empty groups serve only as
 * positions: once the human has holed out, a banner is moved to the first, or to the second, 90
 * units lower, while the ball is in the way.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the banners that start a turn.</summary>
public static class BannerLayout
{
    /// <summary>
    /// Build takes 84 off this width for the human's message, which leaves 246.
    /// </summary>
    public static readonly Vector2 Size = new(330, 50);

    public static TurnStartAnimation Build(Box parent)
    {
        Box root = parent.Group("TurnStart");
        Sprite ribbon = root.Sprite("HumanBanner", "flame_01").At(6, 284).Hidden().Popping();
        Sprite panel = root.Glass("OpponentBanner", 262, 72, Surfaces.Round)
            .Dock(Anchor.TopLeft, Ui.Margin, 276).Hidden().Popping();
        Sprite rim = panel.Panel("Rim", 62, 62, Color.White, Surfaces.Round).Dock(Anchor.Left, 5);
        return root.Node.Add(new TurnStartAnimation
        {
            displayTimeSeconds = HudTuning.Values.BannerSeconds,
            uiFolder = ribbon.Node,
            texture = ribbon,
            messageText = ribbon.Label("Message", Styles.Heading.Outlined(), Size.X - 84),
            npcUiFolder = panel.Node,
            npcNameText = panel.Label("Name", Styles.Strong.Light(), 170, align: TextAlign.Left).At(29, 14),
            npcMessageText = panel.Label("Message", Styles.Strong.In(Palette.Gold), 170, align: TextAlign.Left).At(29, -14),
            npcFace = [.. Enumerable.Range(0, Quib2Define.HoleMember).Select(slot => Face(rim, slot))],
            positionAfterPlayerCupIn = root.Group("PinnedPlace", 0, 0).At(0, -300).Node,
            positionAfterPlayerCupInAside = root.Group("PinnedPlaceAside", 0, 0).At(0, -390).Node,
        });
    }

    /// <summary>
    /// The portraits share one rim, and StartNpcAnimation shows the one whose index equals the
    /// player's, so slots must keep the players' order.
    /// </summary>
    private static Node Face(Sprite rim, int slot) => FacePortraits.Create(rim, $"Face{slot}", slot, 57).Hidden().Node;
}
