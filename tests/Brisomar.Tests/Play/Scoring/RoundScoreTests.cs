namespace Brisomar.Tests;

public class RoundScoreTests
{
    private static ScoreManager Scores => ScoreManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(11)]
    public void ACareerFieldIsRankedAfterEveryHoleThoughEachIsRetried(int place)
    {
        using var game = GameDriver.AtClubhouse().StartCareer(place: place);
        var round = Game.Instance;
        int[] humanScores = [0, -1, 2, 0, -1, -1, 1, 0, -2];
        foreach (var (hole, score) in humanScores.Index())
        {
            round.continuityHoleCount = hole;
            HoleOutGroup(game, score + 3);
            Scores.DeleteScore();
            HoleOutGroup(game, score);
            bool isLast = hole == humanScores.Length - 1;
            Scores.AddNowHoleScoreCareer(score, isLast);

            var totals = Scores.allScore.Where(info => info.listScore.Count > 0).Select(info => info.listScore.Sum()).ToList();
            foreach (var info in Scores.allScore)
            {
                int played = isLast ? humanScores.Length : Math.Clamp(hole + 1 + info.startNo, 0, humanScores.Length);
                var card = info.playerIndex == place ? [.. humanScores] : Scores.npcScore[info.playerIndex].listScore;
                Assert.Equal(card.Take(played), info.listScore);
                int better = totals.Count(total => total < info.listScore.Sum());
                Assert.Equal(played == 0 ? ScoreManager.ScoreInfo.Unranked : better + 1, info.ranking);
            }

            Assert.Equal(Scores.allScore.OrderBy(info => info.ranking), Scores.allScore);
            Assert.Equal(game.Human.Card().ranking - 1, Scores.GetPlayerRanking());
        }
    }

    [Fact]
    public void TheOtherGroupsPostTheirScoresWhileTheHumanAims()
    {
        using var game = GameDriver.AtClubhouse().StartCareer(place: 3).UntilAiming();
        int[] Entries() => [.. Scores.allScore.OrderBy(info => info.playerIndex).Select(info => info.listScore.Count)];
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0], Entries());

        game.Until(() => Entries()[0] == 2, seconds: 75, what: "the first group to post its second hole");
        Assert.Equal([2, 2, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0], Entries());
    }

    [Theory]
    [InlineData(new[] { -1, 0, 0 }, new[] { 0, 0, 1 }, 2, ScoreManager.Won)]
    [InlineData(new[] { -2, 1, 0 }, new[] { 1, 0, 0 }, 0, ScoreManager.Halved)]
    [InlineData(new[] { 1, 0, -1 }, new[] { 0, 0 }, -1, ScoreManager.Lost)]
    public void AMatchGoesByHolesWonNotByStrokes(int[] human, int[] opponent, int lead, int result)
    {
        using var game = GameDriver.AtClubhouse();
        Scores.InitMatchPlayScore(Utility.FindNpcDataTable().careerNpcData[0]);
        Scores.allScore[0].listScore.AddRange(human);
        Scores.allScore[1].listScore.AddRange(opponent);

        Assert.Equal(lead, Scores.GetMatchPlayPlayerUpDown(0, 1));
        Assert.Equal(result, Scores.GetMatchPlayResult());
    }

    [Fact]
    public void PracticeFromTheTenthLeavesTheOutNineUnplayed()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(hole: 9, withOpponents: true);
        HoleOutGroup(game, 1);
        Scores.AddNowHoleScore(1, isLast: false);

        var card = game.Human.Card();
        Assert.Equal([.. Enumerable.Repeat(ScoreManager.ScoreInfo.NotPlayed, 9), 1], card.listScore);
        Assert.Equal((1, 0, 1, game.Hole.Par + 1), (card.sumScore, card.outSumScore, card.inSumScore, card.sumStroke));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(2)]
    [InlineData(0)]
    public void ATournamentDrawsFiveDistinctRivalsAndPrefersThoseWithARecord(int rowsWithRecord)
    {
        using var game = GameDriver.AtClubhouse();
        Game.Instance.rankingLatestPlayer =
            [.. Enumerable.Range(0, 10).Select(row => row < rowsWithRecord ? new() { BestScore = 0 } : new RankingParams())];

        Scores.InitTournamentScore();
        int[] picks = Game.Instance.selectTournamentNpc;
        Assert.Equal(5, picks.Distinct().Count());
        Assert.Equal(Math.Min(rowsWithRecord, 5), picks.TakeWhile(row => row < rowsWithRecord).Count());
    }

    [Fact]
    public void BeforeAnyRankingHasArrivedEveryCacheHoldsEmptyRowsAndATournamentFieldCanStillBeDrawn()
    {
        using var game = GameDriver.AtClubhouse();
        var state = Game.Instance;
        Assert.All(
            [state.rankingTopPlayer, state.rankingWeeklyPlayer, state.rankingLatestPlayer],
            rows => Assert.All(rows, row => Assert.True(row is { IsEmpty: true, NpcId: -1 })));
        Assert.Equal((20, 20, 10, 10), (state.rankingTopPlayer.Length, state.rankingWeeklyPlayer.Length,
            state.rankingLatestPlayer.Length, state.latestPlayerEquipment.Count(looks => looks is not null)));

        Scores.InitTournamentScore();
        Assert.Equal((Quib2Define.HoleMember, 5), (Scores.allScore.Count, state.selectTournamentNpc.Distinct().Count()));
    }

    private static void HoleOutGroup(GameDriver game, int humanScore)
    {
        game.Human.ShotCount = game.Hole.Par + humanScore;
        foreach (var golfer in game.Hole.playerKanrenArray)
            Scores.AddScoreForName(golfer.PlayerName);
    }
}
