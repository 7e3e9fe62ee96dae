namespace Brisomar.Core;

/// <summary>The coins that each mode pays and the experience that a hole gives.</summary>
public sealed class RewardInfoTable : Component
{
    public const string NAME = "RewardInfoTable(Clone)";
    public const int LostMatchCoin = 100;

    private static readonly float[] MatchBonusByTitleRank =
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f, 1.3f, 1.5f];
    private static readonly int[] LastPlaceOfBand = [1, 2, 3, 20, 50];

    public int getFreeCoinNumber;

    /// <summary>A hole in one, then albatross to quadruple bogey.</summary>
    public required int[] practiceRewardInfo;
    public required CareerRewardInfo[] careerRewardInfo;
    public required MatchPlayRewardInfo[] m_MatchPlayRewardInfo;
    public required TournamentRewardInfo m_TournamentRewardInfo;

    /// <summary>An unused entry, then albatross, eagle, birdie, par, and anything worse.</summary>
    public required int[] experiencePointScore;

    /// <summary>For 40, 30 and 20 good-play points or more, and for fewer.</summary>
    public required int[] experiencePointGood;

    private int nowExp;

    /// <summary>Coins by finishing place, and for any place beyond those.</summary>
    public readonly record struct CareerRewardInfo(int[] rankCoin, int participationCoin);

    /// <summary>The coins for a win, before the title rank's bonus.</summary>
    public readonly record struct MatchPlayRewardInfo(int participationCoin);

    /// <summary>Coins by band of places, and for any place beyond those.</summary>
    public readonly record struct TournamentRewardInfo(int[] rankCoin, int participationCoin);

    public CareerRewardInfo[] GetCareerRewardInfo => careerRewardInfo;
    public MatchPlayRewardInfo[] getMatchPlayRewardInfo => m_MatchPlayRewardInfo;
    public TournamentRewardInfo getTournamentRewardInfo => m_TournamentRewardInfo;

    /// <summary>The coins for the practice hole, career round or match just finished.</summary>
    public int GetRewardCoin(ComputeScore.Scores score, int shotcount) => Game.Instance.gameMode switch
    {
        GameModes.Practice => PracticeCoin(score, shotcount),
        GameModes.Career => GetCareerRewardCoin(),
        GameModes.MatchPlay => MatchCoin(Game.Instance.currentNo),
        _ => 0,
    };

    public int GetMatchPlayRewardCoin(int MatchPlayIndex) =>
        MatchPlayIndex is Quib2Define.HoleMatch3 or Quib2Define.HoleMatch6
            ? m_MatchPlayRewardInfo[MatchPlayIndex].participationCoin
            : 0;

    public int GetMatchPlayBonusCoin(int MatchPlayIndex) =>
        (int)(MatchBonusByTitleRank[Game.Instance.PlayerData.GetTitleRank()] * GetMatchPlayRewardCoin(MatchPlayIndex));

    public int GetCareerRewardCoin()
    {
        var (rankCoin, participationCoin) = careerRewardInfo[Game.Instance.currentNo];
        var place = ScoreManager.Instance.GetPlayerRanking();
        return place < rankCoin.Length ? rankCoin[place] : participationCoin;
    }

    /// <param name="rank">The place in the ranking, counted from 1.</param>
    public int GetTournamentCoin(int rank)
    {
        var (rankCoin, participationCoin) = m_TournamentRewardInfo;
        for (var band = 0; band < LastPlaceOfBand.Length; band++)
        {
            if (rank > LastPlaceOfBand[band])
                continue;
            if (band < rankCoin.Length)
                return rankCoin[band];
            Log.Error("トーナメントのランク報酬で配列外参照");
        }
        return participationCoin;
    }

    public int CalcExp(ComputeScore.Scores score, int goodpoint)
    {
        var forScore = score <= ComputeScore.Scores.PAR ? experiencePointScore[(int)score + 1] : experiencePointScore[^1];
        return nowExp = forScore + GoodPlayExp(goodpoint);
    }

    public int CalcExp_GoodPoint(int goodpoint) => nowExp = GoodPlayExp(goodpoint);

    /// <summary>The experience last calculated.</summary>
    public int GetEXP() => nowExp;

    private int GoodPlayExp(int goodpoint) =>
        experiencePointGood[goodpoint switch { >= 40 => 0, >= 30 => 1, >= 20 => 2, _ => 3 }];

    private int PracticeCoin(ComputeScore.Scores score, int shotcount)
    {
        if (shotcount == 1)
            return practiceRewardInfo[0];
        return score is >= ComputeScore.Scores.ALBATROSS and <= ComputeScore.Scores.QUADRUPLE_BOGEY
            ? practiceRewardInfo[(int)score + 1]
            : 0;
    }

    private int MatchCoin(int matchType)
    {
        if (ScoreManager.Instance.IsMatchPlayPlayerWin())
            return GetMatchPlayRewardCoin(matchType) + GetMatchPlayBonusCoin(matchType);
        return ScoreManager.Instance.IsMatchPlayPlayerDraw() ? GetMatchPlayRewardCoin(matchType) / 2 : LostMatchCoin;
    }
}
