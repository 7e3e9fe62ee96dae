using GameKind = Brisomar.Core.Quib2Define.GameKind;

namespace Brisomar.Tests;

public sealed class TournamentTests
{
    private const int Rank = 2;

    [Theory]
    [InlineData(0, GameKind.Stroke, "hole001", -2, "-5")]
    [InlineData(1, GameKind.NearPin, "hole001", 0, "14.80")]
    [InlineData(5, GameKind.Stroke, "hole001", 0, "22")]
    public void A_tournament_of_each_kind_goes_from_its_card_through_a_round_to_its_prize(
        int day, GameKind kind, string firstHole, int score, string leader)
    {
        var backend = new StandInBackend { Day = day, OwnRank = Rank };
        using GameDriver game = GameDriver.Online(backend).WithOneHoleRounds();
        int coins = Game.Instance.PlayerMoney;

        game.OpenTournament().ClickForRanking("TournamentDetail/Ranking");
        Assert.Equal(["Marisol", leader], game.Read("TournamentRank/Row0").Where(text => text.Length > 1).Take(2));
        game.Click("TournamentRank/Back").EnterTournament();
        Game round = Game.Instance;
        Assert.Equal((day, kind, firstHole), (round.mTournamentNo, round.TournamentInfo!.gameKind, round.nowSceneName.sceneName));
        game.HoleOutFor(score).ThroughResults(() => game.IsRoundOver);
        Assert.True(Game.Instance.CommunicationData.m_TournamentRewardFlags[day]);

        game.Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene).UntilClear();
        game.Click("TournamentDetail/Back").UntilClear();
        BackendEventManager.Instance.eventCourseDay = day + 1;
        game.Click("Finished").UntilShown("FinishIndex").Click("Event01/Event_thum").UntilShown(nameof(TournamentReward));

        Assert.Equal(coins + Utility.FindRewardInfoDataTable().GetTournamentCoin(Rank), Game.Instance.PlayerMoney);
        Assert.Equal(1, Game.Instance.TournamentData.getSilverTrophyNum(day));
        game.Click("TournamentReward/OK").Click("EndTournamentDetail/Back");
        Assert.False(game.IsShown("Event01/RewardIcon"));
    }

    [Fact]
    public void A_day_that_ends_before_start_is_pressed_sends_the_player_back_to_the_menu()
    {
        var backend = new StandInBackend { Day = 3 };
        using GameDriver game = GameDriver.Online(backend).OpenTournament();

        backend.Day = 4;
        game.Click("TournamentDetail/Start").UntilShown("NetworkErrorDialog/OK");
        Assert.Equal(BackendEventManager.ERROR_TYPE.DAYS_UPDATE, BackendEventManager.Instance.errorWindow.WindowType);

        game.Click("NetworkErrorDialog/OK").UntilShown("MainMenuScreen");
        Assert.Equal((false, Game.ModeInfo.MainMenu), (game.IsShown("TournamentDetail"), Game.Instance.mModeInfo));
        game.Click("Shortcuts/Tournament0").Click("ModeInfo/OK").UntilShown("TournamentDetail/Start");
        Assert.Equal(4, Game.Instance.TournamentNum);
    }

    [Fact]
    public void Without_a_backend_the_tournaments_end_on_the_error_dialog_and_no_finished_one_can_be_opened()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran);
        Dictionary<string, string> before = game.SavedRecords();

        game.Click("Shortcuts/Tournament0").UntilShown("NetworkErrorDialog/OK");
        Assert.Equal(BackendEventManager.ERROR_TYPE.CONNECT, BackendEventManager.Instance.errorWindow.WindowType);
        game.Click("NetworkErrorDialog/OK").UntilClear();
        Assert.False(game.IsShown("TournamentDetail"));

        game.Click("Finished").UntilShown("FinishIndex");
        Assert.All(Enumerable.Range(1, 5), entry => Assert.False(game.CanClick($"Event{entry:00}/Event_thum")));
        game.Click("FinishIndex/Back").UntilClear();
        Assert.Equal(before, game.SavedRecords());
        game.Click("Modes/Practice").UntilShown("ModeInfo/OK");
    }
}
