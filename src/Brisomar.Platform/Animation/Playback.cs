/*
 * An immutable value that holds the playing state, its time and, during a blend, the state fading
 * out with its own time. After moves the clocks on, BlendingInto starts a transition, and Sample
 * turns the value into a pose. Animators compare these values to decide whether a sampled pose can
 * be reused.
 */
namespace Brisomar.Platform;

/// <summary>Where an animator is in its state machine. Equal playbacks give equal poses.</summary>
internal readonly record struct Playback(AnimatorState State, float Seconds)
{
    /// <summary>The state that is fading out, if any.</summary>
    public AnimatorState? Previous { get; private init; }

    private float PreviousSeconds { get; init; }

    private float BlendSeconds { get; init; }

    /// <summary>
    /// Seconds also measures the blend, as a new state starts at 0. With a blend of 0.2, stepping
    /// 0.1 from 0.15 gives 0.25, so the old state is dropped. Resetting the blend fields as well
    /// makes the result equal to a playback that never blended.
    /// </summary>
    public Playback After(float seconds) => Previous is null || Seconds + seconds >= BlendSeconds
        ? new Playback(State, Seconds + seconds)
        : this with { Seconds = Seconds + seconds, PreviousSeconds = PreviousSeconds + seconds };

    /// <summary>
    /// Only the current state fades out. If a blend was still running, its Previous is dropped here
    /// and no longer adds to the pose.
    /// </summary>
    public Playback BlendingInto(AnimatorState next, float blendSeconds) => blendSeconds > 0
        ? new Playback(next, 0) { Previous = State, PreviousSeconds = Seconds, BlendSeconds = blendSeconds }
        : new Playback(next, 0);

    /// <summary>
    /// The scratch pose must be a different one from the target; it is overwritten only while a
    /// blend runs.
    /// </summary>
    public void Sample(Pose into, Pose scratch)
    {
        State.Clip.Sample(Seconds, into);
        if (Previous is null)
            return;

        Previous.Clip.Sample(PreviousSeconds, scratch);
        // Goes from the old state's pose to the new one's as Seconds nears BlendSeconds. Blend
        // accepts its own pose as an input, so no third pose is needed.
        into.Blend(scratch, into, Maths.SmoothStep(0, BlendSeconds, Seconds));
    }
}
