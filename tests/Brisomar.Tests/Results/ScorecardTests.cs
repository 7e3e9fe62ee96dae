/*
 * Checks the figures on the scorecards and leaderboards of practice, career, match and tournament
 * rounds. Many tests write scores straight into ScoreManager's records or Game's hole list, then
 * pause so that the card is filled from them, and read its labels by node path. Where scores
 * change while a card is open, it has to be closed and opened again before it is read. Scores are
 * kept against par, except in the near-pin and par-keep tournaments.
 */
using System.Globalization;

namespace Brisomar.Tests;

public sealed class ScorecardTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so no test sees another's round,
    /// and Dispose ends the game afterwards.
    /// </summary>
    private readonly GameDriver game = GameDriver.AtClubhouse();

    private static Game Game => Game.Instance;

    private static readonly string[] RowsWithStrokes = ["Row1", "Half", "Total"];
    private static readonly string[] HalfFigures = ["Score", "Strokes", "Par"];

    /// <summary>
    /// Finds a record by its playerIndex, not by its position in the list; Single throws if the
    /// seat is missing or taken twice.
    /// </summary>
    private static ScoreManager.ScoreInfo Seat(int seat) =>
        ScoreManager.Instance.allScore.Single(record => record.playerIndex == seat);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APauseAfterAnOpponentHasHoledOutSumsEachGolfersOwnHoles()
    {
        game.StartCareer(place: 1).UntilAiming();
        Seat(0).listScore.Add(1);

        game.Click("Pause");

        Assert.Equal([$"{game.Hole.Par + 1}", "0", "0"], game.Read("CareerScorecard/Half/Strokes"));
        // The row still shows dashes while the half already sums the one score that was added, a 1
        // that makes par plus one.
        Assert.Equal(["-", "-", "-"], game.Read("CareerScorecard/Row1/Strokes"));
        Assert.False(game.IsShown("Tabs/In"), "a round of nine has one half");
    }

    [Fact]
    public void ARoundThatStartsAtTheTenthCountsItsStrokesOnTheInHalf()
    {
        int round = Array.FindIndex(Utility.FindModeInfoTable().careerRoundInfo, info => info.startHole == 9);
        game.StartCareer(round).HoleOutFor(1);

        string strokes = $"{game.Hole.Par + 1}";
        Assert.Equal(["In", "10"], [.. game.Read("Half/Caption"), .. game.Read("Row1/Hole")]);
        Assert.Equal(
            [strokes, strokes, strokes], RowsWithStrokes.Select(row => game.Read($"{row}/Strokes")[0]));
    }

    [Fact]
    public void NineUnderParOnAHalfIsAScoreLikeAnyOther()
    {
        game.StartPractice(hole: 10).UntilAiming();
        // Fills the first ten holes with one under par, leaving the eleventh, now in play, without
        // a score. The In half then holds the tenth alone, -1, and the total is -10; the Out half
        // has -9 on a par of 36, which makes 27 strokes.
        Array.Fill(Game.holeListScore, -1, 0, 10);

        game.Click("Pause");
        Assert.Equal(["-1", "-10"], [.. game.Read("Half/Score"), .. game.Read("Total/Score")]);
        game.Click("Tabs/Out");

        Assert.Equal(["-9", "27", "36"], HalfFigures.SelectMany(figure => game.Read($"Half/{figure}")));
        Assert.Equal((-9, -1), (Game.stackScoreOut, Game.stackScoreIn));
    }

    [Fact]
    public void TheCardWritesACoursesYardsAsEveryMenuDoes()
    {
        game.StartPractice().UntilAiming().Click("Pause");
        YardTable yards = Utility.FindYardTable();

        string total = Enumerable.Range(0, 18).Sum(hole => yards.GetYard(0, hole)).ToString("N0", CultureInfo.InvariantCulture);
        // Makes sure that the total reaches a thousand, since below that the comparison would pass
        // without testing the separator.
        Assert.Contains(",", total, StringComparison.Ordinal);
        Assert.Equal(total, game.Read("Total/Yards")[0]);
    }

    [Fact]
    public void PracticeAloneGetsItsOwnCardAfterACareerSetUpWasLeft()
    {
        game.DrawCareer();
        (Game.gameMode, Game.mPracticeNpcFlg) = (GameModes.Practice, false);
        Game.InitializeHoleList(Utility.FindYardTable().GetCourseInfos(0));
        Game.GameStart();

        game.UntilNextHole().UntilAiming().Click("Pause");

        Assert.True(game.IsShown("PracticeScorecard"));
        Assert.Single(game.Hole.playerKanrenArray);
    }

    [Fact]
    public void TheHelpGivesTheCardBackAndTheResultCardStillComes()
    {
        game.StartPractice().UntilAiming().Click("Pause").Click("Pause/Help").Click("PauseHelp/Close").Click("Resume");
        // Ends the card's pause a second time, after Resume has already closed it; this must not
        // keep the result card away.
        InGameGUIManager.Instance.OnEndScoreCardPause();

        // The click is itself the check, as it needs the card to be up with its Next button.
        game.HoleOutFor(0).Click("PracticeScorecard/Next");
    }

    [Fact]
    public void TheMatchCardTellsWhoWonEachHoleAndWhoIsUp()
    {
        game.StartMatch().UntilAiming();
        (Seat(0).listScore, Seat(1).listScore) = ([-1, 0], [0, 0]);

        game.Click("Pause");
        // Texts come in pairs, player first: -1 against 0 wins the first hole, 0 against 0 halves
        // the second, the third is unplayed, and the lead is one. Losing the third by 2 to 1 then
        // evens the match.
        Assert.Equal(["WIN", "LOSE", "DRAW", "DRAW", "-", "-", "1 Up", "1 Down"], game.Read("MatchPlayScorecard/Outcome"));

        (Seat(0).listScore, Seat(1).listScore) = ([-1, 0, 2], [0, 0, 1]);
        game.Click("Resume").Click("Pause");
        Assert.Equal(["EVEN", "EVEN"], game.Read("Total/Outcome"));
    }

    [Fact]
    public void TheLeaderboardShowsEachMoveOnceAndHidesRowsWithoutAGolfer()
    {
        game.StartPractice(withOpponents: true).UntilAiming().Click("Pause").Click("Pause/Leaderboard");
        Assert.Equal(["-", "-", "-"], game.Read("LeaderBoard/List/Rank"));

        // The first totals put seat 0 last and are shown once, so that the second set counts as a
        // move from third to first, the 2 in the own row.
        foreach (int[] totals in new int[][] { [2, 0, 1], [-1, 0, 1] })
        {
            for (int seat = 0; seat < totals.Length; seat++)
                Seat(seat).listScore = [totals[seat]];
            ScoreManager.Instance.UpdateScore();
            ScoreManager.Instance.UpdateRanking();
            game.Click("Pause/Scorecard").Click("Pause/Leaderboard");
        }
        Assert.Equal(["1", "2", SaveFixtures.GolferName, "FIN", "-1"], game.Read("LeaderBoard/Own"));
        Assert.True(game.IsShown("Own/up"));

        // Opened again with no new ranking in between, the board has no move left to show.
        game.Click("Pause/Scorecard").Click("Pause/Leaderboard");
        Assert.Empty(game.Read("LeaderBoard/Change"));
    }

    [Fact]
    public void APracticeHoleFromTheBackNineIsFinishedOnTheLeaderboard()
    {
        game.StartPractice(hole: 9, withOpponents: true).UntilAiming();

        // As the hole's completion leaves them: a practice list is padded from the course's first hole.
        for (int seat = 0; seat < 3; seat++)
            Seat(seat).listScore = [.. Enumerable.Repeat(ScoreManager.ScoreInfo.NotPlayed, 9), seat - 1];
        ScoreManager.Instance.UpdateScore();
        ScoreManager.Instance.UpdateRanking();
        game.Click("Pause").Click("Pause/Leaderboard");

        // The nine unplayed entries must neither add to the score nor make the round look
        // unfinished.
        Assert.Equal(["FIN", "FIN", "FIN"], game.Read("LeaderBoard/List/Hole"));
        Assert.Equal(["-1", "0", "+1"], game.Read("LeaderBoard/List/Score"));
    }

    [Theory]
    [InlineData(3, 6, "Course")]
    [InlineData(2, 9, "InCourse")]
    public void AStrokeTournamentsCardFollowsItsOwnHoles(int number, int holes, string half)
    {
        game.StartTournament(number).HoleOutFor(-1);

        // Rows without a hole yield no text, so a tournament of six holes gives six numbers here
        // although nine rows are read.
        string[] shown = [.. Enumerable.Range(1, 9).SelectMany(row => game.Read($"TournamentScorecard/Row{row}/Hole"))];
        Assert.Equal(Enumerable.Range(0, holes).Select(position => $"{Game.GetHoleNumber(position) + 1}"), shown);
        Assert.Equal([half], game.Read("Tabs"));
        Assert.Equal(("-1", $"{game.Hole.Par - 1}"), (game.Read("Half/Score")[0], game.Read("Half/Strokes")[0]));
    }

    [Fact]
    public void TheNearPinCardAddsUpYardsAndDropsADecimalAtAThousand()
    {
        game.StartTournament(1).UntilAiming();
        (Seat(0).listScore, Seat(1).listScore, Seat(2).listScore) = ([1234, 66], [99999, 1], [0, 0]);
        Game.continuityHoleCount = 2;

        game.Click("Pause");

        // Distances are kept in hundredths: 1234 reads 12.34. The third row has not been reached
        // and stays a dash.
        Assert.Equal(["12.34", "999.99", "0.00", "-"], [.. game.Read("CTTHScoreCard/Row1/Yards"), game.Read("Row3/Yards")[0]]);
        // 1234 and 66 make 13.00; 99999 and 1 make 100000, which is written 1000.0 with one
        // decimal.
        Assert.Equal(["Tot.", "36", "13.00", "1000.0", "0.00"], game.Read("CTTHScoreCard/Content/Total"));
    }

    [Fact]
    public void TheParKeepCardGivesAnOpponentsBestAwayOnlyAtTheEnd()
    {
        BackendEventManager.Instance.eventCourseDay = 5;
        game.StartTournament(5, rival => (rival.BestScore, rival.PlayerName) = (4, $"Rival {rival.NpcId}")).HoleOutFor(0);
        // The rivals' best of 4 stays hidden during play: after one par they show 1, like the
        // player.
        Assert.Equal(["1", "1", "1"], game.Read("ParKeepScoreCard/Saves"));

        game.ToNextHole().HoleOutFor(1).Click("NetworkErrorDialog/No").Click("Podium/OK");
        // The bogey ends the run, so the player stays at 1, and now the rivals' 4 may be seen.
        Assert.Equal(["1", "4", "4"], game.Read("ParKeepScoreCard/Saves"));
        game.Click("ScoreCardManager/Next");
        Assert.Contains("Par Save", game.Read("ResultWindow/StrokePlay"));
    }
}
