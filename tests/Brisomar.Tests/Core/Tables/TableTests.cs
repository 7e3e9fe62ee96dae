/*
 * Checks the game's data tables (modes, rewards, shop, wind and tuning) against each other and
 * against fixed expectations. xUnit builds a new instance of the class for each test case, so each
 * gets its own game from CoreBench.Start, and Dispose ends it. The tests reach the tables through
 * static lookups such as Utility and Game.Instance, so that game has to be running first. Some
 * tests overwrite table entries or player data before they ask for a result, while others read the
 * shipped values as they are.
 */
using Scores = Brisomar.Play.ComputeScore.Scores;

namespace Brisomar.Tests;

public sealed class TableTests : IDisposable
{
    private readonly GameDriver game = CoreBench.Start();

    /// <summary>
    /// Looks the table up on each use, so the reward test relies on the lookup giving back the
    /// table it has just edited.
    /// </summary>
    private static RewardInfoTable Rewards => Utility.FindRewardInfoDataTable();

    /// <summary>
    /// Both sides of each place where the prize changes: 4 and 20 share one prize, 21 and 50 the
    /// next, and 51 gets nothing.
    /// </summary>
    private static readonly int[] TournamentRanks = [1, 3, 4, 20, 21, 50, 51];
    private static readonly int[] GoodPlayPoints = [40, 30, 20, 19];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoundPlaysItsHolesFromItsFirstAndAnEventTournamentPlaysItsHolesOnBothCourses()
    {
        ModesFile file = ModesFile.Read();
        var modes = Utility.FindModeInfoTable();
        // A round that starts after hole 1 is needed, or a table that ignored FirstHole would pass
        // as well.
        int career = Array.FindIndex(file.Career, round => round.FirstHole > 1);
        int tournament = Array.FindIndex(file.Tournaments, entry => entry.Course == Game.EventCourse);
        (ModesFile.CareerRound round, int[] holes) = (file.Career[career], file.Tournaments[tournament].Holes);

        // FirstHole counts from 1 and scene names from 0, so a round of 9 holes from hole 10 asks
        // for holes 9 to 17.
        Assert.Equal(
            Enumerable.Range(round.FirstHole - 1, round.HoleCount).Select(hole => Quib2Define.HoleSceneName(round.Course, hole)),
            modes.careerRoundInfo[career].holeInfo.Select(hole => hole.sceneName));
        // The file lists the holes once, and the stage must hold that list for course 0 and then
        // again for course 1. StageNo counts from 0, hence the + 1.
        Assert.Equal(
            [.. holes.Select(hole => (0, hole)), .. holes.Select(hole => (1, hole))],
            modes.tournamentStageInfo[tournament].holeInfo.Select(hole => (hole.courseType, hole.StageNo + 1)));
    }

    [Fact]
    public void AMatchPlaysDifferentHolesOfOneCourse()
    {
        var match = ModeInfoTable.GetRandomMatchplayInfo(18);

        // Sorting the drawn holes makes a repeat visible, because it would push another hole of
        // the course out of the list.
        Assert.Equal(
            Utility.FindYardTable().GetCourseInfos(match.courseType).Select(hole => hole.sceneName),
            match.holeInfo.Select(hole => hole.sceneName).Order());
    }

    [Theory]
    [InlineData(2, 4, 6)]
    [InlineData(3, 0, 9)]
    public void EveryEntrantOfATournamentMeetsTheSameWind(int tournament, int least, int most)
    {
        Game.Instance.currentNo = tournament;

        // Eight random seeds must leave a single pair of direction and level after Distinct, so
        // the wind may not depend on the seed.
        var (_, speed) = Assert.Single(Enumerable.Range(1, 8).Select(seed =>
        {
            Rng.Seed(seed);
            Utility.FindYardTable().GetTournamentWindConfig(0, 0, out var direction, out var level);
            return (direction, level);
        }).Distinct());

        Assert.InRange(speed, least, most);
    }

    [Fact]
    public void RewardsAreLookedUpByScorePlaceAndRank()
    {
        // Small distinct values let each expected result be traced back to one entry.
        Rewards.practiceRewardInfo = [90, 80, 70, 60, 50, 40, 30, 20, 10];
        Rewards.m_TournamentRewardInfo = new([5, 4, 3, 2, 1], 0);
        Rewards.m_MatchPlayRewardInfo[0] = new(100);
        Rewards.experiencePointScore = [0, 50, 40, 30, 20, 10];
        Rewards.experiencePointGood = [4, 3, 2, 1];
        Game.Instance.gameMode = GameModes.Practice;
        Game.Instance.PlayerData.titleNameRank = (SaveData.PlayerData.TitleNameRank)6;

        Assert.Equal(90, Rewards.GetRewardCoin(Scores.EAGLE, shotcount: 1));
        // An eagle in one shot took entry 0 above. Otherwise score n takes entry n + 1, so score 0
        // pays 80, score 7 pays 10, and score 8 pays nothing.
        Assert.Equal(
            [80, 70, 60, 50, 40, 30, 20, 10, 0], Enumerable.Range(0, 9).Select(score => Rewards.GetRewardCoin((Scores)score, 2)));
        Assert.Equal([5, 3, 2, 2, 1, 1, 0], TournamentRanks.Select(Rewards.GetTournamentCoin));
        Assert.Equal(70, Rewards.GetMatchPlayBonusCoin(0));
        // Par earns 20, and the good-play points add 4, 3, 2 or 1: 40 points give 24, while 19
        // fall below the last step and give 21.
        Assert.Equal([24, 23, 22, 21], GoodPlayPoints.Select(points => Rewards.CalcExp(Scores.PAR, points)));
        // The tuple is evaluated from left to right, so GetEXP reads back what CalcExp has just
        // worked out: 10 for the score and 1 for the points.
        Assert.Equal((11, 11), (Rewards.CalcExp(Scores.QUADRUPLE_BOGEY, 0), Rewards.GetEXP()));
    }

    [Fact]
    public void AnyCareerRoundBuysSomethingAndTheBestClubsTakeAWholeCareer()
    {
        var items = Game.Instance.itemInfoTable;

        // Free hats are left out, as a price of 0 would meet the limit whatever the coins.
        Assert.Contains(
            items.GirlHatsInfoTable, hat => hat.price > 0 && hat.price <= Rewards.careerRewardInfo[0].participationCoin);
        Assert.True(items.ClubInfoTable[^1].price > Rewards.careerRewardInfo.Sum(round => round.rankCoin[0]));
    }

    [Fact]
    public void TheShopAgreesWithTheClubSetsAndThePacks()
    {
        var items = Game.Instance.itemInfoTable;
        var sets = ClubSetHoseiTable.Instance.clubSetHoseiTable;

        // A new club set needs a shop entry and three display entries, and a stronger one also
        // needs the tuned maximum below raised.
        Assert.Equal((sets.Count, 3 * sets.Count), (items.ClubInfoTable.Length, items.itemDisplayTables[0].Length));
        Assert.Equal(sets.Max(set => set.GetControlHosei()), DebugParams.Current.maxControlAbilityPointSub);
        Assert.Equal(
            items.ConsumptionItems.ProductTable.Select(pack => pack.price), items.GirlOtherInfoTable.Select(item => item.price));
    }

    [Theory]
    [InlineData(Player.Gender.Man, "m")]
    [InlineData(Player.Gender.Girl, "g")]
    public void EveryGarmentOnSaleExistsInTheWardrobe(Player.Gender gender, string prefix)
    {
        (ItemTypes Type, string Stem)[] garments =
        [
            (ItemTypes.TOPS, $"{prefix}_tops"), (ItemTypes.BOTTOMS, $"{prefix}_bottoms"), (ItemTypes.GLOVE, "m_glove"),
            (ItemTypes.HATS, $"{prefix}_hat"), (ItemTypes.GLASSES, $"{prefix}_glasses"),
        ];
        var catalogue = Game.Instance.itemInfoTable.GetItemInfoTables(gender);

        // Model 3 with texture 1 of the men's tops must exist as "m_tops_03_01". Both genders
        // share the men's glove textures.
        Assert.All(garments, garment => Assert.All(catalogue[(int)garment.Type], item =>
            Assert.NotNull(Wardrobe.FindTexture($"{garment.Stem}_{item.modelIndex:00}_{item.textureIndex:00}"))));
    }

    [Fact]
    public void ConsumablesAreNamedInThePresentLanguage()
    {
        var table = Game.Instance.syouhiItemProductTable;
        // Read before the language changes; the comparison below needs this entry to keep its
        // English name while a later read gives the Japanese one.
        var english = table.ItemInfoTable[3];

        LanguageManager.Instance.inLanguage = Language.Japanese;

        Assert.Equal((SyouhiItem.Types.PowerUp, "item_thum_03"), (english.type, english.spriteName));
        Assert.NotEqual(english.name, table.ItemInfoTable[3].name);
        Assert.All(table.ItemInfoTable, item => Assert.NotEmpty(item.explanation));
    }

    [Theory]
    [InlineData(0, 0, false, 3f)]
    [InlineData(0, 0, true, 1.5f)]
    [InlineData(120, 0, false, 0.9f)]
    [InlineData(99, 5, false, 0.27f)]
    public void BlurShrinksWithAbilityClubsAndTheGuide(int ability, int clubSet, bool guide, float bound)
    {
        var tuning = DebugParams.Current;
        (tuning.ControlBlurRatioScale, tuning.minBlurRatio) = (3, 0.3f);
        Game.Instance.PlayerData.abilitySpin = ability;
        Game.Instance.WornParts[(int)ItemTypes.CLUB] = clubSet;

        // With a scale of 3, ability 120 stops at the least ratio, 3 × 0.3 = 0.9, and the guide
        // halves 3 to 1.5. Club set 5 gets down to 0.27, so minBlurRatio does not limit the final
        // result.
        Assert.Equal(bound, tuning.ComputeBlurRatio(useMaxBlurRatio: true, guide), 0.001f);
        Assert.InRange(tuning.ComputeBlurRatio(useMaxBlurRatio: false, guide), 0, bound);
    }

    [Fact]
    public void TheShippedTuningIsPlayableWithEveryDevelopersSwitchOff()
    {
        DebugParams tuning = DebugParams.Read();
        // Reflection finds the public bool fields that are on, so a newly added switch that ships
        // on fails here without the test being touched.
        string[] switches =
        [
            .. typeof(DebugParams).GetFields().Where(field => field.FieldType == typeof(bool) && (bool)field.GetValue(tuning)!)
                .Select(field => field.Name),
        ];

        Assert.Equal([nameof(DebugParams.NpcUseThroughCup)], switches);
        Assert.Equal(
            (-1, -1, -1),
            (tuning.useCupIndex, tuning.initialWindSpeedLevel, tuning.initialWindDirectionIndex_North0Clockwise));
    }
}
