/*
 * Checks the easing curves by sampling them, and the tweens by running them on the test screen's
 * node and stepping the game. Timings are counted in frames, where 15 frames are half of a
 * one-second tween.
 */
namespace Brisomar.Tests;

public sealed class TweenTests : UiTest
{
    private Node Node => screen.Node;

    [Fact]
    public void EveryCurveStartsAtZeroEndsOnOneAndNeverJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (MathF.Round(ease.At(0), 5), ease.At(1)));
            for (float t = 0; t < 1; t += 0.001f)
                Assert.InRange(ease.At(t + 0.001f) - ease.At(t), -0.01f, 0.01f);
        }
        Assert.Equal(1 - 1 / 32f, default(Ease).At(0.5f));
    }

    [Fact]
    public void ATweenOfNoDurationCompletesOnALaterFrame()
    {
        bool done = false;
        Tween.Value(Node, 0, 1, 0, _ => { }, () => done = true);
        Assert.Equal(1, FramesUntil(() => done));
    }

    [Fact]
    public void ATweenReplacesItsKindWhenItsDelayEndsAndAnIdenticalOneIsDropped()
    {
        List<string> ends = [];
        var second = new TweenTiming(1, Ease.Linear);
        Tween.Move(Node, new Vector2(30, 0), second, () => ends.Add("move"));
        Tween.Scale(Node, new Vector2(4), second, () => ends.Add("replaced"));
        // The delayed tween takes over at frame 15, with the scale halfway from 1 to 4 at 2.5, so
        // "replaced" is never reported. The move ends at frame 30 and this one at frame 45.
        Tween.Scale(Node, new Vector2(1), second with { Delay = 0.5f }, () => ends.Add("scale"));
        game.Step(15);
        Assert.Equal(2.5f, Node.LocalScale.X, 0.001f);
        Tween.Move(Node, new Vector2(30, 0), second, () => ends.Add("dropped"));

        Assert.Equal(15, FramesUntil(() => ends.Count == 1));
        Assert.Equal(15, FramesUntil(() => ends.Count == 2));
        game.Wait(2);
        Assert.Equal(["move", "scale"], ends);
    }

    [Fact]
    public void ATurnTakesTheShortWayRound()
    {
        Node.EulerAngles = new Vector3(0, 350, 0);
        // From 350 to 30 degrees the short way is 40, so halfway is 370, read as 10; the long way
        // would give 190.
        Tween.Rotate(Node, new Vector3(0, 30, 0), new TweenTiming(1, Ease.Linear));
        game.Step(15);
        Assert.Equal(10, Node.EulerAngles.Y, 0.01f);
    }
}
