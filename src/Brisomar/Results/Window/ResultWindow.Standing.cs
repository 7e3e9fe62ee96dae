namespace Brisomar.Results;

// Where the hole leaves the human: in the field, in the event or in the match.
public sealed partial class ResultWindow
{
    /// <summary>For a hole won, halved and lost.</summary>
    private static readonly Color[] OutcomeColors = [new(1, 235 / 255f, 4 / 255f), new(0.5f, 245 / 255f, 2 / 255f), new(0, 1, 1)];

    /// <summary>Stands in for the rank when the round is outside the event's best hundred.</summary>
    public Label? rankTextUnder100;

    public Sprite? winSprite;
    public Node? winEffect;

    /// <summary>1 for a hole that was decided, 0 for one that was halved.</summary>
    public TextNumberCounter? upDownNum;

    public TextNumberCounter? upDownCountNum;
    public AutoTextSetter? holeUpDownText, totalUpDownText, victoryOrDefeatText;

    /// <summary>Shows the rank that the backend has given, or a dash without one.</summary>
    public void SetPlayerRank(int rank)
    {
        ShowRankFigure(true);
        if (rank < 1)
            SetNumText(rankNum, Figures.Blank);
        else
            SetNum(rankNum, Game.playerRank);
    }

    /// <summary>The number by which the backend would sort this round: higher is better, and good play breaks ties.</summary>
    private static long RankingKey(ResultGUIManager.ResultInfo info) => Game.goodPlayPoint + Game.TournamentNum switch
    {
        1 or 7 => (1_000_000L - (float.IsFinite(info.sumYard * 100) ? (int)(info.sumYard * 100) : 0)) * 1000,
        5 => (Game.parKeepHoleCount + (Game.IsLastHole() ? 0 : 1)) * 100_000L,
        _ => 100_000L - Game.GetHoleSumScore() * 1000L,
    };

    private void ShowStanding(ResultGUIManager.ResultInfo info)
    {
        SetNum(sumWinNum, Game.MatchPlayData.m_WhatWins);
        nextRoundOpenObj?.SetActive(Game.gameMode == GameModes.Career && TitleNameRankHelper.IsRoundOpen());
        if (Game.gameMode == GameModes.Tournament)
            ShowProvisionalRank(RankingKey(info));
        else
            SetNum(rankNum, Round.Scores.GetPlayerRanking() + 1);
        if (Game.gameMode == GameModes.MatchPlay)
            ShowMatch();
    }

    private void ShowProvisionalRank(long key)
    {
        int rank = Array.FindIndex(Game.rankingNowTop100, entry => entry <= key) + 1;
        ShowRankFigure(rank > 0);

        // At the very top, whoever in the group is ahead counts as well.
        SetNum(rankNum, rank <= 2 ? rank + Round.Scores.GetPlayerRanking() : rank);
    }

    private void ShowRankFigure(bool shown)
    {
        rankNum.ForEach(counter => counter.Node.SetActive(shown));
        rankTextUnder100?.Node.SetActive(!shown);
    }

    private void ShowMatch()
    {
        int lead = Round.Scores.GetMatchPlayPlayerUpDown(0, 1);
        int hole = Round.Scores.GetMatchPlayHoleResult(Game.continuityHoleCount);
        if (lead == 0)
            upDownCountNum?.SetText("");
        else
            upDownCountNum?.SetNum(Math.Abs(lead));
        upDownNum?.SetNum(hole == ScoreManager.Halved ? 0 : 1);
        holeUpDownText?.LoadText(hole);
        totalUpDownText?.LoadText(Round.Scores.GetMatchPlayResult());

        (float red, float green, float blue, float alpha) = OutcomeColors[hole];
        victoryOrDefeatText?.LoadText(hole);
        victoryOrDefeatText?.SetTextColor(red, green, blue, alpha);

        winSprite?.SetSprite(ResultSprites.MatchOutcome(ScoreManager.Halved - Math.Sign(lead)));
        winEffect?.SetActive(lead > 0);
    }
}
