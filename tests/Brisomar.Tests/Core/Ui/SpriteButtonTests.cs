/*
 * Checks a button's life from press to release: its growth, its picture, the order of its reports
 * and what blocks it. The constructor wires the message and three events to one list, so a test
 * plays pointer input through the driver and then compares the list as a sequence.
 */
namespace Brisomar.Tests;

public sealed class SpriteButtonTests : UiTest
{
    private readonly List<string> heard = [];
    private readonly SpriteButton button;

    public SpriteButtonTests()
    {
        button = screen.Sprite("Button", "button_up").Node.Add(new SpriteButton { message = () => heard.Add("message") });
        button.ButtonDownEvent += _ => heard.Add("down");
        button.ButtonUpEvent += _ => heard.Add("up");
        button.ButtonPressedEvent += _ => heard.Add("pressed");
        game.Step();
    }

    [Fact]
    public void AClickGrowsTheButtonThenReportsInOrderAndRefusesPressesForAWhile()
    {
        // Game time stands still, so the growth and the reports below must not depend on it.
        Time.Scale = 0;
        game.Press(Point()).Step(3);
        Assert.Equal((1.1f, "button_down"), (button.Node.LocalScale.X, button.Sprite.SpriteName));

        // The second press comes two frames after the release, while the first click is still
        // playing out, and must leave no trace in the list.
        game.Release().Step(2).Press(Point()).Release().Wait(1);

        Assert.Equal(["down", "message", "up", "pressed"], heard);
        Assert.Equal((1, "button_up", false), (button.Node.LocalScale.X, button.Sprite.SpriteName, button.ButtonDown));
    }

    [Fact]
    public void SlidingOffLetsGoAndAReleaseOutsideIsNoPress()
    {
        int fired = 0;
        button.targetScale = 1;
        button.ButtonAutoFireEvent += _ => fired++;

        game.Press(Point()).Step().MoveTo(Point(0, 200)).Step(5).MoveTo(Point()).MoveTo(Point(0, 200)).Release();

        Assert.Equal(["down", "up", "down", "up"], heard);
        // Five frames pass with the pointer off the button, so a count of 3 shows that it does not
        // fire on through them.
        Assert.Equal((3, false), (fired, button.ButtonDown));
    }

    [Fact]
    public void OnlyACoverOnTheInterfaceLayerBlocksAndNothingBlocksAScriptedPress()
    {
        Box cover = screen.Cover("Cover");
        game.ClickAt(Point());
        Assert.Empty(heard);

        // Setting the flag asks for a press without a pointer, so the cover does not matter.
        button.onPush = true;
        game.Wait(1);
        Assert.Equal(["down", "message", "up", "pressed"], heard);

        cover.Node.Layer = Layers.Default;
        game.ClickAt(Point());
        // Four reports from the scripted press and four from this click.
        Assert.Equal(8, heard.Count);
    }

    [Fact]
    public void AScriptedPressAskedForWhileHeldIsMadeOnceTheHeldPressIsOver()
    {
        game.Press(Point()).Step(3);
        button.onPush = true;
        game.Step(5);
        Assert.Equal(["down"], heard);

        game.Release().Wait(1);

        Assert.Equal(["down", "message", "up", "pressed", "down", "message", "up", "pressed"], heard);
        // The button clears the request itself once it has served it.
        Assert.Equal((false, false), (button.onPush, button.ButtonDown));
    }

    /// <summary>
    /// Three frames are enough for full growth, as the click test shows, so the button is hidden
    /// once early in the press and once fully grown.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void AButtonHiddenWhileHeldComesBackAtItsOwnSizeAndSaysNothing(int heldFrames)
    {
        game.Press(Point()).Step(heldFrames);
        heard.Clear();

        screen.Node.SetActive(false);
        game.Release().Wait(1);
        screen.Node.SetActive(true);

        Assert.Empty(heard);
        Assert.Equal((Vector3.One, "button_up", false), (button.Node.LocalScale, button.Sprite.SpriteName, button.ButtonDown));
    }

    [Fact]
    public void AButtonThatHidesItselfStillRaisesItsEventsAndIsFreeAtOnce()
    {
        // Replaces the message that wrote to the list, which is why "message" is missing below.
        button.message = () => button.Node.SetActive(false);
        game.ClickAt(Point());
        Assert.Equal(["down", "up", "pressed"], heard);
        Assert.False(button.ButtonDown);
    }
}
