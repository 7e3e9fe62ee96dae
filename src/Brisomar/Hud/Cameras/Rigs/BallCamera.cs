namespace Brisomar.Hud;

/// <summary>
/// Chases the ball. From the launch it follows unseen, so that it is in place when it cuts in. Putts never cut to it.
/// </summary>
public sealed class BallCamera : BallCameraBase
{
    private const float ZoomStarted = 0.01f;

    /// <summary>The part of the address view that a rising ball may reach before the cut comes early.</summary>
    private static readonly Rect SafeFrame = Rect.FromCorners(new Vector2(0.05f, 0), new Vector2(0.95f, 0.88f));

    public required BallCameraParams ballCameraParams;

    /// <summary>Metres per second below which the ball is taken to be coming to rest.</summary>
    private const float SlowSpeed = 2.5f;

    private const float SettleSeconds = 1.2f;

    /// <summary>How far over a resting ball the camera looks, at the chase distance.</summary>
    private const float SettledLookRise = 1.1f;

    private bool putterOutCamera;

    /// <summary>0 while the ball flies or runs, 1 once it has come to rest.</summary>
    private float settled;
    private float onGreenZoomTimer;

    // Stays set after the routine's end: a late tap on the meet gauge launches the same shot again, and must not re-arm.
    private Routine? routine_StartBallCamera;

    /// <summary>The direction of the launch, kept level and of length 1.</summary>
    public Vector3 MoveDirection { private get; set => field = value.Flat.Normalized; }

    public override void StartStartBallCamera(bool isPutter, PlayerKanrenMatomari owner)
    {
        if (routine_StartBallCamera is not null || !owner.cameraFolder.IsShown)
            return;

        Camera.Enabled = false;
        Node.SetActive(true);
        Target = owner.ball.Node;
        Owner = owner;
        routine_StartBallCamera = StartRoutine(StartBallCamera(isPutter, owner));
    }

    public override void StopStartBallCamera()
    {
        routine_StartBallCamera?.Stop();
        routine_StartBallCamera = null;
    }

    /// <summary>Starts closing in on a ball that has reached the green.</summary>
    public void OnGreen()
    {
        if (!IsOnGreen())
            onGreenZoomTimer = ZoomStarted;
    }

    public bool IsOnGreen() => onGreenZoomTimer != 0;

    public void Reset_() => (onGreenZoomTimer, settled) = (0, 0);

    protected override void OnCreate() => Reset_();

    protected override void OnLateFrame()
    {
        if (Target is null || Owner is null or { IsOb: true } or { mIsGameOver: true })
            return;

        putterOutCamera |= Owner.ball.renderflag;
        (float distance, float angle, float height) = Owner.IsPutting && !putterOutCamera
            ? (ballCameraParams.PatterDistance, ballCameraParams.PatterBallAngle, ballCameraParams.PatterHeight)
            : AdvanceZoom();

        Vector3 ball = Target.Position;
        Settle(Owner);
        float yaw = MoveDirection.Yaw - angle;
        if (settled > 0 && (Hole.Stage.GoalPosition - ball).Flat is { } toCup && toCup.Length() > 1)
            yaw += Maths.DeltaAngle(yaw, toCup.Yaw) * Maths.SmoothStep(0, 1, settled);
        Vector3 behind = Quaternion.Euler(0, yaw, 0) * Vector3.Back * distance;
        Node.Position = Sightline.Clear(ball + behind + Vector3.Up * height, ball, mayTurn: true);

        // A ball that has stopped sits low in the frame, with the way on to the cup above it.
        // It rises with how far off the camera has come to stand, which a tree may have brought in close.
        float reach = Vector3.Distance(Node.Position, ball) / ballCameraParams.Distance;
        Node.LookAt(ball + Vector3.Up * (SettledLookRise * reach * Maths.SmoothStep(0, 1, settled)));
    }

    /// <summary>Eases toward the resting framing while the ball is slow, and back while it runs.</summary>
    private void Settle(PlayerKanrenMatomari owner)
    {
        bool slow = owner.ball.ballRigidbody.IsSleeping || owner.ball.ballRigidbody.Velocity.Length() < SlowSpeed;
        settled = Maths.MoveTowards(settled, slow && !owner.IsPutting ? 1 : 0, Time.Delta / SettleSeconds);
    }

    // A ball that rises out of the frame, or runs on over a brow, is followed at once rather than lost from sight.
    private static bool IsLeavingAddressView(PlayerKanrenMatomari owner) =>
        owner.playerIdleCamera is { IsRunning: true } view
            && (!SafeFrame.Contains(view.WorldToViewport(owner.ball.Node.Position).XY)
                || Sightline.IsHidden(view.Node.Position, owner.ball.Node.Position));

    private (float Distance, float Angle, float Height) AdvanceZoom()
    {
        float scale = 1;
        if (IsOnGreen())
        {
            float remaining = 1 - MathF.Min(onGreenZoomTimer / ballCameraParams.OnGreenZoomTime, 1);
            scale =
                Maths.Lerp(1, ballCameraParams.OnGreenZoomDistance / ballCameraParams.Distance, 1 - MathF.Pow(remaining, 1.5f));
            onGreenZoomTimer += Time.Delta;
        }
        return (ballCameraParams.Distance * scale, ballCameraParams.BallAngle, ballCameraParams.Height * scale);
    }

    private IEnumerator<Wait> StartBallCamera(bool isPutter, PlayerKanrenMatomari owner)
    {
        putterOutCamera = false;
        if (isPutter)
            yield break;

        for (float left = ballCameraParams.ChangeBallCameraTime; left > 0 && !IsOnGreen(); left -= Time.Step)
        {
            yield return Wait.Seconds(Time.Step);
            if (IsLeavingAddressView(owner))
                break;
        }

        if (!owner.ball.IsCupIn)
        {
            Camera.Enabled = true;
            owner.ChangeToBallCameraFromPlayerCamera();
        }
    }
}
