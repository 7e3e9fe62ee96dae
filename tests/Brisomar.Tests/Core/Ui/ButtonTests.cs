/*
 * Tests when a button fires and which presses it accepts. The constructor puts one button on the
 * screen and counts its events in presses, which both tests read.
 */
namespace Brisomar.Tests;

public sealed class ButtonTests : UiTest
{
    private readonly Button button;
    private int presses;

    public ButtonTests()
    {
        button = screen.Group("Shot", 100, 100).Blocking().Node.Add(new Button { targetScale = 1.5f, scaleTimeSeconds = 0.25f });
        button.ButtonPressedEvent += () => presses++;
    }

    [Theory]
    [InlineData(Button.EventCallTimings.HuretaSyunkan, 0, 1)]
    [InlineData(Button.EventCallTimings.EndOfKakudai, 4, 1.5f)]
    [InlineData(Button.EventCallTimings.EndOfSyukusyou, 5, 1)]
    public void ItFiresOnceAtItsChosenMomentUntilItIsReset(Button.EventCallTimings timing, int frames, float scale)
    {
        button.eventCallTiming = timing;
        // The step comes first because a tap on the button's first frame is ignored.
        game.Step().Press(Point());
        Assert.Equal(frames, FramesUntil(() => presses == 1));
        Assert.Equal(scale, button.Node.LocalScale.X);

        // A second click must not count until Reset_ arms the button again.
        game.Release().Wait(1).ClickAt(Point());
        Assert.Equal(1, presses);
        button.Reset_();
        game.ClickAt(Point());
        Assert.Equal(2, presses);
    }

    [Fact]
    public void ATapOnTheFirstFrameOrThroughACoverIsIgnoredButAScriptedPressIsNot()
    {
        game.ClickAt(Point());
        screen.Cover("Cover");
        game.ClickAt(Point());
        Assert.Equal(0, presses);

        // The cover is still in place, yet the flag fires the button once and is cleared by the
        // same step.
        button.pushButton = true;
        game.Step();
        Assert.Equal((1, false), (presses, button.pushButton));
    }
}
