namespace Brisomar.Shot;

// When a ball counts as having stopped.
public abstract partial class BallMotion
{
    private const float RestSeconds = 0.2f;

    /// <summary>The speed in m/s below which the ball is coming to rest.</summary>
    public float sleepVelocity = 0.3f;

    public float sleepAngularVelocity = 3;

    /// <summary>In the rough, the ball comes to rest from this many times the usual speed.</summary>
    public float ROUGH_STOP_MAGNITUDE_ADJUST_COEFFICIENT = 2;

    public float stopTimer;

    /// <summary>A lost ball is being dealt with, and must not come to rest meanwhile.</summary>
    protected abstract bool IsLost { get; }

    /// <summary>Tests for one step whether the ball has dropped or stopped.</summary>
    public void WaitShotEnd_InFixed()
    {
        if (IsLost)
            return;

        if (!IntentionShotDone || !ballRigidbody.IsKinematic)
        {
            bool isSlow = IsSlowerThan(1)
                || (ContactGround?.type == Ground.Type.Rough && IsSlowerThan(ROUGH_STOP_MAGNITUDE_ADJUST_COEFFICIENT));
            HankeiInaiNaraAnaNiOtiruHeSenni();
            stopTimer = isSlow && IntentionShotDone ? stopTimer + Time.Step : 0;
        }

        // A ball that has only just tipped into the cup is slow too, but its stroke ends at the bottom.
        bool isDropping = ballRigidbody.IsKinematic && !cupInEnd;
        if (isDropping || stopTimer <= RestSeconds || ContactGround is not { } ground)
            return;

        IntentionShotDone = false;
        stopTimer = 0;
        OnRest(ground);
    }

    /// <summary>Ends the stroke where the ball is, with nothing else happening.</summary>
    public void ForceStopWaitShotEnd_InFixed_Trial()
    {
        IsShoted = false;
        IntentionShotDone = false;
        stopTimer = 0;
        ballRigidbody.Sleep();
    }

    protected abstract void OnRest(Ground ground);

    /// <summary>Undoes a drop into the cup that does not count.</summary>
    protected void CancelDrop()
    {
        cupInEnd = false;
        stopTimer = 0;
        ballRigidbody.IsKinematic = false;
        ballRigidbody.Sleep();
        SetShadowActive(true);
    }

    private bool IsSlowerThan(float scale) =>
        Velocity.Length() < sleepVelocity * scale && ballRigidbody.AngularVelocity.Length() < sleepAngularVelocity * scale;
}
