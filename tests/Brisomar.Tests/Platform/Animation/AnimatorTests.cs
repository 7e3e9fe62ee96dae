/*
 * Checks the animator's states, blends, loops, curves and events on a skeleton of one bone. The
 * bone's x position serves as the readout: each clip moves it along a known line, so X tells which
 * moment, or which mix of two clips, is being shown.
 */
namespace Brisomar.Tests;

public class AnimatorTests
{
    private static readonly Skeleton Stick =
        new([new Bone("root", -1, default, Quaternion.Identity)], new Dictionary<HumanBone, int>());

    /// <summary>
    /// Rest is the entry state and goes to Run over 0.5 s once Go is 1. Lap moves x from 0 to 2 in
    /// 2 s and then repeats its second half.
    /// </summary>
    private static readonly AnimatorController Machine = new(
    [
        new AnimatorState("Rest", Slide(0, 0), new AnimatorTransition("Run", 0.5f, ("Go", 1))),
        new AnimatorState("Moves.Run", Slide(10, 10)),
        new AnimatorState("Moves.Lap", new AnimationClip(2, () => [At(0), At(2)])
        {
            LoopStart = 1,
            Curves = new Dictionary<string, ParameterCurve> { ["Cue"] = new((0, 0), (1, 1)) },
            Events = [new AnimationEvent(0.5f, "Halfway", 7)],
        }),
    ]);

    [Fact]
    public void ATransitionWaitsForItsParameterAndThenBlends()
    {
        Animator animator = Add(new Node("Part"));
        animator.Advance(1);
        Assert.Equal("Rest", animator.State.Name);

        animator.SetBool("Go", true);
        // An advance of no time takes the transition, so the next 0.25 s is half of the blend:
        // midway between 0 and 10.
        animator.Advance(0);
        animator.Advance(0.25f);
        Assert.True(animator.State.IsName("Run"));
        Assert.Equal(5, X(animator), 0.01);

        animator.Advance(0.25f);
        Assert.Equal(10, X(animator), 0.01);
    }

    [Fact]
    public void AClipLoopsItsTailDrivesItsCurvesAndRaisesItsEventsOnce()
    {
        Animator animator = Add(new Node("Part"));
        List<int> raised = [];
        animator.EventRaised += moment => raised.Add(moment.Argument);

        animator.Play("Moves.Lap");
        animator.Advance(0.75f);
        Assert.Equal(0.75f, animator.GetFloat("Cue"), 0.01);

        // Playing the current state again does not restart it: 0.75 + 1.5 = 2.25 s, which loops
        // back to 1.25 s. The event at 0.5 s lies before the loop and is not raised again.
        animator.Play("Lap");
        animator.Advance(1.5f);
        Assert.Equal(1.25f, X(animator), 0.01);
        Assert.Equal([7], raised);

        // The normalized time counts clip lengths: 1.75 * 2 = 3.5 s, which falls at 1.5 s in the
        // loop.
        animator.Play("Lap", normalizedTime: 1.75f);
        Assert.Equal(1.5f, X(animator), 0.01);

        animator.Play("Rest");
        Assert.Equal(0, animator.GetFloat("Cue"));
    }

    [Fact]
    public void SpeedZeroHoldsThePoseAndHidingRestartsAtTheEntry()
    {
        var figure = new Node("Figure");
        (Animator running, Animator held) = (Add(figure.AddChild("A")), Add(figure.AddChild("B")));
        running.PlayFromSeconds("Lap", 0.5f);
        // Held takes over the 0.5 s of the running animator, and speed 0 then keeps it there.
        held.FallInWith(running);
        held.Speed = 0;

        using GameDriver game = GameDriver.Stage(scene => scene.Add(figure)).Step(10);
        Assert.True(X(running) > 0.8f);
        Assert.Equal(0.5f, X(held), 0.01);

        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal("Rest", running.State.Name);
    }

    private static Animator Add(Node node) => node.Add(new Animator(Stick, Stick.CreateNodes(node), Machine));

    private static float X(Animator animator) => animator.Pose.Position(0).X;

    private static AnimationClip Slide(float from, float to) => new(1, () => [At(from), At(to)]);

    private static Pose At(float x)
    {
        var pose = new Pose(Stick);
        pose.Place(0, Vector3.Right * x, Quaternion.Identity);
        return pose;
    }
}
