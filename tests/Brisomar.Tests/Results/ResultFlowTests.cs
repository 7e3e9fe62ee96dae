/*
 * Follows rounds from the last putt through the result screens and checks what they pay and
 * record. Because shots may turn out differently, most expectations are worked out from the scores
 * actually made and from the reward table, before the screens are clicked away. Several tests then
 * call AfterCrash, which starts a second game on a copy of the data files, so that what they
 * compare has been saved and not just held in memory.
 */
namespace Brisomar.Tests;

public sealed class ResultFlowTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so that after AfterCrash the same name reaches
    /// the restarted game.
    /// </summary>
    private static Game Game => Game.Instance;

    private static RewardInfoTable Rewards => Utility.FindRewardInfoDataTable();

    [Fact]
    public void APracticeHolePaysOnceAndOnlyEverImprovesItsRecord()
    {
        using var game = GameDriver.AtClubhouse();
        int coins = Game.PlayerMoney;
        game.StartPractice().PlayHole();
        int score = game.Hole.CalcPlayerScore();
        coins += Rewards.GetRewardCoin(game.Human.score, game.Human.ShotCount);
        int experience = Rewards.CalcExp(game.Human.score, Game.GoodPlayPointoneHole);
        Assert.Equal($"{game.Human.ShotCount}", game.Read("PracticeScorecard/Row1/Strokes").Single());

        // The experience figure counts up on screen, so the test waits until its text stops
        // changing before reading it.
        game.ThroughResults(() => game.IsRoundOver).UntilSteady(() => game.Read("Experience/Now").Single());
        Assert.Equal((coins, experience), (Game.PlayerMoney, Game.PlayerData.exp));
        Assert.Equal($"{experience} / 100", game.Read("Experience/Now").Single());

        game.Click("FinalResultWindow/Retry").UntilNextHole().HoleOutFor(3);
        // The retry is three over on a par of 4, hence 7 strokes. It still earns coins, but the
        // record below must keep the first score and its stars.
        coins += Rewards.GetRewardCoin(ComputeScore.Scores.TRIPLE_BOGEY, 7);

        using GameDriver again = game.AfterCrash();
        SaveData.StageClearInfo record = Game.StageData.GetStageClearInfos(0)[0];
        Assert.Equal(
            (coins, score, ResultGUIManager.StarsFor(score)),
            (Game.PlayerMoney, record.SinglePlayClearScore, record.SinglePlayClearRank));
    }

    [Fact]
    public void ANewLevelLeadsToItsPointsAndToANewRank()
    {
        // One point short of 1000, where level 10 begins, so that whatever a par earns is enough
        // to raise the level.
        using var game = GameDriver.AtClubhouse(SaveFixtures.With(save => (save.playerData.lv, save.playerData.exp) = (9, 999)));
        game.StartPractice(hole: 17).HoleOutFor(0).Click("ScoreCardManager/Next");

        Assert.Equal("10", game.Read("LevelUp/Number").Single());
        Assert.False(game.IsRoundOver);
        game.Click("LevelUp/OK").UntilShown("StatusDialog").ThroughResults(() => game.CanClick("RankUp/OK"));
        Assert.Equal("medal_01", game.FindShown("RankUp/Medal").Single().Require<Sprite>().SpriteName);

        game.Click("RankUp/OK").Until(() => game.IsRoundOver);
        Assert.Equal(
            ["star_icon00", "star_icon00", "star_icon01"],
            game.FindShown("Star").Select(star => star.Require<Sprite>().SpriteName));
        Assert.False(game.IsShown("FinalResultWindow/Next"), "there is no 19th hole");

        using GameDriver again = game.AfterCrash();
        Assert.Equal((10, 1), (Game.PlayerData.lv, Game.PlayerData.GetTitleRank()));
    }

    [Fact]
    public void AWonMatchsPaperFallsBehindTheWordsOfTheRoundsCard()
    {
        using var game = GameDriver.AtClubhouse();
        Box screen = Ui.Screen("Results");
        ResultWindow window = new ResultWindowLayout(screen, isFinal: true).Window;
        Scenes.Spawn(screen.Node);
        float paper = Assert.IsType<Node>(window.winEffect).Child(nameof(Confetti)).Position.Z;

        // The screen is seen along +z, so what lies behind has the greater z.
        foreach (Node words in window.Node.Child("Card").Tree().Where(node => node.Get<Label>() is not null))
            Assert.True(paper > words.Position.Z, $"The paper falls in front of {words.Path}.");
    }

    [Fact]
    public void AThreeHoleMatchIsCountedAndPaid()
    {
        using var game = GameDriver.AtClubhouse();
        int coins = Game.PlayerMoney;
        game.StartMatch(opponent: 2).PlayToLastHole().PlayHole().Click("ScoreCardManager/Next");

        List<ScoreManager.ScoreInfo> sides = ScoreManager.Instance.allScore;
        // A hole counts 1 when the player needed less, -1 when the opponent did and 0 when halved:
        // -1 against 0 gives Sign(0 - -1) = 1. The sum is the lead in holes.
        int[] holes = [.. sides[0].listScore.Zip(sides[1].listScore, (own, other) => Math.Sign(other - own))];
        int lead = holes.Sum();
        Assert.Equal(
            lead == 0 ? "Even" : $"{Math.Abs(lead)} {(lead > 0 ? "UP" : "DOWN")}", game.Read("MatchPlayResult/HolesUp")[0]);

        game.ThroughResults(() => game.IsRoundOver);
        Assert.True(game.IsShown(nameof(MatchPlayResultCamera)));
        Assert.False(game.IsShown("FinalResultWindow/Retry"));
        int entry = Rewards.GetMatchPlayRewardCoin(0);
        // A win pays the entry sum and a bonus, a draw half the entry sum, and a defeat a flat
        // 100.
        coins += lead > 0 ? entry + Rewards.GetMatchPlayBonusCoin(0) : lead == 0 ? entry / 2 : 100;

        using GameDriver again = game.AfterCrash();
        SaveData.MatchPlayData matches = Game.MatchPlayData;
        Assert.Equal(coins, Game.PlayerMoney);
        Assert.Equal((1, 3, holes.Count(hole => hole > 0)), (matches.m_WhatGame, matches.m_WhatHole, matches.m_WhatHoleWins));
        // The outcome is not known beforehand, so each counter is held against its own condition;
        // a defeat is counted as a win for opponent 2, who was chosen at the start.
        Assert.Equal(
            (lead > 0, lead == 0, lead < 0), (matches.m_WhatWins == 1, matches.m_WhatDraws == 1, matches.GetWinNumToNpc(2) == 1));
    }

    [Fact]
    public void ACareerRoundBringsItsPlaceTrophyCoinsAndTheNextRound()
    {
        using var game = GameDriver.AtClubhouse();
        int coins = Game.PlayerMoney;
        game.StartCareer(place: 4);

        // The rest of the field has a bad day, so that the round is won whatever the shots do.
        foreach (ScoreManager.ScoreInfo plan in ScoreManager.Instance.npcScore.Where(plan => !plan.isPlayerMember))
            plan.listScore = [.. plan.listScore.Select(_ => 3)];
        int experience = 0;
        for (int hole = 0; hole < Quib2Define.HolesPerNine; hole++)
        {
            if (hole > 0)
                game.ToNextHole();
            game.PlayHole();
            // Added up hole by hole, since the golfer's score is that of the current hole and is
            // gone after the next one starts.
            experience += Rewards.CalcExp(game.Human.score, Game.GoodPlayPointoneHole);
        }

        int total = Game.GetHoleSumScore();
        int place = 1 + ScoreManager.Instance.GetPlayerRanking();
        // Beyond third place there is no trophy, and the index place - 1 used below would run past
        // the three counts.
        Assert.InRange(place, 1, 3);
        game.Click("Podium/OK").Click("ScoreCardManager/Next");
        Assert.All(game.Read("LeaderBoard/List/Hole"), holes => Assert.Equal("FIN", holes));
        game.ThroughResults(() => game.IsRoundOver);
        Assert.Equal($"{place}", game.Read("FinalResultWindow/Career/Rank").Single());
        Assert.True(game.IsShown("NextRoundOpen"));

        using GameDriver again = game.AfterCrash();
        SaveData.CarrierData career = Game.CarrierData;
        int[] trophies = [career.getGoldTrophyNum(0), career.getSilverTrophyNum(0), career.getBronzTrophyNum(0)];
        // The sum of 1 rules out a second trophy of another metal: first place must leave 1, 0, 0.
        Assert.Equal((place, total, 1, 1), (career.getBestRank(0), career.getBestScore(0), trophies[place - 1], trophies.Sum()));
        Assert.Equal(coins + Rewards.careerRewardInfo[0].rankCoin[place - 1], Game.PlayerMoney);
        // A level takes 100 points and the division drops the rest, so 250 points would make level
        // 2.
        Assert.Equal((experience, experience / 100), (Game.PlayerData.exp, Game.PlayerData.lv));
        Assert.Equal((1, true), (Game.PlayerData.GetTitleRank(), career.getRoundUnlock(1)));
        Assert.All(career.m_GoldTrophy_Weekly, count => Assert.Equal(0, count));
    }

    /// <summary>
    /// On day 23 the weekly figure is counted within the 300000s. A value from below, 0 or 200004,
    /// starts again at 300001; 300004 goes on to 300005; and 400004, which lies above, is left as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(0, 300001)]
    [InlineData(200004, 300001)]
    [InlineData(300004, 300005)]
    [InlineData(400004, 400004)]
    public void WithABackendAMatchAlsoCountsInItsWeek(int stored, int expected)
    {
        using var game = GameDriver.AtClubhouse();
        new StandInBackend { Day = 23 }.Install();
        BackendEventManager.Instance.GetBackendTime();
        game.StartMatch();
        (Game.MatchPlayData.m_WhatGame, Game.MatchPlayData.m_WhatGameWeekly[2]) = (999, stored);

        ResultGUIManager.MatchPlayRewardProc();

        // The overall count stays at 999, and that must not keep the weekly one from moving.
        Assert.Equal((999, expected), (Game.MatchPlayData.m_WhatGame, Game.MatchPlayData.m_WhatGameWeekly[2]));
    }
}
