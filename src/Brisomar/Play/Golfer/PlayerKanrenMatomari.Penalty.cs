namespace Brisomar.Play;

// The three ways in which a ball is put back: after a penalty, an undone stroke and a trial ball.
public partial class PlayerKanrenMatomari
{
    private const float WaterWaitSeconds = 0.1f;
    private const float OutOfBoundsWaitSeconds = 1f;
    private const float PenaltyReactionSeconds = 3f;
    private const float PenaltyJingleVolume = 0.3f;
    private const float LostNearPinWaitSeconds = 0.25f;

    private Vector3 trialBallPos;
    private Quaternion trialBallRotation;

    /// <summary>Which cut-in announces a lost ball, and after how long.</summary>
    public readonly record struct WaitOBRoutineArg(bool trueOb_falseWaterHazard, float waitTime);

    /// <summary>A lost ball is being dealt with.</summary>
    public bool IsOb { get; private set; }

    /// <summary>This turn's ball was lost, so its distance sets no record.</summary>
    public bool Obflag { get; private set; }

    /// <summary>The splash has been heard.</summary>
    public bool waterHazardFlag { get; set; }

    /// <summary>The ball has left the course or found water. Only its first report of that counts.</summary>
    public void OB(bool trueOb_falseWaterHazard, bool isWater)
    {
        Log.Info("StartOBAnimation OB start");
        if (isStageClear || IsOb)
            return;

        IsOb = true;
        waterHazardFlag |= isWater;
        player.ballCamera.StopStartBallCamera();
        if (ItemStatus_.TrialBallIsLock)
        {
            EndLostTrialBall();
            return;
        }

        if (IsPlayer)
        {
            Gui.SetVisibleIdle(false);
            Gui.SetVisibleMainGUI(false);
        }
        else if (isTurnPlayer && Human.isStageClear)
        {
            // There may be no other golfer to cut to.
            Hub.StopDelayedSkipButtonShowHide();
        }

        Obflag = true;
        StartRoutine(WaitOB(new WaitOBRoutineArg(trueOb_falseWaterHazard, isWater ? WaterWaitSeconds : OutOfBoundsWaitSeconds)));
        Log.Info("StartOBAnimation OB end");
    }

    /// <summary>The cut-in has landed: the golfer takes it badly.</summary>
    public void OB2()
    {
        if (!IsOb)
            return;

        StartRoutine(UpdateOB());
        player.StartOB();
        ShowGameEndCamera();
        player.gameEndCamera.ShowCause(player.Node, ball.Node.Position);
    }

    /// <summary>Returns the ball to where it was played from, adds the penalty stroke and passes the turn.</summary>
    public void OBResetProcess()
    {
        ball.ForceStopWaitShotEnd_InFixed();
        PutBallBack(PreviousBallPosition, PreviousBallRotation, PreviousBallGround);
        if (PreviousBallGround is null && !IsPlayer)
        {
            // Back on the tee, the opponent's ball would lie on top of the human's.
            player.DeleteBallLayerToCullingMask(Human.player.GetIdleCamera().Require<Camera>());
            player.DeleteBallLayerToCullingMask(Human.player.ballCamera.Node.Require<Camera>());
            HideNameLabel();
        }
        else if (PreviousBallGround is not null && IsPlayer)
        {
            Hub.GroundSlopeReset();
        }

        ShotCount++;
        if (IsPlayer)
        {
            Gui.SetShotsNum(ShotCount);
            Gui.SetVisibleIdle(true);
            Gui.SetVisiblePauseButton(true);
            Hub.meetGui.Reset_();
            Hub.meetGui.Node.SetActive(false);
            Hub.meetGui.shotFlag = false;
        }

        player.EndOB();
        ResumeMusic();
        ChangeToPlayerCameraFromBallCamera();
        IsAddressKaraBallTomarumadeNojoutai = false;
        if (IsSkipButtonPressedInMyTurn)
        {
            Hub.ResumeIfNobodyPlays();
        }
        else
        {
            PassTheTurn();
        }
    }

    /// <summary>Undoes the human's last stroke, if there is one.</summary>
    public void RetryOneShotProcess()
    {
        var record = player.holeReplayParams.ShotReplayParamsContainer;
        if (record.Count == 0)
            return;

        ball.ForceStopWaitShotEnd_InFixed();
        PutBallBack(RetryBallPosition, RetryBallRotation, RetryBallGround);
        RememberLie();
        player.FaceToGoal(ball.Node.Position);

        // Both the undone stroke and the one being aimed have been counted; the coming turn counts one again.
        ShotCount = Math.Max(ShotCount - 2, 0);
        Gui.SetShotsNum(ShotCount);
        Hub.UpdateTrail();
        ResetSpinCursor();
        SetSuitableClub_And_UiOnIdle();
        ChangeToPlayerCameraFromBallCamera();
        RearmControls();
        record.RemoveAt(Math.Min(ShotCount, record.Count - 1));
        IsAddressKaraBallTomarumadeNojoutai = false;
        PassTheTurn();
    }

    /// <summary>Prepares a trial ball: an uncounted stroke, struck perfectly with the present aim and power.</summary>
    public void InitPlay_AutoShot()
    {
        Gui.SetVisiblePauseButton(false);
        IdleGui.OnEndIdle_forTrial();
        player.meetPowerCoefficient = 1f;
        player.MeetDecided = true;
        trialBallPos = ball.Node.Position;
        trialBallRotation = ball.Node.Rotation;
    }

    /// <summary>Leaves the trial ball where it stopped for a moment, then fetches it back.</summary>
    public IEnumerator<Wait> RetryShot()
    {
        yield return Wait.Seconds(Tuning.endTrialWaitTime);
        RetryShot_Ones();
        ball.renderflag = false;
    }

    /// <summary>Fetches the trial ball back at once.</summary>
    public void RetryShot_Ones()
    {
        ball.ForceStopWaitShotEnd_InFixed_Trial();
        PutBallBack(trialBallPos, trialBallRotation, RetryBallGround);
        Hub.SetCupDistance(ball.Node.Position);
        player.MeetDecided = false;
        Hub.UpdateTrail();
        ResetSpinCursor();
        IdleGui.OnStartIdle_forTrial();
        ChangeToPlayerCameraFromBallCamera();
        RearmControls();
        ItemStatus_.TrialBallIsLock = false;
        player.StopShot();
        player.ResetBallWaitTime();
    }

    private static void RearmControls()
    {
        Gui.SetVisiblePauseButton(true);
        Hub.meetGui.Initialize();
        Hub.meetGui.Node.SetActive(false);
    }

    /// <summary>Replaces the music and the ambience with a jingle, until <see cref="ResumeMusic"/>.</summary>
    private static void PlayJingle(string name, float volume)
    {
        var sound = SoundManager.Instance;
        sound.PauseBGM(SoundManager.BGMType.Primary);
        sound.PauseSE(SoundManager.BGMType.Secondary);
        sound.PlayBGMforNoLoop(name, SoundManager.BGMType.Secondary, volume);
    }

    private static void ResumeMusic()
    {
        SoundManager.Instance.RestartBGM(SoundManager.BGMType.Primary);
        SoundManager.Instance.RestartSE(SoundManager.BGMType.Secondary);
    }

    private IEnumerator<Wait> WaitOB(WaitOBRoutineArg arg)
    {
        Log.Info("StartOBAnimation WaitOB start");
        yield return Wait.Seconds(arg.waitTime);
        if (IsPlayer)
            player.BallConsumption();

        if (IsSkipButtonPressedInMyTurn)
        {
            OB2();
        }
        else if (arg.trueOb_falseWaterHazard)
        {
            ProductionManager_.StartOBAnimation(this);
        }
        else
        {
            ProductionManager_.StartWaterHazardAnimation(this);
        }

        if (IsPlayer || Human.isStageClear)
            PlayJingle("GameOver", PenaltyJingleVolume);

        Log.Info("StartOBAnimation WaitOB end");
    }

    private IEnumerator<Wait> UpdateOB()
    {
        yield return Wait.Seconds(PenaltyReactionSeconds);
        if (Game.Instance.IsNearPinTournament)
        {
            ball.ForceStopWaitShotEnd_InFixed();
            clear = isStageClear = true;
            StartRoutine(UpdateNearPinClear(LostNearPinWaitSeconds));
        }
        else
        {
            OBResetProcess();
        }
    }

    /// <summary>A trial ball that is lost costs neither a stroke nor a ball.</summary>
    private void EndLostTrialBall()
    {
        // Once the trial is no longer active, the ball is already being fetched.
        if (ItemStatus_.TrialBallIsActive)
        {
            ItemStatus_.TrialBallIsActive = false;
            StartRoutine(RetryShot());
        }
    }

    private void PutBallBack(Vector3 position, Quaternion rotation, Ground? ground)
    {
        ShowIdleCamera();
        player.gameEndCamera.SetActive(false);
        IsOb = false;
        waterHazardFlag = false;
        ball.waterHazard = false;
        PlaceBall(position, rotation, ground);
        if (IsPlayer)
            Hub.OnObBallPositionReset();

        if (ground is null)
            player.ResetTee();
    }

    private void PassTheTurn()
    {
        Human.ProductionManager_.TurnStartAnimation.Deactivate();
        Hub.StopDelayedSkipButtonShowHide();
        Hub.IdleNextPlayer(this, null);
    }
}
