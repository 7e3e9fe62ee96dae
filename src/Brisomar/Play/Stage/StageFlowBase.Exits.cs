/*
 * Takes the player out of a hole. FinishHole scores the hole and opens the result screen, while
 * GotoTitle settles the player's data, saves and loads the main menu; a tutorial goes from the
 * first to the second. The direction methods only point CurrentCamera at the camera of the
 * matching result sequence. GotoTitle depends on its order: whatever is to be kept must be changed
 * before the save, and the menu is loaded last.
 */
namespace Brisomar.Play;

// The ways out of a hole: on to its result, round again, or back to the menu.
public partial class StageFlowBase
{
    private const int TournamentsPerCycle = 12;
    private const int RankingRowsRequested = 20;

    public static void Restart() => Game.Instance.GotoRetry();

    public void RetryOneShot()
    {
        // The retry button has rested the hub for a reload that is not coming.
        Game.Instance.mCourseIntroduction = false;
        PlayerPlayer.RetryOneShotProcess();
    }

    /// <summary>
    /// Clears the hole with no initial wait.
    /// </summary>
    public void StrokeOver() => StageClear(0f);

    /// <summary>Ends the human's hole on the spot.</summary>
    public void StageClear(float firstWaitSeconds)
    {
        PlayerPlayer.StageClear(firstWaitSeconds);
        SoundManager.Instance.PlaySE("GameClear");
    }

    public void PracticeDirectionStart() => CurrentCamera = ResultGUIManager.Instance.practiceResultDirection.GetCamera();

    public void TournamentDirectionStart() => CurrentCamera = ResultGUIManager.Instance.tournamentResultDirection.GetCamera();

    public void CareerDirectionStart() => CurrentCamera = ResultGUIManager.Instance.carrierResultDirection.GetCamera();

    /// <summary>Everyone has left the hole: hands it to the result flow.</summary>
    public void FinishHole()
    {
        var game = Game.Instance;
        if (game.mIsTutorial)
        {
            GotoTitle();
            return;
        }

        // Strokes less par, so 3 strokes on a par 4 are stored as -1.
        game.currentHoleScore = CalcPlayerScore();
        game.SetHoleHighScore(game.currentHoleScore);
        // The latest card under the human's name is used; with none, the running total below
        // counts as 0.
        var card = ScoreManager.Instance.allScore.FindLast(info => info.playerName == PlayerPlayer.PlayerName);

        // Holes are not played against the clock: the times only have to fall within the limit.
        var result = new ResultGUIManager.ResultInfo
        {
            classType = (int)CourseSelect.CourseTypes.Zero,
            limitType = (int)LimitType.Stroke,
            timeLimit = 999,
            clearTime = 998,
            necessaryTime = 200,
            stageNo = game.currentHoleIndex,
            strokeLimit = PlayerPlayer.Par,
            clearStroke = ShotCount,
            score = game.currentHoleScore,
            yard = PlayerPlayer.NearPinDistance / 100f,
            sumYard = (card?.sumScore ?? 0) / 100f,
        };
        Log.Info($"クリアにかかった時間: {result.necessaryTime}");
        ResultGUIManager.Instance.Open(result);
    }

    /// <summary>Leaves the round for the main menu, saving first.</summary>
    public void GotoTitle()
    {
        var game = Game.Instance;
        // In tutorial mode only the tutorial's direction is closed here: nothing is saved and no
        // scene is loaded by this method.
        if (game.gameMode == GameModes.Tutorial)
        {
            TutorialDirectionManager.Instance.Close();
            return;
        }

        // A cleared hole may raise the player's title. One left uncleared uses up a ball only if
        // teeflag is set.
        if (PlayerPlayer.clear)
            game.PlayerData.UpdateTitleNameRankUp();
        else if (PlayerPlayer.player.Tee.teeflag)
            PlayerPlayer.player.BallConsumption();

        // Refills the stamina to the player's maximum, which runs from 35 at ability 0 to 99 at
        // ability 99.
        game.CurrentStaminaPoint = ComputeStaminaMax();
        bool isPractice = game.gameMode == GameModes.Practice;
        var screen = isPractice ? Screens.SinglePlay : Screens.ApplicationStart;
        game.screenTransitionHistory.Push(ScreenTransitionInfo.MakeSimple(screen));
        // Must come before the save below, or the new bests would be missing from it.
        if (isPractice)
            RecordPracticeBests(game);

        game.Save();
        CloudManager.Instance.SetCloudData_SaveConnect();
        // Course types above 1 are counted as 1, so type 3 on hole 4 gives the name of course 1,
        // hole 4.
        game.LastPlayHoleSceneName = Quib2Define.HoleSceneName(Math.Min(game.CurrentCourseType, 1), game.currentHoleIndex);
        ScoreManager.Instance.ResetScore();
        if (game.gameMode == GameModes.Tournament)
        {
            // Numbers the tournaments on across rounds: number 5 in round 2 becomes 5 + 2 * 12 =
            // 29.
            int tournament = game.TournamentNum + game.TournamentRound * TournamentsPerCycle;
            BackendEventManager.Instance.GetEventData(tournament, RankingRowsRequested);
            BackendEventManager.Instance.GetEventOwnRank(tournament);
        }

        game.LoadNextScene("MainMenu");
    }

    private static void RecordPracticeBests(Game game)
    {
        game.PerformanceData.UpdateBestScore(game.CompletedScoreIn, game.CompletedScoreOut, game.mStageCourseNum);
        // Runs before the good points are read for the second record; keep it between the two
        // updates.
        game.GoodPointHoleUpdate();
        game.PerformanceData.UpdateBestGoodPoint(game.goodPointIn, game.goodPointOut, game.mStageCourseNum);
    }
}
