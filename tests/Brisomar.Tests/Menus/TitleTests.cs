/*
 * Checks what the title scene shows before it lets the player on to the main menu: a required
 * update, the loading screen and the welcome gift. The tests load the first scene themselves, so
 * that they can look at it from its first frame. The gift test works with geometry, projecting
 * points of the golfer onto the screen and comparing them with the card's box.
 */
namespace Brisomar.Tests;

public sealed class TitleTests
{
    [Fact]
    public void ARequiredUpdateHoldsTheTitleOnItsNoticeWhichNoPressPutsAway()
    {
        // One above the app's own forced version is enough to require the update.
        var backend = new StandInBackend { ForcedVersion = BackendEventManager.LOCAL_FORCED_APP_VERSION + 1 };
        using GameDriver game = GameDriver.Online(backend);

        game.Load(GameSetup.FirstScene).UntilShown("UpdateDialog").UntilClear();
        // Presses the button twice and then a spot elsewhere, since none of these may close the
        // notice.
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
        // The fade flag is still down while the loading screen shows, and goes up two steps later
        // as that screen leaves.
        Assert.False(Fade.Instance.fadeflag);

        game.Step(2);
        Assert.False(game.IsShown("DownloadGUI"));
        Assert.True(Fade.Instance.fadeflag);
        game.TapTitle().UntilScene(Game.MainMenuScene);
    }

    [Fact]
    public void TheWelcomeGiftCoversTheGolferOnTheTitleAndThePromptBelowIt()
    {
        using GameDriver game = GameDriver.Online(new StandInBackend());
        game.Load(GameSetup.FirstScene).UntilShown(nameof(BenefitsReward)).UntilClear().Wait(1.2f);

        Rect card = HudRoom.Box(Scenes.Require(nameof(BenefitsReward)).Child("Card"))!.Value;
        Node prompt = Scenes.Require("StartPrompt");
        Player golfer = Assert.Single(Scenes.FindAll<Player>());
        // Picks the one camera that draws the golfer's layer straight to the screen; cameras with
        // a target are left out.
        Camera view = Camera.All.Single(camera => camera.Mask.Contains(golfer.Node.Tree().Last().Layer) && camera.Target is null);
        // The head bone lies inside the head, so a point 0.25 above it stands for the top of the
        // cap.
        Vector3 head = golfer.GetAnimators()[0].GetBone(HumanBone.Head).ToWorldPoint(new Vector3(0, 0.25f, 0));
        foreach ((string part, Vector3 point) in (IEnumerable<(string, Vector3)>)[("feet", golfer.Node.Position), ("cap", head)])
        {
            Vector3 onScreen = view.WorldToScreen(point);
            Assert.True(card.Contains(onScreen.XY), $"The golfer's {part} are at {onScreen.XY}, off the card {card}.");
        }

        Rect start = HudRoom.Box(prompt)!.Value;
        // With both opposite corners inside the card, the whole box is.
        Assert.True(card.Contains(start.Min) && card.Contains(start.Max), $"The prompt {start} peeps out from under {card}.");
    }
}
