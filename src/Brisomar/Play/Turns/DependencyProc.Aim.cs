namespace Brisomar.Play;

// Following the human's aim: each input has a change flag, and only what depends on a raised flag is recomputed.
public partial class DependencyProc
{
    private const float MaxReadOut = 999.9f;
    private const float LandingRollFactor = 0.45f;
    private const float MaxElevationDegrees = 36.3f;

    /// <summary>The power rate of the last preview.</summary>
    public float afterPowerRate;

    /// <summary>The launch velocity of the last preview.</summary>
    public Vector3 afterInitialVelocity;

    /// <summary>Asks for one recomputation after a power-up item has been switched.</summary>
    public bool powerUpflg { get; set; }

    public Vector3 MarkerPosition => parabolaTrail.CurrentMarkerPosition;

    /// <summary>Recomputes the predicted flight and the landing circle of the human's shot.</summary>
    public void UpdateTrail()
    {
        float lie = Human.LieFactorWithClubSet(Stage.Tuning.roughShotRate, Stage.Tuning.bunkerShotRate);
        float velocityPerForce = lie / Human.ball.ballRigidbody.Mass;
        afterPowerRate = shotAreaButton.currentShotPowerRate;
        afterInitialVelocity = playerPlayer.CalcShotPowerUi(afterPowerRate) * velocityPerForce;
        if (Tuning.isDebugMode)
            Log.Info(FormattableString.Invariant($"initialVelocity: {afterInitialVelocity} rate: {afterPowerRate}"));

        Predict(parabolaTrail, afterInitialVelocity);
        ComputeLandingAreaScale();
        if (Tuning.DebugBlurSimulation)
        {
            Predict(Debug_BlurParabolaTrail, playerPlayer.CalcShotPowerAddBlurUi(afterPowerRate) * velocityPerForce);
            Predict(parabolaTrail, playerPlayer.CalcShotPower() * velocityPerForce);
        }

        // A turn starts with this call, after this frame's poll: the figures beside the marker that has just been shown
        // are this shot's from the first frame, not the last shot's until the next poll.
        ShowLandingFigures();
    }

    private void ShowLandingFigures()
    {
        heightDifferenceDisplay.SetNumber(MathF.Min(MarkerPosition.Y - Human.ball.Node.Position.Y, MaxReadOut));
        currentShotDistanceDisplay.SetNumber(MathF.Min(parabolaTrail.MigrationLength, MaxReadOut));
    }

    public void ComputeLandingAreaScale() => parabolaTrail.GetLandingArea().ComputeCircleScaleScale(
        Vector3.Distance(IdleGui.GetMarkerPosition(), Human.ball.Node.Position),
        LandingRollFactor,
        Human.clubSelecter.ClubAngle,
        MaxElevationDegrees,
        shotAreaButton.currentShotPowerRate);

    public void SetCupDistance(Vector3 ballPosition) =>
        cupDistanceDisplay.SetStateAndDistance(true, Vector3.Distance(ballPosition, Stage.GoalPosition));

    /// <summary>Counts the yards of the human's ball up as it travels.</summary>
    public void OnBallPositionChanged(PlayerKanrenMatomari ballOwner, bool preJitCompileOnly)
    {
        if (ballOwner.IsPlayer)
        {
            float metres = (ballOwner.ball.Node.Position - ballOwner.PreviousBallPosition).Flat.Length();
            cupDistanceDisplay.SetStateAndDistance(false, metres);
            ballOwner.ballnDistance = metres * Units.YardsPerMetre;
            if (ballOwner.IsPutting)
                ballOwner.ballnDistance_Putter = ballOwner.ballnDistance;
        }

        groundSlope.OnBallPositionChanged();
    }

    /// <summary>Sets the read-outs up for a ball that has not been struck yet.</summary>
    public void OnBallPositionChangedEemptiness(PlayerKanrenMatomari ballOwner, Vector3 ballPosition)
    {
        if (ballOwner.IsPlayer)
            SetCupDistance(ballPosition);

        groundSlope.OnBallPositionChanged();
        GroundSlopeInit();
    }

    public void GroundSlopeInit() => groundSlope.InitGroundSlope();

    public void GroundSlopeReset() => groundSlope.ResetGroundSlope();

    public void OnObBallPositionReset() => groundSlope.OnBallPositionChanged();

    private static bool TakeSpinChange()
    {
        var spin = IdleGui.spinGaugeManager;
        if (!spin.UiSpinHasChanged())
            return false;

        spin.UpdatePreviousUiSpinRatio();
        return true;
    }

    private void Poll()
    {
        if (!initialized)
            return;

        bool aimed = playerPlayer.AngleHasChanged;
        playerPlayer.AngleHasChanged = false;

        // Not short-circuiting: every flag has to be taken down.
        bool shotChanged = TakeClubChange() | TakePowerChange() | TakeSpinChange() | aimed;
        if (shotChanged || (Tuning.DebugBlurSimulation && playerPlayer.stateIsIdle))
            aimed |= FollowShotChange();

        bool markerMoved = parabolaTrail.MarkerPositionIsChanged();
        bool zoomed = cameraControlGui.RatioHasChanged;
        cameraControlGui.RatioHasChanged = false;
        if ((zoomed || aimed || markerMoved) && Stage.mPlayerCamera.Node.IsShown)
            Stage.mPlayerCamera.Change();

        if (TakeAimViewMove() || markerMoved)
        {
            parabolaTrail.UpdatePreviousMarkerPosition();
            parabolaTrail.ChangeMarkerScale(MarkerPosition, playerPlayer.GetIdleCamera().Position, cameraControlGui._RatioCur);
        }

        if (markerMoved)
            ShowLandingFigures();

        TurnWindArrow();
    }

    private bool TakeClubChange()
    {
        bool changed = clubSelectGui.ClubHasChanged || powerUpflg;
        clubSelectGui.ClubHasChanged = powerUpflg = false;
        if (changed)
        {
            shotAreaButton.ChangeShotPowerRateImmediately();
            parabolaTrail.SetLandingAreaEnabled(!Human.IsPutting);
        }

        return changed;
    }

    private bool TakePowerChange()
    {
        if (!shotAreaButton.ShotPowerRateIsChanged())
            return false;

        shotAreaButton.UpdatePreviousShotPowerRate();
        playerPlayer.mShotPowerRate = shotAreaButton.currentShotPowerRate;
        return true;
    }

    /// <summary>Brings the preview up to date; true when that has also turned the golfer.</summary>
    private bool FollowShotChange()
    {
        playerPlayer.meetPowerCoefficient = 1f;
        UpdateTrail();

        bool facesGoal = playerPlayer.FaceToGoalAdjust;
        if (facesGoal)
        {
            playerPlayer.FaceToGoalAdjust = false;
            playerPlayer.FaceToGoal(Human.ball.Node.Position);
            playerPlayer.UpdatePosition();
            Stage.mPlayerCamera.UpdateImmediately(false);
            shotAreaButton.OnStartIdle(playerPlayer.BaseRotateAngle);
        }

        IdleGui.SetZoomGridPosition();
        return facesGoal;
    }

    private static bool TakeAimViewMove()
    {
        if (Human.currentCamera is not { cameraType: CameraTypes.PlayerCamera } view || !view.PositionHasChanged())
            return false;

        view.UpdatePreviousPosition();
        IdleGui.SetZoomGridPosition();
        return true;
    }

    private void TurnWindArrow()
    {
        if (Human.currentCamera is { } view
            && view.cameraType is CameraTypes.PlayerCamera or CameraTypes.BirdViewCamera or CameraTypes.BallCamera
            && view.RotationHasChanged())
        {
            view.UpdatePreviousRotation();
            windGuiManager.SetCameraTransform(Human.WindManager, view.Node);
        }
    }

    private void Predict(ParabolaTrail trail, Vector3 velocity) =>
        trail.UpdateTrail(Human.ball.Node.Position, velocity, playerPlayer.Node.Forward, playerPlayer.Node.Right, true);
}
