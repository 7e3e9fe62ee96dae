/*
 * Fills in the rewards, the title rank and the overall record on creation, then waits for a choice
 * of length. Challenge stores the length in Game, where the opponent screen's Play later reads it,
 * draws an opponent for the player's title rank and hands over to that screen. NowHoleMatch takes
 * the same way without a press, reusing the opponent and the length still held in Game.
 */
using System.Globalization;

namespace Brisomar.Menus;

/// <summary>Shows the player's match record, and offers a match of three or of six holes.</summary>
public sealed class MatchPlayScreen : Component
{
    public required MatchPlayOpponentScreen matchPlayOpponentScreen;
    public required TextNumberCounter m_ParticipationCoin3Hole;
    public required TextNumberCounter m_ParticipationCoin6Hole;
    public required TextNumberCounter m_RankBonus3Hole;
    public required TextNumberCounter m_RankBonus6Hole;
    public required Sprite m_RankTitle;
    public required TextNumberCounter m_WinningPercentage;
    public required TextNumberCounter m_HoleWinningPercentage;
    public required TextNumberCounter m_WhatWins;
    public required TextNumberCounter m_WhatLoose;
    public required TextNumberCounter m_WhatDraw;

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    public void OnPress3HoleMatchButtonPressed() => Challenge(Quib2Define.HoleMatch3);

    public void OnPress6HoleMatchButtonPressed() => Challenge(Quib2Define.HoleMatch6);

    /// <summary>Goes straight back to the confirmation: the same opponent, on holes drawn anew.</summary>
    public void NowHoleMatch()
    {
        Close();
        matchPlayOpponentScreen.Open(Game.Instance.mMatchNpcData ?? DrawOpponent());
        // Open has just cleared the flag that blocks a second press, so this press counts.
        matchPlayOpponentScreen.OnPlayButtonPressed();
    }

    protected override void OnCreate()
    {
        RewardInfoTable rewards = Utility.FindRewardInfoDataTable();
        m_ParticipationCoin3Hole.SetCoins(rewards.GetMatchPlayRewardCoin(Quib2Define.HoleMatch3));
        m_ParticipationCoin6Hole.SetCoins(rewards.GetMatchPlayRewardCoin(Quib2Define.HoleMatch6));
        m_RankBonus3Hole.SetCoins(rewards.GetMatchPlayBonusCoin(Quib2Define.HoleMatch3));
        m_RankBonus6Hole.SetCoins(rewards.GetMatchPlayBonusCoin(Quib2Define.HoleMatch6));
        m_RankTitle.SetSprite($"center_rank_{Game.Instance.PlayerData.GetTitleRank():00}_jp");

        SaveData.MatchPlayData record = Game.Instance.MatchPlayData;
        m_WhatWins.SetNum(record.m_WhatWins);
        // 20 games with 12 wins and 3 draws leave 5 losses.
        m_WhatLoose.SetNum(record.m_WhatGame - record.m_WhatWins - record.m_WhatDraws);
        m_WhatDraw.SetNum(record.m_WhatDraws);
        m_WinningPercentage.SetText(Percentage(record.m_WhatWins, record.m_WhatGame));
        m_HoleWinningPercentage.SetText(Percentage(record.m_WhatHoleWins, record.m_WhatHole));

        // The cast keeps the division from dropping the fraction, and the guard keeps zero out of
        // the divisor. 2 of 3 gives 66.67 and 1 of 2 gives 50.0, with a point in every language;
        // with no match on record both rates read 0.
        string Percentage(int part, int whole) => record.m_WhatGame == 0 || whole == 0
            ? "0"
            : ((float)part / whole * 100).ToString("#0.0#", CultureInfo.InvariantCulture);
    }

    private static NpcDataTable.NpcData DrawOpponent()
    {
        int rank = Game.Instance.PlayerData.GetTitleRank();
        // A null here means that the rank has no opponent; it throws before Open stores anything.
        return Utility.FindNpcDataTable().GetMatchPlayNpcData(rank)
            ?? throw new InvalidOperationException($"No opponent plays matches at title rank {rank}.");
    }

    private void Challenge(int match)
    {
        Sound.Play("Decide");
        Game.Instance.mMatchPlayNo = match;
        Close();
        matchPlayOpponentScreen.Open(DrawOpponent());
    }
}
