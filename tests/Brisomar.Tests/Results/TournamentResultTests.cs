using ErrorType = Brisomar.Online.BackendEventManager.ERROR_TYPE;

namespace Brisomar.Tests;

public sealed class TournamentResultTests : IDisposable
{
    private const int Number = 0;
    private const int OldBest = 5;

    private readonly GameDriver game = GameDriver.AtClubhouse();
    private readonly StandInBackend backend = new StandInBackend { Day = Number, OwnRank = 17 }.Install();

    /// <summary>
    /// Lower scores are better, so the stored 5 is beaten by the -1 that most tests play. A test
    /// that needs another best overwrites it before the round.
    /// </summary>
    public TournamentResultTests() => (Stored.m_TournamentRound[Number], Stored.m_TournamentScore[Number]) = (0, OldBest);

    /// <summary>
    /// Looked up on each access, so the same expression reads the present state both before and
    /// after AfterCrash.
    /// </summary>
    private static Game Game => Game.Instance;

    private static SaveData.CommunicationData Stored => Game.CommunicationData;

    private static ErrorType Question => BackendEventManager.Instance.errorWindow.WindowType;

    /// <summary>
    /// SetProfileData is left out, so the exact lists compared below hold only the other requests.
    /// </summary>
    private IEnumerable<string> Requests =>
        backend.Requests.Select(request => request.Operation).Where(name => name != "SetProfileData");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABetterRoundIsSentRankedAndKept()
    {
        PlayRoundOf(-1).ThroughResults(() => game.IsRoundOver);

        // The whole list is compared, so order and repeats count: the time is asked for before the
        // score is sent, and the rank only afterwards.
        Assert.Equal(["GetBackendTime", "SetEventData", "GetEventOwnRank"], Requests);
        Assert.Equal("17", game.Read("FinalResultWindow/Tournament/Rank").Single());
        AssertSaved(-1, entitled: true);
        Assert.Equal(-1, Game.PerformanceData.bestTournamentScore[Number]);
    }

    [Fact]
    public void ARoundThatIsNoBetterOnlyAsksForTheRank()
    {
        // A best of -3 is lower than the -1 played, so neither the time nor the score request goes
        // out and no reward is earned.
        Stored.m_TournamentScore[Number] = -3;

        PlayRoundOf(-1).ThroughResults(() => game.IsRoundOver);

        Assert.Equal(["GetEventOwnRank"], Requests);
        AssertSaved(-3, entitled: false);
    }

    /// <summary>
    /// Failing before the score has been accepted leaves the old best of 5 and no reward. Failing
    /// only at the rank comes after that point, so -1 and the reward are kept.
    /// </summary>
    [Theory]
    [InlineData("GetBackendTime", ErrorType.CONNECT_RETRY_FINAL_GET_TIME, OldBest, false)]
    [InlineData("SetEventData", ErrorType.CONNECT_RETRY_FINAL_SEND, OldBest, false)]
    [InlineData("GetEventOwnRank", ErrorType.CONNECT_RERTY_FINAL_RANK, -1, true)]
    public void AFailedRequestIsAskedAboutUntilThePlayerGivesUp(string request, ErrorType question, int best, bool entitled)
    {
        backend.Failing.Add(request);

        // The first Yes repeats the request, which fails again because it stays in Failing.
        // Waiting for a count of 2 makes sure that the No pressed later answers the retry and not
        // the first failure.
        PlayRoundOf(-1).Click("NetworkErrorDialog/Yes").Until(() => Requests.Count(name => name == request) == 2)
            .UntilShown("NetworkErrorDialog/No");
        Assert.Equal(question, Question);
        game.Click("NetworkErrorDialog/No").ThroughResults(() => game.IsRoundOver);

        Assert.Equal(ResultGUIManager.NetworkState.Ended, ResultGUIManager.Instance.finalResultNetworkState);
        // The rank reads as a single "-" just in the row where the score got through and the rank
        // did not, which is also the row with the reward.
        Assert.Equal(entitled, game.Read("FinalResultWindow/Tournament/Rank") is ["-"]);
        AssertSaved(best, entitled);
    }

    [Fact]
    public void TryingAgainGoesOnOnceTheBackendAnswers()
    {
        backend.Failing.Add("SetEventData");
        PlayRoundOf(-1).UntilShown("NetworkErrorDialog/Yes");

        // The backend has to recover before Yes is pressed, or the retry would fail as well.
        backend.Recover();
        game.Click("NetworkErrorDialog/Yes").ThroughResults(() => game.IsRoundOver);

        AssertSaved(-1, entitled: true);
    }

    [Fact]
    public void AScoreForAnEventThatHasEndedIsRolledBack()
    {
        backend.Day = Number + 2;

        // Nothing is pressed in the dialog before the save is checked, so the rollback must
        // already be stored when the dialog appears.
        PlayRoundOf(-1).UntilShown("NetworkErrorDialog/OK");

        Assert.Equal(ErrorType.EVENT_END_FINAL, Question);
        AssertSaved(OldBest, entitled: false);
    }

    [Fact]
    public void BetweenHolesTheRankIsProvisionalAndAnEndedEventAsksBeforeGoingOn()
    {
        // With 200,000 in every entry the player finds no place among them and the window says
        // "Under 100".
        Array.Fill(Game.rankingNowTop100, 200_000);
        game.StartTournament(Number).HoleOutFor(0).Click("ScoreCardManager/Next");
        Assert.Contains("Under 100", game.Read("ResultWindow/Tournament"));

        // The day is moved on the manager and not on the backend, so the running game itself sees
        // the event as ended at the next press. The result window has to stay open behind the
        // question.
        BackendEventManager.Instance.eventCourseDay = Number + 2;
        game.Click("ResultWindow/Next").UntilShown("NetworkErrorDialog/Yes");
        Assert.Equal((ErrorType.EVENT_END, true), (Question, game.IsShown("ResultWindow")));

        // Entries 0 to 39 keep 200,000 and the 60 from index 40 drop to 100,500. The player now
        // ranks directly behind the first 40, which gives 41.
        Array.Fill(Game.rankingNowTop100, 100_500, 40, 60);
        game.Click("NetworkErrorDialog/Yes").UntilNextHole().HoleOutFor(-1).Click("ScoreCardManager/Next");
        Assert.Equal("41", game.Read("ResultWindow/Tournament/Rank").Single());
    }

    /// <summary>
    /// Ten holes of -1 and one of 3 add up to -7, which tournament 2 puts in its slot. Tournaments
    /// 4 and 10 each fill two slots with different values, and 7 leaves no slot below zero.
    /// </summary>
    [Theory]
    [InlineData(2, "2:-7")]
    [InlineData(4, "1:-6 4:-9")]
    [InlineData(10, "7:-6 10:-9")]
    [InlineData(7, "")]
    public void EachTournamentFillsItsOwnSlotsOfTheProfile(int number, string slots)
    {
        game.StartTournament(Number);
        ScoreManager.ScoreInfo human = ScoreManager.Instance.allScore[0];
        (Game.mTournamentNo, human.listScore) = (number, [.. Enumerable.Repeat(-1, 10), 3]);
        // The list was replaced as a whole, so the sum has to be worked out again before the
        // rewards are processed.
        human.UpdateSumScore();

        ResultGUIManager.TournamentRewardProc();

        // Only negative slots are listed, so an empty expected string means that no slot went
        // below zero.
        var filled = Game.PerformanceData.bestTournamentScore.Index().Where(slot => slot.Item < 0);
        Assert.Equal(slots, string.Join(' ', filled.Select(slot => $"{slot.Index}:{slot.Item}")));
    }

    /// <summary>
    /// The coinKey is the table row that pays the rank: rank 50 is paid from row 31, while rank 51
    /// and rank 0 both fall to row 9999. Rank 0 also has no suffix.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "st", 0, "trophy_02_gold")]
    [InlineData(2, 2, "nd", 1, "trophy_02_silver")]
    [InlineData(21, 21, "th", 2, "trophy_02_bronze")]
    [InlineData(50, 31, "th", 2, "trophy_02_bronze")]
    [InlineData(51, 9999, "th", 3, null)]
    [InlineData(0, 9999, "", 3, null)]
    public void TheRewardPaysByRankOnce(int rank, int coinKey, string suffix, int message, string? trophy)
    {
        const int tournament = 7;
        TournamentReward reward = TournamentRewardLayout.Build(Scenes.Spawn(Ui.Screen("Menu").Node));
        // Worked out before the screen opens, because the payment changes PlayerMoney.
        int coins = Game.PlayerMoney + Utility.FindRewardInfoDataTable().GetTournamentCoin(coinKey);
        (Game.playerRank, Stored.m_TournamentRewardFlags[tournament]) = (rank, true);

        reward.Node.SetActive(true);
        reward.tournamentThumPressed(tournament);

        Assert.Equal(
            [suffix, Texts.Page("tournament/prize", message)],
            [.. game.Read("Suffix"), .. game.Read("TournamentReward/Message")]);
        Assert.Equal(trophy, reward.m_TrophySprite.Node.IsShown ? reward.m_TrophySprite.SpriteName : null);
        // The prize card shows either a trophy or the view of the tournament, so exactly one of
        // the two names is null.
        Assert.Equal(trophy is null ? ResultSprites.TournamentView(tournament) : null,
            reward.m_ViewSprite.Node.IsShown ? reward.m_ViewSprite.SpriteName : null);
        using GameDriver again = game.AfterCrash();
        SaveData.TournamentData shelf = Game.TournamentData;
        // The cleared flag is what marks the reward as collected, and it has to be stored together
        // with the coins.
        Assert.Equal((coins, false), (Game.PlayerMoney, Stored.m_TournamentRewardFlags[tournament]));
        // The sum shows that one trophy at most was added; its metal is checked by the sprite name
        // above.
        Assert.Equal(
            trophy is null ? 0 : 1,
            shelf.getGoldTrophyNum(tournament) + shelf.getSilverTrophyNum(tournament) + shelf.getBronzeTrophyNum(tournament));
    }

    [Fact]
    public void ThePrizesPaperFallsBehindItsWordsAndItsTrophy()
    {
        TournamentReward reward = TournamentRewardLayout.Build(Scenes.Spawn(Ui.Screen("Menu").Node));
        Node card = reward.Node.Child("Trophy");
        float paper = card.Child(nameof(Confetti)).Position.Z;

        // The screen is seen along +z, so what lies behind has the greater z.
        foreach (Node inFront in card.Tree().Where(node => node.Get<Label>() is not null || node == reward.m_TrophySprite.Node))
            Assert.True(paper > inFront.Position.Z, $"The paper falls in front of {inFront.Path}.");
    }

    [Fact]
    public void TheGiftIsPaidAndRememberedAsItIsShown()
    {
        int coins = Game.PlayerMoney;
        // Activating the screen is the only step before the crash, so the coins and the flag must
        // be saved without any press.
        BenefitsRewardLayout.Build(Scenes.Spawn(Ui.Screen("Title").Node)).Node.SetActive(true);

        using GameDriver again = game.AfterCrash();
        Assert.Equal((coins + BenefitsRewardLayout.Coins, true), (Game.PlayerMoney, Game.SystemData.benefitsRewardFlag));
    }

    /// <summary>
    /// The one-hole rule is set before the tournament starts, so a single hole-out ends the round
    /// and leads to the final results.
    /// </summary>
    private GameDriver PlayRoundOf(int score) => game.WithOneHoleRounds().StartTournament(Number).HoleOutFor(score);

    /// <summary>
    /// Stored is read only after AfterCrash, so a value that was changed in memory but not saved
    /// fails here.
    /// </summary>
    private void AssertSaved(int best, bool entitled)
    {
        using GameDriver again = game.AfterCrash();
        Assert.Equal((best, entitled), (Stored.m_TournamentScore[Number], Stored.m_TournamentRewardFlags[Number]));
    }
}
