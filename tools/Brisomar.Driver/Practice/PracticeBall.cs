namespace Brisomar.Driver;

/// <summary>
/// A ball without a golfer, in a world of its own: it plays strokes with the game's physics in a few milliseconds each.
/// </summary>
public sealed class PracticeBall : BallMotion
{
    public const float MaxSeconds = 40;

    private readonly World world = World.Current;
    private readonly Node golfer = new("Golfer");
    private Lie address;
    private Stroke stroke;
    private StrokeEnd end;
    private bool isAboutToLaunch;

    public ShotTuning Constants { get; } = ShotTuning.Load();

    public required Vector3 Cup { get; init; }

    public required Lie OnPeg { get; init; }

    public WindManager Weather { get; } = new();

    /// <summary>
    /// Whether a fast ball passes over the cup, as the human's does, or is turned by the lip, as an opponent's is.
    /// </summary>
    public bool RunsOverCup { get; set; }

    protected override ShotTuning Tuning => Constants;

    protected override Club.Type CurrentClub => stroke.Club;

    protected override Node Golfer => golfer;

    protected override Vector3 AddressPosition => address.Position;

    protected override Ground? AddressGround => address.Ground;

    protected override Vector2 Spin => stroke.Spin;

    protected override Vector3 Wind => Weather.GetWindVelocity();

    protected override Vector3 CupPoint => Cup;

    protected override float ThroughCupSpeed => RunsOverCup ? SUGU_ANANI_OTIRU_SPEED : float.PositiveInfinity;

    protected override bool IsLost => end is StrokeEnd.Water or StrokeEnd.OutOfBounds;

    /// <summary>A ball on one of the game's holes, in a new world that becomes this thread's current one.</summary>
    public static PracticeBall On(HoleDescription hole)
    {
        Vector3 peg = CourseLayout.Colliders(StartWorld(), hole).Tee.Position + Vector3.Up * DefaultRadius;
        return Spawn(new Lie(peg), Scenes.Require("null_cup_000").Position);
    }

    /// <summary>A ball at the origin of a level field of one kind of ground, with the cup some metres along +z.</summary>
    public static PracticeBall OnLevel(Ground.Type type, float cupDistance = -100)
    {
        StartWorld();
        Ground field = LayField(type, Vector3.Zero);
        return Spawn(new Lie(Vector3.Up * DefaultRadius, field), new Vector3(0, -CupDepth, cupDistance));
    }

    /// <summary>Adds a level square kilometre of ground to the current world.</summary>
    public static Ground LayField(Ground.Type type, Vector3 centre)
    {
        var field = new Node("field")
        {
            Tag = type == Ground.Type.Green ? "CupCollider" : null,
            LocalPosition = centre,
            LocalScale = new Vector3(500, 1, 500),
        };
        return Ground.Attach(Scenes.Spawn(field), AimArt.Disc, type);
    }

    public StrokeResult Play(Lie from, Stroke played)
    {
        (address, stroke, end) = (from, played, StrokeEnd.None);
        golfer.EulerAngles = Vector3.Up * played.Yaw;
        Address();

        isAboutToLaunch = true;
        int steps = 0;
        for (; end == StrokeEnd.None && steps < MaxSeconds * Time.FramesPerSecond; steps++)
            world.Step();
        return new StrokeResult(end, new Lie(Node.Position, ContactGround, mOneBoundGround), oneBoundDistance, steps * Time.Step);
    }

    public override void OnCupIn(bool isSkip) => end = StrokeEnd.Holed;

    public override void PlaySound(string name) { }

    public override void SetShadowActive(bool active) { }

    protected override float BackSpinOn(Ground ground) => stroke.Spin.Y;

    protected override void OnLost(bool isOutOfBounds, bool isWater)
    {
        if (IsShoted && end == StrokeEnd.None)
            end = isOutOfBounds ? StrokeEnd.OutOfBounds : StrokeEnd.Water;
    }

    protected override void OnRest(Ground ground)
    {
        end = StrokeEnd.Rest;
        ballRigidbody.Sleep();
    }

    // As in a hole, the launch comes after the ball's own step.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!isAboutToLaunch)
            return;
        isAboutToLaunch = false;
        Shot(stroke.Force);
        IntentionShotDone = true;
    }

    private static Scene StartWorld() => new World(new WorldOptions { DataFolder = "", IsStrict = true }).Scenes.Active;

    private static PracticeBall Spawn(Lie peg, Vector3 cup)
    {
        Node node = Scenes.Spawn(BallLayout.CreateRoot(out Body body, out SphereCollider collider));
        return node.Add(new PracticeBall { ballRigidbody = body, Collider = collider, OnPeg = peg, Cup = cup });
    }

    /// <summary>Puts the ball down, and lets it lie for a step so that it forgets where it has been.</summary>
    private void Address()
    {
        CancelDrop();
        ForceStopWaitShotEnd_InFixed_Trial();
        MoveTo(address.Position);
        ChangeGround(address.Ground);
        mOneBoundGround = address.LastBounce;
        world.Step();
    }
}
