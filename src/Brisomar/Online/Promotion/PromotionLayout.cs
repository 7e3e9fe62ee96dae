/*
 * Builds promotional controls under a node that the caller supplies. Each method creates what the
 * player sees, adds the component that answers to it, connects the presses, and returns that
 * component rather than the button.
 */
namespace Brisomar.Online;

/// <summary>Lays out the controls that lead to our other games.</summary>
public static class PromotionLayout
{
    /// <summary>Two banners along the foot of a screen.</summary>
    public static OwnCompanyAdsCirculation Strip(Component screen)
    {
        Box row = screen.Row("Promotion").Dock(Anchor.Bottom);
        // Two slots share a longer list of banners: totalAdsCount is the number of pictures, not
        // of slots. The slots start at banner size without a sprite.
        OwnCompanyAdsCirculation strip = row.Node.Add(new OwnCompanyAdsCirculation
        {
            ads = [Slot("Banner0"), Slot("Banner1")],
            totalAdsCount = PromotionSprites.BannerCount,
        });
        // Slot and handler are paired by index, so a further slot needs a handler of its own here.
        strip.ads[0].Pressable().OnPress(strip.PressAdButton0, "Decide");
        strip.ads[1].Pressable().OnPress(strip.PressAdButton1, "Decide");
        return strip;

        Sprite Slot(string name) => row.Sprite(name, null, PromotionSprites.BannerWidth, PromotionSprites.BannerHeight);
    }

    public static OneClickView OneClick(Component parent)
    {
        SpriteButton button = parent.Sprite("OneClick", PromotionSprites.OneClick).Pressable();
        OneClickView view = button.Node.Add<OneClickView>();
        button.OnPress(view.OpenURL, "Decide");
        return view;
    }

    public static MoreGameView MoreGames(Component parent, float width)
    {
        SpriteButton button = parent.Button("MoreGamesPage", "promotion/more_games", Tone.Violet, width, icon: "globe");
        MoreGameView view = button.Node.Add<MoreGameView>();
        button.OnPress(view.OpenURL, "Decide");
        return view;
    }
}
