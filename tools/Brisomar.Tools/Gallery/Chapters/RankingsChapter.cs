namespace Brisomar.Tools;

/// <summary>Every page of the rankings and a ranked golfer's profile, with a backend that answers.</summary>
internal sealed class RankingsChapter : IGalleryChapter
{
    public string Name => "rankings";

    public void Play(GallerySession gallery)
    {
        var backend = new StandInBackend { Day = 13, OwnRank = 37 };
        GameDriver game = gallery.Own(GameDriver.Online(backend, SaveFixtures.Veteran, gallery.Options));
        Snap(game.OpenRankings(), "index");
        Snap(game.ClickForRanking("RankingIndex/Career"), "career");
        Snap(game.Click("Row0").UntilShown("UserInfoScreen"), "profile");
        game.Click("UserInfoScreen/Back").Click("PointRank/Back").ClickForRanking("RankingIndex/MatchPlay");
        Snap(game.ClickForRanking("All").ClickForRanking("Jump3"), "matches");
        Snap(game.Click("WinningRank/Back").Click("ByTournament"), "tournaments");
        Snap(game.Click("NextPage"), "tournaments2");
        Snap(game.ClickForRanking("Event2"), "trophies");
        Snap(game.Click("TrophyRank/Back").Click("RankingIndex/Records"), "records");
        Snap(game.ClickForRanking(nameof(RecordKind.Course0Out)), "nine");
        Snap(OpenRecord(RecordKind.Eagles), "eagles");
        // Set before OpenRecord asks for the next ranking, which is then pictured with three
        // entrants; further down the same board is filled to its maximum.
        backend.Entrants = 3;
        Snap(OpenRecord(RecordKind.HolesInOne), "aces");
        backend.Entrants = RankingPage.MaxRankingNum;
        Snap(OpenRecord(RecordKind.LongDrive), "drive");

        // Starts by going back, so a leaderboard must be open when it is called.
        GameDriver OpenRecord(RecordKind kind) =>
            game.Click("LeaderboardGUI/Back").Click("RankingIndex/Records").ClickForRanking($"{kind}");

        void Snap(GameDriver driver, string page)
        {
            driver.Wait(0.5f);
            gallery.Snap(page);
        }
    }
}
