/*
 * Tests the fade to black and back: its timing, its flags, its hold on presses, and when its
 * callback runs. The tests read Fade.Level, from 0 for clear to 1 for dark, and advance the game
 * by frames, 30 to the second. Fades of length 0 are used where only something else may hold the
 * callback back.
 */
namespace Brisomar.Tests;

public sealed class FadeTests : UiTest
{
    /// <summary>
    /// Property and type share a name: Fade.Instance still means the type, while Fade.Level goes to
    /// the current instance.
    /// </summary>
    private static Fade Fade => Fade.Instance;

    [Fact]
    public void AFadeOutBlocksPressesAndCallsBackInTheDarkEvenWhileTimeStandsStill()
    {
        screen.Dialog("Dialog", null).Buttons.Button("OK", "common/ok", Tone.Sun);
        screen.Node.Child("Dialog").SetActive(true);
        game.Locate("OK");
        // The fade must still take its 30 frames, so it cannot run on scaled time.
        Time.Scale = 0;
        float? levelAtCallback = null;

        Fade.FadeOut(1, () => levelAtCallback = Fade.Level);

        Assert.False(game.CanClick("OK"));
        Assert.Equal(30, FramesUntil(() => levelAtCallback is not null));
        // When the callback runs no fade is in progress, but fadeOutFlag stays set because the
        // screen is still dark.
        Assert.Equal((1, false, true), (levelAtCallback, Fade.fadeflag, Fade.fadeOutFlag));
        Fade.FadeIn();
        // Presses get through as soon as the fade-in starts, not when it ends.
        Assert.True(game.CanClick("OK"));
        game.Until(() => !Fade.fadeflag);
        Assert.False(Fade.filter.Node.IsActive);
    }

    [Fact]
    public void AFadeOutOverAFadeInRunsItsFullTimeAndTheFadeInNeverCompletes()
    {
        List<string> calls = [];
        Fade.FadeIn(1, () => calls.Add("in"));
        game.Wait(0.8f);

        Fade.FadeOut(1, () => calls.Add("out"));

        Assert.Equal(30, FramesUntil(() => !Fade.fadeflag));
        // Waits well past the point where the interrupted fade-in would have called back.
        game.Wait(1);
        Assert.Equal(["out"], calls);
        Assert.Equal(1, Fade.Level);
    }

    [Fact]
    public void AFadeInOverAPlainFadeOutCompletesThatFirst()
    {
        Node camera = screen.Group("Camera").Hidden().Node;
        screen.Node.Add<FadeWaitChange>().StartFadeObject(camera, true);
        AdRectangleManager loading = AdRectangleManager.Instance;
        loading.ReserveFlag = true;
        Fade.FadeOut();
        game.Wait(0.9f);
        // The camera is to appear in the dark, which has not been reached yet.
        Assert.False(camera.IsActive);

        Fade.FadeIn();
        game.UntilClear();

        // The fade-in had to finish the fade-out's work first: show the camera and clear the
        // reserved loading.
        Assert.True(camera.IsActive);
        Assert.Equal((false, false, false, 0), (Fade.fadeOutFlag, loading.ReserveFlag, loading.LoadFlag, Fade.Level));
    }

    [Theory]
    [InlineData(GameModes.Tournament, true)]
    [InlineData(GameModes.Career, false)]
    public void OnlyInATournamentDoesTheCallbackWaitForTheBackend(GameModes mode, bool waits)
    {
        bool called = false;
        Game.Instance.gameMode = mode;
        // One open connection stands for a busy backend until the count is back at 0.
        BackendEventManager.Instance.AddSyncConnectingCount(1);
        Fade.FadeOut(0, () => called = true);
        game.Step(2);
        Assert.Equal(!waits, called);

        BackendEventManager.Instance.AddSyncConnectingCount(-1);
        game.Until(() => called, seconds: 1);
    }

    [Fact]
    public void TheCallbackWaitsForAnAdvertisementToClose()
    {
        bool called = false;
        AdInterstitialManager.Instance.ShowOn();
        Fade.FadeOut(0, () => called = true);
        game.Wait(1);
        Assert.False(called);

        AdInterstitialManager.Instance.ShowOff();
        game.Step();
        Assert.True(called);
    }
}
