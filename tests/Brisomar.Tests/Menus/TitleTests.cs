namespace Brisomar.Tests;

public sealed class TitleTests
{
    [Fact]
    public void ARequiredUpdateHoldsTheTitleOnItsNoticeWhichNoPressPutsAway()
    {
        var backend = new StandInBackend { ForcedVersion = BackendEventManager.LOCAL_FORCED_APP_VERSION + 1 };
        using GameDriver game = GameDriver.Online(backend);

        game.Load(GameSetup.FirstScene).UntilShown("UpdateDialog").UntilClear();
        game.Click("UpdateDialog/Update").Click("UpdateDialog/Update").ClickAt(new Vector2(Screen.Width / 2, 80)).Wait(2);

        Assert.True(game.IsShown("UpdateDialog"));
        Assert.True(game.IsShown("TitleScreen"));
        Assert.False(game.IsShown("MainMenuScreen"));
    }

    [Fact]
    public void TheTitleOpensOnTheLoadingScreenWithItsFirstTipAndFadesInOnceTheContentWaitIsOver()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.AfterTutorial, new DriverOptions { Scene = null });
        game.Load(GameSetup.FirstScene);
        DownloadGUI loading = game.FindShown("DownloadGUI").Single().Require<DownloadGUI>();
        Assert.Equal(Texts.Get("dl/Tips_00"), loading.message.Text);
        Assert.False(Fade.Instance.fadeflag);

        game.Step(2);
        Assert.False(game.IsShown("DownloadGUI"));
        Assert.True(Fade.Instance.fadeflag);
        game.TapTitle().UntilScene(Game.MainMenuScene);
    }
}
