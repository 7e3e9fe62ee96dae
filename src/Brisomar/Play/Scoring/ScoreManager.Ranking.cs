namespace Brisomar.Play;

// The ranking of a stroke-play field and the standing of a match.
public partial class ScoreManager
{
    /// <summary>The outcomes of a match, or of one of its holes, for the human.</summary>
    public const int Won = 0, Halved = 1, Lost = 2;

    private const int HumanInMatch = 0;
    private const int OpponentInMatch = 1;

    /// <summary>Ranks everyone who has a score, equal totals sharing a rank (1, 1, 3), and sorts the field.</summary>
    public void UpdateRanking()
    {
        int counted = 0;
        int rank = 1;
        int? total = null;
        foreach (var info in allScore.Where(info => info.listScore.Count > 0).OrderBy(info => info.sumScore))
        {
            counted++;
            if (info.sumScore != total)
            {
                rank = counted;
                total = info.sumScore;
            }

            if (info.ranking == ScoreInfo.Unranked)
                info.previousRanking = rank;

            info.ranking = rank;
        }

        allScore.Sort(CompareByRanking);
    }

    /// <summary>Best rank first; among equals the human, then the order of the draw.</summary>
    public static int CompareByRanking(ScoreInfo a, ScoreInfo b) =>
        (a.ranking, !IsHuman(a), a.playerIndex).CompareTo((b.ranking, !IsHuman(b), b.playerIndex));

    public void UpdatePreviousRanking()
    {
        foreach (var info in allScore.Where(info => info.listScore.Count > 0))
            info.previousRanking = info.ranking;
    }

    /// <summary>The human's index in the field.</summary>
    public int GetPlayerRanking()
    {
        int index = IndexOfPlace(Game.Instance.playerOderIndex);
        if (index < 0 && Game.Instance.gameMode != GameModes.Practice)
            Log.Error("プレイヤーが見つかりませんでした");

        return Math.Max(index, 0);
    }

    /// <summary>The holes that golfer a has won from golfer b, of those that both have finished.</summary>
    public int GetMatchPlayPlayerWinNum(int a, int b)
    {
        var (own, other) = (allScore[a].listScore, allScore[b].listScore);
        int wins = 0;
        for (int hole = 0; hole < Math.Min(own.Count, other.Count); hole++)
            wins += own[hole] < other[hole] ? 1 : 0;

        return wins;
    }

    public int GetMatchPlayPlayerUpDown(int a, int b) => GetMatchPlayPlayerWinNum(a, b) - GetMatchPlayPlayerWinNum(b, a);

    public int GetMatchPlayHoleResult(int hole)
    {
        var (human, opponent) = (allScore[HumanInMatch].listScore, allScore[OpponentInMatch].listScore);
        if (hole >= Math.Min(human.Count, opponent.Count))
        {
            Log.Error("スコアが設定されていない範囲の勝敗を参照しようとした");
            return Halved;
        }

        return Outcome(opponent[hole].CompareTo(human[hole]));
    }

    public int GetMatchPlayResult() => Outcome(GetMatchPlayPlayerUpDown(HumanInMatch, OpponentInMatch));

    public bool IsMatchPlayPlayerWin() => GetMatchPlayResult() == Won;

    public bool IsMatchPlayPlayerDraw() => GetMatchPlayResult() == Halved;

    public bool IsMatchPlayPlayerLose() => GetMatchPlayResult() == Lost;

    private static int Outcome(int lead) => lead switch
    {
        > 0 => Won,
        < 0 => Lost,
        _ => Halved,
    };

    private void RankUnlessMatch()
    {
        if (Game.Instance.gameMode != GameModes.MatchPlay)
            UpdateRanking();
    }
}
