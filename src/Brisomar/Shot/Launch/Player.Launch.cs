namespace Brisomar.Shot;

// From the shot button to the launch. The impact can be judged after the club has reached the ball: the ball then leaves
// with a provisional force, which the real one replaces a few steps later.
public partial class Player
{
    /// <summary>Physics steps from the start of the swing to the impact.</summary>
    public const int StepsToImpact = GolferMotions.ImpactFrame;

    public int ballWaitTime = StepsToImpact;

    /// <summary>The club has reached the ball in this swing.</summary>
    public bool impactIsEnd;

    /// <summary>The golfer stands at address and has not launched the ball yet.</summary>
    public bool stateIsIdle = true;

    /// <summary>The ground under the ball when the swing started.</summary>
    public Ground? mShotGround;

    public MeetGuiBehaviour.MeetLevels npcMeetLevel;

    /// <summary>The way that the golfer faced when their stroke was skipped; the ball keeps to it while they move on.</summary>
    public Vector3 skipTimingDirection;

    public HoleReplayParams holeReplayParams = new();

    private bool waitImpact_InFixed;
    private int waitImpactTimer_InFixed;
    private bool waitIntentionShot;
    private int waitIntentionShotTimer_InFixed;
    private int fixedFrame;

    /// <summary>A trial ball is launched a second time on the next step.</summary>
    private bool secondShotFlag;

    /// <summary>The meet gauge has judged this swing.</summary>
    public bool MeetDecided { get; set; }

    /// <summary>The record of the stroke being played; none before the first address.</summary>
    public ShotReplayParams? ShotReplayParams { get; set; }

    public bool ImpactIsEnd => impactIsEnd;

    public bool StateIsIdle => stateIsIdle;

    public Ground? ShotGround => mShotGround;

    internal ShotReplayParams CurrentRecord => ShotReplayParams ??= new ShotReplayParams();

    private bool IsPlayingTrialBall => HasOwner && Owner is { IsPlayer: true, ItemStatus_.TrialBallIsActive: true };

    /// <summary>
    /// The provisional launch has already decided the stroke: the ball is in the cup, on its way down, or lost.
    /// </summary>
    private bool IsBallOutOfPlay => Owner.IsOb || Owner.ball.IsCupIn || Owner.ball.ballRigidbody.IsKinematic;

    /// <summary>Starts the swing. A warm-up call goes through the motions without one.</summary>
    public void StartShot(bool preJitCompileOnly)
    {
        Ball ball = Owner.ball;
        Owner.RetryBallPosition = ball.Node.Position;
        Owner.RetryBallRotation = ball.Node.Rotation;
        Owner.RetryBallGround = ball.ContactGround;
        if (Owner.IsPlayer)
        {
            StageFlowBase.Instance.m_IsPlayerFirstShot = true;
            StageFlowBase.Instance.SetPlayerCameraState(PlayerCamera.State.ShotWait, preJitCompileOnly);
        }

        if (preJitCompileOnly)
            return;
        SetFlag(GolferMotions.ShotFlag, true);
        mShotGround = ball.ContactGround;
        impactIsEnd = false;
        waitImpact_InFixed = true;
    }

    public void StoreShotParams_OnShotButtonPressed()
    {
        ShotReplayParams record = CurrentRecord;
        record.PlayerEulerAngles = Node.EulerAngles;
        record.ShotPowerRate = mShotPowerRate;
        record.UseClubType = GetClubSelecter().mSelectType;
        record.ClubPower = GetClubSelecter().GetPowerRate();
    }

    public void StoreShotParams_OnImpactButtonPressed(int delay, Vector3 force)
    {
        SpinGaugeManager gauge = SpinGaugeManager.Instance;
        ShotReplayParams record = CurrentRecord;
        record.Force = force;
        record.Spin = gauge.GetMeetGaugeSpin() - gauge.GetGroundSlopeSpinRatio() - gauge.GetCurSpinRatio();
        record.MeetLevel = MeetGuiBehaviour.Instance.meetLevel;
        record.TimeBetweenDummyShotAndIntentionShot = delay;
    }

    /// <summary>The impact: chooses the force and launches the ball with it.</summary>
    public void ShotPhysics()
    {
        if (Owner.IsPlayer)
            StrikeAsHuman();
        else if (Game.Instance.IsNearPinTournament)
            LaunchForGood(CalcShotPowerNearPinNpc());
        else
            StrikeAsRecorded(Owner.GetCurrentShotReplayParams());
    }

    public void ShotPhysics(Vector3 force)
    {
        stateIsIdle = false;
        if (Owner.IsPlayer && MeetDecided)
            RecordRealLaunch(force);
        else if (Owner.IsPlayer)
            RecordProvisionalLaunch(force);

        if (Owner.ball.ContactGround is null)
            TeeOff(force);
        else
            Tee.Stop();
        Owner.ShotBall(force);
    }

    public void SecondShot()
    {
        ShotPhysics();
        secondShotFlag = false;
    }

    /// <summary>Calls off the swing, and any launch that is still to come.</summary>
    public void SkipShot()
    {
        EndImpactWait();
        EndIntentionWait();
        StopShot();
    }

    public void ResetBallWaitTime() => ballWaitTime = StepsToImpact;

    public void SetSkipTimingDirection() => skipTimingDirection = Node.Forward;

    public Vector3 GetSkipTimingDirection() => skipTimingDirection;

    public IEnumerator<Wait> WaitImpact()
    {
        yield return Wait.Until(() => mAnimator[0].GetFloat("ShotStarted") >= 1);
    }

    protected override void OnPhysicsStep()
    {
        fixedFrame++;
        if (secondShotFlag && IsPlayingTrialBall)
            SecondShot();
        if (waitImpact_InFixed && !Owner.ball.IsCupIn && ++waitImpactTimer_InFixed == ballWaitTime)
            Impact();
    }

    /// <summary>Readies the launch for a new stroke, and files the human's last one.</summary>
    private void ResetLaunch()
    {
        secondShotFlag = false;
        stateIsIdle = true;
        ResetBallWaitTime();
        mShotPowerRate = 1;
        MeetDecided = false;
        MeetDelayCounter.Instance.OnIdleStart();
        if (Owner.IsPlayer)
        {
            InitPowerUp();
            if (ShotReplayParams is { } previous)
                holeReplayParams.ShotReplayParamsContainer.Add(previous);
        }
        ShotReplayParams = new ShotReplayParams();
    }

    private void Impact()
    {
        impactIsEnd = true;
        ShotPhysics();
        EndImpactWait();
        if (!Owner.IsPlayer && !Owner.IsSkipButtonPressedInMyTurn)
            Owner.ProductionManager_.StartShotMeetResultAnimation_NPC(npcMeetLevel, Owner);
        secondShotFlag |= IsPlayingTrialBall;
    }

    private void StrikeAsHuman()
    {
        if (IsBallOutOfPlay)
        {
            StoreShotParams_OnImpactButtonPressed(ShotReplayParams.NoDelay, CurrentRecord.DummyForce);
            return;
        }

        Vector3 force = GetClubSelecter().mSelectType == Club.Type.Patter ? CalcShotPower() : CalcShotPowerAddBlur();
        if (Game.Instance.mModeInfo == Game.ModeInfo.Tutorial && !Owner.ItemStatus_.TrialBallIsLock)
            force = TutorialDirectionManager.InstanceOrNull?.stageTutorial?.shotDistance ?? force;
        ShotPhysics(force);
    }

    private void StrikeAsRecorded(ShotReplayParams shot)
    {
        waitIntentionShot = shot.TimeBetweenDummyShotAndIntentionShot >= 0;
        if (waitIntentionShot)
            ShotPhysics(shot.DummyForce);
        else
            LaunchForGood(shot.Force);
    }

    /// <summary>Counts a frame toward an opponent's real launch; a frame stands for one of the recorded steps.</summary>
    private void AdvanceIntentionShot()
    {
        waitIntentionShotTimer_InFixed++;
        if (Owner.IsPlayer || Owner.ball.IsCupIn)
            return;
        ShotReplayParams shot = Owner.GetCurrentShotReplayParams();
        if (shot.TimeBetweenDummyShotAndIntentionShot > waitIntentionShotTimer_InFixed - 1)
            return;

        Owner.ball.MoveTo(shot.ForceUpdatePosition);
        LaunchForGood(shot.Force);
        EndIntentionWait();
    }

    private void LaunchForGood(Vector3 force)
    {
        ShotPhysics(force);
        Owner.ball.IntentionShotDone = true;
    }

    private void RecordProvisionalLaunch(Vector3 force)
    {
        MeetDelayCounter.Instance.DummyVelocityTime = fixedFrame;
        CurrentRecord.DummyForce = force;
        Owner.ball.IntentionShotDone |= IsPlayingTrialBall;
    }

    private void RecordRealLaunch(Vector3 force)
    {
        MeetDelayCounter counter = MeetDelayCounter.Instance;
        counter.RealVelocityTime = fixedFrame;
        if (counter.dummyVelocityIsSet)
            CurrentRecord.ForceUpdatePosition = Owner.ball.Node.Position;
        else
            CurrentRecord.DummyForce = Vector3.PositiveInfinity;

        StoreShotParams_OnImpactButtonPressed(counter.dummyVelocityIsSet ? counter.GetDelay() : ShotReplayParams.NoDelay, force);
        Owner.ball.IntentionShotDone = true;
    }

    private void TeeOff(Vector3 force)
    {
        Tee.OnTeeShot(force);
        if (Owner.IsPlayer)
            return;

        // On the tee every ball lies in the same place, so the human sees an opponent's only once it has left.
        Player human = StageFlowBase.Instance.PlayerPlayer.player;
        AddBallLayerToCullingMask(human.GetIdleCamera().Require<Camera>());
        AddBallLayerToCullingMask(human.ballCamera.Node.Require<Camera>());
        Owner.NameTextOnBallScreenPosition?.Node.SetActive(true);
    }

    private void EndImpactWait() => (waitImpact_InFixed, waitImpactTimer_InFixed) = (false, 0);

    private void EndIntentionWait() => (waitIntentionShot, waitIntentionShotTimer_InFixed) = (false, 0);
}
