using System.Globalization;
using GameKind = Brisomar.Core.Quib2Define.GameKind;

namespace Brisomar.Tests;

public sealed class TournamentTests
{
    /// <summary>
    /// The place the backend reports for the player; it decides both the coins and the silver
    /// trophy checked below.
    /// </summary>
    private const int Rank = 2;

    /// <summary>
    /// Scores are relative to par, hole by hole. The first stroke round stores their sum, -2 + 1 =
    /// -1. The par-keep round stores 3, the holes played before the bogey on the fourth. The
    /// near-pin round, with par everywhere, stores 0.
    /// </summary>
    [Theory]
    [InlineData(0, GameKind.Stroke, "-5", new[] { 0, -1, 0, 0, 1, 0, -1, 0, 0 }, -1)]
    [InlineData(1, GameKind.NearPin, "14.80", new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(5, GameKind.Stroke, "22", new[] { 0, -1, 0, 1 }, 3)] // par-keep: the round ends at the first bogey
    public void ATournamentOfEachKindGoesFromItsCardThroughARoundToItsPrize(
        int day, GameKind kind, string leader, int[] scores, int stored)
    {
        var backend = new StandInBackend { Day = day, OwnRank = Rank };
        using GameDriver game = GameDriver.Online(backend);
        int coins = Game.Instance.PlayerMoney;

        game.OpenTournament().ClickForRanking("TournamentDetail/Ranking");
        // Texts of a single character are dropped, so the first two left in the row are the
        // leader's name and result.
        Assert.Equal(["Marisol", leader], game.Read("TournamentRank/Row0").Where(text => text.Length > 1).Take(2));
        game.Click("TournamentRank/Back").EnterTournament();
        Game round = Game.Instance;
        Assert.Equal((day, kind, "hole001"), (round.mTournamentNo, round.TournamentInfo!.gameKind, round.nowSceneName.sceneName));
        foreach ((int hole, int score) in scores.Index())
        {
            Assert.Equal(hole, round.continuityHoleCount);
            game.HoleOutFor(score);
            // No next hole is asked for after the last score, because the round is over there,
            // even on the fourth hole of par-keep.
            if (hole < scores.Length - 1)
                game.ToNextHole();
        }

        game.ThroughResults(() => game.IsRoundOver);
        // The flag and the score are kept under the day's number, for the prize to be fetched
        // later.
        Assert.True(Game.Instance.CommunicationData.m_TournamentRewardFlags[day]);
        Assert.Equal(stored, Game.Instance.CommunicationData.m_TournamentScore[day]);

        game.Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene).UntilClear();
        game.Click("TournamentDetail/Back").UntilClear();
        // Moving the day on by hand turns the tournament just played into the latest finished one,
        // which the index lists as Event01.
        BackendEventManager.Instance.eventCourseDay = day + 1;
        game.Click("Finished").UntilShown("FinishIndex").Click("Event01/Event_thum").UntilShown(nameof(TournamentReward));

        // The balance was noted before the round, so the difference must be exactly the table's
        // prize for second place.
        Assert.Equal(coins + Utility.FindRewardInfoDataTable().GetTournamentCoin(Rank), Game.Instance.PlayerMoney);
        Assert.Equal(1, Game.Instance.TournamentData.getSilverTrophyNum(day));
        game.Click("TournamentReward/OK").Click("EndTournamentDetail/Back");
        // Once the prize has been taken, the index no longer marks the entry.
        Assert.False(game.IsShown("Event01/RewardIcon"));
    }

    [Fact]
    public void AFinishedTournamentWhoseRankingCannotBeFetchedLeavesTheIndexOpenBehindTheError()
    {
        var backend = new StandInBackend { Day = 3 };
        using GameDriver game = GameDriver.Online(backend);
        // Added only after the game has come online, so that it is the request for the ranking
        // that fails.
        backend.Failing.Add("GetEventData");

        game.Click("Finished").UntilShown("FinishIndex").Click("Event01/Event_thum").UntilShown("NetworkErrorDialog/OK");

        Assert.Equal(BackendEventManager.ERROR_TYPE.CONNECT, BackendEventManager.Instance.errorWindow.WindowType);
        // On day 3 the latest finished tournament is number 2.
        Assert.Equal((2, 2), (Game.Instance.finalTournamentNum, Game.Instance.finalTournamentEventNum));
        game.Click("NetworkErrorDialog/OK");
        Assert.Equal((true, false), (game.IsShown("FinishIndex"), game.IsShown("EndTournamentDetail")));
        // Tournaments 0, 1 and 2 have ended by day 3, so the fourth entry has nothing to open.
        Assert.False(game.CanClick("Event04/Event_thum"));
    }

    /// <summary>
    /// Days 5 and 17 lie twelve apart and both bring a par-keep card, but the first must show
    /// course 0 and the second course 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(17, 1)]
    public void TheParKeepCardCountsTheHalfOfItsListThatTheCyclePlays(int day, int course)
    {
        using GameDriver game = GameDriver.Online(new StandInBackend { Day = day }).OpenTournament();
        int[] holes = [.. Enumerable.Range(0, Quib2Define.HoleNum)];

        Assert.Equal(Texts.Page("stage/course", course), game.TextOf("TournamentDetail/Course"));
        Assert.Equal("18", game.TextOf("TournamentDetail/HolesValue"));
        // The expected length is added up over every hole of that one course and written with a
        // comma for thousands.
        int yards = holes.Sum(hole => Utility.FindYardTable().GetYard(course, hole));
        Assert.Equal(yards.ToString("N0", CultureInfo.InvariantCulture), game.TextOf("TournamentDetail/YardsValue"));
    }

    [Fact]
    public void ADayThatEndsBeforeStartIsPressedSendsThePlayerBackToTheMenu()
    {
        var backend = new StandInBackend { Day = 3 };
        using GameDriver game = GameDriver.Online(backend).OpenTournament();

        // The card was opened on day 3, so the press on Start must notice that the backend's day
        // no longer matches.
        backend.Day = 4;
        game.Click("TournamentDetail/Start").UntilShown("NetworkErrorDialog/OK");
        Assert.Equal(BackendEventManager.ERROR_TYPE.DAYS_UPDATE, BackendEventManager.Instance.errorWindow.WindowType);

        game.Click("NetworkErrorDialog/OK").UntilShown("MainMenuScreen");
        Assert.Equal((false, Game.ModeInfo.MainMenu), (game.IsShown("TournamentDetail"), Game.Instance.mModeInfo));
        game.Click("Shortcuts/Tournament0").Click("ModeInfo/OK").UntilShown("TournamentDetail/Start");
        // Opening the card again takes up the new day.
        Assert.Equal(4, Game.Instance.TournamentNum);
    }

    [Fact]
    public void WithoutABackendTheTournamentsEndOnTheErrorDialogAndNoFinishedOneCanBeOpened()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran);
        Dictionary<string, string> before = game.SavedRecords();

        game.Click("Shortcuts/Tournament0").UntilShown("NetworkErrorDialog/OK");
        Assert.Equal(BackendEventManager.ERROR_TYPE.CONNECT, BackendEventManager.Instance.errorWindow.WindowType);
        game.Click("NetworkErrorDialog/OK").UntilClear();
        Assert.False(game.IsShown("TournamentDetail"));

        game.Click("Finished").UntilShown("FinishIndex");
        // No entry of the index may be opened when the backend can't be reached.
        Assert.All(Enumerable.Range(1, 5), entry => Assert.False(game.CanClick($"Event{entry:00}/Event_thum")));
        game.Click("FinishIndex/Back").UntilClear();
        // The failed visit must leave the saved records as they were.
        Assert.Equal(before, game.SavedRecords());
        game.Click("Modes/Practice").UntilShown("ModeInfo/OK");
    }
}
