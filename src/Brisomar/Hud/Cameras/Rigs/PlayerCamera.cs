namespace Brisomar.Hud;

/// <summary>
/// The human's aiming view. It stands behind the ball; the camera gauge flies it out to the landing area, or on a green
/// lifts it over the putt. It has no step of its own: the turn hub calls <see cref="Change"/> when there is a reason to.
/// </summary>
public sealed partial class PlayerCamera : WatchedCamera
{
    private const float ShotFieldOfView = 60;
    private const float PuttFieldOfView = 40;

    /// <summary>How near the eye a tree across the ball's way fills enough of the picture to be seen through.</summary>
    private const float SeenThroughReach = 14;

    /// <summary>Metres ahead of the ball at which the ball's way is looked along, and how it rises per metre.</summary>
    private static readonly float[] WayOut = [0, 2, 4, 7, 10, 14, 19];

    private const float WayOutRise = 0.3f, WayOutStart = 0.15f;

    public required PlayerCameraParams tuning;

    /// <summary>Kept at the camera's place on the gauge's path, before any sideways shift.</summary>
    public required Node CenterPoint;

    public State mState;

    /// <summary>The yaw of the aim.</summary>
    public float wantedDegree;

    /// <summary>The view that the player prefers to start a hole with.</summary>
    public int mCameraType;

    /// <summary>The human golfer.</summary>
    public Node? mMoveTarget;

    /// <summary>The human's ball.</summary>
    public Node? mLookTarget;

    private Vector3 currentPosition;
    private Quaternion currentRotation = Quaternion.Identity;
    private float mCurrentRotationAngle;
    private Vector3 mLookTargetPos;
    private int seenPoseVersion;

    public enum State
    {
        /// <summary>At rest at the start of a turn.</summary>
        Wait,

        /// <summary>Turning with the aim.</summary>
        Move,

        /// <summary>Frozen from the shot button to the next turn.</summary>
        ShotWait,
    }

    public override int Order => -20;

    /// <summary>The predicted length of the shot.</summary>
    public float ShotMigrationLength { get; set; }

    public Vector3 WantedPosition { get; private set; }

    /// <summary>The trees that the view sees through, nearest first.</summary>
    public IReadOnlyList<Tree> SeenThrough { get; private set; } = [];

    public CameraControlGui CameraControlGui => field ??= IdleGuiManager.Instance.cameraControlGui;

    protected override Vector3 WatchedPosition => currentPosition;

    protected override Quaternion WatchedRotation => currentRotation;

    private static Vector3 BallPosition => Hole.Stage.mBall.Node.Position;

    private static Vector3 FirstBounce => IdleGuiManager.Instance.OneBoundPosition;

    /// <summary>The height of the cup over the ball, where it matters: on the green.</summary>
    private static float Climb => IsPatter() ? GetCupDiff() : 0;

    /// <summary>Whether the ball lies on the putting green. The lie, not the club, chooses the putting view.</summary>
    public static bool IsPatter() => Hole.Stage.mBall is { ContactGround.type: Ground.Type.Green } ball && !ball.IsTeeGreen();

    public static float GetCupDiff() => Hole.Stage.GoalPosition.Y - BallPosition.Y;

    public static float GetCupDiffAbs() => MathF.Abs(GetCupDiff());

    public static Vector3 GetForward() => Hole.Human.player.Node.Forward;

    public static Vector3 GetRight() => Hole.Human.player.Node.Right;

    public void SetWantedAngle_StateWait(float angle) => wantedDegree = angle;

    public bool TransformHasChanged() => Node.PoseVersion != seenPoseVersion;

    public void SetTransformHasChangedFalse() => seenPoseVersion = Node.PoseVersion;

    /// <summary>Follows the aim, the gauge and the landing marker.</summary>
    public void Change()
    {
        if (mState == State.ShotWait || mLookTarget is null)
            return;

        mLookTargetPos = mLookTarget.Position;
        mCurrentRotationAngle += Maths.DeltaAngle(mCurrentRotationAngle, wantedDegree);
        float ratio = CameraControlGui._RatioCur;
        if (IsPatter())
            RiseOverPutt(Maths.Clamp01(ratio));
        else
            FlyAlongShot(ratio);
        Finish();
    }

    /// <summary>Snaps to the view from behind the golfer, whatever the gauge says.</summary>
    public void UpdateImmediately(bool preJitCompileOnly = false)
    {
        if (preJitCompileOnly || mLookTarget is null || mMoveTarget is null)
            return;

        mLookTargetPos = mLookTarget.Position;
        mCurrentRotationAngle = wantedDegree = mMoveTarget.LocalEulerAngles.Y;
        Vector3 address = ComputeWantedPosition();
        Node.Position = address;
        Node.Rotation = MakeQ0(address);
        Finish();
    }

    protected override void OnCreate()
    {
        mState = State.Move;
        mCurrentRotationAngle = Node.EulerAngles.Y;
        Hole.Stage.RegisterPlayerCamera(this);
    }

    // The next hole's cameras see its trees whole until its own aiming view looks through some.
    protected override void OnDestroy() => FoliageClearing.Close();

    private void Finish()
    {
        bool isPutt = IsPatter();
        Camera.FieldOfView = isPutt ? PuttFieldOfView : ShotFieldOfView;
        Node.Position += Vector3.Up * (isPutt
            ? tuning.PATTER_Y_LAST_OFFSET + GetCupDiffAbs() * tuning.AdjustPatterYLastOffset
            : tuning.PATTER_IGAI_Y_LAST_OFFSET);
        OpenTheWayOut();
    }

    /// <summary>
    /// Sees through the trees near the eye that stand between it and the ball, or across the first metres of the ball's
    /// way, rising as a shot leaves: from the woods the player still sees the ball and where it can go.
    /// </summary>
    private void OpenTheWayOut()
    {
        SeenThrough = [];
        if (SightBlockers.Current is { } blockers && mLookTarget is not null)
        {
            Vector3 ball = BallPosition + Vector3.Up * WayOutStart;
            Vector3 ahead = GetForward().Flat.Normalized;
            Vector3[] way = [.. WayOut.Select(metres => ball + (ahead + Vector3.Up * WayOutRise) * metres)];
            SeenThrough = [.. blockers.Across(Node.Position, way, SeenThroughReach).Take(FoliageClearing.Most)];
        }
        FoliageClearing.Open(Node.Position, SeenThrough);
    }
}
