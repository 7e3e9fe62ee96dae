namespace Brisomar.Shot;

// The green is closed over the cup, so the lip and the drop are worked out here rather than left to collisions.
public abstract partial class BallMotion
{
    public const float CupRadius = HoleModel.CupRadius;
    public const float CupDepth = HoleModel.CupDepth;

    /// <summary>The speed up to which a ball that heads for the middle of the cup drops.</summary>
    public const float SUGU_ANANI_OTIRU_SPEED = 2;

    private const float DropSpeedMovingAway = 0.3f * SUGU_ANANI_OTIRU_SPEED;
    private const float CupHeightTolerance = 0.02f;
    private const float PullImpulse = 0.5f;

    /// <summary>The part of its speed that a ball keeps when it hits the lip.</summary>
    private const float LipBounce = 0.2f;

    /// <summary>The human's ball is holed. <see cref="IsCupIn"/> is the same for any golfer's.</summary>
    public bool isCupIn;

    /// <summary>The drop has reached the bottom of the cup.</summary>
    public bool cupInEnd;

    /// <summary>The lip has turned the ball in this stroke, which it does only once.</summary>
    public bool reflectFlag;

    public Vector3 kinematicVelocity;

    /// <summary>Where the ball was when it was last tested against the cup.</summary>
    public Vector3 previousFramePosition;

    public bool IsCupIn { get; set; }

    /// <summary>The middle of the cup's bottom.</summary>
    protected abstract Vector3 CupPoint { get; }

    /// <summary>The speed above which the ball runs over the cup as if it were not there.</summary>
    protected abstract float ThroughCupSpeed { get; }

    protected virtual bool IsPulledToCup => false;

    private Vector3 OffsetFromCup => (Node.Position - CupPoint).Flat;

    /// <summary>Whether a ball at an offset from the cup's middle is slow enough to drop.</summary>
    public static bool AnaniOtiruJouken(Body body, Vector3 offset) =>
        body.Velocity.Length() <= (SokudoToGyakumuki(body, offset) ? SUGU_ANANI_OTIRU_SPEED : DropSpeedMovingAway);

    /// <summary>Whether a ball at an offset from the cup's middle is not moving away from it.</summary>
    public static bool SokudoToGyakumuki(Body body, Vector3 offset) => Vector2.Dot(offset.XZ, body.Velocity.XZ) <= 0;

    /// <summary>The velocity off the far lip: mostly upward, and to the side on which the ball crossed the cup.</summary>
    public static Vector3 ComputeCupReflectedVelocity(Vector3 horizontal, Vector3 offset, Vector3 velocity)
    {
        Vector3 heading = velocity.Flat.Normalized;
        Vector3 sideways = (Quaternion.Euler(0, 90, 0) * heading).Normalized;
        float across = 0.5f + 0.5f * Vector3.Dot(offset, sideways) / CupRadius;
        Vector3 wall = Quaternion.Euler(0, Maths.Lerp(150, 210, across), 0) * heading;
        Vector3 normal = (wall with { Y = 0.7071f + 0.06f * horizontal.Length() }).Normalized;
        return LipBounce * Vector3.Reflect(velocity, normal);
    }

    /// <summary>Whether a segment comes within a circle, seen from above.</summary>
    public static bool CircleIntersectsLineSegment(Vector3 centre, float radius, Vector3 a, Vector3 b)
    {
        (Vector2 segment, Vector2 toCentre) = ((b - a).XZ, (centre - a).XZ);
        float along = segment == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(toCentre, segment) / segment.LengthSquared());
        return Vector2.Distance(segment * along, toCentre) <= radius;
    }

    /// <summary>The ball is at the bottom of the cup, or is to count as being there.</summary>
    public abstract void OnCupIn(bool isSkip);

    public abstract void SetShadowActive(bool active);

    /// <summary>Tests the ball against the cup for one step: it may drop, be turned by the lip, or pass.</summary>
    public void HankeiInaiNaraAnaNiOtiruHeSenni()
    {
        if (ballRigidbody.IsSleeping || ballRigidbody.IsKinematic)
            return;

        bool isAtCupHeight = MathF.Abs(Node.Position.Y - CupPoint.Y) <= radius + CupDepth + CupHeightTolerance;
        if (isAtCupHeight && Velocity.Length() <= ThroughCupSpeed)
            MeetCup(OffsetFromCup);
        previousFramePosition = Node.Position;
    }

    /// <summary>One step of the drop from the rim to the bottom.</summary>
    public void KinematicFallIntoCup()
    {
        kinematicVelocity += gravity * Time.Step;
        Vector3 free = Node.Position + kinematicVelocity * Time.Step;
        Node.Position = free;

        Vector3 offset = OffsetFromCup;
        if (offset.Length() <= CupRadius - radius)
        {
            SetShadowActive(false);
        }
        else if (Vector2.Dot(offset.XZ, kinematicVelocity.XZ) > 0)
        {
            kinematicVelocity = Vector3.Up * kinematicVelocity.Y;
            PlaceAgainstCupWall(offset);
        }

        if (free.Y >= CupPoint.Y)
            return;
        Node.Position = free with { Y = CupPoint.Y };
        cupInEnd = true;
        OnCupIn(isSkip: false);
    }

    private void MeetCup(Vector3 offset)
    {
        if (offset.Length() <= CupRadius - 0.7f * radius)
        {
            bool isAtFarWall = Vector3.Dot(offset, Velocity.Flat.Normalized) / CupRadius >= 0.5f;
            if (isAtFarWall && !reflectFlag && !AnaniOtiruJouken(ballRigidbody, offset))
                HitLip(offset);
        }
        else if (!reflectFlag && CircleIntersectsLineSegment(CupPoint, CupRadius, previousFramePosition, Node.Position))
        {
            HitLip(offset);
            PlaceAgainstCupWall(offset);
        }
        else
        {
            return;
        }

        if (!AnaniOtiruJouken(ballRigidbody, offset))
            return;
        kinematicVelocity = Velocity;
        ballRigidbody.Sleep();
        ballRigidbody.IsKinematic = true;
    }

    private void HitLip(Vector3 offset)
    {
        Velocity = ComputeCupReflectedVelocity(Velocity.Flat, offset, Velocity);
        ballRigidbody.AngularVelocity = Vector3.Zero;
        reflectFlag = true;
    }

    private void PlaceAgainstCupWall(Vector3 offset) =>
        Node.Position = (CupPoint + offset.Normalized * (CupRadius - radius)) with { Y = Node.Position.Y };

    private void PullToCup()
    {
        Vector3 toCup = CupPoint - Node.Position;

        // Given as a velocity: an impulse would wait for the step's end, and the ball would meanwhile pass for stopped.
        if (toCup.Length() is > 0.3f and < 3)
            Velocity = toCup.Normalized * PullImpulse / Mass;
    }
}
