/*
 * Checks the bookkeeping of a round directly on the shared Game instance, mostly without playing a
 * shot. A test sets the mode, builds the hole list, then writes hole counts and scores by hand
 * before asking for totals or for the end of the round.
 */
namespace Brisomar.Tests;

public sealed class RoundTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test, so each gets a game of its own, which
    /// Dispose closes.
    /// </summary>
    private readonly GameDriver game = CoreBench.Start();

    private static Game State => Game.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACareerRoundKeepsBestScoresAndEndsOnItsLastHole()
    {
        State.gameMode = GameModes.Career;
        State.InitializeHoleList(Utility.FindModeInfoTable().careerRoundInfo[3], 3);
        Assert.Equal((1, 9, 9), (State.CurrentCourseIndex, State.currentHoleIndex, State.continuityHoleMax));
        Assert.Equal(35, State.CurrentStaminaPoint);

        State.SetHoleHighScore(1);
        // Same hole as the 1 before it, so the lower score stays. With -2 on a later hole the sum
        // is 1 - 2 = -1.
        State.SetHoleHighScore(2);
        State.continuityHoleCount = 7;
        State.SetHoleHighScore(-2);

        Assert.Equal((-1, false), (State.GetHoleSumScore(), State.IsLastHole()));
        State.continuityHoleCount = 8;
        Assert.True(State.IsLastHole());
    }

    [Fact]
    public void ANewPracticeRoundForgetsTheGoodPlayPointsOfTheLast()
    {
        StartPractice();
        foreach (var hole in (int[])[8, 9])
        {
            (State.currentHoleIndex, State.stackGoodPoint) = (hole, State.goodPlayPoint);
            // The stack holds the points from before the hole, and only the difference is booked:
            // 80 - 0 for index 8, then 170 - 80 = 90 for index 9.
            State.goodPlayPoint += 10 * hole;
            State.GoodPointHoleUpdate();
        }
        Assert.Equal((80, 90), (State.goodPointOut, State.goodPointIn));

        StartPractice();

        Assert.Equal((0, 0), (State.goodPointOut, State.goodPointIn));
    }

    [Fact]
    public void OnlyANineThatWasPlayedThroughHasAScore()
    {
        StartPractice();
        // Starts at 1, so hole 0 is never scored. The first nine therefore reads 999 despite its
        // stacked -8, while holes 9 to 17 are complete and give -9.
        for (State.continuityHoleCount = 1; State.continuityHoleCount < 18; State.continuityHoleCount++)
            State.SetHoleHighScore(-1);
        (State.stackScoreOut, State.stackScoreIn) = (-8, -9);

        Assert.Equal((999, -9), (State.CompletedScoreOut, State.CompletedScoreIn));
    }

    [Theory]
    [InlineData(11, "hole001")]
    [InlineData(13, "map2_hole001")]
    public void ParKeepAlternatesCoursesAndEndsAtTheFirstBogey(int eventDay, string firstHole)
    {
        BackendEventManager.Instance.eventCourseDay = eventDay;
        State.gameMode = GameModes.Tournament;
        State.InitializeHoleListTournament(Utility.FindModeInfoTable().tournamentStageInfo[5], 5, OddEvenFlag: true);

        State.GameStart();

        Assert.Equal(firstHole, State.nowSceneName.sceneName);
        Assert.Equal([false, false, true], new[] { Game.NotPlayed, 0, 1 }.Select(score =>
        {
            // Set just before the question, so each answer belongs to its own score: an unplayed
            // hole and a par go on, one over par ends the round.
            State.currentHoleScore = score;
            return State.IsLastHole();
        }));
    }

    [Theory]
    [InlineData(false, "hole005")]
    [InlineData(true, "hole008")]
    public void EveryOtherCycleOfATournamentPlaysItsSecondHoles(bool isOddCycle, string secondHole)
    {
        State.InitializeHoleListTournament(Utility.FindModeInfoTable().tournamentStageInfo[3], 3, isOddCycle);

        // The cycle changes which hole comes second, but not the length of six.
        Assert.Equal((secondHole, 6), (State.GetHoleListEachSceneName(1), State.continuityHoleMax));
    }

    private static void StartPractice()
    {
        State.gameMode = GameModes.Practice;
        State.InitializeHoleList(Utility.FindYardTable().course0Infos);
    }
}
