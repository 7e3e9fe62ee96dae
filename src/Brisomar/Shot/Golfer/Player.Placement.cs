namespace Brisomar.Shot;

public sealed partial class Player
{
    /// <summary>Ground rays start this far up, above any hill.</summary>
    private const float GroundCheckStartHeight = 100;

    private const float MaxLieAngle = 13;

    /// <summary>Where the golfer stands from the ball, before turning. The club decides x; the swings need z to be 0.</summary>
    public Vector3 offsetFromBall = new(-Stance.Wood.BallDistance, 0, 0);

    private Quaternion stackRotation = Quaternion.Identity;

    /// <summary>Degrees by which the ball lies above the feet, as seen from between them.</summary>
    private float lieAngle;

    /// <summary>x is the pitch of the aim, and y the golfer's heading, in degrees.</summary>
    public Vector2 BallOrbit { get; set; }

    /// <summary>The heading toward the target at address, relative to the golfer's parent.</summary>
    public float BaseRotateAngle { get; set; }

    /// <summary>Raised when the human turns; the turn hub lowers it.</summary>
    public bool AngleHasChanged { get; set; }

    /// <summary>Asks the turn hub to turn the golfer toward its target again.</summary>
    public bool FaceToGoalAdjust { get; set; }

    /// <summary>Aims from a point at the target. The golfer itself turns with the next <see cref="UpdatePosition"/>.</summary>
    public void FaceToGoal(Vector3 basePosition)
    {
        StageFlowBase stage = StageFlowBase.Instance;
        Vector3 target = !Game.Instance.IsNearPinTournament && stage.idleCameraDirectionPoints is { } points
            ? points.GetCameraTargetPoint(basePosition)
            : stage.GoalPosition;
        BaseRotateAngle = (target - basePosition).Flat.Normalized.Yaw - (Node.Parent?.EulerAngles.Y ?? 0);
        BallOrbit = BallOrbit with { Y = BaseRotateAngle };
        impactIsEnd = false;
    }

    /// <summary>Stands the golfer beside its ball.</summary>
    public void UpdatePosition() => StandBeside(Owner.ball.Node.Position);

    /// <summary>Stands the golfer beside the place where its current recorded shot ends.</summary>
    public void UpdatePositionReplay() => StandBeside(Owner.GetCurrentShotReplayParams().BallStopPosition);

    /// <summary>Puts the golfer on the ground below it, where there is any.</summary>
    public void StandUpGroundOffset() => DropToGround(GroundCheckStartHeight, Node.Position.Y);

    public void StackRotation() => stackRotation = Node.Rotation;

    /// <summary>Turns the golfer to the cup, until <see cref="PlayerDefaultView"/> turns it back.</summary>
    public void PlayerToGoalView()
    {
        StackRotation();
        Node.LookAt(StageFlowBase.Instance.GoalPosition with { Y = Node.Position.Y });
    }

    public void PlayerDefaultView() => Node.Rotation = stackRotation;

    private void StandBeside(Vector3 ball)
    {
        if (Owner.ball.IsCupIn)
            return;

        Quaternion heading = Quaternion.Euler(0, BallOrbit.Y, 0);
        Vector3 offset = offsetFromBall;
        if (mClubSelecter is not null && ClassOf(mClubSelecter.CurrentClubType) is var (stance, _))
            offset.X = -stance.BallDistance;

        Node.LocalPosition = (ball + heading * offset) with { Y = Node.LocalPosition.Y };
        if (Owner.IsPlayer || Game.Instance.IsNearPinTournament)
            TurnTo(heading);

        DropToGround(ball.Y + GroundCheckStartHeight, ball.Y);
        float rise = ball.Y - Owner.ball.radius - Node.Position.Y;
        lieAngle = Math.Clamp(MathF.Atan2(rise, -offset.X) * Maths.RadiansToDegrees, -MaxLieAngle, MaxLieAngle);
    }

    /// <summary>On a side slope the model stands up or bends over with the lie, so that the club still finds the ball.</summary>
    private void LeanWithLie() =>
        playerModelCustom.Node.LocalRotation = Quaternion.Euler(0, 0, lieAngle * mAnimator[0].GetFloat(GolferMotions.AtBall));

    private void TurnTo(Quaternion heading)
    {
        const float LeastSquaredTurn = 1e-10f;
        Vector3 before = Node.EulerAngles;
        Node.Rotation = heading;
        AngleHasChanged |= Owner.IsPlayer && Vector3.DistanceSquared(before, Node.EulerAngles) >= LeastSquaredTurn;
    }

    private void DropToGround(float fromHeight, float heightWithoutGround)
    {
        bool found = Physics.Raycast(Node.Position with { Y = fromHeight }, Vector3.Down, out RayHit hit, mask: Layers.Ground);
        Node.Position = Node.Position with { Y = found ? hit.Point.Y : heightWithoutGround };
    }
}
