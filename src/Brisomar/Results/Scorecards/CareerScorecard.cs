namespace Brisomar.Results;

/// <summary>The card of a career round, and of practice with opponents. Its rows are the holes of the course.</summary>
public class CareerScorecard : GroupScorecard
{
    public Label? m_GoodPlayPointNum;
    public bool isPractice;

    protected override int TotalPar => isPractice ? 2 * Quib2Define.ParSumHole9 : base.TotalPar;

    /// <summary>The hole that the golfers' lists start with. In practice they cover the whole course.</summary>
    private int FirstListed => isPractice ? 0 : Game.startHoleIndex;

    public void OpenPracticePause()
    {
        isPractice = true;
        OpenPause();
    }

    public void OpenPracticeResult()
    {
        isPractice = true;
        OpenResult();
    }

    protected override void UpdateTab()
    {
        table.Tabs.Show(isInCourse, canTurn: isPractice || Game.continuityHoleMax > Quib2Define.HolesPerNine);
        SetScore(isInCourse);
        m_GoodPlayPointNum?.Text = $"{Game.goodPlayPoint}";
    }

    protected override void FillRows(ScoreManager.ScoreInfo[] group, bool inCourse)
    {
        for (int row = 0; row < table.Rows.Length; row++)
        {
            int hole = row + (inCourse ? Quib2Define.HolesPerNine : 0);
            bool isPlayed = hole >= Game.startHoleIndex && hole < Game.currentHoleIndex + addViewScore;
            table.Rows[row].SetInfo(HoleInfoOf(group, Round.ParOfHole(hole), isPlayed ? hole - FirstListed : null), hole + 1);
            if (hole == Game.currentHoleIndex)
                Mark(table.Rows[row]);
        }
    }

    protected override bool CountsAsIn(int position) => SaveData.StageData.IsInCource(FirstListed + position);
}
