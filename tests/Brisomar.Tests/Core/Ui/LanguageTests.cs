/*
 * Tests how the system's language decides texts, sprites and units, and how paged texts, missing
 * content and the loading screen behave. The first two tests stage a second game with the language
 * to be tried, and the static lookups then answer for that one. The others use the game and screen
 * of the base class.
 */
namespace Brisomar.Tests;

public sealed class LanguageTests : UiTest
{
    [Theory]
    [InlineData("ja", "はい", "win_jp", true)]
    [InlineData("fr", "Yes", "win_en", false)]
    public void EverySystemButAJapaneseOneGetsEnglish(string system, string yes, string sprite, bool isJapanese)
    {
        using GameDriver other = GameDriver.Stage(SceneBasics.Add, options: new DriverOptions { Language = system });
        Node japaneseOnly = Scenes.Spawn(new Node("Note")).Add<LanguageSwitch>().Node;

        Assert.Equal((yes, isJapanese), (Texts.Get("Common/Yes"), japaneseOnly.IsActive));
        // The flag tells whether the name was changed: "win_jp" becomes "win_en" outside Japanese,
        // while a name without a language ending stays as it is.
        Assert.Equal((!isJapanese, sprite), SpriteLocalization.MakeLocalizedSpriteName("win_jp"));
        Assert.Equal((false, "win"), SpriteLocalization.MakeLocalizedSpriteName("win"));
    }

    /// <summary>
    /// An empty language counts as English. French gets English texts, as the test above shows, but
    /// neither the English-only node nor yards.
    /// </summary>
    [Theory]
    [InlineData("en-GB", true, "yd/s")]
    [InlineData("", true, "yd/s")]
    [InlineData("fr", false, "m/s")]
    public void OnlyAnEnglishSystemGetsWhatIsForEnglishAlone(string system, bool isShown, string windUnit)
    {
        using GameDriver other = GameDriver.Stage(SceneBasics.Add, options: new DriverOptions { Language = system });
        Node englishOnly = Scenes.Spawn(new Node("Note")).Add<LanguageSwitchOnlyEnglish>().Node;

        Assert.Equal((isShown, windUnit), (englishOnly.IsActive, WindGuiManager.Unit));
    }

    [Theory]
    [InlineData(false, "Highland Course", "Seaside Course")]
    [InlineData(true, "Seaside Course", "Highland Course")]
    public void PagingStopsOrWrapsAtBothEnds(bool loops, string pastLast, string beforeFirst)
    {
        Label label = screen.Label("Course", Styles.Body, 200);
        AutoTextSetter pages = label.Paged("stage/course", pages: 2);
        pages.isLoop = loops;
        pages.NextPage();
        Assert.True(pages.IsLasPage);
        // Already on the last of two pages, this either stays there or wraps to the first.
        pages.NextPage();
        Assert.Equal(pastLast, label.Text);
        // Needed because the page is 1 after stopping but 0 after wrapping.
        while (pages.CurrentPage > 0)
            pages.PrevPage();
        pages.PrevPage();
        Assert.Equal(beforeFirst, label.Text);
    }

    [Fact]
    public void APageLoadedWhileHiddenStaysAndDoesNotMoveTheCurrentPage()
    {
        Label label = screen.Label("Course", Styles.Body, 200).Hidden();
        AutoTextSetter pages = label.Paged(pages: 2);
        // Loads page 1 while the label is hidden; showing it must not put page 0 back, and
        // CurrentPage remains 0.
        pages.setTextFileName("stage/course", 1);
        label.Node.SetActive(true);
        Assert.Equal(("Highland Course", 0), (label.Text, pages.CurrentPage));
    }

    [Fact]
    public void AMissingTextOrSpriteFailsATest()
    {
        Assert.Throws<KeyNotFoundException>(() => Texts.Get("no/such"));
        // The missing key is also logged, under its full path with the language.
        Assert.True(game.Log.Contains("Missing:Text/en/no/such"));
        Assert.Throws<KeyNotFoundException>(() => new Sprite("no_such"));
    }

    [Fact]
    public void TheLoadingScreenCyclesItsTipsAndShowsProgressWhileNoBundleEverLoads()
    {
        DownloadGUI loading = DownloadLayout.Build();
        Scenes.Spawn(loading.Node);
        game.Step();
        // After six changes the message has to be the first tip.
        for (int i = 0; i < 6; i++)
            loading.ChangeTips();
        loading.IncreaseBar(1.5f);
        // Progress above 1 is not cut off, so 1.5 reads as 150.
        Assert.Equal(
            (Texts.Get("dl/Tips_01"), "150％", 30.5f),
            (loading.message.Text, loading.percentNum.Text, loading.loadBarObject.LocalScale.X));

        AssetBundleManager bundles = Assert.IsType<AssetBundleManager>(AssetBundleManager.Instance);
        Routine retry = bundles.RetryLoadAssetBundle();
        // The retry must end by itself after two frames although nothing is loaded, or whoever
        // waits for it would hang.
        Assert.Equal(2, FramesUntil(() => !retry.IsRunning));
        Assert.Null(bundles.GetSpriteFromAssetBundle("medal"));
    }
}
