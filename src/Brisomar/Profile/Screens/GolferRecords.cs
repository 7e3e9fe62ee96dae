/*
 * Gathers a golfer's scores, distances, career places and match results into one value, so that a
 * single records page can show the player or anyone else. One overload of Of reads the save and
 * works out the losses and rates itself. The other reads a tournament record that already holds
 * them, and only scales its tenths down.
 */
namespace Brisomar.Profile;

/// <summary>What a golfer has achieved. Distances are yards, and rates percentages.</summary>
public readonly record struct GolferRecords
{
    public required int AverageScore { get; init; }

    public required int BestScore { get; init; }

    public required (float Drive, float Putt, float Chipin) Longest { get; init; }

    /// <summary>The best place in each career round.</summary>
    public required IReadOnlyList<int> CareerRanks { get; init; }

    public required (int Wins, int Losses, int Draws) Matches { get; init; }

    public required (float Matches, float Holes) WinRates { get; init; }

    /// <summary>The player's own, from the save.</summary>
    public static GolferRecords Of(Game game)
    {
        SaveData.PerformanceData bests = game.PerformanceData;
        SaveData.MatchPlayData matches = game.MatchPlayData;
        // The save keeps no count of losses, so they are what is left of the games: 10 games with
        // 5 wins and 2 draws give 3.
        return new GolferRecords
        {
            AverageScore = bests.averageScore,
            BestScore = bests.bestScore,
            Longest = (bests.longDrive, bests.longPutt, bests.longChipin),
            CareerRanks = game.CarrierData.m_BestRank,
            Matches = (matches.m_WhatWins, matches.m_WhatGame - matches.m_WhatWins - matches.m_WhatDraws, matches.m_WhatDraws),
            WinRates = (Percent(matches.m_WhatWins, matches.m_WhatGame), Percent(matches.m_WhatHoleWins, matches.m_WhatHole)),
        };
    }

    /// <summary>Another golfer's, whose distances and rates come in tenths.</summary>
    public static GolferRecords Of(TournamentParams.cRecordData record) => new()
    {
        AverageScore = record.averageScore,
        BestScore = record.bestScore,
        Longest = (record.longDrive * 0.1f, (int)record.longPutt * 0.1f, (int)record.longChipin * 0.1f),
        CareerRanks = record.carrier,
        Matches = (record.winsNum, record.loseNum, record.drawNum),
        WinRates = (record.winsRate / 10f, record.holeRate / 10f),
    };

    /// <summary>
    /// The cast comes before the division, since whole numbers would divide to 0: 3 of 8 gives
    /// 37.5. With nothing played yet, the rate is 0 instead of NaN.
    /// </summary>
    private static float Percent(int part, int whole) => whole == 0 ? 0 : (float)part / whole * 100;
}
