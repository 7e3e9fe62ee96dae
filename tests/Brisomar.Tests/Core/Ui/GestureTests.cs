/*
 * Tests drags and flicks on one area that carries both components, and the sorting of flick
 * headings into eight directions.
 */
namespace Brisomar.Tests;

public sealed class GestureTests : UiTest
{
    private readonly Drag drag;
    private readonly Flick flick;

    public GestureTests()
    {
        Node area = screen.Cover("Area", 200, 200).Node;
        (drag, flick) = (area.Add<Drag>(), area.Add(new Flick { FLICK_LENGTH = 30 }));
    }

    [Fact]
    public void ADragIsFollowedBeyondItsAreaAndOnlyAReleaseInMotionIsAFlick()
    {
        // The area reaches only 100 from its middle, so 150 lies outside it, and the drag must
        // still follow.
        game.Press(Point()).MoveTo(Point(150));
        Assert.Equal((true, new Vector3(150, 0, 0)), (drag.MouseDrag, drag.Delta));
        game.Release();
        Assert.Equal((false, false, false), (drag.MouseDrag, flick.MouseFlick, flick.NowIsFlickFrame()));

        // Moves the pointer without running a frame, so the release comes while it is in motion.
        // Its 40 to the left exceed FLICK_LENGTH, and left is 270 degrees clockwise from up.
        game.Press(Point()).World.Input.MovePointer(Point(-40));
        game.Release();
        Assert.Equal((true, 270), (flick.MouseFlick, MathF.Round(flick.Degrees)));
        game.Step();
        // NowIsFlickFrame turns true one frame after MouseFlick.
        Assert.Equal((false, true), (flick.MouseFlick, flick.NowIsFlickFrame()));

        screen.Cover("Cover");
        game.Press(Point()).MoveTo(Point(50));
        Assert.False(drag.MouseDrag);
    }

    /// <summary>
    /// Each sector spans 45 degrees around its heading. 22.5 still belongs to Up and 337.5 already
    /// does, while a negative angle gives NumDirectionTypes, meaning no direction.
    /// </summary>
    [Theory]
    [InlineData(0, Flick.DirectionTypes.Up)]
    [InlineData(22.5f, Flick.DirectionTypes.Up)]
    [InlineData(67.5f, Flick.DirectionTypes.UpRight)]
    [InlineData(337, Flick.DirectionTypes.UpLeft)]
    [InlineData(337.5f, Flick.DirectionTypes.Up)]
    [InlineData(-10, Flick.DirectionTypes.NumDirectionTypes)]
    public void HeadingsFallIntoEightSectors(float degrees, Flick.DirectionTypes sector) =>
        Assert.Equal(sector, Flick.AngleToDirectionType(degrees));
}
