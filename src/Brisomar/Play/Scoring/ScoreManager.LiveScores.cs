/*
 * Posts the scores of the other career groups one after another while the human is still playing
 * the hole. TimeStart restarts the clock and gives each golfer a due time; CheckHoleEnd then
 * advances the clock by the frame time and books whoever has come due. Until TimeStart has run,
 * CheckHoleEnd does nothing.
 */
namespace Brisomar.Play;

// While the human plays a career hole, the other groups finish theirs and post their scores.
public partial class ScoreManager
{
    private const int SecondsPerStroke = 15;

    private float elapsedTime;
    private bool elapsedTimeStart;

    /// <summary>By place in the draw, the second at which that golfer's score is posted; 0 for never.</summary>
    private float[] groupHoleEndTime = new float[Quib2Define.CareerModePlayerNum];

    public void TimeStart()
    {
        elapsedTime = 0f;
        elapsedTimeStart = true;
        int[] groupDelays = [.. Enumerable.Range(0, CareerGroups).Select(_ => Rng.Range(0, SecondsPerStroke))];

        var game = Game.Instance;
        groupHoleEndTime = new float[allScore.Count];
        foreach (var info in allScore)
        {
            int hole = game.continuityHoleCount + info.startNo;
            if (hole >= 0 && hole < game.continuityHoleMax)
            {
                int par = Utility.FindParTable().GetHolePar(game.CurrentCourseIndex, game.GetHoleNumber(hole));
                // The delay is looked up by group number, so golfers of one group post together.
                // On a par 4 that is 15 × 3 = 45 seconds plus the group's delay.
                groupHoleEndTime[info.playerIndex] = SecondsPerStroke * (par - 1) + groupDelays[HumanGroup - info.startNo];
            }
        }
    }

    public void CheckHoleEnd()
    {
        if (!elapsedTimeStart)
            return;

        float before = elapsedTime;
        elapsedTime += Time.Delta;
        bool posted = false;
        foreach (var info in allScore)
        {
            float due = info.playerIndex < groupHoleEndTime.Length ? groupHoleEndTime[info.playerIndex] : 0f;
            // The due time lies between two clock readings only once, and a due time of 0 never
            // does.
            if (info.startNo != 0 && before < due && due <= elapsedTime && IsAddScore(info, Game.Instance.continuityHoleCount))
            {
                BookWithoutStrokes(info, NextScore(info));
                posted = true;
            }
        }

        // Ranking sorts allScore, which would break the loop above if done inside it.
        if (posted)
            RankUnlessMatch();
    }
}
