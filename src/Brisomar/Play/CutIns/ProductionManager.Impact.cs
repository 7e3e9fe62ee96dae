/*
 * Shows for one second how well a stroke was struck, and adds any points for it to the game's
 * total. Both start methods end in ShowImpact, which picks the words by meet level and by putt or
 * other shot, pops them up and starts the timer that hides them. The player's putts are told by
 * onGreenAlready, which ReachGreen sets; an opponent's are told by the golfer, and earn nothing
 * here.
 */
namespace Brisomar.Play;

// The verdict on the impact, and its good-play points.
public partial class ProductionManager
{
    private const float ImpactSeconds = 1f;
    private const int PerfectShotPoints = 10;
    private const int NiceShotPoints = 5;

    /// <summary>
    /// Indexed by the number of the meet level, so the order must follow the enum. Each name must
    /// be one that CutInSprites adds.
    /// </summary>
    private static readonly string[] normalShotName = ["e_perfect", "e_nice_shot", "e_nice_shot", "e_miss"];
    private static readonly string[] putterShotName = ["e_perfect_putt", "e_nice_putt", "e_nice_putt", "e_miss_putt"];

    /// <summary>By meet level.</summary>
    public required Node[] shotMeetResultAnimations;
    public required Node goodPlay_perfectShotDisplay, goodPlay_niceShotDisplay;
    public required TextNumberCounter goodPlayPointNumberDisplay;

    private Node? nowAnimation;

    /// <summary>The points of a tap that lay <paramref name="outsideCount"/> steps from the middle of its bar.</summary>
    public static int ImpactPoints(MeetGuiBehaviour.MeetLevels level, int outsideCount) => level switch
    {
        MeetGuiBehaviour.MeetLevels.PERFECT_SHOT => Math.Max(PerfectShotPoints - outsideCount, 0),
        MeetGuiBehaviour.MeetLevels.NICE_SHOT => Math.Max(NiceShotPoints - outsideCount, 1),
        _ => 0,
    };

    public void InitAnime()
    {
        Hide(shotMeetResultAnimations);
        HideImpact();
    }

    public void StartShotMeetResultAnimation(MeetGuiBehaviour.MeetLevels level, int outsideCount)
    {
        // Only the strokes that can reach the green in regulation earn points.
        var stage = StageFlowBase.Instance;
        // On a par 4, ShotCount must be below 3. A perfect shot 3 steps out then earns 10 - 3 = 7;
        // at 10 or more it earns 0 and no points are shown.
        int points = !onGreenAlready && stage.ShotCount < stage.Par - 1 ? ImpactPoints(level, outsideCount) : 0;
        if (points > 0)
        {
            Game.Instance.goodPlayPoint += points;
            Show(goodPlayPointNumberDisplay, points);
            bool isPerfect = level == MeetGuiBehaviour.MeetLevels.PERFECT_SHOT;
            (isPerfect ? goodPlay_perfectShotDisplay : goodPlay_niceShotDisplay).SetActive(true);
        }

        ShowImpact(level, isPutt: onGreenAlready);
    }

    public void StartShotMeetResultAnimation_NPC(MeetGuiBehaviour.MeetLevels level, PlayerKanrenMatomari golfer) =>
        ShowImpact(level, golfer.IsOnGreen);

    public void ShotMeetResultAnimationDelete()
    {
        HideImpact();
        HideApproach();
    }

    private void ShowImpact(MeetGuiBehaviour.MeetLevels level, bool isPutt)
    {
        bool hasJapaneseArt = level != MeetGuiBehaviour.MeetLevels.PERFECT_SHOT && LanguageManager.IsJapanese;
        // The suffix belongs to the second branch only, so putt names never carry it.
        string name = isPutt ? putterShotName[(int)level] : normalShotName[(int)level] + (hasJapaneseArt ? "_jp" : "");
        // HideImpact would also take down the points that the caller has just shown.
        Hide(nowAnimation);
        nowAnimation = shotMeetResultAnimations[(int)level];
        nowAnimation.Require<Sprite>().SetSprite(name);
        Pop(nowAnimation);
        // Otherwise the timer of an earlier impact could hide this one too soon.
        StopRoutine(nameof(WaitShotMeetResultAnimation));
        StartRoutine(WaitShotMeetResultAnimation());
    }

    private IEnumerator<Wait> WaitShotMeetResultAnimation()
    {
        yield return Wait.Seconds(ImpactSeconds);
        HideImpact();
    }

    private void HideImpact() =>
        Hide(nowAnimation, goodPlay_perfectShotDisplay, goodPlay_niceShotDisplay, goodPlayPointNumberDisplay.Node);
}
