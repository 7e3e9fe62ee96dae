/*
 * Writes one golfer's Info into the labels, medals and arrows of a row. SetInfo uses NoInfo to
 * tell blanks from figures and leaves the change of rank to SetUpDown.
 */
namespace Brisomar.Results;

/// <summary>A row of the leaderboard.</summary>
public sealed class LeaderBoardInfo : Component
{
    public const int NoInfo = Figures.NoInfo;

    public required TextNumberCounter scoreNum;
    public required TextNumberCounter holeNum;
    public required Label playerNameText;
    public required TextNumberCounter rankingNum;
    public required TextNumberCounter rankingUpDownNum;
    public required Node upObject;
    public required Node downObject;
    public required Picture face;

    /// <summary>Gold, silver and bronze, each shown behind its rank.</summary>
    public required Node[] medals;

    /// <summary>
    /// A golfer is finished at either limit: with continuityHoleMax at 9, hole 9 reads "FIN" and
    /// hole 8 reads "8".
    /// </summary>
    public static string GetHoleText(int hole) =>
        hole == Game.Instance.continuityHoleMax || hole == Quib2Define.HoleNum ? "FIN" : $"{hole}";

    public void SetInfo(Info info)
    {
        // Hole alone decides for all three figures, so an Info with a hole must carry a score and
        // a ranking too.
        if (info.Hole == NoInfo)
        {
            scoreNum.SetText(Figures.Blank);
            holeNum.SetText(Figures.Blank);
            rankingNum.SetText(Figures.Blank);
        }
        else
        {
            scoreNum.SetScore(info.Score);
            holeNum.SetText(GetHoleText(info.Hole));
            rankingNum.SetNum(info.Ranking);
        }

        // Rank 1 lights medal 0. The human's repeated row has no medals, and the loop does
        // nothing.
        for (int medal = 0; medal < medals.Length; medal++)
            medals[medal].SetActive(info.Ranking == medal + 1);
        // An empty name leaves the label as it was.
        if (info.PlayerName.Length > 0)
            playerNameText.Text = info.PlayerName;
        SetUpDown(info.RankingUpDown);
    }

    public void SetUpDown(int upDown)
    {
        // NoInfo counts as no change, which hides both arrows and the number. A change of -2 shows
        // the down arrow and a plain 2.
        int places = upDown == NoInfo ? 0 : upDown;
        upObject.SetActive(places > 0);
        downObject.SetActive(places < 0);
        rankingUpDownNum.Node.SetActive(places != 0);
        rankingUpDownNum.SetNum(Math.Abs(places));
    }

    /// <param name="RankingUpDown">Places gained since the board was last seen.</param>
    public sealed record Info(
        string PlayerName = "", int Score = NoInfo, int Hole = NoInfo, int Ranking = NoInfo, int RankingUpDown = NoInfo);
}
