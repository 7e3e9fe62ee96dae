namespace Brisomar.Play;

// Finishing the hole: the reaction, the cut-in, the hand-over, and the result once everyone is done.
public partial class PlayerKanrenMatomari
{
    private const int ResultAnimationsPerGender = 6;
    private const float SkipPollSeconds = 0.1f;
    private const float SkipButtonDelayFactor = 1.1f;

    // Nearest-the-pin distances, in hundredths of a yard.
    private const int NearPinCountsAsIn = 10;
    private const int NearPinGreat = 1000;
    private const int NearPinGood = 1500;

    /// <summary>A par-keep count goes on across at most this many passes of the course.</summary>
    private const int MaxParKeepPasses = 99;

    private bool hasContinued;

    /// <summary>The hole's score, set on holing out. A hole in one counts as an albatross.</summary>
    public ComputeScore.Scores score { get; set; }

    /// <summary>The nearest-the-pin result, in hundredths of a yard.</summary>
    public int NearPinDistance { get; set; }

    public bool nearPinSkipflag { get; set; }

    /// <summary>The holes kept at par or better in a par-keep run.</summary>
    public int parSaveCount { get; set; }

    /// <summary>The golfer has holed out and the sequence that follows is over: the hole does not wait for them.</summary>
    public bool HasLeftTheHole { get; private set; }

    private bool IsAtStrokeLimit => Game.Instance.mStrokeOverEnabled && StrokeOverCheck();

    /// <summary>A nearest-the-pin shot is graded when it finds the green. A skipped one always is.</summary>
    private bool NearPinCounts => IsOnGreen || nearPinSkipflag;

    /// <summary>The par-keep count after a hole, given the count before it.</summary>
    public static int NextParSaveCount(int count, int holeIndex, ComputeScore.Scores score)
    {
        if (score > ComputeScore.Scores.PAR)
            return count;

        int kept = holeIndex + 1;
        int earlierPasses = count > kept ? Math.Min(count / Quib2Define.HoleNum, MaxParKeepPasses) : 0;
        return kept + earlierPasses * Quib2Define.HoleNum;
    }

    public bool StrokeOverCheck() => Utility.IsStrokeOver(Par, ShotCount);

    /// <summary>Picks the ball up: the golfer has reached the stroke limit.</summary>
    public void StrokeOver()
    {
        ProductionManager_.DeleteENDAnimation();
        ball.OnForciblyCupIn();
    }

    /// <summary>Makes an opponent's strokes agree with the score that was prepared for them.</summary>
    public void CorrectionStrokePoint(int scoreToPar) => ShotCount = Par + scoreToPar;

    /// <summary>Takes an opponent out of the hole before it starts: their par-keep run is already over.</summary>
    public void DropOut() => isStageClear = hasContinued = HasLeftTheHole = true;

    /// <summary>The golfer has finished the hole.</summary>
    public void StageClear(float firstWaitSeconds)
    {
        if (isStageClear)
            return;

        // A skip can hole the ball at any point of its stroke, even while it is being fished out.
        StopAllRoutines();
        IsOb = false;
        clear = isStageClear = true;
        score = ShotCount == 1 ? ComputeScore.Scores.ALBATROSS : Utility.GetHoleScore(ShotCount, Par);
        if (IsPlayer && Game.Instance.gameMode is not (GameModes.Tutorial or GameModes.Tournament))
            Game.Instance.PerformanceData.UpdateScoreCount(ShotCount, score);

        StartRoutine(UpdateStageClear(firstWaitSeconds));
        player.ballCamera.StopStartBallCamera();
        if (!IsSkipButtonPressedInMyTurn)
            AnnounceHoleOut();
    }

    /// <summary>Hands the turn on and books the hole; after the last golfer, opens the result.</summary>
    public IEnumerator<Wait> UpdateStageClearContinue()
    {
        if (hasContinued)
            yield break;

        hasContinued = true;
        yield return Wait.EndOfFrame;
        EndResultCutIns();
        OfferDistanceRecords();
        if (Human.isStageClear)
            FinishUnwatchedStrokes();

        PlayerKanrenMatomari? next = null;
        if (LeaveTheInset())
        {
            IdleGui.ActiveYard();
            next = AnnounceNextGolfer();
            yield return Wait.Seconds(IdleGui.WaitLiveCameraTime);
        }

        LeaveTheHole(next);
    }

    private static void FinishUnwatchedStrokes()
    {
        foreach (var opponent in Stage.Opponents)
        {
            // A lost ball is put back by its own sequence, and a stroke on screen hands the turn on when it ends.
            if (opponent is { IsAddressKaraBallTomarumadeNojoutai: true, IsOb: false, IsPlayingShownStroke: false })
            {
                opponent.ball.OnEndGroundAnimationSkip();
                opponent.IsAddressKaraBallTomarumadeNojoutai = false;
            }
        }
    }

    private static PlayerKanrenMatomari? AnnounceNextGolfer()
    {
        if (Hub.SearchNextPlayer(Stage.playerKanrenArray) is not { } next)
            return null;

        if (!next.IsPlayer)
        {
            next.InitNpcNpc();
            Hub.Wait_DelayedSkipButtonShowHide(0f, IdleGui.WaitLiveCameraTime * SkipButtonDelayFactor);
        }

        Hub.TurnStartAnimationCPU(next);
        return next;
    }

    private void AnnounceHoleOut()
    {
        Human.ProductionManager_.TurnStartAnimation.Deactivate();
        Hub.StopDelayedSkipButtonShowHide();
        foreach (var opponent in Stage.Opponents)
            opponent.OnEnd_WaitMonitorWaitCameraDuration();

        Hub.npcShotInfo.Node.SetActive(false);
        if (!Human.isStageClear)
        {
            Hub.Wait_DelayedSkipButtonShowHide(Tuning.cupInBeforeTime, 0f);
            return;
        }

        PlayJingle(IsWorthACheer() ? "GameClear" : "GameOver", volume: 1f);
        Gui.SetVisibleMainGUI(false);
        if (!IsPlayer)
            StartRoutine(ClearNextWait());
    }

    private bool IsWorthACheer() => Game.Instance.IsNearPinTournament
        ? (int)(YardsToCup * 100f) is var distance && (distance <= 0 || (distance <= NearPinGood && NearPinCounts))
        : ShotCount <= Par;

    /// <summary>Shows the button that skips an opponent's reaction, but lets a stray tap pass first.</summary>
    private IEnumerator<Wait> ClearNextWait()
    {
        ProductionManager_.SkipButtonActive(true);
        ProductionManager_.SkipButtonCollisionActive(false);
        yield return Wait.Seconds(Tuning.cupInAfterTime);
        ProductionManager_.SkipButtonCollisionActive(true);
    }

    private IEnumerator<Wait> UpdateStageClear(float firstWaitSeconds)
    {
        yield return Wait.Seconds(firstWaitSeconds);
        ball.renderflag = false;
        ShotCount = Utility.IsStrokeOverCorrection(ShotCount, Par);
        ShowReaction(Game.Instance.IsNearPinTournament ? MeasureNearPin() : StrokeReaction());

        if (!Tuning.skipScoreAnimation)
        {
            ShowResultCutIn();
            for (int poll = 0; poll < Tuning.endAnimationWaitTime * 10f; poll++)
            {
                if (ProductionManager_.courceClearedAnimationSkipFlg)
                {
                    Human.ProductionManager_.TurnStartAnimation.Deactivate();
                    break;
                }

                yield return Wait.Seconds(SkipPollSeconds);
            }
        }

        if (Game.Instance.gameMode == GameModes.Tutorial
            && TutorialDirectionManager.InstanceOrNull?.stageTutorial is { } tutorial)
        {
            tutorial.tutorialInGameClearFlag = true;
        }
        else if (IsPlayer)
        {
            UpdateStageClearSnapCheck();
        }
        else
        {
            StartRoutine(UpdateStageClearContinue());
        }
    }

    /// <summary>The reaction to a score, from 0 for an eagle or better to the most dejected that the golfer has.</summary>
    private int StrokeReaction() => Math.Max(Math.Min((int)score - 1, Player.GetNumResultAnimations() - 1), 0);

    /// <summary>Fixes the nearest-the-pin result and gives the reaction to it.</summary>
    private int MeasureNearPin()
    {
        int distance = (int)(DebugParams.ToHalfAdjust(YardsToCup, 2) * 100f);
        NearPinDistance = distance <= NearPinCountsAsIn ? 0 : distance;
        int reaction = distance switch
        {
            <= NearPinCountsAsIn => 0,
            <= NearPinGreat when NearPinCounts => 1,
            <= NearPinGood when NearPinCounts => 2,
            _ => 3,
        };
        nearPinSkipflag = false;
        return reaction;
    }

    private void ShowReaction(int reaction)
    {
        // Framing 0 belongs to the lost ball; then come the men's reactions, then the women's.
        int framing = 1 + reaction + (int)player.gender * ResultAnimationsPerGender;
        player.StartGameClear(reaction);
        player.EventAnimationNum = framing;
        ShowGameEndCamera();
        player.gameEndCamera.mTarget = player.Node;
        GameEndCameraSettingTable.Instance.SetCameraOffset(framing, player.gameEndCamera);
        player.gameEndCamera.InnerUpdate();
    }

    private void ShowResultCutIn()
    {
        var game = Game.Instance;
        var cutIns = ProductionManager_;

        // In the inset, the frame already says who it is.
        if (!IsPlayer && isTurnPlayer && Human.isStageClear)
            cutIns.TurnStartAnimation.StartAnimation(PlayerName, playerAlreadyCupIn: true, isCupin: true);

        if (game.IsNearPinTournament)
        {
            cutIns.StartNearPinClearedAnimation(this);
            return;
        }

        if (ShotCount == 1)
        {
            cutIns.StartHoleInOneAnimation(this);
        }
        else if (game.mIsTutorial)
        {
            cutIns.StartTutorialCompletedAnimation();
        }
        else
        {
            cutIns.StartCourceClearedAnimation(this);
        }

        if (game.IsParKeepTournament)
        {
            parSaveCount = NextParSaveCount(parSaveCount, game.currentHoleIndex, score);
            cutIns.StartParSaveClearedAnimation(this, IsPlayer ? parSaveCount : OpponentParSaveCount());
        }
    }

    /// <summary>An opponent shows the length of their ranked run once it ends, and their running count until then.</summary>
    private int OpponentParSaveCount()
    {
        var game = Game.Instance;
        int best = game.selectTournamentNpc.Take(LastSlot)
            .Select(row => game.rankingLatestPlayer[row])
            .LastOrDefault(row => row.PlayerName == PlayerName || row.NpcId == npcId)?.BestScore ?? 0;
        return best == RankingParams.INVALID_SCORE || best > game.parKeepHoleCount + 1 ? parSaveCount : best;
    }

    /// <summary>Ends the hole of a golfer whose nearest-the-pin ball is lost: it scores the hole's whole length.</summary>
    private IEnumerator<Wait> UpdateNearPinClear(float firstWaitSeconds)
    {
        hasContinued = true;
        yield return Wait.Seconds(firstWaitSeconds);
        EndResultCutIns();
        if (LeaveTheInset())
        {
            player.UpdatePosition();
            AnnounceNextGolfer();
            yield return Wait.Seconds(IdleGui.WaitLiveCameraTime);
        }

        NearPinDistance = (int)(Vector3.Distance(Stage.StartPosition, Stage.GoalPosition) * Units.YardsPerMetre * 100f);
        LeaveTheHole(next: null);
    }

    private void EndResultCutIns()
    {
        ProductionManager_.EndCourceClearedAnimation();
        ProductionManager_.EndNearPinClearedAnimation();
        HideNameLabel();
    }

    private void OfferDistanceRecords()
    {
        if (!IsPlayer || Game.Instance.gameMode == GameModes.Tutorial)
            return;

        var records = Game.Instance.PerformanceData;
        if (!Obflag)
            records.UpdateLongDrive(ballnDistance);

        records.UpdateLongPutt(ballnDistance_Putter);
    }

    /// <summary>Closes the inset on an opponent who holed out before the human. True when it was being watched.</summary>
    private bool LeaveTheInset()
    {
        if (Human.clear)
            return false;

        WaitInMyTurn();
        if (IsSkipButtonPressedInMyTurn)
            return false;

        Hub.StopDelayedSkipButtonShowHide();
        IdleGui.SwitchMonitorUiActive(false);
        return true;
    }

    private void LeaveTheHole(PlayerKanrenMatomari? next)
    {
        HasLeftTheHole = true;

        // The human makes way before handing on: an opponent who is at the stroke limit holes out as their turn starts,
        // and that must be watched on the whole screen, not in the inset that nobody shows any more.
        bool hasMadeWay = IsPlayer && DependencyProc.MadaOwattenaiNinzu() > 0;
        if (hasMadeWay)
            StandAside();

        if (IsSkipButtonPressedInMyTurn)
        {
            Hub.ResumeIfNobodyPlays();
        }
        else
        {
            Hub.IdleNextPlayer(this, next);
        }

        if (!hasMadeWay && DependencyProc.MadaOwattenaiNinzu() > 0)
            StandAside();

        if (Game.Instance.IsNearPinTournament)
        {
            ScoreManager.Instance.AddScoreForNameNearPin(PlayerName, NearPinDistance);
        }
        else
        {
            ScoreManager.Instance.AddScoreForName(PlayerName);
        }

        // Holing out is not enough: another golfer's reaction, or the human's snapshot prompt, may still be running.
        if (Stage.playerKanrenArray.All(golfer => golfer.HasLeftTheHole))
        {
            ProductionManager_.TurnStartAnimation.Deactivate();
            Stage.FinishHole();
        }
    }

    /// <summary>Makes way for the golfers who are still playing.</summary>
    private void StandAside()
    {
        if (IsPlayer)
        {
            DependencyProc.OnPlayerPlayerClearAnimationEnd();
            IdleGui.SwitchMonitorUiActive(false);
            Gui.SetVisibleMainGUI(true);
            HideWindDisplay();
        }

        ResumeMusic();
        player.PlayAnimation("Wait");
        if (DependencyProc.MadaOwattenaiNinzu() == 1 && !Human.isStageClear)
            Hub.SetOpponentWatchingMode();
    }
}
