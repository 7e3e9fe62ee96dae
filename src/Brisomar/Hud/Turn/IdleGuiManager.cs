namespace Brisomar.Hud;

/// <summary>The aiming screen of the human's turn, and the hand-over from one golfer's turn to the next.</summary>
public sealed partial class IdleGuiManager : Singleton<IdleGuiManager>
{
    private const float YardsPerStaminaPoint = 100;

    public required ClubSelect clubSelect;
    public required Node SpinButton;
    public required Node SpinEndButton;
    public required SpinGaugeManager spinGaugeManager;
    public required CameraControlGui cameraControlGui;
    public required Node shotButton;

    /// <summary>Lies over the shot button while it is another golfer's turn.</summary>
    public required Node shotButtonWaitCover;
    public required MeetGuiBehaviour meetGuiBehaviour;
    public required ShotAreaButton shotAreaButton;
    public required HeightDifferenceDisplay heightDifferenceDisplay;
    public required Node birdViewButton;
    public required Node birdViewEndButton;
    public required Node ItemsButton;
    public required GaugeManager staminaGauge;
    public required Node landingPositionMarker;
    public required ParabolaTrail parabolaTrail;
    public required CupDistanceDisplay cupDistanceDisplay;
    public required CurrentShotDistanceDisplay currentShotDistanceDisplay;
    public required GroundSlope groundSlopeUi;
    public required AddressItemWindow addressItemWidowTab;
    public required Node pauseButton;
    public required Node HoleInfo;
    public required UserScore userScore;
    public required Node m_NpcNameBillboard;
    public required Camera m_BirdViewCamera;

    /// <summary>A ball can be stopped twice, by itself and then by force, but its way is paid for once.</summary>
    private bool distanceIsCharged;

    public Vector3 GetMarkerPosition() => landingPositionMarker.Position;

    public Node GetMarkerTransform() => landingPositionMarker;

    private static Player Golfer => Hole.Human.player;

    /// <summary>Spin is on offer everywhere but on the putting green.</summary>
    private static bool CanSpin =>
        Hole.Stage.mBall.GetCurrentContactGroundType() != Ground.Type.Green || Hole.Stage.mBall.IsTeeGreen();

    private static bool CanUseItems => Game.Instance.mLimitType != Game.TournamentLimitType.ItemUnavailable;

    /// <summary>Shows the aiming screen, with the power set to the suggested rate.</summary>
    public void OnStartIdle(float shotAreaRatio)
    {
        distanceIsCharged = false;
        clubSelect.OnChange(Golfer.clubSetNum);
        addressItemWidowTab.OnStartIdle();
        addressItemWidowTab.InitializeItemButtons();
        Hole.Hub.SetCupDistance(Hole.Stage.mBall.Node.Position);
        ShowControls();
        ItemsButton.SetActive(CanUseItems);

        shotAreaButton.OnStartIdle(Golfer.BaseRotateAngle);
        shotAreaButton.SetRatio(shotAreaRatio, Golfer);
        RedrawPreview();
        LayGrids();
    }

    /// <summary>Starts the swing and clears the screen for it.</summary>
    public void OnShotButtonPressed(bool preJitCompileOnly = false)
    {
        distanceIsCharged = false;
        Hole.Human.ItemStatus_.TrialBallIsfinalbloc = false;
        HideGrid();
        Golfer.StartShot(preJitCompileOnly);
        if (!preJitCompileOnly)
            Golfer.StoreShotParams_OnShotButtonPressed();

        cameraControlGui.SetPositionByRatio(0, preJitCompileOnly);
        PlayerCamera camera = Hole.Stage.mPlayerCamera;
        camera.mState = PlayerCamera.State.ShotWait;
        camera.UpdateImmediately(preJitCompileOnly);

        HideControls();
        pauseButton.SetActive(false);
        InGameGUIManager.Instance.m_TrainPutter.CloseTrainPutter();
    }

    /// <summary>The human's ball has stopped: the walk to it costs stamina.</summary>
    public void OnEndIdle()
    {
        putterGridManager.Delete(false);
        if (distanceIsCharged)
            return;

        distanceIsCharged = true;
        float metres = Vector3.Distance(Hole.Human.PreviousBallPosition, Hole.Stage.mBall.Node.Position);
        Hole.SpendStamina(metres * Units.YardsPerMetre / YardsPerStaminaPoint);
    }

    /// <summary>Clears the screen for a trial ball.</summary>
    public void OnEndIdle_forTrial()
    {
        HideControls();
        ResetSpin();
        currentShotDistanceDisplay.SetActive(false);
        SetTrialView(true);
        putterGridManager.HeightGridInstantiaterSetActive(false);
    }

    /// <summary>Brings the aiming screen back after a trial ball, with aim and power as they were.</summary>
    public void OnStartIdle_forTrial()
    {
        ShowControls();
        ItemsButton.SetActive(true);
        SetTrialView(false);
        PutterGridRoot.SetActive(Hole.HasPutter);
        if (Hole.HasPutter)
            putterGridManager.HeightGridInstantiaterSetActive(true);
    }

    public void UpdateParabolaTrail()
    {
        if (landingPositionMarker.IsShown)
            RedrawPreview();
    }

    /// <summary>
    /// The line, and the landing circle sized for this club and power: the turn hub sizes it only when it sees the power
    /// change, and a new turn or club sets the power before the hub looks.
    /// </summary>
    private void RedrawPreview()
    {
        shotAreaButton.UpdateTrail(true);
        parabolaTrail.GetLandingArea().FollowClubAndPower(shotAreaButton.currentShotPowerRate);
    }

    public void OnSpinButtonPressed()
    {
        Sound.Play("Decide");
        spinGaugeManager.SetVisible(true);
    }

    public void OnSpinEndButtonPressed()
    {
        Sound.Play("Cancel");
        spinGaugeManager.SetVisible(false);
    }

    public void PauseButtonActive() => pauseButton.SetActive(true);

    public void PauseButtonNull() => pauseButton.SetActive(false);

    public void OnZoomButtonPressedHelper(bool visible)
    {
        spinGaugeManager.SetVisible(visible);
        SetActive(visible, SpinButton, shotButton, clubSelect.Node, cameraControlGui.Node);
    }

    protected override void OnFrame()
    {
        UPDateCPUYard();
        PreviousOneBoundPosition = OneBoundPosition;
        if (!Game.Instance.mCourseIntroduction)
            userScore.UpdateInfo();
    }

    private static void SetActive(bool active, params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.SetActive(active);
    }

    private void ShowControls()
    {
        SetActive(true, clubSelect.Node, cameraControlGui.Node, heightDifferenceDisplay.Node, shotButton, birdViewButton);
        cameraControlGui.SetPositionByRatio(0);
        shotButton.Require<Button>().Reset_();
        ResetSpin();
    }

    private void HideControls()
    {
        spinGaugeManager.SetVisible(false);
        SetActive(false, clubSelect.Node, cameraControlGui.Node, heightDifferenceDisplay.Node, shotButton, birdViewButton);
        SetActive(false, SpinButton, ItemsButton, cupDistanceDisplay.Node);
    }

    private void ResetSpin()
    {
        SpinButton.SetActive(CanSpin);
        spinGaugeManager.DecideSpinRandomThisShot();
        spinGaugeManager.SetVisible(false);
        spinGaugeManager.meetGaugeSpin = Vector2.Zero;
    }

    private void SetTrialView(bool isTrial)
    {
        Hole.Human.ProductionManager_.TrialBallUiActive(isTrial);
        SetActive(!isTrial, shotAreaButton.Node, parabolaTrail.Node, addressItemWidowTab.Node);
    }
}
