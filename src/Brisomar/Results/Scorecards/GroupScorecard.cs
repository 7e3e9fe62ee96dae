namespace Brisomar.Results;

/// <summary>A card with the strokes of the human's group of three, nine holes at a time.</summary>
public abstract class GroupScorecard : ScorecardBase
{
    public required GroupTable table;

    public bool isInCourse { get; private set; }

    protected virtual bool OpensOnInCourse => SaveData.StageData.IsInCource(Game.currentHoleIndex);

    protected virtual int FooterPar => ScoreRow.NoInfo;

    protected virtual int TotalPar => Quib2Define.ParSumHole9 * (Game.continuityHoleMax == Quib2Define.HoleNum ? 2 : 1);

    public void ChangeTab()
    {
        isInCourse = !isInCourse;
        UpdateTab();
    }

    public void SetScore(bool inCourse)
    {
        ScoreManager.ScoreInfo[] group = Round.Group();
        Mark(null);
        FillRows(group, inCourse);
        var halves = Array.ConvertAll(group, golfer => (HalfScore(golfer, inCourse), Strokes(golfer, inCourse)));
        var totals = Array.ConvertAll(group, golfer => (golfer.sumScore, Strokes(golfer, false) + Strokes(golfer, true)));
        table.FooterScore.SetInfo(new CareerScore.Info(FooterPar, halves), 0);
        table.TotalScore.SetInfo(new CareerScore.Info(TotalPar, totals), 0);
        for (int seat = 0; seat < group.Length; seat++)
            table.Names[seat].Text = group[seat].playerName;
    }

    /// <param name="position">Of the hole in the golfers' lists; null for one that is not to be shown yet.</param>
    protected static CareerScore.Info HoleInfoOf(ScoreManager.ScoreInfo[] group, int par, int? position) => new(
        par,
        Array.ConvertAll(group, golfer =>
            position is { } played && golfer.EntryAt(played) is { } score
                ? (score, par + score)
                : (ScoreRow.NoInfo, ScoreRow.NoInfo)));

    protected override void Fill()
    {
        Round.Scores.UpdateScore();
        isInCourse = OpensOnInCourse;
        UpdateTab();
    }

    protected abstract void UpdateTab();

    protected abstract void FillRows(ScoreManager.ScoreInfo[] group, bool inCourse);

    /// <summary>Whether the entry at a position of the golfers' lists belongs to the In half.</summary>
    protected abstract bool CountsAsIn(int position);

    protected virtual int HalfScore(ScoreManager.ScoreInfo golfer, bool inCourse) =>
        inCourse ? golfer.inSumScore : golfer.outSumScore;

    // Golfers hole out one by one, so in a pause their lists differ in length.
    private int Strokes(ScoreManager.ScoreInfo golfer, bool inCourse) => Enumerable.Range(0, Game.continuityHoleMax)
        .Where(position => CountsAsIn(position) == inCourse)
        .Sum(position => golfer.EntryAt(position) is { } score ? Round.ParAt(position) + score : 0);
}
