/*
 * Reads the player's figures for a record out of the save, over all time or over the last week,
 * and stores nothing itself. Both ways share WinRate, and the weekly one gathers its days through
 * LastWeek, counted back from the backend's course day. Records without a weekly case give their
 * all-time figures there too.
 */
namespace Brisomar.Profile;

/// <summary>The player's two figures in each record ranking, from the save. Drives and win rates are in tenths.</summary>
public static class OwnRecords
{
    private static Game Game => Game.Instance;

    private static int Today => BackendEventManager.Instance.EventCourseDay;

    public static (int First, float Second) OfAllTime(RecordKind kind)
    {
        SaveData.PerformanceData best = Game.PerformanceData;
        SaveData.MatchPlayData matches = Game.MatchPlayData;
        // The casts cut and do not round: a drive of 285.37 becomes 2853, and 2 wins in 3 games
        // become 666.
        return kind switch
        {
            RecordKind.Course0In => (best.bestScoreCourse0In, best.bestGoodPointCourse0In),
            RecordKind.Course0Out => (best.bestScoreCourse0Out, best.bestGoodPointCourse0Out),
            RecordKind.Course1In => (best.bestScoreCourse1In, best.bestGoodPointCourse1In),
            RecordKind.Course1Out => (best.bestScoreCourse1Out, best.bestGoodPointCourse1Out),
            RecordKind.Eagles => (best.eagleNum, best.eagleNum),
            RecordKind.HolesInOne => (best.holeInOneNum, best.holeInOneNum),
            RecordKind.LongDrive => ((int)(best.longDrive * 10), 0),
            RecordKind.MatchWins => (matches.m_WhatWins, (int)WinRate(matches.m_WhatWins, matches.m_WhatGame)),
            _ => (Game.CarrierData.GetTrophyPoint(), Game.CarrierData.GetTrophyPoint()),
        };
    }

    /// <summary>The figures of the last seven days, for the records that are kept by day.</summary>
    public static (int First, float Second) OfWeek(RecordKind kind)
    {
        int wins = LastWeek(Game.MatchPlayData.m_WhatWinsWeekly).Sum();
        // Max throws on an empty sequence of ints, so DefaultIfEmpty supplies a 0 when no day
        // qualifies.
        return kind switch
        {
            RecordKind.LongDrive => (LastWeek(Game.PerformanceData.longDrive_Weekly).DefaultIfEmpty().Max(), 0),
            RecordKind.MatchWins => (wins, WinRate(wins, LastWeek(Game.MatchPlayData.m_WhatGameWeekly).Sum())),
            RecordKind.CareerPoints => (Game.CarrierData.GetTrophyPointWeeklyTotal(Today), Game.CarrierData.GetTrophyPoint()),
            _ => OfAllTime(kind),
        };
    }

    /// <summary>
    /// The float 1000 keeps the fraction, so 2 wins in 3 games give about 666.7; without games the
    /// rate is 0.
    /// </summary>
    private static float WinRate(int wins, int games) => games > 0 ? 1000f * wins / games : 0;

    /// <summary>
    /// Days before day 0 are dropped: on day 2 only days 2, 1 and 0 are read.
    /// </summary>
    private static IEnumerable<int> LastWeek(int[] slots) => Enumerable.Range(0, WeeklySlot.DaysPerWeek)
        .Select(daysAgo => Today - daysAgo)
        .Where(day => day >= 0)
        .Select(day => WeeklySlot.ValueOn(day, slots[WeeklySlot.IndexOf(day)]));
}
