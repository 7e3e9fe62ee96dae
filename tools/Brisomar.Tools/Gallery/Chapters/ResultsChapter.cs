/*
 * Plays rounds in each mode and photographs the screens that follow them. Play pairs a mode's name
 * with a method and gives each wanted one a fresh Visit, which owns a running game and puts the
 * mode's name before its pages. The mode methods steer that game through its clicks, and SnapRound
 * holds the course that career, match and ordinary tournaments share. The steps depend on their
 * order, since each picture is taken from the screen where the last step left the game.
 */
namespace Brisomar.Tools;

/// <summary>Every mode's scorecards, windows and podium, reached by playing its round.</summary>
internal sealed class ResultsChapter : IGalleryChapter
{
    /// <summary>
    /// Seconds of play before a picture, so that a screen has time to finish arriving.
    /// </summary>
    private const float Settling = 1.2f;

    public string Name => "results";

    public void Play(GallerySession gallery)
    {
        (string Mode, Action<Visit> Play)[] modes =
        [
            ("practice", Practice),
            ("group", PracticeWithOpponents),
            ("career", Career),
            ("match", Match),
            ("stroke", visit => Tournament(visit, 3)),
            ("nearpin", visit => Tournament(visit, 1)),
            ("parkeep", ParKeep),
            ("reward", Rewards),
        ];
        // The filter comes first because constructing a Visit already starts a game. A filter of
        // "career-card" still lets "career" through, as Wants accepts a match from either side.
        foreach ((string mode, Action<Visit> play) in modes.Where(each => gallery.Wants(each.Mode)))
            play(new Visit(gallery, mode));
        if (gallery.Wants("reward-gift"))
            Gift(gallery);
    }

    /// <summary>The welcome gift, which the title shows once, the first time that it finds the service.</summary>
    private static void Gift(GallerySession gallery)
    {
        // The gift needs a game that is online from its start, so this one does not go through
        // Visit, which starts at the clubhouse.
        GameDriver game = gallery.Own(GameDriver.Online(new StandInBackend(), options: gallery.Options));
        game.Load(GameSetup.FirstScene).UntilShown(nameof(BenefitsReward)).UntilClear().Wait(Settling);
        gallery.Snap("reward-gift");
    }

    /// <summary>
    /// Visit has already started the game, so its player data can be changed here. That has to
    /// happen before the hole is played, because the level-up screens follow from it.
    /// </summary>
    private static void Practice(Visit visit)
    {
        // One hole short of level 10, which brings a new rank, with the points of the eight levels before it spent.
        SaveData.PlayerData player = Game.Instance.PlayerData;
        (player.lv, player.exp) = (9, 999);
        (player.AbilityPower, player.AbilityImpact, player.AbilitySpin, player.AbilityStamina) = (14, 10, 8, 8);
        GameDriver game = visit.Game.StartPractice().PlayHole();
        visit.SnapAt("LevelUp/OK", "levelup").SnapAt("StatusDialog/Decide", "points");
        visit.SnapAt("RankUp/OK", "rankup").SnapAt("FinalResultWindow/Exit", "final");
        game.Click("FinalResultWindow/Next").UntilNextHole();
        visit.SnapPause();
        game.Click("Pause").Click("Pause/Help");
        visit.Snap("help");
        game.Click("PauseHelp/Close").Click("Resume").PlayHole();
        visit.Snap("card");
    }

    private static void PracticeWithOpponents(Visit visit)
    {
        // Starting at HoleNum - 1 lets a single hole lead straight to the podium.
        visit.Game.StartPractice(hole: Quib2Define.HoleNum - 1, withOpponents: true).PlayHole();
        visit.Snap("podium").SnapAt("ScoreCardManager/Next", "card").SnapAt("FinalResultWindow/Exit", "final");
    }

    private static void Career(Visit visit)
    {
        // Through the menus, which draw the leaderboard's faces.
        visit.Game.Load(Game.MainMenuScene).UntilClear().EnterMode("Career").Click("Round0").Click("RoundScreen/Start");
        visit.Game.Click("Confirmation/Start").Click("Pairing/OK").Click("CareerMembers/OK");
        visit.Game.UntilNextHole();
        // The leaderboard comes between the card and the hole's result window, so its picture is
        // taken through the callback rather than after SnapRound returns.
        visit.SnapRound(holesBefore: 6, atResult: () => visit.SnapAt("LeaderBoard/Next", "leaderboard"));
    }

    private static void Match(Visit visit)
    {
        visit.Game.StartMatch();
        visit.SnapRound(holesBefore: 1);
    }

    private static void Tournament(Visit visit, int number)
    {
        // The backend and the event manager are given the same day, and both before the tournament
        // starts.
        new StandInBackend { Day = number }.Install();
        BackendEventManager.Instance.eventCourseDay = number;
        visit.Game.StartTournament(number);
        visit.SnapRound(holesBefore: 3);
    }

    private static void ParKeep(Visit visit)
    {
        new StandInBackend { Day = 5 }.Install();
        BackendEventManager.Instance.eventCourseDay = 5;
        GameDriver game = visit.Game.StartTournament(5);
        visit.SnapPause();
        // The number of holes is not fixed here. The condition itself plays a hole, so at least
        // one is played, and ToNextHole runs only while no podium has appeared.
        while (!game.PlayHole(framesLate: 5).Wait(Settling).IsShown("Podium"))
            game.ToNextHole();
        visit.Snap("podium").SnapAt("ScoreCardManager/Next", "card").SnapAt("FinalResultWindow/Exit", "final");
    }

    private static void Rewards(Visit visit)
    {
        // The prize window is built on a screen of its own, so no round has to be played for it.
        Box screen = Ui.Screen("Menu");
        screen.Backdrop();
        TournamentReward prize = TournamentRewardLayout.Build(screen.Node);
        Scenes.Spawn(screen.Node);
        foreach ((int rank, string page) in new[] { (2, "trophy"), (87, "plain") })
        {
            // The rank is set before the prize is pressed, and rank 2 gives the "trophy" page and
            // 87 the "plain" one. Both turns reuse one window, which OK dismisses in between.
            Game.Instance.playerRank = rank;
            prize.Node.SetActive(true);
            prize.tournamentThumPressed(3);
            visit.Snap(page).Game.Click("OK");
        }
    }

    /// <summary>One mode's game, and its pages.</summary>
    private sealed class Visit(GallerySession gallery, string mode)
    {
        /// <summary>
        /// The session owns the game and closes it when the chapter ends, so a Visit needs no
        /// disposal.
        /// </summary>
        public GameDriver Game { get; } = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options));

        public Visit Snap(string page)
        {
            // The wait happens even when the filter drops the page, so the game runs the same
            // course with or without a filter.
            Game.Wait(Settling);
            gallery.Snap($"{mode}-{page}");
            return this;
        }

        /// <summary>Presses on to the screen that has a button.</summary>
        public Visit SnapAt(string button, string page)
        {
            // Stops with the button ready but not pressed, so calls can be chained from screen to
            // screen.
            Game.ThroughResults(() => Game.CanClick(button));
            return Snap(page);
        }

        public void SnapPause()
        {
            Game.UntilAiming().Click("Pause");
            Snap("pause").Game.Click("Resume");
        }

        /// <summary>The screens of one hole in the middle of the round, and those at its end.</summary>
        public void SnapRound(int holesBefore, Action? atResult = null)
        {
            // With holesBefore at 3, three holes are played through, and the pause, card and hole
            // pages come from the fourth.
            for (int hole = 0; hole < holesBefore; hole++)
                Game.PlayHole().ToNextHole();
            SnapPause();
            Game.PlayHole();
            Snap("card");
            atResult?.Invoke();
            SnapAt("ResultWindow/Next", "hole");

            // The round must have at least one more hole after the middle one, or there is no next
            // hole to go to.
            Game.ToNextHole().PlayToLastHole().PlayHole();
            Game.ThroughResults(() => Game.CanClick("Share"));
            Snap("podium").SnapAt("FinalResultWindow/Exit", "final");
        }
    }
}
