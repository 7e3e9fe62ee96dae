/*
 * Passes the turn to the next golfer, either through WaitLiveCamera or when the human presses
 * skip. Both ways first store the next golfer in stackNextPlayer, then start a routine kept in
 * handOver that closes the old turn, announces the new one and ends in the hub's IdleNextPlayer.
 * Skipping a golfer's last shot is different: the ball is forced to its end and no routine is
 * started here. The live yardage follows the golfer chosen last and is refreshed from the frame
 * hook.
 */
namespace Brisomar.Hud;

// What happens between turns, and what the human sees while others play.
public sealed partial class IdleGuiManager
{
    private const float OpponentWaitSeconds = 0.75f;
    private const float SkippedBallDrop = 50;
    private const float NearPinSkipNearest = 3;
    private const float NearPinSkipFarthest = 10;

    public required Node skipButton;
    public required Node monitorUi;
    public required Node yardObject;
    public required TextNumberCounter yardNum;

    /// <summary>Twice the wait before the human's turn.</summary>
    public required float WaitLiveCameraTime;

    /// <summary>The golfer whose ball the live yardage follows, and where that ball lay.</summary>
    private PlayerKanrenMatomari? player;
    /// <summary>
    /// Taken when the golfer is chosen, so SetCPUYardPlayerKanrenMatomari has to run before the
    /// ball is struck for the yardage to cover the whole shot.
    /// </summary>
    private Vector3 ballOriginPos;
    /// <summary>
    /// Chosen before a hand-over routine starts and read again after its waits. Null when the
    /// search finds nobody, and IdleNextPlayer is then called with null.
    /// </summary>
    private PlayerKanrenMatomari? stackNextPlayer;
    private Routine? handOver;

    /// <summary>Set by the first skip after the human has holed out. From then on skips do not wait.</summary>
    private bool SkipTime;

    public bool IsHandingOver => handOver is { IsRunning: true };

    private static PlayerKanrenMatomari? NextGolfer => Hole.Hub.SearchNextPlayer(Hole.Stage.playerKanrenArray);

    /// <summary>Announces the next golfer and, after a moment, starts that golfer's turn.</summary>
    public void WaitLiveCamera()
    {
        // A skip button still due from the turn before must not appear during this hand-over.
        Hole.Hub.StopDelayedSkipButtonShowHide();
        // Has to come before the routine, which reads stackNextPlayer through KeepHumanOr.
        ChooseNextGolfer();
        handOver = StartRoutine(WaitSwitchProc());
    }

    public void OnSkipButtonPressed()
    {
        if (Hole.Hub.LatestAddressedPlayer is not { } current)
            return;

        current.ProductionManager_.SkipButtonActive(false);
        current.ProductionManager_.SkipButtonCollisionActive(false);
        Hole.Hub.StopDelayedSkipButtonShowHide();
        if (IsLastShot(current))
        {
            current.ProductionManager_.ShotMeetResultAnimationDelete();
            if (Game.Instance.IsNearPinTournament)
                SkipNearPinShot(current);
            else
                SkipLastShot(current);
            return;
        }

        // Comes before the routine starts because it sets SkipTime, so this very skip already goes
        // without the wait.
        if (Hole.Human.isStageClear)
            StopWatchedShot(current);
        ChooseNextGolfer();
        handOver = StartRoutine(SkipSwitchProc(current));
    }

    /// <summary>
    /// The monitor view and the human's own displays are shown in turn. Once the human has holed
    /// out, the pause button and hole info stay hidden either way, the score stays visible either
    /// way, and the cup distance is put away.
    /// </summary>
    public void SwitchMonitorUiActive(bool monitorUiShow)
    {
        bool isHoledOut = Hole.Human.isStageClear;
        monitorUi.SetActive(monitorUiShow);
        InGameGUIManager.Instance.SetVisibleGameLimit(!monitorUiShow);
        SetActive(!monitorUiShow && !isHoledOut, pauseButton, HoleInfo);
        userScore.Node.SetActive(!monitorUiShow || isHoledOut);
        if (isHoledOut)
            cupDistanceDisplay.Node.SetActive(false);
    }

    /// <summary>The human has holed out while others still play: nothing is left to control.</summary>
    public void OnPlayerCupInTaisensyaMadaOwattenaiToki()
    {
        HideControls();
        SetActive(false, shotAreaButton.Node, skipButton, staminaGauge.Node, meetGuiBehaviour.Node, WindGuiManager.Instance.Node);
        // The score hidden here returns with the next SwitchMonitorUiActive, which shows it
        // whenever the human has holed out.
        SetActive(false, groundSlopeUi.Node, currentShotDistanceDisplay.Node, pauseButton, HoleInfo, userScore.Node);
        InGameGUIManager.Instance.SetShotsNumActive(false);
    }

    public void SetCPUYardPlayerKanrenMatomari(PlayerKanrenMatomari p)
    {
        player = p;
        ballOriginPos = p.ball.Node.Position;
    }

    public void ActiveYard() => yardObject.SetActive(true);

    /// <summary>Counts up how far the watched ball has come.</summary>
    public void UPDateCPUYard()
    {
        if (player is null || Hole.Human.isTurnPlayer)
            return;

        float metres = Vector3.Distance(ballOriginPos, player.ball.Node.Position);
        yardNum.SetNum(metres * Units.YardsPerMetre, 1);
        // This display is given metres, while the counter above is given yards.
        if (Hole.Human.isStageClear)
            cupDistanceDisplay.SetStateAndDistance(false, metres);
        // Overrides ActiveYard while another golfer plays: a golfer who has finished or is out
        // loses the yardage, except in a near-pin tournament.
        yardObject.SetActive(player is { isStageClear: false, mIsGameOver: false } || Game.Instance.IsNearPinTournament);
    }

    private static bool IsLastShot(PlayerKanrenMatomari golfer)
    {
        // A ball already in the cup needs no forced ending, so its skip takes the ordinary
        // hand-over.
        if (golfer.ball.IsCupIn)
            return false;
        if (Game.Instance.IsNearPinTournament)
            return true;

        // A recording that ends in a forced holing has one more entry than is ever played.
        return golfer.ReplayNotamenoHoleReplayParams is { } replay
            && golfer.ShotCountDabatuNuki >= replay.ShotReplayParamsContainer.Count - (replay.IsForcedCupIn ? 1 : 0);
    }

    /// <summary>
    /// Ends the hole for a golfer whose recording has run out. The ball is put to sleep and then
    /// set 50 below its final spot, which is the cup for a forced holing and the recorded stopping
    /// place otherwise.
    /// </summary>
    private static void SkipLastShot(PlayerKanrenMatomari golfer)
    {
        golfer.ball.OnCupIn(true);
        Vector3 end = golfer.ReplayNotamenoHoleReplayParams is { IsForcedCupIn: true }
            ? Hole.Stage.NullCup.Position
            : golfer.GetCurrentShotReplayParams().BallStopPosition;
        golfer.ball.ballRigidbody.Sleep();
        golfer.ball.Node.Position = end + Vector3.Down * SkippedBallDrop;
    }

    private void SkipNearPinShot(PlayerKanrenMatomari golfer)
    {
        golfer.ProductionManager_.DeleteGroundAnimation();
        golfer.ProductionManager_.EndNearPinClearedAnimation();
        Ball ball = golfer.ball;
        ball.nearPinSkip = true;
        ball.OnCupIn(true);
        // A ball that has already come to rest keeps its true place. One still moving is set 3 to
        // 10 to the side of the cup.
        if (!ball.nearPinGroundStopFlag)
            ball.Node.Position = Hole.Stage.NullCup.Position + Vector3.Right * Rng.Range(NearPinSkipNearest, NearPinSkipFarthest);
        golfer.nearPinSkipflag = true;
        // The yardage is refreshed after the ball is placed, so it shows the distance to the final
        // spot.
        ActiveYard();
        UPDateCPUYard();
    }

    /// <summary>
    /// Called only once the human has holed out. The shot routine is stopped by name so that it
    /// does not carry on into the next golfer's turn, and the ground animation and waiting flag are
    /// cleared for the opponents as a group, not just the current one.
    /// </summary>
    private void StopWatchedShot(PlayerKanrenMatomari current)
    {
        current.StopRoutine(nameof(PlayerKanrenMatomari.AutoShot));
        current.player.SkipShot();
        current.ball.ballRigidbody.Sleep();
        SkipTime = true;
        foreach (PlayerKanrenMatomari opponent in Hole.Stage.playerKanrenArray.Where(golfer => !golfer.IsPlayer))
        {
            opponent.ball.OnEndGroundAnimationSkip();
            opponent.IsAddressKaraBallTomarumadeNojoutai = false;
        }
    }

    private void ChooseNextGolfer()
    {
        // When nobody is left, the yardage keeps following the golfer before.
        stackNextPlayer = NextGolfer;
        if (stackNextPlayer is null)
            return;

        SetCPUYardPlayerKanrenMatomari(stackNextPlayer);
        if (!stackNextPlayer.IsPlayer)
            ActiveYard();
    }

    private IEnumerator<Wait> WaitSwitchProc()
    {
        PlayerKanrenMatomari? latest = Hole.Hub.LatestAddressedPlayer;
        if (latest is not null)
            EndTurn(latest);

        // Searched again after the old turn has ended, as the order may have changed since
        // stackNextPlayer was set. KeepHumanOr then settles which of the two is announced.
        PlayerKanrenMatomari? candidate = NextGolfer;
        if (candidate is { IsPlayer: false } && latest is not null)
            candidate.InitNpcNpc();
        if (KeepHumanOr(candidate) is { } chosen)
        {
            chosen.ShotCountDisplay++;
            Hole.Hub.TurnStartAnimationCPU(chosen);
            yield return Wait.Seconds(OfferSkip(chosen));
        }

        // A pause opened during the wait holds the next turn back until it is closed.
        yield return Wait.While(static () => Game.IsPause);
        Hole.Hub.IdleNextPlayer(latest, stackNextPlayer);
    }

    private IEnumerator<Wait> SkipSwitchProc(PlayerKanrenMatomari latest)
    {
        latest.OnSkipInMyTurn();
        SwitchMonitorUiActive(false);
        HideSkipAndBanner();
        // Cleared for all golfers, and given a frame, before the search for the next one.
        foreach (PlayerKanrenMatomari golfer in Hole.Stage.playerKanrenArray)
            golfer.isTurnPlayer = false;
        yield return Wait.NextFrame;

        if (KeepHumanOr(NextGolfer) is { } chosen)
        {
            if (!chosen.IsPlayer)
                chosen.InitNpcNpc();
            Hole.Hub.TurnStartAnimationCPU(chosen);
            latest.OnSkipInMyTurn();
            chosen.ShotCountDisplay++;
            // Called even when the wait is dropped, because it also arms the skip button for the
            // opponent's turn.
            float seconds = OfferSkip(chosen);
            if (!SkipTime)
                yield return Wait.Seconds(seconds);
        }

        Hole.Hub.IdleNextPlayer(latest, stackNextPlayer);
    }

    private void EndTurn(PlayerKanrenMatomari latest)
    {
        if (!latest.IsPlayer)
        {
            latest.WaitInMyTurn();
            SwitchMonitorUiActive(false);
        }

        HideSkipAndBanner();
        latest.isTurnPlayer = false;
        if (Hole.Hub.ActivePlayerIndex >= 0)
            latest.player.UpdatePosition();
    }

    private void HideSkipAndBanner()
    {
        skipButton.SetActive(false);
        Hole.Human.ProductionManager_.TurnStartAnimation.Deactivate();
    }

    /// <summary>Once the human has been told to play next, a ball that settles meanwhile does not take that away.</summary>
    private PlayerKanrenMatomari? KeepHumanOr(PlayerKanrenMatomari? candidate) =>
        stackNextPlayer is { IsPlayer: true } ? stackNextPlayer : candidate;

    /// <summary>Has the skip button appear as an opponent's turn starts. Answers the seconds until the turn does.</summary>
    private float OfferSkip(PlayerKanrenMatomari chosen)
    {
        // The human gets no skip button. A WaitLiveCameraTime of 3 gives 1.5 seconds here, against
        // 0.75 for an opponent.
        if (chosen.IsPlayer)
            return WaitLiveCameraTime / 2;

        Hole.Hub.Wait_DelayedSkipButtonShowHide(0, OpponentWaitSeconds);
        return OpponentWaitSeconds;
    }
}
