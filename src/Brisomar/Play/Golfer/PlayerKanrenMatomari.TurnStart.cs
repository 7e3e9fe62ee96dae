namespace Brisomar.Play;

// The start of a turn: the human steps up to aim, an opponent replays their next recorded shot.
public partial class PlayerKanrenMatomari
{
    /// <summary>An opponent's recorded round, of which only the looks are used.</summary>
    public RoundReplayParams? PlayOnryRoundReplayParams { get; set; }

    /// <summary>The recorded hole that an opponent replays; empty for the human.</summary>
    public HoleReplayParams ReplayNotamenoHoleReplayParams { get; set; } = new();

    private List<ShotReplayParams> RecordedShots => ReplayNotamenoHoleReplayParams.ShotReplayParamsContainer;

    /// <summary>Nearest-the-pin opponents work their one shot out; everywhere else opponents follow a recording.</summary>
    private bool FollowsRecording => !IsPlayer && !Game.Instance.IsNearPinTournament;

    /// <summary>Starts this golfer's turn.</summary>
    public virtual void IdlePlayer()
    {
        waterHazardFlag = false;
        if (IsPlayer && Game.Instance.gameMode != GameModes.Tutorial)
        {
            CloseLastStroke();
            shotflag = false;
        }

        if (!ReturnToTheBall())
            return;

        if (!IsPlayer)
        {
            ball.renderflag = false;
            CountStroke();
        }

        if (FollowsRecording && ShotCountDabatuNuki > RecordedShots.Count)
        {
            HoleOutAsPrepared();
        }
        else if (!IsAtStrokeLimit)
        {
            ballDistance_Start = YardsToCup;
            playerIdleCamera = player.GetIdleCamera().Require<Camera>();
            StepUp();
        }
        else if (!ItemStatus_.TrialBallIsLock)
        {
            StrokeOver();
        }
    }

    /// <summary>Puts the human back at their ball to wait while an opponent plays.</summary>
    public virtual void IdlePlayerPlayer()
    {
        CloseLastStroke();
        if (!ReturnToTheBall())
            return;

        if (IsAtStrokeLimit)
        {
            StrokeOver();
        }
        else
        {
            StepUp();
        }
    }

    /// <summary>Counts the human's coming stroke and hands them the controls.</summary>
    public void EnablePlayerPlayerShotButton()
    {
        if (birdViewflg)
        {
            player.PlayAnimation("Idle");
            player.PlayerDefaultView();
        }

        CountStroke();
        Gui.SetShotsNum(ShotCount);
        IdleGui.shotButtonWaitCover.SetActive(false);
        IdleGui.skipButton.SetActive(false);
        Stage.PollDistancePinFlagToBall(ball.Node.Position);
    }

    public void IncShotCount()
    {
        ShotCountDisplay = ++ShotCount;
        ShotCountDabatuNuki++;
    }

    /// <summary>Swings without any input: an opponent's stroke, or the human's trial ball.</summary>
    public IEnumerator<Wait> AutoShot()
    {
        if (IsPlayer)
        {
            InitPlay_AutoShot();
            player.PlayAnimationOrTime("patter_idle", 0f);
            yield return Wait.Seconds(Tuning.startTrialWaitTime);
        }
        else
        {
            InitNpc();
            player.PlayAnimation("Idle");
        }

        if (Gui.pauseCpuFlg || IsPlayer)
        {
            Gui.pauseCpuFlg = false;
        }
        else
        {
            Hub.TurnStartAnimation(this);
        }

        PresentAutoShot();
        if (IsPlayer)
        {
            player.ResetBallWaitTime();
        }
        else
        {
            player.ballWaitTime = Tuning.LiveCameraWiteBall;
        }

        yield return Wait.Seconds(ShotCount > 0 ? 0f : Hub.GetTurnStartAnimationDispTime() + Gui.NpcShotStartTime);
        player.StartShot(preJitCompileOnly: false);
    }

    /// <summary>Shows an opponent at address, posed for their recorded shot.</summary>
    public void InitNpc()
    {
        ChangeToPlayerCameraFromBallCamera();
        ball.SetShadowActive(true);
        InitNpcNpc();
    }

    /// <summary>Poses an opponent for their recorded shot without touching the cameras.</summary>
    public void InitNpcNpc()
    {
        if (!FollowsRecording || RecordedShots.Count == 0)
            return;

        var shot = GetCurrentShotReplayParams();
        if (IsOnGreen)
            shot.UseClubType = Club.Type.Patter;

        player.npcMeetLevel = shot.MeetLevel;
        AimLike(shot);
        ChangeClub(shot.UseClubType, player.clubSetNum);
        ChangeIdleMotion(shot.UseClubType);

        // Changing the motion has posed the golfer anew.
        AimLike(shot);
    }

    /// <summary>The recorded shot being played, or the first one before the opponent has teed off.</summary>
    public ShotReplayParams GetCurrentShotReplayParams() =>
        RecordedShots[Math.Clamp(ShotCountDabatuNuki, 1, RecordedShots.Count) - 1];

    /// <summary>Gives an opponent their recorded hole and their clothes.</summary>
    public void SetReplayData(int index)
    {
        if (IsPlayer)
            return;

        var game = Game.Instance;
        ReplayNotamenoHoleReplayParams = Game.ReadNpcReplayData(game.CurrentCourseIndex, game.GetHoleNumber());
        PlayOnryRoundReplayParams = ScoreManager.Instance.GetPlayerMemberLooks(index - 1);
        player.ModelWearPartsUpdate(PlayOnryRoundReplayParams);
    }

    /// <summary>Reads a hole that was recorded on this device, if there is one.</summary>
    public static HoleReplayParams? LoadHoleReplayData(int index)
    {
        string folder = $"{Game.GetDocumentPath()}HoleReplayData/Course{Game.Instance.CurrentCourseIndex}";
        string path = $"{folder}/{Scenes.ActiveName}/HoleReplayData{index}";
        if (File.Exists(path))
            return XmlUtil.Deserialize<HoleReplayParams>(path);

        Log.Error("ERROR:対戦相手のリプレイデータがありません");
        return null;
    }

    private void CloseLastStroke()
    {
        IdleGui.shotButtonWaitCover.SetActive(true);
        if (Obflag)
        {
            ballnDistance = 0f;
        }
        else
        {
            Game.Instance.PerformanceData.UpdateLongDrive(ballnDistance);
        }
    }

    /// <summary>Leaves the view of the last stroke. False during a penalty, whose end starts the real turn.</summary>
    private bool ReturnToTheBall()
    {
        ball.gravity = Physics.Gravity;
        Gui.SetVisibleMainGUI(true);
        player.DeactivateBallCamera();
        if (mIsGameOver || IsOb)
            return false;

        cameraFolder.SetActive(true);
        return true;
    }

    private void CountStroke()
    {
        IncShotCount();
        IsAddressKaraBallTomarumadeNojoutai = true;
        Hub.LatestAddressedPlayer = this;
    }

    private void StepUp()
    {
        player.Tee.Stop();
        if (IsPlayer)
        {
            Obflag = false;
            Hub.UpdateTrail();
        }

        player.StartIdle();
        ball.SetShadowActive(true);
        if (IsPlayer)
        {
            ChangeToPlayerCameraFromBallCamera();
            IdleGui.skipButton.SetActive(false);
            ResetSpinCursor();
        }

        if (!FollowsRecording)
            SetSuitableClub_And_UiOnIdle();

        if (!IsPlayer)
            StartRoutine(AutoShot());

        RememberLie();
    }

    private void RememberLie()
    {
        PreviousBallPosition = ball.Node.Position;
        PreviousBallRotation = ball.Node.Rotation;
        PreviousBallGround = ball.ContactGround;
    }

    /// <summary>Ends the hole of an opponent whose recording has run out before the cup.</summary>
    private void HoleOutAsPrepared()
    {
        CorrectionStrokePoint(ScoreManager.Instance.GetPreparedScore(PlayerName));
        StrokeOver();
    }

    private void PresentAutoShot()
    {
        if (Human.isStageClear)
        {
            Gui.SetVisibleIdle(true);
            Gui.SetVisibleShotArea(false);
            Hub.StopDelayedSkipButtonShowHide();
            Hub.SetCupDistance(ball.Node.Position);
            HideWindDisplay();
            IdleGui.SwitchMonitorUiActive(false);
            Hub.Wait_DelayedSkipButtonShowHide(Tuning.cupInBeforeTime, 0f);
        }
        else if (!IsPlayer)
        {
            IdleGui.SwitchMonitorUiActive(true);
        }
    }

    private void AimLike(ShotReplayParams shot)
    {
        player.Node.EulerAngles = shot.PlayerEulerAngles;
        player.BaseRotateAngle = shot.PlayerEulerAngles.Y;
        player.BallOrbit = player.BallOrbit with { Y = shot.PlayerEulerAngles.Y };
    }

    private static void ResetSpinCursor() => IdleGui.spinGaugeManager.ResetCursorTransform();

    private static void HideWindDisplay() => Hub.windGuiManager.Node.SetActive(false);
}
