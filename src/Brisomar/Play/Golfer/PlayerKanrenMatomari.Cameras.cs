/*
 * Launches a golfer's ball and switches between the cameras that follow the stroke. A shot arms
 * the ball camera; the Change and Show methods then swap it with the idle or game-end camera and
 * record the choice in currentCamera. An opponent also has a wait camera, whose closing step can
 * come from a timed routine or an early end. Once the human has finished, the remaining opponents'
 * cameras are widened to the full screen, and holed-out opponents can be placed around the cup.
 */
namespace Brisomar.Play;

// The launch, and the views through which a stroke is watched.
public partial class PlayerKanrenMatomari
{
    private const float FullScreenFieldOfView = 60f;
    private const int GallerySpreadDegrees = 30;

    private static readonly Vector3 FullScreenCameraPosition = new(1.246056f, 2.490387f, -4.084017f);
    private static readonly Vector3 FullScreenCameraAngles = new(12.99462f, 355f, 0f);

    /// <summary>
    /// Non-null only while a timed wait camera is pending; the closing step sets it back to null.
    /// </summary>
    private Routine? routine_WaitMonitorWaitCameraDuration;

    /// <summary>
    /// Goes by the selected club, not the lie: a ball on the green played with an iron is not a
    /// putt.
    /// </summary>
    public bool IsPutting => clubSelecter.mSelectType == Club.Type.Patter;

    public void ShotBall(Vector3 force)
    {
        ball.Shot(force);
        ArmBallCamera(force);
        // Relies on the order of Club.Type: what lies between Wood5 and Patter sounds like an
        // iron, and the woods fall through to the drive sound.
        ball.PlayImpactSE(clubSelecter.mSelectType switch
        {
            Club.Type.Patter => "Put_Shot",
            > Club.Type.Wood5 and < Club.Type.Patter => "Iron_Shot",
            _ => "Drive_Shot",
        });
    }

    /// <summary>A silent dry run of the launch.</summary>
    public void ShotBallEemptiness(Vector3 force)
    {
        ball.ShotEmptiness(force);
        ArmBallCamera(force);
    }

    public void ChangeToBallCameraFromPlayerCamera()
    {
        var view = player.ballCamera.Node.Require<Camera>();
        view.Enabled = true;
        player.GetIdleCamera().SetActive(false);
        currentCamera = player.ballCamera;
        // Billboards are turned to the human's view only; an opponent's camera change leaves them
        // alone.
        if (IsPlayer)
            Hub.OnChangePlayerPlayerCamera_ApplyBillboard(view);
    }

    public void ChangeToPlayerCameraFromBallCamera()
    {
        ShowIdleCamera();
        if (!IsPlayer)
            return;

        var aimView = Stage.mPlayerCamera;
        // Makes the aiming camera a sibling of the golfer, so the golfer's own movement does not
        // carry it along.
        aimView.Node.SetParent(player.Node.Parent);
        aimView.mState = PlayerCamera.State.Wait;
        aimView.UpdateImmediately(false);
        Hub.OnChangePlayerPlayerCamera_ApplyBillboard(aimView.Node.Require<Camera>());
    }

    /// <summary>The watcher has skipped this golfer's stroke.</summary>
    public void OnSkipInMyTurn()
    {
        // The flag outlives this call: on holing out it suppresses the announcement, and
        // LeaveTheHole then calls ResumeIfNobodyPlays instead of IdleNextPlayer.
        IsSkipButtonPressedInMyTurn = true;
        player.SetSkipTimingDirection();
        WaitInMyTurn();
    }

    /// <summary>Stops showing this golfer.</summary>
    public void WaitInMyTurn()
    {
        player.DeactivateBallCamera();
        // StartMonitor_WaitCamera switches the folder on again when this golfer is next watched.
        cameraFolder.SetActive(false);
        ProductionManager_.StopGroundTypeAnimation(ball);
    }

    public void StartMonitor_WaitCamera()
    {
        cameraFolder.SetActive(true);
        player.GetIdleCamera().SetActive(false);
        player.DeactivateBallCamera();
        // A pending routine closes the wait camera itself when its time is up, so it is left to do
        // so.
        if (routine_WaitMonitorWaitCameraDuration is null)
        {
            player.GetOpponentOnly_WaitCamera()?.SetActive(true);
            WaitMonitorWaitCameraDuration0();
        }
    }

    public IEnumerator<Wait> WaitMonitorWaitCameraDuration(float duration)
    {
        yield return Wait.Seconds(duration);
        WaitMonitorWaitCameraDuration0();
    }

    /// <summary>
    /// Shared by the timed and the early ending. A golfer without a wait camera only has the
    /// routine field cleared; the monitor and animator speed stay as they are.
    /// </summary>
    public void WaitMonitorWaitCameraDuration0()
    {
        routine_WaitMonitorWaitCameraDuration = null;
        if (player.GetOpponentOnly_WaitCamera() is { } waitCamera)
        {
            waitCamera.SetActive(false);
            IdleGui.SwitchMonitorUiActive(false);
            DependencyProc.SetOpponentAnimatorSpeed1();
        }
    }

    /// <summary>
    /// Does nothing when no routine is pending. Otherwise the routine is stopped first, so the
    /// closing step does not run again later.
    /// </summary>
    public void OnEnd_WaitMonitorWaitCameraDuration()
    {
        if (routine_WaitMonitorWaitCameraDuration is { } routine)
        {
            routine.Stop();
            WaitMonitorWaitCameraDuration0();
        }
    }

    /// <summary>The human has holed out: this opponent leaves the inset and takes the whole screen.</summary>
    public void OnPlayerPlayerClearAnimationEnd(ProductionManager productionManager)
    {
        ProductionManager_ = productionManager;
        var idleCamera = player.GetIdleCamera();
        // All three cameras are widened now, so later switches between them also fill the screen.
        foreach (var rig in (ReadOnlySpan<Node>)[idleCamera, player.ballCamera.Node, player.gameEndCamera.Node])
            rig.Require<Camera>().Viewport = Rect.Unit;

        idleCamera.LocalPosition = FullScreenCameraPosition;
        idleCamera.LocalEulerAngles = FullScreenCameraAngles;
        idleCamera.Require<Camera>().FieldOfView = FullScreenFieldOfView;
    }

    /// <summary>Stands a holed-out opponent three to five yards from the cup, on the side given by the slot.</summary>
    public void StayGoalPeripheral(PlayerKanrenMatomari nextPlayer, int slot)
    {
        // A draw of 400 gives 4 yards, about 3.66 metres.
        float metres = Rng.Range(300, 500) / 100f * Units.MetresPerYard;
        var cup = Stage.GoalPosition;
        var line = (nextPlayer.ball.Node.Position - cup).Flat.Normalized;
        // Mirrors the cup-to-ball line, giving the two slots opposite sides: (0.6, 0, 0.8) becomes
        // (0.6, 0, -0.8) for slot 0 and (-0.6, 0, 0.8) otherwise.
        var side = slot == 0 ? line with { Z = -line.Z } : line with { X = -line.X };
        var spread = Quaternion.AroundAxis(Vector3.Up, Rng.Range(-GallerySpreadDegrees, GallerySpreadDegrees));

        player.Node.Position = cup + spread * side * metres;
        player.StandUpGroundOffset();
        // Aims at the cup at the golfer's own height, so the body stays upright. The height is
        // read after the ground offset has been applied.
        player.Node.LookAt(cup with { Y = player.Node.Position.Y });
    }

    private void ArmBallCamera(Vector3 force)
    {
        player.ballCamera.MoveDirection = force;
        player.ballCamera.StartStartBallCamera(IsPutting, this);
    }

    private void ShowIdleCamera()
    {
        player.DeactivateBallCamera();
        player.GetIdleCamera().SetActive(true);
        currentCamera = player.GetIdleCamera().Get<CameraBase>();
    }

    /// <summary>
    /// Used for the hole-out reaction. The other two views are switched off so that only the
    /// game-end camera is left showing this golfer.
    /// </summary>
    private void ShowGameEndCamera()
    {
        player.GetIdleCamera().SetActive(false);
        player.DeactivateBallCamera();
        player.gameEndCamera.SetActive(true);
        currentCamera = player.gameEndCamera;
    }
}
