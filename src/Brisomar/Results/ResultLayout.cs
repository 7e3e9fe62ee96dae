/*
 * Builds the scorecards under one node and the podiums, match result, windows and dialogs under
 * another, then ties each set together with a manager component. Build returns the result manager,
 * which holds the screens it was given; the scorecard manager stays on its own node. The
 * scorecards must exist first, because the match result is built around one of them.
 */
namespace Brisomar.Results;

/// <summary>
/// Puts the scorecards and the result screens into a hole. Call it after the hole's own interface, which they cover.
/// </summary>
public static class ResultLayout
{
    public static ResultGUIManager Build(Scene scene)
    {
        ScoreCardManager cards = BuildScorecards(scene);
        Node root = scene.Add("Result");
        Box screen = Ui.In(root);
        // Each podium starts as an inactive node of its own, and its StartDirection switches it
        // on.
        var practice = PodiumLayout.Practice(root);
        var tournament = PodiumLayout.Tournament(root);
        var career = PodiumLayout.Career(root);
        var match = MatchPlayResultLayout.Build(root, cards.matchPlayScorecard);
        // Both windows come from one layout, but the stars and the coin display handed to the
        // manager are the final window's.
        var holeWindow = new ResultWindowLayout(screen, isFinal: false);
        var finalWindow = new ResultWindowLayout(screen, isFinal: true);

        Dialog unlock = screen.Dialog("UnlockWindow", "result/unlocked", 300);
        Dialog bonus = screen.Dialog("BonusWindow", "result/bonus", 300);
        bonus.Card.Sprite("Coins", "coin_thum");
        // Added last, since its initializer needs the screens built above. The course names are
        // listed by course index from 0, and the unlock picture starts out as course 0.
        return root.Add(new ResultGUIManager
        {
            resultWindow = holeWindow.Window,
            finalResultWindow = finalWindow.Window,
            m_MatchPlayResultGUI = match,
            practiceResultDirection = practice,
            tournamentResultDirection = tournament,
            carrierResultDirection = career,
            stars = finalWindow.StarGlows,
            rewardCoinsNumberDisplay = finalWindow.Rating,
            courseSpriteNames = [.. Enumerable.Range(0, Quib2Define.CourseNum).Select(ResultSprites.CourseName)],
            unlockWindow = unlock.Node,
            unlockClass = unlock.Card.Sprite("Course", ResultSprites.CourseName(0)).At(0, 30),
            unlockStageDouble = unlock.Card.Counter("Hole", SharedSprites.SunDigits, 2).At(0, -50),
            bonusWindow = bonus.Node,
        });
    }

    private static ScoreCardManager BuildScorecards(Scene scene)
    {
        Node root = scene.Add(nameof(ScoreCardManager));
        Box screen = Ui.In(root);
        // Made ahead of the initializer because the practice scorecard is built from it, and the
        // manager then holds the same instance as its career card.
        CareerScorecard career = ScorecardLayout.Career(screen);
        return root.Add(new ScoreCardManager
        {
            practiceScorecard = ScorecardLayout.Practice(screen, career),
            careerScorecard = career,
            matchPlayScorecard = ScorecardLayout.MatchPlay(screen),
            tournamentScorecard = ScorecardLayout.Tournament(screen),
            nearPinScorecard = ScorecardLayout.NearPin(screen),
            parKeepScorecard = ScorecardLayout.ParKeep(screen),
            careerLeaderBoard = LeaderBoardLayout.Build(screen),
            m_helpobj = scene.Add(PauseHelpLayout.Build()),
        });
    }
}
