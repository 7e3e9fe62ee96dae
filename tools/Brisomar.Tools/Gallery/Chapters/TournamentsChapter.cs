/*
 * Walks an online game through the tournament screens, from today's event to a finished one and
 * its prize, then opens the round selection screen by hand. HavePlayed prepares the save
 * beforehand, so that finished tournaments have results to show. One game serves all the pages, so
 * each step relies on the screen that the one before it left open.
 */
namespace Brisomar.Tools;

/// <summary>A tournament from its page to its prize, with a backend that answers.</summary>
internal sealed class TournamentsChapter : IGalleryChapter
{
    private const int Today = 13;

    public string Name => "tournaments";

    public void Play(GallerySession gallery)
    {
        GameDriver game = gallery.Own(GameDriver.Online(new StandInBackend { Day = Today }, SaveFixtures.With(HavePlayed),
            gallery.Options));
        Snap(game.OpenTournament(), "page");
        Snap(game.ClickForRanking("TournamentDetail/Ranking"), "ranking");
        game.Click("TournamentRank/Back").Click("TournamentDetail/Start").Click("Confirmation/Start");
        Snap(game.UntilShown("TournamentMembers"), "rivals");

        // The round is abandoned at the list of rivals. The mode is set back by hand before the
        // menu loads, as no round ends to do it.
        Game.Instance.mModeInfo = Game.ModeInfo.MainMenu;
        Snap(game.Load(Game.MainMenuScene).UntilClear().Click("Finished"), "finished");
        Snap(game.Click("Event01/Event_thum").UntilShown(nameof(TournamentReward)), "prize");
        Snap(game.Click("TournamentReward/OK"), "final");
        BackendEventManager.Instance.eventCourseDay = 7;
        Snap(game.Click("EndTournamentDetail/Back").Click("NextPage"), "not-held");

        game.Click("FinishIndex/Back");
        // The menu is hidden first, so that it does not show with the selection screen, which is
        // opened directly rather than through clicks.
        Scenes.Require("MainMenuScreen").SetActive(false);
        TournamentSelectScreen choice = game.FindHidden<TournamentSelectScreen>();
        choice.Open();
        Box rounds = choice.Row("Rounds").Dock(Anchor.Bottom, 40);
        TournamentSelectLayout.RoundDetail(rounds).Open(3);
        TournamentRoundDisplay round = TournamentSelectLayout.RoundDisplay(rounds);
        // Rank and score are written straight into the display, so this page does not depend on
        // the save or the backend.
        round.SetRank(12);
        round.SetScore(-3);
        Snap(game, "choice");

        void Snap(GameDriver driver, string page)
        {
            driver.Wait(1);
            gallery.Snap(page);
        }
    }

    private static void HavePlayed(SaveData save)
    {
        // This goes first, so that the results set below stand whatever it fills in.
        SaveFixtures.MakeVeteran(save);
        SaveData.CommunicationData sent = save.m_Communication;
        (sent.m_TournamentRound[0], sent.m_TournamentScore[0], sent.m_TournamentRewardFlags[0]) = (1, -3, true);
        (sent.m_TournamentScore[1], sent.m_GoodPoint[1]) = (2125, 213);
        // Index 0 is the same tournament as in the flags above, and its best score repeats the -3
        // sent there.
        save.m_Tournament.SetBestRank(0, 4);
        save.m_Tournament.SetBestScore(0, -3);
    }
}
