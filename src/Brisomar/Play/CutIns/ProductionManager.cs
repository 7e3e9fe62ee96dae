/*
 * Starts and ends the cut-ins that interrupt play, from the opening banner to penalties, retries
 * and time running out. Start methods go through Drop or Pop, which activate a node and set its
 * animation going. End methods hide the node at once or through a HideAfter routine, and some also
 * move the game on: the opening banner hands over the first turn, and a penalty calls OB2 on the
 * golfer. GetGenderIndex picks the variant, so a Start and its End must see the same character.
 */
namespace Brisomar.Play;

/// <summary>
/// Shows the cut-ins of one golfer's play. Each cut-in's animation calls the matching End method when it has run,
/// and several of those carry the turn on.
/// </summary>
public sealed partial class ProductionManager : Behaviour
{
    private const float PenaltyCutInSeconds = 3f;
    private const float BannerSeconds = 1.25f;

    /// <summary>By the gender of the human's golfer.</summary>
    public required FallBouncingAnimation[] waterHazardAnimations, OBAnimations, FailedAnimations;
    public required FallBouncingAnimation timeOverAnimation, timeOverAnimationGirl;
    public required FallBouncingAnimation gameStart, nearPinStart, retryAnimation, TutorialAnimation;
    public required ScaleBouncingAnimation TutorialCompleted;

    /// <summary>Skips an opponent's reaction to their score.</summary>
    public required Node skipButton;
    public required Node trialBallUI;

    public required TurnStartAnimation TurnStartAnimation { get; init; }

    /// <summary>
    /// The enum value indexes the per-gender arrays directly, so their order must match it. It
    /// reads the human's character even when the cut-in concerns an opponent.
    /// </summary>
    public static int GetGenderIndex() => (int)Game.Instance.PlayerData.currentUseCharacterGender;

    public void GameStartAnimation()
    {
        // Touch stays off until EndGameStartAnimation turns it back on, so the hole cannot be
        // played before that method has run.
        InGameGUIManager.Instance.SetCanTouch(false);
        Drop(Game.Instance.IsNearPinTournament ? nearPinStart : gameStart);
    }

    /// <summary>Starts the hole's first turn.</summary>
    public void EndGameStartAnimation()
    {
        gameStart.Node.SetActive(false);
        InGameGUIManager.Instance.SetCanTouch(true);
        var hub = DependencyProc.Instance;
        var first = hub.SearchNextPlayer(StageFlowBase.Instance.playerKanrenArray);
        if (Game.Instance.gameMode == GameModes.Tutorial)
        {
            // The lesson hole first tours the screen; the coach begins when the tour is put away.
            if (TutorialGUIManager.InstanceOrNull is { } hints)
                hints.OpenTutorialStart();
            else
                TutorialDirectionManager.InstanceOrNull?.StartEvent();
        }

        // If no golfer is found, first is null and the pattern fails, so that case takes the
        // IdleNextPlayer branch along with the human's turn.
        if (first is { IsPlayer: false })
            IdleGuiManager.Instance.WaitLiveCamera();
        else
            hub.IdleNextPlayer(null, null);
    }

    public void StartWaterHazardAnimation(PlayerKanrenMatomari golfer) => Drop(waterHazardAnimations[GetGenderIndex()], golfer);

    public void EndWaterHazardAnimation(PlayerKanrenMatomari golfer) => EndPenaltyCutIn(waterHazardAnimations, golfer);

    public void StartOBAnimation(PlayerKanrenMatomari golfer)
    {
        Log.Info("StartOBAnimation start");
        Drop(OBAnimations[GetGenderIndex()], golfer);
        Log.Info("StartOBAnimation end");
    }

    public void EndOBAnimation(PlayerKanrenMatomari golfer) => EndPenaltyCutIn(OBAnimations, golfer);

    public void StartTutorialAnimation() => Drop(TutorialAnimation);

    public void EndTutorialAnimation() => StartRoutine(HideAfter(BannerSeconds, TutorialAnimation.Node));

    public void StartTutorialCompletedAnimation() => Pop(TutorialCompleted.Node);

    /// <summary>The words stay up; the tutorial's script takes over from here.</summary>
    public static void EndTutorialCompletedAnimation()
    {
    }

    public void StartRetryAnimation()
    {
        // The game stays paused while the banner drops and through the delay after it;
        // WaitRetryAnimation lifts the pause.
        Game.IsPause = true;
        Drop(retryAnimation);
    }

    public void EndRetryAnimation() => StartRoutine(WaitRetryAnimation());

    public void StartFailedAnimation() => Drop(FailedAnimations[GetGenderIndex()]);

    public void StartTimeOverAnimation() => Drop(GetGenderIndex() == 0 ? timeOverAnimation : timeOverAnimationGirl);

    /// <summary>The words stay up until the hole is left.</summary>
    public static void EndTimeOverAnimation()
    {
    }

    public void DeleteENDAnimation() => TurnStartAnimation.Deactivate();

    public void SkipButtonActive(bool active) => skipButton.SetActive(active);

    /// <summary>
    /// Switches only the collider, so the button can be visible while it does not yet react to
    /// taps.
    /// </summary>
    public void SkipButtonCollisionActive(bool active) => skipButton.Require<BoxCollider>().Enabled = active;

    public void TrialBallUiActive(bool active) => trialBallUI.SetActive(active);

    private static void Drop(FallBouncingAnimation cutIn, PlayerKanrenMatomari? golfer = null)
    {
        // Written on each start, so a cut-in without a golfer clears the one left by an earlier
        // run. It is set before the animation starts.
        cutIn.argument = golfer;
        cutIn.Node.SetActive(true);
        cutIn.StartAnimation(Utility.GetResolutionScale());
    }

    /// <summary>
    /// The node must carry a ScaleBouncingAnimation. Its scale goes to zero before the animation
    /// starts, so the size left by the last run does not carry over.
    /// </summary>
    private static void Pop(Node cutIn)
    {
        cutIn.SetActive(true);
        cutIn.ScaleTo(Vector2.Zero);
        cutIn.Require<ScaleBouncingAnimation>().StartAnimation();
    }

    private static void Show(TextNumberCounter counter, int number)
    {
        counter.Node.SetActive(true);
        counter.SetNum(number);
    }

    /// <summary>
    /// Null entries are skipped and an empty list does nothing. A whole array can be passed as it
    /// is.
    /// </summary>
    private static void Hide(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }

    private static IEnumerator<Wait> HideAfter(float seconds, Node cutIn)
    {
        yield return Wait.Seconds(seconds);
        cutIn.SetActive(false);
    }

    /// <summary>
    /// OB2 runs at once, while the cut-in stays up for PenaltyCutInSeconds more. The node is chosen
    /// before the wait begins, not when it ends.
    /// </summary>
    private void EndPenaltyCutIn(FallBouncingAnimation[] byGender, PlayerKanrenMatomari golfer)
    {
        golfer.OB2();
        StartRoutine(HideAfter(PenaltyCutInSeconds, byGender[GetGenderIndex()].Node));
    }

    private IEnumerator<Wait> WaitRetryAnimation()
    {
        // Waits for the nested routine to finish, so the banner is hidden before play resumes.
        yield return Wait.For(HideAfter(BannerSeconds, retryAnimation.Node));
        Game.IsPause = false;
    }
}
