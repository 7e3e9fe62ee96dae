/*
 * Stacks a logo, a tip card and a progress bar, then adds to the screen's node a DownloadGUI wired
 * to the labels and bar that it updates.
 */
namespace Brisomar.Core;

/// <summary>Builds the loading screen.</summary>
public static class DownloadLayout
{
    public static DownloadGUI Build()
    {
        Box screen = Ui.Screen("DownloadGUI", Depth.System);
        screen.Backdrop();
        screen.Sprite("Logo", SharedSprites.Logo).Dock(Anchor.Top, 0, 150);
        Sprite card = screen.Card("Tip", 480, 200).At(0, -70);
        card.Header("dl/title");
        Sprite bar = screen.Glass("Progress", 480, 56, Surfaces.Round).Below(card, gap: 24);
        // The bar is built with the same maxScale that IncreaseBar multiplies by the fraction, so
        // 0.5 gives 15.25.
        return screen.Node.Add(new DownloadGUI
        {
            message = card.Label("Message", Styles.Body, 430, 110).Dock(Anchor.Center),
            loadBarObject = bar.Track("Track", 360, 20).Dock(Anchor.Left, 20).StretchBar(Tone.Sun, DownloadGUI.maxScale).Node,
            percentNum = bar.Label("Percent", Styles.Strong.Light(), 70, align: TextAlign.Right).Dock(Anchor.Right, 20),
        });
    }
}
