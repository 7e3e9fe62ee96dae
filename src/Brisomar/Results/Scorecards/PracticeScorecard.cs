/*
 * Shows one nine at a time of a solo practice round, with rows that follow the course's own hole
 * order. The open methods first check for opponents and, if there are any, hand over to
 * multiScorecard. Otherwise Fill picks the half of the current hole and SetScore redraws
 * everything from CalcScore, which also writes the sums of the nines back to the game.
 */
namespace Brisomar.Results;

/// <summary>
/// The card of practice alone: the whole course with its yardages. With opponents, the group's card opens in its place.
/// </summary>
public sealed class PracticeScorecard : ScorecardBase
{
    public required PracticeScore[] practiceScore;
    public required PracticeScore footerScore;
    public required PracticeScore totalScore;
    public required HalfTabs tabs;
    public required Label playerName;
    public required Label m_GoodPlayPointNum;
    public required CareerScorecard multiScorecard;

    public bool isInCourse { get; private set; }

    private static bool HasOpponents => Round.Scores.allScore.Count > 0;

    /// <summary>Adds up the course, and tells the game the score of each nine on which a hole has been played.</summary>
    public static CourseTotalScore<PracticeScore.Info> CalcScore()
    {
        PracticeScore.Info[] outCourse = HolesFrom(0), inCourse = HolesFrom(Quib2Define.HolesPerNine);
        // Passed by reference, because Sum may write the game's own score of the nine.
        return new(outCourse, inCourse, Sum(outCourse, ref Game.stackScoreOut), Sum(inCourse, ref Game.stackScoreIn));
    }

    public override void OpenPause()
    {
        if (HasOpponents)
            multiScorecard.OpenPracticePause();
        else
            base.OpenPause();
    }

    public override void OpenResult()
    {
        if (HasOpponents)
            multiScorecard.OpenPracticeResult();
        else
            base.OpenResult();
    }

    /// <summary>
    /// Either card may be the one that was opened, so both are closed.
    /// </summary>
    public override void Close()
    {
        base.Close();
        multiScorecard.Close();
    }

    public void ChangeTab() => SetScore(!isInCourse);

    public void SetScore(bool inCourse)
    {
        isInCourse = inCourse;
        tabs.Show(inCourse, canTurn: true);

        CourseTotalScore<PracticeScore.Info> course = CalcScore();
        int first = inCourse ? Quib2Define.HolesPerNine : 0;
        for (int row = 0; row < practiceScore.Length; row++)
            practiceScore[row].SetInfo((inCourse ? course.InCourse : course.OutCourse)[row], first + row + 1);
        // On the half that lacks the current hole the index falls outside the rows, negative or
        // too large, and the null result marks none.
        Mark(practiceScore.ElementAtOrDefault(Game.currentHoleIndex - first));
        footerScore.SetInfo(inCourse ? course.InCourseTotal : course.OutCourseTotal, 0);
        totalScore.SetInfo(course.OutCourseTotal + course.InCourseTotal, 0);
    }

    protected override void Fill()
    {
        playerName.Text = Game.PlayerData.name;
        m_GoodPlayPointNum.Text = $"{Game.goodPlayPoint}";
        SetScore(SaveData.StageData.IsInCource(Game.currentHoleIndex));
    }

    private static PracticeScore.Info[] HolesFrom(int first) =>
    [
        .. Enumerable.Range(first, Quib2Define.HolesPerNine).Select(hole =>
        {
            int par = Round.ParOfHole(hole);
            // The game's list may be shorter than the course; holes past its end count as not
            // played.
            int score = hole < Game.holeListScore.Length ? Game.holeListScore[hole] : Game.NotPlayed;
            int yards = Utility.FindYardTable().GetYard(Game.CurrentCourseIndex, hole);
            // Scores are relative to par, so strokes are par plus score: par 4 with -1 gives 3.
            return new PracticeScore.Info(par, score, yards, score == Game.NotPlayed ? ScoreRow.NoInfo : par + score);
        }),
    ];

    /// <summary>
    /// Leaves scoreOfNine as it was when no hole of the nine has been played, so an untouched nine
    /// does not overwrite the game's value.
    /// </summary>
    private static PracticeScore.Info Sum(PracticeScore.Info[] holes, ref int scoreOfNine)
    {
        PracticeScore.Info total = holes.Aggregate(PracticeScore.Info.Zero, (sum, hole) => sum + hole);
        if (holes.Any(hole => hole.Score != Game.NotPlayed))
            scoreOfNine = total.Score;
        return total;
    }
}
