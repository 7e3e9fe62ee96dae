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

    /// <summary>
    /// How near and how high the camera comes to a ball at rest, so that the ball and its lie, the grass, sand or trunk
    /// it has come to rest by, are seen rather than a dot in the middle of the picture.
    /// </summary>
    private const float RestDistance = 3.8f, RestHeight = 1.15f;

    /// <summary>How steeply, in metres per metre, the view of a resting ball looks down: the way on stays in sight.</summary>
    private const float RestLookDip = 0.12f;

    /// <summary>
    /// How far over a resting ball, per metre from it, the view may look and still hold the ball well in frame.
    /// </summary>
    private const float RestMostRise = 0.3f;

    /// <summary>Turns from the cup's way, nearest first, tried for a view past the ball that no tree blocks.</summary>
    private static readonly float[] OpenTurns = [0, 25, -25, 50, -50, 75, -75, 100, -100];

    /// <summary>Degrees a second at which the view swings round a resting ball to an open way.</summary>
    private const float TurnSpeed = 90;

    /// <summary>How far off the trunks are counted that would stand across a resting ball's view, and the half width, in
    /// radians, of the middle of the picture where they count.</summary>
    private const float LoomingReach = 12, LoomingHalfWidth = 0.3f;

    /// <summary>What a degree of turn from the cup's way counts for, in radians of trunk, so that among views as clear the
    /// nearest to the cup's way wins.</summary>
    private const float TurnCost = 0.0015f;

    // The turn from the cup's way chosen once the ball has stopped, and the turn that the view has come round to.
    private float? restTurn;
    private float turn;

    private bool putterOutCamera;

    /// <summary>0 while the ball flies or runs, 1 once it has come to rest.</summary>
    private float settled;

    /// <summary>0 while the ball flies, 1 once it runs along the ground.</summary>
    private float grounded;

    /// <summary>Metres over the ground below which a ball is taken to be running along it rather than flying.</summary>
    private const float RunningHeight = 0.4f;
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

    public void Reset_() => (onGreenZoomTimer, settled, grounded, restTurn, turn) = (0, 0, 0, null, 0);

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
        float closing = Maths.SmoothStep(0, 1, settled);
        distance = Maths.Lerp(distance, MathF.Min(distance, RestDistance), closing);
        height = Maths.Lerp(height, MathF.Min(height, RestHeight), closing);
        float yaw = MoveDirection.Yaw - angle;
        if (settled > 0 && (Hole.Stage.GoalPosition - ball).Flat is { } toCup && toCup.Length() > 1)
        {
            if (restTurn is null && Owner.ball.ballRigidbody.IsSleeping)
                restTurn = OpenTurn(ball, toCup.Yaw, distance, height);
            turn = Maths.MoveTowards(turn, restTurn ?? 0, TurnSpeed * Time.Delta);
            yaw += Maths.DeltaAngle(yaw, toCup.Yaw + turn) * closing;
        }
        Vector3 behind = Quaternion.Euler(0, yaw, 0) * Vector3.Back * distance;
        Node.Position = Sightline.Clear(ball + behind + Vector3.Up * height, ball, mayTurn: true);

        // A ball that has stopped sits low in the frame, with the way on to the cup above it, the view looking down
        // only a little from wherever a tree or the ground has made the camera stand.
        Vector3 arm = Node.Position - ball;
        // A ball running along the ground is framed so too, with the way it runs on above it rather than the turf at its feet.
        float rise = Math.Clamp(arm.Y - arm.Flat.Length() * RestLookDip, 0, arm.Length() * RestMostRise);
        Node.LookAt(ball + Vector3.Up * (rise * MathF.Max(closing, Maths.SmoothStep(0, 1, grounded))));
    }

    /// <summary>
    /// The turn from the cup's way whose view of a resting ball has the fewest trunks across it: a ball in the woods is
    /// then seen among the trees, which stand to its sides, rather than before a trunk that fills the picture.
    /// </summary>
    private static float OpenTurn(Vector3 ball, float cupYaw, float distance, float height)
    {
        if (SightBlockers.Current is not { } blockers)
            return 0;

        (float Turn, float Cost) best = (0, float.PositiveInfinity);
        foreach (float candidate in OpenTurns)
        {
            Vector3 way = Quaternion.Euler(0, cupYaw + candidate, 0) * Vector3.Forward;
            Vector3 eye = ball - way * distance + Vector3.Up * height;
            if (Sightline.IsHidden(eye, ball) || blockers.Crowds(eye))
                continue;
            float cost = blockers.TrunkCover(eye, way, LoomingHalfWidth, LoomingReach) + MathF.Abs(candidate) * TurnCost;
            if (cost < best.Cost)
                best = (candidate, cost);
        }
        return best.Turn;
    }

    /// <summary>Eases toward the resting framing while the ball is slow, and back while it runs.</summary>
    private void Settle(PlayerKanrenMatomari owner)
    {
        bool slow = owner.ball.ballRigidbody.IsSleeping || owner.ball.ballRigidbody.Velocity.Length() < SlowSpeed;
        settled = Maths.MoveTowards(settled, slow && !owner.IsPutting ? 1 : 0, Time.Delta / SettleSeconds);
        bool low = Sightline.Clearance(owner.ball.Node.Position) < RunningHeight;
        grounded = Maths.MoveTowards(grounded, low && !owner.IsPutting ? 1 : 0, Time.Delta / SettleSeconds);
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
