/*
 * Checks the small tween components by counting frames, at 30 to the second of game time, until a
 * node or a colour reaches a value. A test adds a component to a node of the empty screen, starts
 * it and steps the game, so a leg of 0.3 s must take exactly 9 frames.
 */
namespace Brisomar.Tests;

public sealed class SmallAnimationTests : UiTest
{
    [Fact]
    public void ACutPulseRunsOneMoreLegThenReportsAndReturnsToItsFirstScale()
    {
        Node node = screen.Group("Pulse").Node;
        node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        bool done = false;
        var pulse =
            node.Add(new ScaleBouncingAnimation { lastScale = new(2), scalingTime = 0.3f, completed = () => done = true });

        pulse.StartAnimationLoop();
        // The first leg goes from 0.5 to 2, and later ones swing between 2 and 1. The comparison
        // is exact, so a leg has to land on its target.
        foreach (float scale in (float[])[2, 1, 2])
            Assert.Equal(9, FramesUntil(() => node.LocalScale.X == scale));
        pulse.loopCuttingflag = true;

        // Two lengths of 9 frames pass between the cut and the report, when the first scale is
        // already back.
        Assert.Equal(18, FramesUntil(() => done));
        Assert.Equal(0.5f, node.LocalScale.X);
    }

    [Fact]
    public void AFallVisitsItsTargetsReportsOnceAndRestartsFromItsFirstPlace()
    {
        Node node = screen.Group("Caption").At(0, 300).Node;
        Vector3 start = node.Position;
        List<object?> reports = [];
        var fall = node.Add(new FallBouncingAnimation
        {
            targetPositions = [new(0, 0), new(0, 40), new(10, 5)],
            moveTimes = [0.2f, 0.1f, 0.1f],
            argument = "ball",
            completed = reports.Add,
        });

        fall.StartAnimation(new Vector2(2));
        // 0.2 + 0.1 + 0.1 s is 12 frames. The last target (10, 5) times the scale of 2 gives (20,
        // 10).
        Assert.Equal(12, FramesUntil(() => reports.Count > 0));
        // Waits on so that a second report would be caught.
        game.Wait(1);
        Assert.Equal(["ball"], reports);
        AssertNear(start with { X = 20, Y = 10 }, node.Position);

        fall.StartAnimation(LoopType.PingPong, Vector2.One);
        Assert.Equal(start, node.Position);
        Assert.Equal(6, FramesUntil(() => node.Position.Y == 0));
        Assert.Equal(6, FramesUntil(() => node.Position.Y == 300));
    }

    [Fact]
    public void ASlideRunsOnPastItsTargetUntilItIsStopped()
    {
        Node node = screen.Group("Club").At(-100, 0).Node;
        var slide = node.Add(new LerpAnimation { targetPosition = new Vector2(100, 0), moveTime = 1 });
        slide.StartAnimation(new Vector2(3));
        game.Step(45);
        slide.Stop();
        game.Step(5);
        // 200 units a second for 45 frames leads from -100 to 200. Without the stop, five more
        // frames would reach about 233.
        Assert.Equal(200, node.Position.X, 0.01f);
    }

    [Fact]
    public void AFaderChangesOnlyItsOwnPictureAndFollowsGameTime()
    {
        Sprite sprite = screen.Icon("star", 40);
        object? reported = null;
        var fader = sprite.Node.Add(new SpriteFader { argument = "ball", completed = argument => reported = argument });
        Time.Scale = 0.5f;

        fader.FadeIn(0.5f);
        // The sprite starts clear at once while the shared flat material stays opaque, so the
        // fader works on a material of the sprite's own.
        Assert.Equal((0, 1), (sprite.SharedMaterial.Color.A, Graphic.Flat.Color.A));
        // Half a second at half speed takes 30 frames instead of 15.
        Assert.Equal(30, FramesUntil(() => reported is "ball"));
        // Like every tween that names no curve, the fade-out starts fast: most of it is gone by half its time.
        Time.Scale = 1;
        fader.FadeOut(0.4f);
        game.Step(7);
        Assert.InRange(sprite.SharedMaterial.Color.A, 0.001f, 0.1f);
        game.Until(() => sprite.SharedMaterial.Color.A == 0, seconds: 1);
    }
}
