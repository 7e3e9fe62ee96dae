/*
 * Takes a ball from rest to the next golfer's turn. OnRest settles the ball and calls AnnounceLie,
 * which starts the ground animation or, for a skipped stroke, goes straight to
 * OnEndGroundAnimation. That method closes the stroke, moves the golfer up and hands the turn on,
 * but stops early when CloseStroke finds no further stroke to play. OnEndGroundAnimationSkip
 * closes the stroke in the same way without handing on.
 */
namespace Brisomar.Shot;

// After the ball has stopped: the lie is announced, the stroke is recorded, and the turn is handed on.
public sealed partial class Ball
{
    private static DependencyProc Hub => DependencyProc.Instance;

    private Ground.Type AnnouncedLie => waterHazard ? Ground.Type.Water : GetCurrentContactGroundType();

    /// <summary>Ends the stroke where the ball is, and charges the human's stamina for it.</summary>
    public void ForceStopWaitShotEnd_InFixed()
    {
        ForceStopWaitShotEnd_InFixed_Trial();
        if (Owner.IsPlayer)
            IdleGuiManager.Instance.OnEndIdle();
    }

    /// <summary>
    /// Not a plain query: onGreenAlready goes in by reference, so a second call may answer
    /// differently.
    /// </summary>
    public (ComputeScore.GreenOnGoodPlayPointTypes Type, bool IsFirstOnGreen, int Points) ComputeGreenGoodPlayPoint()
    {
        var type = ComputeScore.ComputeOnGreenGoodPlayPoint(
            ref onGreenAlready, out bool isFirst, out int points, this, Owner.Par, Owner.ShotCount);
        return (type, isFirst, points);
    }

    /// <summary>The lie's cut-in is over.</summary>
    public void OnEndGroundAnimation()
    {
        if (!CloseStroke(AnnouncedLie))
            return;
        // Cleared only after CloseStroke has been given AnnouncedLie, which depends on it.
        waterHazard = false;
        if (!Owner.IsSkipButtonPressedInMyTurn)
            Hub.StopDelayedSkipButtonShowHide();
        WalkUp();
        HandOver();
    }

    /// <summary>Closes a stroke that nobody is watching any more, without handing the turn on.</summary>
    public void OnEndGroundAnimationSkip()
    {
        renderflag = false;
        if (!CloseStroke(GetCurrentContactGroundType()))
            return;
        Hub.StopDelayedSkipButtonShowHide();
        WalkUp();
    }

    protected override void OnRest(Ground ground)
    {
        // A trial ball's rest is not booked: the shot is retried, and neither the lie nor the
        // record is touched.
        if (Owner is { IsPlayer: true, ItemStatus_.TrialBallIsActive: true })
        {
            reflectFlag = false;
            EndTrial();
            return;
        }

        // The recording decides where an opponent's ball lies, except in a nearest-the-pin
        // tournament, where it stays where the physics left it.
        if (!Owner.IsPlayer && !Game.Instance.IsNearPinTournament)
            MoveTo(Owner.GetCurrentShotReplayParams().BallStopPosition);

        ballRigidbody.Sleep();
        if (Owner.IsPlayer)
            IdleGuiManager.Instance.OnEndIdle();
        AnnounceLie();
        renderflag = false;
    }

    private void AnnounceLie()
    {
        (var award, bool isFirstOnGreen, int points) = ComputeGreenGoodPlayPoint();
        if (IsHumansBall)
        {
            Game.Instance.goodPlayPoint += points;
            Owner.player.InitPowerUp();
        }

        // No animation is started for a skipped stroke, so its ending is called directly.
        if (Owner.IsSkipButtonPressedInMyTurn)
        {
            Log.Warning($"The skipped stroke of {Owner.PlayerName} has come to rest.");
            OnEndGroundAnimation();
            return;
        }

        nearPinGroundStopFlag |= !Owner.IsPlayer;
        Stage.PlayerPlayer.ProductionManager_.TurnStartAnimation.Deactivate();
        Owner.ProductionManager_.StartGroundTypeAnimation(AnnouncedLie, this, isFirstOnGreen, award, points);
    }

    /// <summary>Books the stroke, and tells whether the golfer has another to play.</summary>
    private bool CloseStroke(Ground.Type lie)
    {
        if (IsCupIn || Owner.isStageClear)
            return false;
        if (Owner.StrokeOverCheck())
        {
            Owner.StrokeOver();
            return false;
        }

        IsShoted = false;
        // One stroke ends a nearest-the-pin hole wherever the ball lies, so the ball is marked as
        // holed and the stage is cleared after the pause.
        if (Game.Instance.IsNearPinTournament)
        {
            // The stamina for this stroke was charged when the ball stopped.
            IsCupIn = true;
            ForceStopWaitShotEnd_InFixed_Trial();
            Owner.StageClear(HoleOutPause);
            return false;
        }

        if (!Owner.IsPlayer)
            return RestoreRecordedLie();

        // Only fills in the current record; adding it to the hole's container is not done here.
        ShotReplayParams record = Owner.player.CurrentRecord;
        record.BallStopPosition = Node.Position;
        record.BallStopGroundType = lie;
        record.BallStopGroundObjectName = ContactObjectName;
        return true;
    }

    /// <summary>Puts an opponent's ball where the recording has it, and tells whether the recording goes on.</summary>
    private bool RestoreRecordedLie()
    {
        ShotReplayParams shot = Owner.GetCurrentShotReplayParams();
        if (Node.Position != shot.BallStopPosition)
            Log.Warning($"The ball of {Owner.PlayerName} is not where it was recorded, and is moved there.");
        MoveTo(shot.BallStopPosition);
        ballRigidbody.Sleep();

        // A ground that cannot be found is logged and the ball keeps its present one; the replay
        // still goes on.
        if (GroundManager.Instance.Find(shot.BallStopGroundType, shot.BallStopGroundObjectName) is { } ground)
            ChangeGround(ground);
        else
            Log.Error($"The recorded ground {shot.BallStopGroundObjectName} is not in this hole.");

        // With three recorded shots, a ShotCountDabatuNuki of 3 holes the ball and returns false,
        // while 2 leaves another stroke to play.
        if (Owner.ShotCountDabatuNuki != Owner.ReplayNotamenoHoleReplayParams.ShotReplayParamsContainer.Count)
            return true;
        OnCupIn(isSkip: false);
        return false;
    }

    private void WalkUp()
    {
        Owner.IsAddressKaraBallTomarumadeNojoutai = false;
        if (Hub.ActivePlayerIndex >= 0)
            Owner.player.UpdatePosition();
    }

    private void HandOver()
    {
        PlayerKanrenMatomari? next = Hub.SearchNextPlayer(Stage.playerKanrenArray);
        // The first matching branch wins, so a skipped stroke only loses its skip mark here and
        // starts no turn, even if a next golfer was found.
        if (Owner.IsSkipButtonPressedInMyTurn || IsCupIn)
            Owner.IsSkipButtonPressedInMyTurn = false;
        else if (next is { IsPlayer: true } || Stage.PlayerPlayer.clear)
            Hub.IdleNextPlayer(Owner, null);
        else if (!Owner.IsPlayer)
            IdleGuiManager.Instance.WaitLiveCamera();
        else
            DependencyProc.IdleNextPlayerPlayer(Owner);
    }
}
