/*
 * Fills a card whose rows are positions in the round's order of play, not hole numbers of the
 * course. Fill and ChangeTab both lead to SetScore, which has CalcScore rebuild the infos and sums
 * from the group's records and then writes them to the rows, the totals and the names.
 */
namespace Brisomar.Results;

/// <summary>The card of a nearest-the-pin tournament: how far from the cup each golfer's one shot stopped.</summary>
public sealed class CTTHScoreCard : ScorecardBase
{
    public required CTTHScore[] tournamentScore;
    public required CTTHScore totalScore;
    public required Label[] playerNames;

    /// <summary>These tournaments have nine holes, so the sum of the half is left out unless a card has room for it.</summary>
    public CTTHScore? footerScore;

    public bool isInCourse;

    public CourseTotalScore<CTTHScore.Info> CalcScore()
    {
        CTTHScore.Info[] outCourse = HolesFrom(0);
        // A shorter round gets an empty second half, whose sum is then just Zero and adds nothing
        // to the total.
        CTTHScore.Info[] inCourse = Game.continuityHoleMax >= Quib2Define.HoleNum - 1 ? HolesFrom(Quib2Define.HolesPerNine) : [];
        return new(outCourse, inCourse, Sum(outCourse), Sum(inCourse));

        static CTTHScore.Info Sum(CTTHScore.Info[] holes) => holes.Aggregate(CTTHScore.Info.Zero, (sum, hole) => sum + hole);
    }

    public void ChangeTab() => SetScore(isInCourse);

    /// <summary>
    /// The flag picks only the footer's sum; the rows show the first nine positions either way.
    /// </summary>
    public void SetScore(bool inCourse)
    {
        CourseTotalScore<CTTHScore.Info> course = CalcScore();
        for (int row = 0; row < tournamentScore.Length; row++)
            tournamentScore[row].SetInfo(course.OutCourse[row], Game.GetHoleNumber(row) + 1);
        // Past the last row this yields null, so no row is marked.
        Mark(tournamentScore.ElementAtOrDefault(Game.continuityHoleCount));
        footerScore?.SetInfo(inCourse ? course.InCourseTotal : course.OutCourseTotal, 0);
        totalScore.SetInfo(course.OutCourseTotal + course.InCourseTotal, 0);
        totalScore.SetTotalText("Tot.");
        foreach ((Label label, ScoreManager.ScoreInfo golfer) in playerNames.Zip(Round.Group()))
            label.Text = golfer.playerName;
    }

    protected override void Fill() => SetScore(isInCourse);

    /// <summary>
    /// Positions from continuityHoleCount + addViewScore onwards count as not played even if a
    /// golfer's list already has an entry: with 4 and 1, positions 0 to 4 can show.
    /// </summary>
    private CTTHScore.Info[] HolesFrom(int first)
    {
        ScoreManager.ScoreInfo[] group = Round.Group();
        return
        [
            .. Enumerable.Range(first, Quib2Define.HolesPerNine).Select(position => new CTTHScore.Info(
                Round.ParAt(position),
                Array.ConvertAll(group, golfer =>
                    (position < Game.continuityHoleCount + addViewScore ? golfer.EntryAt(position) : null) ?? Game.NotPlayed))),
        ];
    }
}
