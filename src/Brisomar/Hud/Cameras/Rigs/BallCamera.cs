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
    private const float SlowSpeed = 4;

    private const float SettleSeconds = 1.2f;

    /// <summary>How quickly the camera closes in on a ball that has come down, which runs on as fast as it flew.</summary>
    private const float LandingSeconds = 0.6f;

    /// <summary>
    /// How near and how high the camera comes to a ball at rest, and how narrow its view then is: low behind the ball,
    /// which is seen as a ball and not a dot, with the grass, sand or trees it lies among round it and the way on to the
    /// green beyond.
    /// </summary>
    private const float RestDistance = 2.1f, RestHeight = 0.45f, RestFieldOfView = 45;

    /// <summary>How near the ground and the trees the camera may come once the ball is at rest.</summary>
    private const float RestHeadroom = 0.35f, RestElbowRoom = 0.3f;

    /// <summary>How far up the picture a ball that runs or rests is seen, with the way on above it.</summary>
    private const float Seat = 0.27f;

    /// <summary>
    /// How far back and how high the camera stands over a ball that has stopped beside the cup, so that the ball, the cup
    /// and the whole flag are seen together; from how near the cup that view begins, and where it is whole.
    /// </summary>
    private const float CupSideDistance = 5.2f, CupSideHeight = 1.9f, CupSideFrom = 12, CupSideWhole = 2;

    /// <summary>How far up the picture a ball beside the cup is seen, with the flag above it.</summary>
    private const float CupSideSeat = 0.22f;

    /// <summary>
    /// How near the cup, in metres, a ball at rest is seen with the whole flag under the words that tell its lie; how low
    /// in the picture the ball may then sit, and how far beyond its arm the camera may step back to fit them both in.
    /// </summary>
    private const float UnderWordsReach = 40, LowestSeat = 0.13f, MostStepBack = 3.2f;

    /// <summary>How near the flagstick the camera may stand, in metres: any nearer, the pin would stand in the picture as
    /// a bar that cuts it in two.</summary>
    private const float PinRoom = 4;

    /// <summary>Screen units kept between the flag's top and the words over it.</summary>
    private const float WordsClearance = 10;

    /// <summary>How near a ball that runs along the ground is followed, in metres.</summary>
    private const float RunDistance = 3.6f;

    /// <summary>How near the cup a running ball is watched from behind on its line to the cup.</summary>
    private const float CupLineReach = 30;

    /// <summary>
    /// How far toward the cup, in halves of the picture's width, the view of a running or resting ball turns: the ball
    /// stays well inside the picture and the green comes into it as far as it can.
    /// </summary>
    private const float MostSideTurn = 0.55f;

    /// <summary>How far off a flag still counts as seen beyond a resting ball.</summary>
    private const float FlagReach = 260;

    private const float FlagSightHeight = 1.2f;

    /// <summary>Turns from the cup's way, nearest first, tried for a view past the ball that no tree blocks.</summary>
    private static readonly float[] OpenTurns = [0, 10, -10, 20, -20, 35, -35, 50, -50, 70, -70, 95, -95, 125, -125, 160, -160];

    /// <summary>Degrees a second at which the view swings round a resting ball to an open way, and the most it swings
    /// rather than cuts.</summary>
    private const float TurnSpeed = 90, MostSwing = 30;

    /// <summary>
    /// The arm of a view that looks down on a ball from over its lie, among trees too close for the low view, and what it
    /// costs against that view, which shows the way on.
    /// </summary>
    private static readonly (float Distance, float Height) OverTheLie = (2.6f, 2.1f);

    private const float OverTheLieCost = 0.12f;

    /// <summary>How far off the trunks are counted that would stand in a resting ball's picture.</summary>
    private const float LoomingReach = 14;

    /// <summary>What a degree of turn from the cup's way costs, in shares of the picture that trunks fill, so that among
    /// views as clear the nearest to the cup's way wins; and what seeing the flag beyond the ball is worth.</summary>
    private const float TurnCost = 0.0015f, FlagWorth = 0.15f;

    /// <summary>
    /// The share of the picture that trunks may fill as the trees among which a ball lies; more than that looms, and
    /// counts this many times over.
    /// </summary>
    private const float FairShare = 0.12f, LoomingCost = 3;

    // The view chosen once the ball has stopped, and the turn from the cup's way that the view has come round to.
    private RestView? restView;
    private float turn;

    private bool putterOutCamera;

    private float chaseFieldOfView;

    /// <summary>0 while the ball flies or runs, 1 once it has come to rest.</summary>
    private float settled;

    /// <summary>0 while the ball flies, 1 once it has landed and hops or runs along the ground.</summary>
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

    public void Reset_() => (onGreenZoomTimer, settled, grounded, restView, turn) = (0, 0, 0, null, 0);

    protected override void OnCreate()
    {
        chaseFieldOfView = Camera.FieldOfView;
        Reset_();
    }

    protected override void OnLateFrame()
    {
        if (Target is null || Owner is null or { IsOb: true } or { mIsGameOver: true })
            return;

        putterOutCamera |= Owner.ball.renderflag;
        (float distance, float angle, float height) = Owner.IsPutting && !putterOutCamera
            ? (ballCameraParams.PatterDistance, ballCameraParams.PatterBallAngle, ballCameraParams.PatterHeight)
            : AdvanceZoom();

        Vector3 ball = Target.Position;
        Vector3 cup = Hole.Stage.GoalPosition;
        Settle(Owner);
        float closing;
        float toCup = (cup - ball).Flat.Length();
        bool hasWayOn = toCup > 1;
        if (hasWayOn && restView is null && Owner.ball.ballRigidbody.IsSleeping && !Owner.IsPutting)
            ChooseRestView(ball, cup);
        (float restDistance, float restHeight) = restView is { } chosen ? (chosen.Distance, chosen.Height) : RestArm(ball, cup);
        closing = Maths.SmoothStep(0, 1, settled);

        // A ball that runs along the ground is followed from nearer, as on the green, so that it is seen as a ball.
        float running = Maths.SmoothStep(0, 1, grounded);
        if (distance > RunDistance)
        {
            float nearer = Maths.Lerp(1, RunDistance / distance, running);
            (distance, height) = (distance * nearer, height * nearer);
        }
        distance = Maths.Lerp(distance, restDistance, closing);
        height = Maths.Lerp(height, restHeight, closing);
        float yaw = MoveDirection.Yaw - angle;
        float cupYaw = (cup - ball).Flat.Yaw;

        // A ball running on toward the cup is watched from behind it, along its line to the cup, once it is near.
        float onLine = running * Maths.Clamp01(1 - toCup / CupLineReach);
        if (hasWayOn && MathF.Abs(Maths.DeltaAngle(yaw, cupYaw)) < 90)
            yaw += Maths.DeltaAngle(yaw, cupYaw) * onLine;
        if (settled > 0 && hasWayOn)
        {
            turn = Maths.MoveTowards(turn, restView?.Turn ?? 0, TurnSpeed * Time.Delta);
            yaw += Maths.DeltaAngle(yaw, cupYaw + turn) * closing;
        }
        Vector3 behind = Quaternion.Euler(0, yaw, 0) * Vector3.Back * distance;
        Node.Position = Sightline.Clear(AsideOfThePin(ball + behind + Vector3.Up * height), ball, mayTurn: true,
            Maths.Lerp(Sightline.Headroom, RestHeadroom, closing), Maths.Lerp(1, RestElbowRoom, closing));
        // A ball that runs along the ground, or has stopped, is seen through the narrower lens of the resting view, as a
        // ball rather than a dot, and sits low in the picture with the way on above it.
        float composing = MathF.Max(closing, running);
        Camera.FieldOfView = Maths.Lerp(chaseFieldOfView, RestFieldOfView, composing);
        Node.Rotation = Composed(Node.Position, ball, cup, hasWayOn, composing, Camera.FieldOfView).Rotation;
    }

    /// <summary>
    /// Steps the eye out from the flagstick to <see cref="PinRoom"/>, when it would come nearer and no higher than the
    /// flag's top.
    /// </summary>
    private static Vector3 AsideOfThePin(Vector3 eye)
    {
        if (StageFlowBase.Instance.ShownPinFlag is not { } flag || eye.Y > flag.Position.Y + TargetMarks.FlagHeight)
            return eye;
        Vector3 off = (eye - flag.Position).Flat;
        float distance = off.Length();
        if (distance >= PinRoom)
            return eye;
        Vector3 away = distance > 1e-3f ? off / distance : Vector3.Right;
        return eye + away * (PinRoom - distance);
    }

    /// <summary>
    /// How far behind a resting ball, and how high, the camera stands: low and near, or further back and higher beside
    /// the cup, so that the flag is seen whole; and near the cup, as far further back along that arm as the ball and the
    /// whole flag need to fit together under the words that tell the lie.
    /// </summary>
    private (float Distance, float Height) RestArm(Vector3 ball, Vector3 cup)
    {
        float toCup = (cup - ball).Flat.Length();
        (float distance, float height) =
            (Maths.Lerp(RestDistance, CupSideDistance, CupSide(toCup)), Maths.Lerp(RestHeight, CupSideHeight, CupSide(toCup)));
        if (toCup >= UnderWordsReach)
            return (distance, height);

        // Seen from along the cup's way, the ball and the flag's top lie in one upright plane; what they span of the
        // picture's height shrinks as the camera steps back along its arm.
        float halfTan = MathF.Tan(RestFieldOfView / 2 * Maths.DegreesToRadians);
        float room = MathF.Atan((0.5f - LowestSeat) * 2 * halfTan) - MathF.Atan((0.5f - UnderTheWords) * 2 * halfTan);
        float topOverBall = cup.Y - ball.Y + TargetMarks.FlagHeight;
        float step = 1;
        while (step < MostStepBack)
        {
            float ballDip = MathF.Atan2(height * step, distance * step);
            float topDip = MathF.Atan2(height * step - topOverBall, distance * step + toCup);
            if (ballDip - topDip <= room)
                break;
            step += 0.05f;
        }
        return (distance * step, height * step);
    }

    /// <summary>
    /// How high in the picture, as a share of its height from the foot, the flag's top may reach: under the words and
    /// plates that tell a resting ball's lie.
    /// </summary>
    private float UnderTheWords
    {
        get
        {
            bool inInset = Camera.Viewport == CameraRigs.MonitorViewport;
            float height = (inInset ? CameraRigs.MonitorViewport.Height : 1) * Screen.Height;
            return 0.5f + (CutInLayout.LieFoot(inInset) - WordsClearance) / height;
        }
    }

    /// <summary>How far a view of a resting ball has become one of the ball beside the cup: 0 far from it, 1 at it.</summary>
    private static float CupSide(float toCup) => Maths.Clamp01((CupSideFrom - toCup) / (CupSideFrom - CupSideWhole));

    /// <summary>
    /// How to look from the eye at the ball so that, by <paramref name="weight"/>, it sits low in the picture, the view
    /// turns toward the cup, when there is a way on to it, as far as keeps the ball well inside, and a flag in the picture
    /// is seen whole under the words that tell the lie; and the bearing it then looks along.
    /// </summary>
    private (Quaternion Rotation, float Yaw, float HalfWidth) Composed(
        Vector3 eye, Vector3 ball, Vector3 cup, bool hasWayOn, float weight, float fieldOfView)
    {
        Vector3 toBall = ball - eye;
        float halfTan = MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        float halfWidth = MathF.Atan(halfTan * Camera.Aspect) * Maths.RadiansToDegrees;
        float dip = MathF.Atan2(-toBall.Y, MathF.Max(toBall.Flat.Length(), 1e-3f));
        float toCup = (cup - ball).Flat.Length();
        float seat = hasWayOn ? Maths.Lerp(Seat, CupSideSeat, CupSide(toCup)) : Seat;
        float yaw = toBall.Flat.Yaw;
        if (hasWayOn && Maths.DeltaAngle(yaw, (cup - eye).Flat.Yaw) is var toward && MathF.Abs(toward) < 90)
            yaw += Math.Clamp(toward / 2, -MostSideTurn * halfWidth, MostSideTurn * halfWidth) * weight;

        float composed = dip - MathF.Atan((0.5f - seat) * 2 * halfTan);
        Vector3 top = cup + Vector3.Up * TargetMarks.FlagHeight;
        if (toCup < UnderWordsReach && MathF.Abs(Maths.DeltaAngle(yaw, (cup - eye).Flat.Yaw)) < halfWidth)
        {
            // Looking no lower than keeps the flag's top under the words, nor higher than keeps the ball in the picture.
            float topDip = MathF.Atan2(eye.Y - top.Y, MathF.Max((top - eye).Flat.Length(), 1e-3f));
            float flagUnder = topDip - MathF.Atan((0.5f - UnderTheWords) * 2 * halfTan);
            float ballIn = dip - MathF.Atan((0.5f - LowestSeat) * 2 * halfTan);
            composed = MathF.Min(composed, MathF.Max(flagUnder, ballIn));
        }
        float pitch = Maths.Lerp(dip, composed, weight);
        Vector3 level = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        return (Quaternion.LookAlong(level * MathF.Cos(pitch) + Vector3.Down * MathF.Sin(pitch)), yaw, halfWidth);
    }

    /// <summary>
    /// Chooses the view of a ball that has stopped: of the turns from the cup's way and the arms low and near or higher
    /// over the lie, the one whose picture trunks fill least, with the flag beyond when it can. A ball in the woods is
    /// then seen among the trees, which stand to its sides and behind it, rather than before a trunk that fills the
    /// picture. A view far round from where the camera has come is cut to rather than swung to, through the trees.
    /// </summary>
    private void ChooseRestView(Vector3 ball, Vector3 cup)
    {
        (float distance, float height) = RestArm(ball, cup);
        restView = new RestView(0, distance, height);
        if (SightBlockers.Current is not { } blockers)
            return;

        float cupYaw = (cup - ball).Flat.Yaw;
        float best = float.PositiveInfinity;
        foreach ((float Distance, float Height) arm in (ReadOnlySpan<(float, float)>)[(distance, height), OverTheLie])
        {
            foreach (float candidate in OpenTurns)
            {
                Vector3 way = Quaternion.Euler(0, cupYaw + candidate, 0) * Vector3.Forward;
                Vector3 wanted = ball - way * arm.Distance + Vector3.Up * arm.Height;
                Vector3 eye = Sightline.Clear(wanted, ball, headroom: RestHeadroom, elbowRoom: RestElbowRoom);
                if (Sightline.IsHidden(eye, ball) || blockers.Crowds(eye, RestElbowRoom))
                    continue;
                float cost = Cost(eye) + MathF.Abs(candidate) * TurnCost + (arm == OverTheLie ? OverTheLieCost : 0);
                if (cost < best)
                    (best, restView) = (cost, new RestView(candidate, arm.Distance, arm.Height));
            }
        }
        if (MathF.Abs(Maths.DeltaAngle(turn, restView.Value.Turn)) > MostSwing || restView.Value.Height != height)
            (turn, settled) = (restView.Value.Turn, 1);

        float Cost(Vector3 eye)
        {
            (_, float yaw, float halfWidth) = Composed(eye, ball, cup, hasWayOn: true, 1, RestFieldOfView);
            Vector3 ahead = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            float share = blockers.TrunkShare(eye, ahead, halfWidth * Maths.DegreesToRadians, LoomingReach,
                Vector3.Distance(eye, ball));
            bool flagInPicture = MathF.Abs(Maths.DeltaAngle(yaw, (cup - eye).Flat.Yaw)) < halfWidth * 0.9f;
            bool flagSeen = flagInPicture && Vector3.Distance(eye, cup) < FlagReach
                && !Sightline.IsHidden(eye, cup + Vector3.Up * FlagSightHeight);
            return share + LoomingCost * MathF.Max(0, share - FairShare) - (flagSeen ? FlagWorth : 0);
        }
    }

    /// <summary>Eases toward the resting framing while the ball is slow, and back while it runs.</summary>
    private void Settle(PlayerKanrenMatomari owner)
    {
        bool slow = owner.ball.ballRigidbody.IsSleeping || owner.ball.ballRigidbody.Velocity.Length() < SlowSpeed;
        settled = Maths.MoveTowards(settled, slow && !owner.IsPutting ? 1 : 0, Time.Delta / SettleSeconds);
        bool low = owner.ball.BoundCount >= 1 || Sightline.Clearance(owner.ball.Node.Position) < RunningHeight;
        grounded = Maths.MoveTowards(grounded, low && !owner.IsPutting ? 1 : 0, Time.Delta / LandingSeconds);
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

    /// <summary>How a resting ball is seen: degrees round from the cup's way, metres back and up.</summary>
    private readonly record struct RestView(float Turn, float Distance, float Height);
}
