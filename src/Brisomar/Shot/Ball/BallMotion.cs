namespace Brisomar.Shot;

/// <summary>
/// How a struck ball moves, from its launch until it rests, drops or is lost. It knows nothing of turns and scores, so that
/// tools can try strokes out with the very same steps; <see cref="Ball"/> ties it to a golfer.
/// </summary>
public abstract partial class BallMotion : Behaviour
{
    public const string Tag = "Ball";
    public const float Mass = 0.2f;
    public const float DefaultRadius = 0.03f;

    /// <summary>A lofted stroke starts this far up, clear of the ground's skin.</summary>
    private const float LaunchLift = 0.1f;

    public Vector3 gravity = Physics.Gravity;
    public float radius = DefaultRadius;

    /// <summary>The ground of the first bounce of the last stroke that bounced at all.</summary>
    public Ground? mOneBoundGround;

    /// <summary>Yards from the address to the first bounce.</summary>
    public float oneBoundDistance;

    /// <summary>Yards from the address.</summary>
    public float totalDistance;

    public float rollDistance;

    /// <summary>Where the ball was one step ago.</summary>
    public Vector3 previousPosition;

    public required Body ballRigidbody { get; init; }

    public required SphereCollider Collider { get; init; }

    /// <summary>A stroke is under way.</summary>
    public bool IsShoted { get; set; }

    /// <summary>The real launch has been made; until then the ball may not come to rest.</summary>
    public bool IntentionShotDone { get; set; }

    public int BoundCount { get; private set; } = 1;

    /// <summary>The ground that the ball is on; none in the air and on the peg.</summary>
    public Ground? ContactGround { get; set; }

    /// <summary>The name of the ground last touched.</summary>
    public string? ContactObjectName { get; private set; }

    /// <summary>The type of the ground that a struck ball last came onto.</summary>
    public Ground.Type LatestGroundType { get; set; }

    public float Radius => radius;

    public Vector3 Gravity { set => gravity = value; }

    // Balls step before golfers, so the step in which a ball is launched is free of drag and gravity whoever launches it.
    public override int Order => -1;

    protected abstract ShotTuning Tuning { get; }

    protected abstract Club.Type CurrentClub { get; }

    /// <summary>The golfer, whose forward and right are the axes of drag and spin.</summary>
    protected abstract Node Golfer { get; }

    /// <summary>Where the stroke was played from.</summary>
    protected abstract Vector3 AddressPosition { get; }

    /// <summary>The ground that the stroke was played from.</summary>
    protected abstract Ground? AddressGround { get; }

    protected bool IsPutt => CurrentClub == Club.Type.Patter;

    private float YardsFromAddress => Vector3.Distance(Node.Position, AddressPosition) * Units.YardsPerMetre;

    /// <summary>The ball that a collider belongs to, if any.</summary>
    public static BallMotion? Of(Collider collider) => collider.Holder.Tag == Tag ? collider.Holder.Get<BallMotion>() : null;

    public Vector3 GetGravity() => gravity;

    public void ChangeGround(Ground? ground)
    {
        ContactGround = ground;
        ContactObjectName = ground?.Node.Name ?? Ground.TeeBoxName;
    }

    public bool IsTeeGreen() => ContactObjectName == Ground.TeeBoxName;

    public bool IsCupGreen() => ContactGround is null or { type: Ground.Type.Green } && !IsTeeGreen();

    public Ground.Type GetCurrentContactGroundType() => ContactGround?.type ?? Ground.Type.Tee;

    /// <summary>Puts the ball somewhere without its having travelled there.</summary>
    public void MoveTo(Vector3 position) => previousPosition = Node.Position = position;

    /// <summary>Launches the ball. A second launch in the same stroke only replaces its velocity.</summary>
    public virtual void Shot(Vector3 force)
    {
        PrepareLaunch();
        ballRigidbody.WakeUp();
        ballRigidbody.Velocity = force * Tuning.LieRate(AddressGround?.type) / Mass;
        if (!IsShoted && !IsPutt)
            Node.Position += Vector3.Up * LaunchLift;
        IsShoted = true;
    }

    /// <summary>A swing at nothing: the stroke's state is reset and the ball stays where it is.</summary>
    public virtual void ShotEmptiness(Vector3 force)
    {
        PrepareLaunch();
        IsShoted = false;
        ballRigidbody.Sleep();
    }

    /// <summary>Makes the putting green quick for a putt, and slow enough to hold any other stroke.</summary>
    public void AdjustGreenFriction()
    {
        if (Scenes.FindTagged("CupCollider")?.Get<MeshCollider>()?.Material is { } green)
            green.DynamicFriction = green.StaticFriction = IsPutt ? Tuning.greenPatterFriction : Tuning.greenNormalFriction;
    }

    /// <summary>Plays a sound of the ball's own making.</summary>
    public abstract void PlaySound(string name);

    protected override void OnCreate()
    {
        ballRigidbody.UsesGravity = false;
        ballRigidbody.Sleep();
    }

    protected override void OnStart() => AntiTunnelling_Start();

    protected override void OnPhysicsStep()
    {
        if (ballRigidbody.IsKinematic)
        {
            KinematicFallIntoCup();
            WaitShotEnd_InFixed();
        }
        else if (!ballRigidbody.IsSleeping)
        {
            JimaePhysicsUpdate();
            PreventTunnelling();
            LookForHazards();
            previousPosition = Node.Position;
            WaitShotEnd_InFixed();
        }
    }

    private void PrepareLaunch()
    {
        AdjustGreenFriction();
        gravity = Physics.Gravity;
        reflectFlag = false;
        previousFramePosition = Node.Position;
        BoundCount = 0;
        rollDistance = 0;
    }
}
