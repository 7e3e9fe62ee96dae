/*
 * Writes a GolferRecords into the counters of the records page, for the player and for other
 * golfers alike. Figures that have not been earned yet appear as a dash, while distances and match
 * counts are written even when they are 0.
 */
using System.Globalization;

namespace Brisomar.Profile;

/// <summary>A profile's page of best scores, career places and matches.</summary>
public sealed class RecordsPage : Component
{
    private const string None = "-";

    public required TextNumberCounter numberAverageScore, numberBestScore, numberLongDrive, numberLongPutt, numberLongChipin;
    public required TextNumberCounter[] careerRank;
    public required TextNumberCounter numberWhatWins, numberWhatLoose, numberWhatDraw, numberWinsRate, numberWinsHoleRate;

    public void Show(in GolferRecords records)
    {
        ShowIf(records.AverageScore != SaveData.PerformanceData.NoScore, numberAverageScore, records.AverageScore);
        ShowIf(records.BestScore != SaveData.PerformanceData.NoScore, numberBestScore, records.BestScore);
        numberLongDrive.SetNum(records.Longest.Drive, decimalPlaces: 1);
        numberLongPutt.SetNum(records.Longest.Putt, decimalPlaces: 1);
        numberLongChipin.SetNum(records.Longest.Chipin, decimalPlaces: 1);

        // The tiles set the length, so CareerRanks needs at least one entry for each of them.
        for (int round = 0; round < careerRank.Length; round++)
        {
            int rank = records.CareerRanks[round];
            // A place outside the field of players, such as 0, means that the round has no result
            // and shows a dash.
            ShowIf(rank is >= 1 and <= Quib2Define.CareerModePlayerNum, careerRank[round], rank);
        }

        (int wins, int losses, int draws) = records.Matches;
        numberWhatWins.SetNum(wins);
        numberWhatLoose.SetNum(losses);
        numberWhatDraw.SetNum(draws);
        // Both rates depend on this, the hole rate too, so a golfer without a match gets a plain
        // 0.
        bool hasPlayed = wins + losses + draws != 0;
        numberWinsRate.SetText(Rate(records.WinRates.Matches, hasPlayed));
        numberWinsHoleRate.SetText(Rate(records.WinRates.Holes, hasPlayed));
    }

    /// <summary>
    /// Gives one or two decimals: 50 becomes 50.0 and 66.667 becomes 66.67. The invariant culture
    /// keeps the decimal point the same in every language.
    /// </summary>
    private static string Rate(float percent, bool hasPlayed) =>
        hasPlayed ? percent.ToString("#0.0#", CultureInfo.InvariantCulture) : "0";

    private static void ShowIf(bool isSet, TextNumberCounter counter, int value)
    {
        if (isSet)
            counter.SetNum(value);
        else
            counter.SetText(None);
    }
}
