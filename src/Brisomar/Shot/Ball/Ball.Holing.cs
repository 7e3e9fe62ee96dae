/*
 * Ends a golfer's hole when the ball drops or the stroke limit is reached. OnCupIn ignores repeats
 * and lets TakeBackUncountedDrop cancel a player's drop that does not count. Otherwise it ends the
 * stroke, hides the ball, scores and records a player's hole, and tells the owner. OnForciblyCupIn
 * goes a shorter way, without sound, points or pause.
 */
namespace Brisomar.Shot;

// The end of a golfer's hole.
public sealed partial class Ball
{
    /// <summary>Seconds between the rattle of the cup and the golfer's reaction.</summary>
    private const float HoleOutPause = 0.5f;

    /// <summary>
    /// Decided by layer rather than by Owner.IsPlayer; it limits whose points reach the game's
    /// total.
    /// </summary>
    private bool IsHumansBall => Node.Layer == Layers.GolfBall(0);

    public override void OnCupIn(bool isSkip)
    {
        if (IsCupIn)
            return;
        if (!nearPinSkip)
            PlaySound("Cup_In");
        if (!Owner.IsPlayer)
            Node.SetActive(false);
        else if (TakeBackUncountedDrop())
            return;

        // Set before the calls below, so that a repeated drop stops at the guard above.
        IsCupIn = true;
        ForceStopWaitShotEnd_InFixed();
        Model.SetActive(false);
        if (Owner.IsPlayer)
        {
            isCupIn = true;
            (Owner.lastGoodPlayPointTypes, Owner.lastGetGoodpoint) = ComputeGreenGoodPlayPoint_CupIn();
            if (IsHumansBall)
                Game.Instance.goodPlayPoint += Owner.lastGetGoodpoint;
            CloseHoleRecord();
        }
        Owner.StageClear(isSkip ? 0 : HoleOutPause);
    }

    /// <summary>Picks the ball up at the stroke limit.</summary>
    public void OnForciblyCupIn()
    {
        IsCupIn = true;
        Model.SetActive(false);
        if (Owner.IsPlayer)
            CloseHoleRecord();
        Owner.StageClear(0);
    }

    public (ComputeScore.GreenOnGoodPlayPointTypes Type, int Points) ComputeGreenGoodPlayPoint_CupIn()
    {
        var type = ComputeScore.ComputeOnGreenGoodPlayPoint_ChipIn(
            ref onGreenAlready, out _, out int points, this, Owner.Par, Owner.ShotCount);
        return (type, points);
    }

    /// <summary>A trial ball, a practice putt and a ball that was never struck do not hole the human out.</summary>
    private bool TakeBackUncountedDrop()
    {
        ItemStatus items = Owner.ItemStatus_;
        if (items.TrialBallIsActive)
        {
            CancelDrop();
            EndTrial();
            return true;
        }

        bool isPractice = items.TrialBallIsfinalbloc || InGameGUIManager.Instance.m_TrainPutter.Node.IsActive;
        // A drop counts only with no lock, no practice putt and shotflag set.
        if (!items.TrialBallIsLock && !isPractice && Owner.shotflag)
            return false;

        CancelDrop();
        renderflag = false;
        // Only an unlocked practice putt is retried here; other uncounted drops are just
        // cancelled.
        if (isPractice && !items.TrialBallIsLock)
        {
            Owner.RetryShot_Ones();
            items.TrialBallIsfinalbloc = false;
        }
        return true;
    }

    private void EndTrial()
    {
        Owner.ItemStatus_.TrialBallIsActive = false;
        IntentionShotDone = false;
        Owner.StartRoutine(Owner.RetryShot());
    }

    private void CloseHoleRecord()
    {
        Player human = Owner.player;
        Owner.clear = true;
        human.CurrentRecord.BallStopPosition = Node.Position;
        // Each call appends the current record, so this must run once per hole.
        human.holeReplayParams.ShotReplayParamsContainer.Add(human.CurrentRecord);
        Game.Instance.HoleReplayData = human.holeReplayParams;
    }
}
