/*
 * Pins down how play changes the saved records: experience, ability points, title ranks, trophies
 * and best scores. The tests put values straight into the records of Game.Instance, call the
 * records' own methods and compare the results. xUnit makes a new instance of the class for each
 * case, so the game started in the field is fresh every time and Dispose ends it.
 */
namespace Brisomar.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly GameDriver game = CoreBench.Start();

    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    /// <summary>
    /// Chosen around the edges of the seven-long window that the trophy test looks through.
    /// </summary>
    private static readonly int[] Weeks = [3, 22, 23, 29, 30];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 120, 30, 1, 150, 0)]
    [InlineData(10, 1050, 60, 11, 1110, 4)]
    [InlineData(9, 900, 300, 12, 1200, 12)]
    [InlineData(98, 9800, 500, 99, 10300, 1)]
    [InlineData(99, 9900, 100000, 99, 109900, 0)]
    [InlineData(50, 999989, 50, 51, 999999, 1)]
    [InlineData(3, 310, -500, 3, 0, 0)]
    public void ExperienceBringsLevelsAndPointsAsPreviewed(int level, int exp, int gain, int newLevel, int newExp, int points)
    {
        (Golfer.lv, Golfer.exp) = (level, exp);
        var rises = newLevel > level;

        // The preview must leave lv alone and put its result in the work fields, with -1 for no
        // rise. From level 10 with 1050, a gain of 60 previews level 11 and 1110; AddExp then
        // applies the same and grants 4 points. Experience stays within 0 and 999999.
        Assert.Equal(rises, Golfer.ExpConfirmation(gain));
        Assert.Equal((level, rises ? newLevel : -1, newExp), (Golfer.lv, Golfer.displayWorkLv, Golfer.workExp));
        Assert.Equal(rises, Golfer.AddExp(gain));
        Assert.Equal((newLevel, newExp, points, points), (Golfer.lv, Golfer.exp, Golfer.stackAbility, Golfer.workAddAbility));
        Assert.True(Game.Instance.SystemData.fastSaveFlag);
    }

    [Fact]
    public void AbilityPointsAreSpentWhollyOrNotAtAllAndComeBackOnAReset()
    {
        Golfer.stackAbility = 5;

        // These methods return true for a refusal. Power takes 3 of the 5 points; spin then asks
        // for 3 of the remaining 2 and gets none, and a negative amount is refused too.
        Assert.False(Golfer.AddAbilityPower(3));
        Assert.True(Golfer.AddAbilitySpin(3));
        Assert.True(Golfer.AddAbilityStamina(-1));
        Assert.Equal((2, 3, 0, 0), (Golfer.stackAbility, Golfer.abilityPower, Golfer.abilitySpin, Golfer.abilityStamina));
        Golfer.ResetAbility();
        Assert.Equal((5, 0), (Golfer.stackAbility, Golfer.abilityPower));
    }

    [Theory]
    [InlineData(-1, 9, 0, 12, 0, false)]
    [InlineData(-1, 12, 0, 12, 1, true)]
    [InlineData(30, 0, 0, 12, 5, true)]
    [InlineData(-1, 0, 2, 3, 5, true)]
    [InlineData(-1, 0, 2, 6, 4, true)]
    [InlineData(99, 100, 0, 12, 11, true)]
    public void TheTitleRankIsTheBestOfPendingLevelWinsAndCareer(
        int pendingLevel, int wins, int round, int place, int rank, bool opens)
    {
        (Golfer.lv, Golfer.displayWorkLv) = (60, pendingLevel);
        // The level of 60 set above must not count by itself: with nothing pending and 9 wins the
        // rank is still 0.
        Game.Instance.MatchPlayData.m_WhatWins = wins;
        Game.Instance.CarrierData.setBestRank(round, place);

        Assert.Equal((rank > 0, opens), (SaveData.PlayerData.IsTitleNameRankUp(), TitleNameRankHelper.IsRoundOpen()));
        Golfer.UpdateTitleNameRankUp();
        Game.Instance.CarrierData.updateRoundOpen(Golfer.GetTitleRank());
        Assert.Equal(
            (rank, false, false),
                (Golfer.GetTitleRank(), SaveData.PlayerData.IsTitleNameRankUp(), TitleNameRankHelper.IsRoundOpen()));
        // Two ranks open one round, up to five: rank 4 gives 2, rank 5 gives 3, and rank 11 stops
        // at 5.
        Assert.Equal(Math.Min((rank + 1) / 2, 5), Game.Instance.CarrierData.getLastUnlockRound());
    }

    [Fact]
    public void TheLowestProRankIsSpeltLikeTheOthers() =>
        Assert.Equal(("プロC", "Pro C"), (Game.RankTitle[9, 0], Game.RankTitle[9, 1]));

    [Fact]
    public void TrophiesCountForAllTimeAndForTheirOwnWeek()
    {
        var career = Game.Instance.CarrierData;
        career.addGoldTrophyNum(0, 1);
        career.addBronzTrophyNum(5, 1);
        // The stored number joins a stamp, 3, to a count, 2. Both 16 and 23 leave 2 when divided
        // by 7 and share this slot; the stamp, 23 / 7, keeps the trophies from counting for 16.
        career.m_GoldTrophy_Weekly[2 * 6 + 1] = 3 * 100000 + 2;

        Assert.Equal(11, career.GetTrophyPoint());
        Assert.Equal((12, 0), (career.GetTrophyPointWeekly(23), career.GetTrophyPointWeekly(16)));
        // The total looks back over seven, so 23 is seen from 23 to 29.
        Assert.Equal([0, 0, 12, 12, 0], Weeks.Select(career.GetTrophyPointWeeklyTotal));
    }

    [Fact]
    public void RecordsOnlyImproveAndFitThreeDigits()
    {
        var records = Game.Instance.PerformanceData;
        records.UpdateBestScore(-1, 4, course: 1);
        // 999 stands for no score, so only the first nine improves.
        records.UpdateBestScore(-2, 999, course: 1);
        records.UpdateLongDrive(1200);
        records.UpdateLongDrive(998);
        // One stroke counts as a hole in one, whatever the score is called.
        records.UpdateScoreCount(1, ComputeScore.Scores.ALBATROSS);
        records.UpdateScoreCount(3, ComputeScore.Scores.EAGLE);
        (records.bestTournamentScore[0], records.bestTournamentScore[3]) = (-3, 2);
        records.UpdateNumberOneScoreOrAverage();

        Assert.Equal((-2, 4, 999), (records.bestScoreCourse1In, records.bestScoreCourse1Out, records.bestScoreCourse0In));
        Assert.Equal((999f, 1, 0, 1), (records.longDrive, records.holeInOneNum, records.albatrossNum, records.eagleNum));
        Assert.Equal((-3, 37), (records.bestScore, records.averageScore));
    }

    [Fact]
    public void AnUnknownOpponentOrTournamentIsLoggedRatherThanFatal()
    {
        // There is no opponent 30, so the win goes to opponent 0.
        Game.Instance.MatchPlayData.AddWinNumToNpc(30);

        Assert.Equal((1, 0), (Game.Instance.MatchPlayData.GetWinNumToNpc(0), Game.Instance.TournamentData.GetBestRank(12)));
        Assert.Equal(2, game.Log.Lines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void TheStreamFormsReadBack()
    {
        SaveFixtures.MakeVeteran(Game.Instance.GetSaveData);
        Game.Instance.TournamentData.SetBestScore(11, -4);
        var (player, tournaments) = (new SaveData.PlayerData(), new SaveData.TournamentData());
        using var stream = new MemoryStream();

        // Both records share one stream with no lengths between them, so each Load must read
        // exactly what its Save wrote.
        Golfer.Save(new BinaryWriter(stream));
        Game.Instance.TournamentData.Save(new BinaryWriter(stream));
        stream.Position = 0;
        player.Load(0, new BinaryReader(stream));
        tournaments.Load(0, new BinaryReader(stream));

        Assert.Equal(RecordEncoder.Pack(Golfer), RecordEncoder.Pack(player));
        Assert.Equal(RecordEncoder.Pack(Game.Instance.TournamentData), RecordEncoder.Pack(tournaments));
    }
}
