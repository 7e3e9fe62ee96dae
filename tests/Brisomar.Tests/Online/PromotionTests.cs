/*
 * Checks which two banners the promotion strip shows for a saved index, which page a click opens,
 * and how a saved click count is read. Stage builds a hidden strip with test addresses and a
 * browser that records into a list. It then shows the strip, so that the tests can compare
 * sprites, save data and opened addresses.
 */
namespace Brisomar.Tests;

public sealed class PromotionTests
{
    private static readonly Addresses Pages = Addresses.Current with
    {
        InformationSite = "https://example.com/",
        BannerPages = ["putt_", "bay_", "shop_", "band_", "trail_", "darts_", "all"],
    };

    /// <summary>
    /// The seven pages make the index wrap: saved 5 shows 5 and 6 and leaves (5 + 2) % 7 = 0, saved
    /// 6 shows 6 and 0 and leaves 1. A negative index counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "ad00_en", "ad01_en", "https://example.com/putt_en.html", 2)]
    [InlineData(-4, "ad00_en", "ad01_en", "https://example.com/putt_en.html", 2)]
    [InlineData(5, "ad06_en", "moregames_en", "https://example.com/darts_en.html", 0)]
    [InlineData(6, "moregames_en", "ad00_en", "https://example.com/all.html", 1)]
    public void TheStripShowsTheSavedBannersAndEachOpensItsOwnPage(
        int saved, string first, string second, string firstPage, int next)
    {
        var opened = new List<Uri>();
        using GameDriver game = Stage(saved, opened);

        Assert.Equal([first, second], game.FindShown("Promotion/Banner0").Concat(game.FindShown("Promotion/Banner1"))
            .Select(banner => banner.Require<Sprite>().SpriteName));
        Assert.Equal(next, Game.Instance.SystemData.nextDisplayOwnCompanyAdIndex);
        // Read back from the record as well, since the advanced index must be stored and not just
        // held in memory.
        Assert.Equal(next, game.ReadRecord<SaveData.SystemData>(SaveData.SystemDataName).nextDisplayOwnCompanyAdIndex);

        game.Click("Banner0");
        Assert.Equal(firstPage, Assert.Single(opened).AbsoluteUri);
    }

    [Fact]
    public void ABannerWithoutAPageOpensNothing()
    {
        // Banners 2 and 3 are shown, but the list ends at index 1.
        var opened = new List<Uri>();
        using GameDriver game = Stage(2, opened, Pages with { BannerPages = ["putt_", "bay_"] });

        game.Click("Banner0").Click("Banner1");

        Assert.Empty(opened);
    }

    [Fact]
    public void ANegativeClickCountIsReadAsNone()
    {
        using GameDriver game = CoreBench.Start(game =>
            File.WriteAllBytes(game.PathOf(SaveData.OneClickDataName), [.. new byte[8], .. BitConverter.GetBytes(-7)]));

        Assert.Equal(0, Game.Instance.ClickCount);
    }

    private static GameDriver Stage(int saved, List<Uri> opened, Addresses? pages = null) => GameDriver.Stage(
        scene =>
        {
            SceneBasics.Add(scene);
            World.Current.Device.Browser = new Browser(opened.Add);
            Box screen = Ui.Screen("Courses");
            Box holder = screen.Group("Holder").Hidden();
            // The addresses are set while the holder is hidden, so they are in place when the
            // strip first appears.
            PromotionLayout.Strip(holder).addresses = pages ?? Pages;
            scene.Add(screen.Node);
            holder.Node.SetActive(true);
        },
        SaveFixtures.With(save => save.systemData.nextDisplayOwnCompanyAdIndex = saved));
}
