/*
 * Compares the human's record with the opponent's hole by hole and keeps a running lead. SetScore
 * does it all in one pass over the rows, then stores the lead for both sides and writes the total
 * row and the names. It needs at least two records in allScore, the human's first.
 */
namespace Brisomar.Results;

/// <summary>The card of a match: each hole with its winner, and how many holes each side is up.</summary>
public sealed class MatchPlayScorecard : ScorecardBase
{
    private const int DispHoleNum = 3;

    public required MatchPlayScore[] matchPlayScore;
    public required MatchPlayScore totalScore;
    public required Label player0NameText;
    public required Label player1NameText;

    /// <summary>The human's holes won minus holes lost.</summary>
    public int PlayerWinNum { get; set; }

    /// <summary>
    /// The same lead seen from the opponent's side, so it is PlayerWinNum negated.
    /// </summary>
    public int NpcWinNum { get; set; }

    public void SetScore()
    {
        (ScoreManager.ScoreInfo human, ScoreManager.ScoreInfo opponent) = (Round.Scores.allScore[0], Round.Scores.allScore[1]);
        (int par, int humanSum, int opponentSum, int lead) = (0, 0, 0, 0);
        for (int position = 0; position < matchPlayScore.Length; position++)
        {
            // Rows beyond the end of the round keep this blank info.
            var info = new MatchPlayScore.Info();
            if (position < Game.continuityHoleMax)
            {
                info = new MatchPlayScore.Info(Round.ParAt(position), Game.GetHoleNumber(position) + 1);
                par += info.Par;
                if (info.Hole == Game.currentHoleIndex + 1)
                    Mark(matchPlayScore[position]);
            }

            // A hole counts only once both have an entry, so the two sums cover the same holes.
            // The par above adds up the whole round, played or not.
            if (human.EntryAt(position) is { } own && opponent.EntryAt(position) is { } other)
            {
                // The lower entry wins the hole: own -1 against 0 gives +1, equal entries give 0.
                info = info with { Player0Score = own, Player1Score = other };
                (humanSum, opponentSum, lead) = (humanSum + own, opponentSum + other, lead + Math.Sign(other - own));
            }
            matchPlayScore[position].SetInfo(info, isTotal: false);
        }

        (PlayerWinNum, NpcWinNum) = (lead, -lead);
        totalScore.SetInfo(
            new MatchPlayScore.Info(par, ScoreRow.NoInfo, humanSum, opponentSum, PlayerWinNum, NpcWinNum), isTotal: true);
        player0NameText.Text = human.playerName;
        player1NameText.Text = opponent.playerName;
    }

    protected override void OnCreate()
    {
        if (Game.currentNo == Quib2Define.HoleMatch3)
            Node.Require<ScoreTable>().Shorten(DispHoleNum);
    }

    protected override void Fill() => SetScore();
}
