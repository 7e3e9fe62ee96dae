/*
 * Assembles the nodes that HouseAds puts on screen for its full-screen and banner formats.
 * FullScreen serves two kinds of card, told apart by whether a watched callback is given, and
 * leaves the timing of the rewarded one to AdCountdown.
 */
namespace Brisomar.Online;

/// <summary>Builds the game's own advertisements: a postcard from the course, and a small banner.</summary>
public static class AdCardLayout
{
    /// <summary>The postcard. With a reward to report, it has a countdown.</summary>
    public static Node FullScreen(float seconds, Action? watched, Action close)
    {
        Box screen = Ui.Screen("AdCard", Depth.System);
        screen.Backdrop().Blocking();
        screen.Rays(900).At(0, 220);
        screen.Sprite("Logo", SharedSprites.Logo).At(0, 220).Popping();
        screen.Ribbon("Slogan", "ads/slogan", Tone.Coral, 480).At(0, 10);
        // Present from the start on both kinds of card, so the player can leave before a countdown
        // ends.
        screen.RoundButton("Close", "close").Dock(Anchor.TopRight).OnPress(close, "Cancel");
        // An interstitial passes null and is complete here; seconds is then not used.
        if (watched is null)
            return screen.Node;

        Sprite card = screen.Card("Reward", 460, 290).Dock(Anchor.Bottom, 90);
        card.Sprite("Coins", "coin_thum").Dock(Anchor.Top, 20);
        // The countdown gets the very nodes it must change. The OK button starts hidden, and
        // AdCountdown reveals it at the end.
        screen.Node.Add(new AdCountdown
        {
            seconds = seconds,
            watched = watched,
            status = card.Label("Status", Styles.Heading, 420).At(0, -6),
            progress = card.Gauge("Progress", 380, 24, Tone.Sun).Dock(Anchor.Bottom, 50),
            doneButton = card.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 28).Hidden().OnPress(close, "Decide").Node,
        });
        return screen.Node;
    }

    public static Node Banner()
    {
        Box screen = Ui.Screen("AdBanner", Depth.System);
        screen.Ribbon("Slogan", "ads/slogan", Tone.Sea, 400, 50).Dock(Anchor.Bottom);
        return screen.Node;
    }
}
