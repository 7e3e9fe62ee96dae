/*
 * Shows the cut-ins for a golfer's finished hole and puts them away again. The hole-out sequence
 * starts the near-pin, hole-in-one or score cut-in, adds the par-save count in a par-keep
 * tournament, then polls courceClearedAnimationSkipFlg while the result is up. The Start methods
 * return early through SkipPlayer when another golfer's turn is on screen.
 * EndCourceClearedAnimation hides these results together, whichever of them was started.
 */
namespace Brisomar.Play;

// The result of the hole. A golfer who holes out unwatched shows none.
public partial class ProductionManager
{
    /// <summary>Albatross to par.</summary>
    public required Node[] goodStrokeScoreAnimations;

    /// <summary>Bogey to quintuple bogey.</summary>
    public required Node[] badStrokeScoreAnimations;
    public required ScaleBouncingAnimation holeInOneAnimation;
    public required Node goodPlay_ChipIntDisplay_Result;
    public required TextNumberCounter goodPlayPointNumberDisplay_Result;
    public required Node nearPinDistanceNumberDisplay;
    public required TextNumberCounter nearPinDistanceNumbe;
    public required Node parSave_Display, parFail_Display;
    public required TextNumberCounter parSaveNumberDisplay, parFailNumberDisplay;

    /// <summary>The watcher has seen enough of this result.</summary>
    public bool courceClearedAnimationSkipFlg;

    public bool GetCourceClearedAnimationSkipFlg() => courceClearedAnimationSkipFlg;

    public void StartCourceClearedAnimation(PlayerKanrenMatomari golfer)
    {
        if (golfer.IsPlayer)
            golfer.player.BallConsumption();

        // Reset before the SkipPlayer return, so the hole-out polling does not see an earlier skip
        // even when this result goes unshown.
        courceClearedAnimationSkipFlg = false;
        var score = Utility.GetHoleScore(golfer.ShotCount, golfer.Par);
        if (SkipPlayer(golfer))
            return;

        if (score <= ComputeScore.Scores.PAR)
        {
            // The score value is the index, so the array must follow the order of the Scores enum,
            // ending at par.
            Pop(goodStrokeScoreAnimations[(int)score]);
            ChipInDisplay(golfer);
        }
        else
        {
            // Counting restarts at bogey: a bogey reads entry 0, a double bogey entry 1. A score
            // past the last entry would throw.
            Drop(badStrokeScoreAnimations[score - ComputeScore.Scores.BOGEY].Require<FallBouncingAnimation>());
        }
    }

    public void StartHoleInOneAnimation(PlayerKanrenMatomari golfer)
    {
        if (SkipPlayer(golfer))
            return;

        ChipInDisplay(golfer);
        Pop(holeInOneAnimation.Node);
    }

    /// <summary>
    /// Does not check SkipPlayer itself; both callers have done so before they get here.
    /// </summary>
    public void ChipInDisplay(PlayerKanrenMatomari golfer)
    {
        if (golfer.lastGoodPlayPointTypes != ComputeScore.GreenOnGoodPlayPointTypes.ChipIn)
            return;

        goodPlay_ChipIntDisplay_Result.SetActive(true);
        Show(goodPlayPointNumberDisplay_Result, golfer.lastGetGoodpoint);
    }

    /// <summary>Whether this golfer's result goes unshown, because the turn on screen is somebody else's.</summary>
    public static bool SkipPlayer(PlayerKanrenMatomari golfer) => !golfer.isTurnPlayer;

    /// <summary>
    /// Runs a second time after a skip, when the hole-out sequence continues, so it must tolerate
    /// cut-ins that are already hidden.
    /// </summary>
    public void EndCourceClearedAnimation()
    {
        Hide(goodStrokeScoreAnimations);
        Hide(badStrokeScoreAnimations);
        Hide(holeInOneAnimation.Node, goodPlay_ChipIntDisplay_Result, goodPlayPointNumberDisplay_Result.Node, skipButton);
        HideImpact();
        EndNearPinClearedAnimation();
        EndParSaveClearedAnimation();
        TurnStartAnimation.EndtAnimation();
    }

    public void SkipCourceClearedAnimation()
    {
        DeleteGroundAnimation();
        courceClearedAnimationSkipFlg = true;
        EndCourceClearedAnimation();
    }

    public void StartNearPinClearedAnimation(PlayerKanrenMatomari golfer)
    {
        if (SkipPlayer(golfer))
            return;

        nearPinDistanceNumberDisplay.SetActive(true);
        // NearPinDistance is in hundredths of a yard, so 1234 is shown as 12.34.
        nearPinDistanceNumbe.SetNum(golfer.NearPinDistance / 100f);
    }

    public void EndNearPinClearedAnimation() => Hide(nearPinDistanceNumberDisplay);

    public void StartParSaveClearedAnimation(PlayerKanrenMatomari golfer, int count)
    {
        if (SkipPlayer(golfer))
            return;

        // Reads the score that StageClear stored, so that must have run first. Par itself counts
        // as kept.
        var (panel, number) = golfer.score > ComputeScore.Scores.PAR
            ? (parFail_Display, parFailNumberDisplay)
            : (parSave_Display, parSaveNumberDisplay);
        panel.SetActive(true);
        number.SetNum(count);
    }

    public void EndParSaveClearedAnimation() => Hide(parSave_Display, parFail_Display);
}
