namespace Brisomar.Shot;

/// <summary>A golfer's ball: it takes its spin, wind and club from them, and tells their turn how each stroke ends.</summary>
public sealed partial class Ball : BallMotion
{
    /// <summary>The back spin that nearest-the-pin opponents put on the one hole that needs it.</summary>
    private const float NearPinBackSpin = 0.5f;

    /// <summary>The ball's path has met water in this stroke.</summary>
    public bool waterHazard;

    /// <summary>The address camera has turned to follow a putt that left its view.</summary>
    public bool renderflag;

    /// <summary>A nearest-the-pin opponent's stroke has been skipped, so its holing makes no sound.</summary>
    public bool nearPinSkip;

    /// <summary>An opponent's ball has come to rest.</summary>
    public bool nearPinGroundStopFlag;

    /// <summary>This golfer's award for reaching the green has been decided.</summary>
    public bool onGreenAlready;

    public Vector3 inertiaTensor = new(100.1f);

    private int noticedPose;

    private PlayerKanrenMatomari? owner;

    public PlayerKanrenMatomari Owner
    {
        get => owner ?? throw new InvalidOperationException($"{Node.Path} has no golfer yet.");
        set => owner = value;
    }

    /// <summary>Whether the ball has been given to a golfer.</summary>
    public bool HasOwner => owner is not null;

    /// <summary>
    /// Whether this is an opponent's ball that would stand alone in a view the human plays by: with neither its name nor its
    /// resting marker beside it. Such a ball is drawn at its own size and without its trail, and not at all while it flies
    /// or runs far off (<see cref="IsHiddenIn"/>).
    /// </summary>
    public bool IsLooseIn(Camera camera) =>
        owner is { IsPlayer: false }
        && camera.Mask.Contains(Layers.ThisSide)
        && owner.NameTextOnBallScreenPosition is not { Node.IsShown: true, Alpha: > 0 }
        && Model.Get<RestMarker>()?.IsShowingIn(camera) != true;

    /// <summary>
    /// Whether the ball is left out of a view: an opponent's ball on its way, alone and so far off that it would be a speck.
    /// A speck in the sky with nothing to say whose it is only draws the eye from the shot being aimed; the ball is seen
    /// again once its name finds room beside it or once it comes to rest under its marker.
    /// </summary>
    public bool IsHiddenIn(Camera camera) =>
        IsLooseIn(camera) && IsOnItsWay && DistantBall.IsSpeckIn(camera, Node.Position);

    /// <summary>Whether the ball is moving faster than a ball that is as good as stopped.</summary>
    public bool IsOnItsWay => !ballRigidbody.IsSleeping && ballRigidbody.Velocity.Length() >= RestMarker.AlmostStill;

    protected override ShotTuning Tuning => Stage.Tuning;

    protected override Club.Type CurrentClub => Owner.clubSelecter.mSelectType;

    protected override Node Golfer => Owner.player.Node;

    protected override Vector3 FlightDirection =>
        Owner.IsSkipButtonPressedInMyTurn ? Owner.player.skipTimingDirection : Golfer.Forward;

    protected override Vector3 AddressPosition => Owner.PreviousBallPosition;

    protected override Ground? AddressGround => Owner.player.mShotGround;

    protected override Vector2 Spin => Owner.IsPlayer ? HumansSpin(SpinGaugeManager.Instance.GetCurSpinRatio()) : OpponentsSpin;

    protected override Vector3 Wind => DebugParams.Current.DisableWindEffect ? Vector3.Zero : Owner.WindManager.GetWindVelocity();

    // Recordings are played with the ordinary ball, so a replayed stroke feels the wind as it did then, whatever ball the
    // opponent shows; only a ball that is really aimed takes its own.
    protected override float WindSensitivity =>
        Owner.IsPlayer || Game.Instance.IsNearPinTournament ? Owner.player.airBallEffect : 1;

    protected override Vector3 CupPoint => Stage.NullCup.Position;

    protected override float ThroughCupSpeed =>
        Owner.IsPlayer || DebugParams.Current.NpcUseThroughCup ? DebugParams.Current.ThroughCupSpeed : float.PositiveInfinity;

    protected override bool IsPulledToCup =>
        Owner is { IsPlayer: false, ShotCount: <= 1, ReplayNotamenoHoleReplayParams.IsForcedCupIn: true };

    protected override bool TracksGround => IsShoted && !Owner.player.stateIsIdle;

    protected override bool IsLost => Owner.IsOb;

    private static StageFlowBase Stage => StageFlowBase.Instance;

    private Vector2 OpponentsSpin => Game.Instance.IsNearPinTournament
        ? new Vector2(0, Player.IsSpinCup && Game.Instance.continuityHoleCount == 2 ? NearPinBackSpin : 0)
        : Owner.GetCurrentShotReplayParams().Spin;

    /// <summary>The hub's hook for the start of a hole. The ball needs nothing from it.</summary>
    public static void Initialize() { }

    public override void Shot(Vector3 force)
    {
        bool isFirstLaunch = !IsShoted;
        base.Shot(force);
        FadeOutParam = 0;
        if (!isFirstLaunch)
            return;
        waterHazard = false;
        ShowLaunch();
    }

    public override void ShotEmptiness(Vector3 force)
    {
        if (!IsShoted)
            PlayEffect(EffectType.ReefFairway00);
        base.ShotEmptiness(force);
        FadeOutParam = 0;
    }

    protected override float BackSpinOn(Ground ground) => (Owner.IsPlayer, ground.type) switch
    {
        (false, _) => OpponentsSpin.Y,
        (true, Ground.Type.Bunker) => 0,
        (true, _) => HumansSpin(SpinGaugeManager.Instance.GetSpinRatio()).Y,
    };

    protected override void OnLost(bool isOutOfBounds, bool isWater) => Owner.OB(isOutOfBounds, isWater);

    protected override void OnSplash()
    {
        if (!Owner.waterHazardFlag)
        {
            PlaySound("WaterHeavy");
            PlayEffect(EffectType.Splash);
        }
        base.OnSplash();
        waterHazard = true;
    }

    protected override void OnPhysicsStep()
    {
        KeepPuttInView();
        base.OnPhysicsStep();
    }

    protected override void OnContactStart(Collider other)
    {
        if (IsPutt)
            return;
        if (other.Node.Get<Ground>() is { } ground)
            PlayBounceSound(ground.type);
        base.OnContactStart(other);
        if (ContactGround is not null && IsCupGreen())
            Owner.player.ballCamera.OnGreen();
    }

    protected override void OnFrame()
    {
        ballRigidbody.InertiaTensor = inertiaTensor;
        UpdateTrail();
        if (IsShoted)
            NoticeMovement();
        else
            ballRigidbody.Sleep();
    }

    private Vector2 HumansSpin(Vector2 cursor)
    {
        SpinGaugeManager gauge = SpinGaugeManager.Instance;
        Vector2 spin = -gauge.GetGroundSlopeSpinRatio() - cursor + gauge.GetMeetGaugeSpin();
        return spin * ClubSetHoseiTable.Worn.SpinFactors * Owner.player.spinBallEffect;
    }

    private void KeepPuttInView()
    {
        bool isMoving = !ballRigidbody.IsSleeping || ballRigidbody.IsKinematic;
        if (!(renderflag || isMoving) || Owner.playerIdleCamera is not { } camera)
            return;

        if (!renderflag && IsPutt && !IsCupIn)
            renderflag = camera.WorldToViewport(Node.Position) is { X: < 0 or > 1 } or { Y: < 0 or > 1 };
        if (renderflag)
            camera.Node.LookAt(Node.Position);
    }

    /// <summary>Keeps the last move from being reported as travel.</summary>
    public void ForgetMove() => noticedPose = Node.PoseVersion;

    /// <summary>Keeps the distance read-outs up with the ball that is being watched.</summary>
    private void NoticeMovement()
    {
        if (!(Owner.IsPlayer || Stage.PlayerPlayer.isStageClear) || noticedPose == Node.PoseVersion)
            return;

        // By the sea, a ball below zero has sunk or has been put out of sight.
        if (Node.Position.Y > 0 || Game.Instance.CurrentCourseIndex != 0)
            DependencyProc.Instance.OnBallPositionChanged(Owner, false);
        noticedPose = Node.PoseVersion;
    }
}
