namespace Brisomar.Core;

/// <summary>The rules by which the title rank rises: with the level, with match wins, and through the career.</summary>
public static class TitleNameRankHelper
{
    /// <summary>A career round counts in full from this finishing place up.</summary>
    public const int RankUpCareerRank = 5;

    private static readonly int[] LevelNeeded = [0, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60];
    private static readonly int[] WinsNeeded = [0, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    private static readonly int[] RankOpeningRound = [0, 1, 3, 5, 7, 9];

    private static SaveData.PlayerData Profile => Game.Instance.PlayerData;

    private static SaveData.CarrierData Career => Game.Instance.CarrierData;

    private static int EarnedRank => Math.Max(GetCareerRank(), Math.Max(GetVirtualLvRank(), GetWinNumRank()));

    public static int GetRankUpLvNum(int nowRank) => LevelNeeded[nowRank];

    public static int GetRankUpWinNum(int nowRank) => WinsNeeded[nowRank];

    public static int GetLvRank() => LastReached(LevelNeeded, Profile.lv);

    /// <summary>The rank of the level that the result screen is about to award; 0 when it awards none.</summary>
    public static int GetVirtualLvRank() => LastReached(LevelNeeded, Profile.displayWorkLv);

    public static int GetWinNumRank() => LastReached(WinsNeeded, Game.Instance.MatchPlayData.m_WhatWins);

    public static int GetCareerRank()
    {
        var round = Career.getLastClearRound();
        return 2 * round + (Career.getBestRank(round) <= RankUpCareerRank ? 1 : 0);
    }

    public static int GetRankUpRank() => Math.Max(Profile.GetTitleRank(), EarnedRank);

    public static bool IsRankUp() => EarnedRank > Profile.GetTitleRank();

    public static int[] GetRoundOpenRankArray() => [.. RankOpeningRound];

    public static int GetRoundOpenRank(int no)
    {
        if (no >= 0 && no < RankOpeningRound.Length)
            return RankOpeningRound[no];
        Log.Error("配列の範囲外の値が設定されています");
        return 0;
    }

    /// <summary>Whether the rank now earned opens a career round that is still closed.</summary>
    public static bool IsRoundOpen() => Career.getLastUnlockRound() < LastReached(RankOpeningRound, GetRankUpRank());

    private static int LastReached(int[] thresholds, int value) =>
        Math.Max(Array.FindLastIndex(thresholds, needed => needed <= value), 0);
}
