/*
 * Walks through the online rankings against a StandInBackend, which supplies the golfers and logs
 * each request. The tests click from the index to a page, waiting for its data by way of
 * ClickForRanking, then read the rows that are shown. The request log proves what was fetched and
 * how often, which the screen alone could not tell. The last test has no such backend and follows
 * the error path back to the menu.
 */
namespace Brisomar.Tests;

public sealed class RankingTests
{
    /// <summary>
    /// Given to the backend and expected in the own row. It lies beyond the five rows read, so the
    /// golfer's name cannot come from one of them.
    /// </summary>
    private const int OwnRank = 37;

    /// <summary>Each page of the rankings, by the buttons that lead to it from the index, and the page's node.</summary>
    public static TheoryData<string[], string> Pages => new()
    {
        { ["RankingIndex/Career"], "PointRank" },
        { ["RankingIndex/MatchPlay"], "WinningRank" },
        { ["RankingIndex/Trophies"], "TrophyRank" },
        { ["ByTournament", "Event5"], "TrophyRank" },
        { ["RankingIndex/Records", nameof(RecordKind.Course0In)], "BestScoreRank" },
        { ["RankingIndex/Records", nameof(RecordKind.Course1Out)], "BestScoreRank" },
        { ["RankingIndex/Records", nameof(RecordKind.Eagles)], "TotalEagleRank" },
        { ["RankingIndex/Records", nameof(RecordKind.HolesInOne)], "TotalHIORank" },
        { ["RankingIndex/Records", nameof(RecordKind.LongDrive)], "DriveRank" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryRankingPageShowsItsGolfersWithTheirFacesAndLeadsToTheirProfiles(string[] path, string page)
    {
        var backend = new StandInBackend { Day = 13, OwnRank = OwnRank };
        using GameDriver game = GameDriver.Online(backend, SaveFixtures.Veteran).OpenRankings();
        // The buttons depend on each other: each click opens the view that holds the next one.
        foreach (string button in path)
            game.ClickForRanking(button);
        LeaderboardScreen rankings = game.FindShown(LeaderboardScreen.NodeName).Single().Require<LeaderboardScreen>();

        RankingRow[] rows =
            [.. Enumerable.Range(0, 5).Select(row => game.FindShown($"{page}/Row{row}").Single().Require<RankingRow>())];
        Assert.Equal(["Marisol", "Tobi", "さくら", "BirdieBen", "Ingrid"], rows.Select(row => row.m_PlayerName.Text));
        // All faces are drawn into one shared texture, and each row shows its own section of it. A
        // wrong section would put another golfer's face beside the name, hence the next check.
        Assert.All(rows, row => Assert.Same(rankings.renderTexture, row.faceObject.Texture));
        Assert.Equal(rows.Select((_, row) => rankings.FaceOfRow(row)), rows.Select(row => row.faceObject.UvRect));
        Assert.All(rows.SelectMany(row => row.m_Score), figure => Assert.NotEqual("", figure.Text));
        RankingRow own = game.FindShown($"{page}/OwnRow").Single().Require<RankingRow>();
        Assert.Equal((SaveFixtures.GolferName, $"{OwnRank}"), (own.m_PlayerName.Text, own.m_Ranking.Text));

        game.Click($"{page}/Row1").UntilShown("UserInfoScreen");
        Assert.Contains("Tobi", game.Read("UserInfoScreen"));
        // Row 1 must ask for the profile of its own golfer; the name alone could also come from
        // the row's data.
        Assert.Contains(backend.Requests, request => request.Operation == "GetProfileData" && request.Id == "profile1");

        game.Click("UserInfoScreen/Back").UntilShown($"{page}/Row1");
        // Back returns to the page as it was, with the same row objects still filled.
        Assert.Equal("Tobi", rows[1].m_PlayerName.Text);
    }

    [Fact]
    public void ATabbedRankingFetchesEachTabOnceAndBackResetsItToTheWeek()
    {
        var backend = new StandInBackend { Day = 13 };
        using GameDriver game = GameDriver.Online(backend).OpenRankings().ClickForRanking("RankingIndex/Career");
        Assert.Equal("180", Figure(game));

        game.ClickForRanking("PointRank/All").ClickForRanking("PointRank/All").ClickForRanking("PointRank/Weekly");
        // The total is opened, clicked again, left for the week and opened once more, yet the log
        // below holds one request for it: the later visits use the figures already fetched.
        game.ClickForRanking("PointRank/All");
        Assert.Equal("1440", Figure(game));
        Assert.Single(backend.Requests, request => request.Operation == "GetEventData_BestScore" && !request.IsWeekly);

        // The total was on display when the page was left, so seeing 180 again shows that the tab
        // went back to the week.
        game.Click("PointRank/Back").ClickForRanking("RankingIndex/Career");
        Assert.Equal("180", Figure(game));

        static string Figure(GameDriver game) => game.FindShown("PointRank/Row0").Single().Require<RankingRow>().m_Score[0].Text;
    }

    [Fact]
    public void TheSecondBlockOfARankingGetsFacesOfItsOwnAndEmptyRowsStayBlank()
    {
        // Eight entrants fill rows 0 to 7, so the second block of five has three golfers and two
        // empty rows.
        var backend = new StandInBackend { Day = 13, Entrants = 8 };
        using GameDriver game = GameDriver.Online(backend).OpenRankings().ClickForRanking("RankingIndex/Career");
        LeaderboardScreen rankings = game.FindShown(LeaderboardScreen.NodeName).Single().Require<LeaderboardScreen>();

        game.ClickForRanking("PointRank/Jump2");

        RankingRow[] rows =
            [.. Enumerable.Range(5, 5).Select(row => game.FindShown($"PointRank/Row{row}").Single().Require<RankingRow>())];
        Assert.Equal(["Kaito", "Wren", "Osvaldo", "", ""], rows.Select(row => row.m_PlayerName.Text));
        // The first row of this block takes the face of row 5, not that of row 0, although both
        // stand at the top of their block.
        Assert.Equal(rankings.FaceOfRow(5), rows[0].faceObject.UvRect);
        // A row without a golfer hides its face instead of keeping one from elsewhere.
        Assert.Equal([true, true, true, false, false], rows.Select(row => row.faceObject.Node.IsShown));
    }

    [Fact]
    public void WithoutABackendTheRankingsEndOnTheErrorDialogAndGoBackToAWorkingMenu()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        // Compared at the end to show that the failed request changed nothing in the save.
        Dictionary<string, string> before = game.SavedRecords();

        // The index opens without a connection; the request that fails is sent when a ranking is
        // chosen.
        game.Click("Bar/Rankings").UntilShown("RankingIndex").UntilClear().Click("RankingIndex/Career")
            .UntilShown("NetworkErrorDialog/OK");
        Assert.Equal(BackendEventManager.ERROR_TYPE.CONNECT, BackendEventManager.Instance.errorWindow.WindowType);

        game.Click("NetworkErrorDialog/OK").UntilHidden("NetworkErrorDialog").UntilShown("RankingIndex").Click("RankingIndex/Back").UntilClear();
        Assert.Equal(before, game.SavedRecords());
        // Opening a mode shows that neither the dialog nor the rankings still block the menu.
        game.Click("Modes/Practice").UntilShown("ModeInfo/OK");
    }
}
