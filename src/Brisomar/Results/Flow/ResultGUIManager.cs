/*
 * Drives the screens that follow a hole. Open does the bookkeeping (score, experience, rewards,
 * replays, saving) and, on the way, HandOver puts up the first screen; from then on each Close
 * method opens the next one. A podium leads to the scorecard, which leads on by mode: practice to
 * the final window, career to the leaderboard and then the result window, a finished match to its
 * own result screen, and the rest to the result window. Closing the result window opens the final
 * window on the last hole, and otherwise moves on to the next hole.
 */
namespace Brisomar.Results;

/// <summary>
/// Takes over when everybody has holed out: enters the hole, pays for it, and leads through podium, scorecard and
/// result windows to the next hole or out of the round.
/// </summary>
public sealed partial class ResultGUIManager : Singleton<ResultGUIManager>
{
    public required ResultWindow resultWindow;
    public required ResultWindow finalResultWindow;
    public required MatchPlayResultGUI m_MatchPlayResultGUI;
    public required PracticeResultDirection practiceResultDirection;
    public required TournamentResultDirection tournamentResultDirection;
    public required CarrierResultDirection carrierResultDirection;

    private static Game Game => Game.Instance;

    private static StageFlowBase Stage => StageFlowBase.Instance;

    /// <summary>
    /// The hole index counts from zero. This asks about the end of the course, while
    /// Game.IsLastHole is what the other steps use to end the round.
    /// </summary>
    private static bool IsCoursesLastHole => Game.currentHoleIndex >= Quib2Define.HoleNum - 1;

    public void Open(ResultInfo info)
    {
        SoundManager.Instance.PlayBGM("Result", SoundManager.BGMType.Primary);
        Node.SetActive(true);
        Game.WriteReplayData(Game.CurrentCourseIndex, Game.GetHoleNumber());

        bool isLast = Game.IsLastHole();
        // The score goes in before HandOver opens any screen, so the scorecard, podiums and
        // leaderboard find this hole in Round.Scores.
        EnterScore(info.score, isLast);
        bool isLvUp = GrantExperience();
        Round.Human.player.ballCamera.SetActive(false);

        // The last golfer to hole out is still framed; the cards that come now stand in front of them.
        foreach (PlayerKanrenMatomari golfer in StageFlowBase.Instance.playerKanrenArray)
            golfer.player.gameEndCamera.StandBack();
        if (isLast)
            FinishRound(info, isLvUp);
        else
            resultWindow.SetResult(info, isLvUp, isFinalResult: false);

        bool isTournament = Game.gameMode == GameModes.Tournament;
        // Each tournament hole is added to the replay, not just the last.
        if (isTournament)
            RecordTournamentReplay(isLast);
        Game.PlayerData.UpdateTitleNameRankUp();
        // Comes after the title update, so that the rank passed on is the one this hole has led
        // to.
        Game.CarrierData.updateRoundOpen(Game.PlayerData.GetTitleRank());
        HandOver(isLast);
        if (!isLast)
            return;

        // The round's coins and the new rank came after the first save, and the window may be closed on any result screen.
        Game.PerformanceData.isProfileUpdated |= isTournament;
        Game.Save();
        // Starts routines that run on while the player goes through the screens. It follows the
        // save above, so the new best is not in that save and can still be rolled back.
        if (isTournament)
            SendTournamentScore();
        if (Game.PerformanceData.isProfileUpdated)
            Backend.SetProfileData();
    }

    public void Close() => Node.SetActive(false);

    /// <summary>A podium has been seen.</summary>
    public static void CloseDirection() => ScoreCardManager.Instance.OpenScoreCardResult();

    /// <summary>A picture of a podium or of the match result has been shared.</summary>
    public void CloseFinalShare()
    {
        // The match result is no ResultDirection, so it is checked apart from the podiums.
        if (m_MatchPlayResultGUI.Node.IsShown)
        {
            m_MatchPlayResultGUI.NextResult();
            return;
        }
        ResultDirection[] podiums = [carrierResultDirection, tournamentResultDirection, practiceResultDirection];
        // With no podium on show, Find gives null and nothing happens.
        Array.Find(podiums, podium => podium.Node.IsShown)?.NextResult();
    }

    /// <summary>
    /// Chooses the screen after the scorecard. A finished match skips the result window, since the
    /// match screen's NextResult opens the final window itself; a match still in play falls through
    /// to the default.
    /// </summary>
    public void CloseScorecard()
    {
        SoundManager.Instance.PlaySE("Decide");
        switch (Game.gameMode)
        {
            case GameModes.Practice:
                finalResultWindow.Open();
                if (IsCoursesLastHole)
                    finalResultWindow.SetPracticeLast();
                break;
            case GameModes.Career:
                ScoreCardManager.Instance.OpenLeaderBoardResult();
                break;
            case GameModes.MatchPlay when Game.IsLastHole():
                // Shown before open is called, because open reads the outcomes that the screen's
                // OnCreate works out when it is first shown.
                m_MatchPlayResultGUI.Node.SetActive(true);
                m_MatchPlayResultGUI.charaPlacement();
                m_MatchPlayResultGUI.open();
                break;
            default:
                resultWindow.Open();
                break;
        }
        ScoreCardManager.Instance.Close();
    }

    public void CloseLeaderBoard()
    {
        ScoreCardManager.Instance.CloseLeaderBoard();
        resultWindow.Open();
    }

    /// <summary>
    /// On the last hole the final window takes over. In a tournament still in play, an event that
    /// is no longer current brings up a question first, which EventEndOk and EventEndCancel answer;
    /// the result window stays open behind it until then.
    /// </summary>
    public void CloseResult()
    {
        SoundManager.Instance.PlaySE("Decide");
        if (Game.IsLastHole())
        {
            finalResultWindow.Open();
            resultWindow.Close();
        }
        else if (Game.mModeInfo == Game.ModeInfo.Tournament && !IsEventCurrent)
        {
            Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.EVENT_END, Node);
        }
        else
        {
            EventEndOk();
        }
    }

    /// <summary>Plays on, even though the event may have ended.</summary>
    public void EventEndOk()
    {
        OnContinueButtonPressed();
        resultWindow.Close();
    }

    public static void EventEndCancel() => Stage.GotoTitle();

    /// <summary>
    /// Practice has its own way to the next hole. The result window is not closed here, so
    /// EventEndOk does that itself.
    /// </summary>
    public static void OnContinueButtonPressed()
    {
        Game.mCourseIntroduction = true;
        if (Round.IsPractice)
            Game.GoToPracticeNextHole();
        else
            Game.GoToNextHole();
        AdRectangleManager.Instance.ReserveFlag = true;
    }

    public static void OnRetryButtonPressed()
    {
        SoundManager.Instance.PlaySE("Decide");
        OnRetryButtonPressedSub();
    }

    /// <summary>
    /// For callers that may come while an interstitial is up: the hole changes only after it has
    /// gone.
    /// </summary>
    public static IEnumerator<Wait> WaitOnContinueButtonPressed() => AfterInterstitial(OnContinueButtonPressed);

    public static IEnumerator<Wait> WaitOnRetryButtonPressed() => AfterInterstitial(OnRetryButtonPressedSub);

    // Only a shown instance can be found, and once found it stays so.
    protected override void OnCreate() => Instance.Close();

    /// <summary>
    /// The flag is read again on each check, and the action runs once, after it turns false. With
    /// no advertisement showing, there is nothing to wait for.
    /// </summary>
    private static IEnumerator<Wait> AfterInterstitial(Action action)
    {
        yield return Wait.While(() => AdInterstitialManager.Instance.m_showing);
        action();
    }

    private static void OnRetryButtonPressedSub()
    {
        StageFlowBase.Restart();
        AdRectangleManager.Instance.ReserveFlag = true;
    }

    /// <summary>
    /// With no score records there is nothing to add to, and the hole is skipped. Practice is never
    /// reported as a last hole to AddNowHoleScore, even when Game.IsLastHole says so.
    /// </summary>
    private static void EnterScore(int score, bool isLast)
    {
        if (Round.Scores.allScore.Count == 0)
            return;
        if (Game.gameMode == GameModes.Career)
            Round.Scores.AddNowHoleScoreCareer(score, isLast);
        else
            Round.Scores.AddNowHoleScore(score, isLast && !Round.IsPractice);
    }

    private static void RecordTournamentReplay(bool isLast)
    {
        Game.AddHoleReplayToTournamentReplayData();
        bool isCutShort = DebugManager.Instance.debugParams is { isDebugMode: true, tournamentOneHoleResult: true };
        // The whole round is written only when it was played out off the event course; a debug
        // round cut to one hole leaves no tournament file.
        if (isLast && !isCutShort && !Round.IsOnEventCourse)
            Game.WriteTournamentReplayData(Game.currentNo);
    }

    /// <returns>Whether the golfer has reached a new level.</returns>
    private bool GrantExperience()
    {
        // AddExp must come last: the level check and both windows work from the total before the
        // gain. With 90 points and a gain of 20, the windows are given 90 and the player ends with
        // 110.
        int gain = Round.HoleExperience;
        bool isLvUp = Game.PlayerData.ExpConfirmation(gain);
        resultWindow.exp = finalResultWindow.exp = Game.PlayerData.exp;
        Game.PlayerData.AddExp(gain);
        return isLvUp;
    }

    /// <summary>
    /// Fills both windows now, because the Close methods later open the final window without
    /// passing it any data.
    /// </summary>
    private void FinishRound(ResultInfo info, bool isLvUp)
    {
        RewardProc(info);
        resultWindow.SetResult(info, isLvUp, isFinalResult: false);
        if (!Round.IsPractice)
            resultWindow.ChangeNextButton();
        finalResultWindow.SetResult(info, isLvUp, isFinalResult: true);
        Game.PlayerMoney += Round.Rewards.GetRewardCoin(ComputeScore.Scores.NULL, 0);
    }

    /// <summary>
    /// Practice needs the course's last hole and at least two golfers for a podium; tournament and
    /// career need only the round's last hole. In all other cases, match play among them, the
    /// scorecard comes first, and after a podium CloseDirection leads there too.
    /// </summary>
    private void HandOver(bool isLast)
    {
        switch (Game.gameMode)
        {
            case GameModes.Practice when IsCoursesLastHole && Stage.playerKanrenArray.Length >= 2:
                StartPodium(practiceResultDirection, Stage.PracticeDirectionStart);
                break;
            case GameModes.Tournament when isLast:
                StartPodium(tournamentResultDirection, Stage.TournamentDirectionStart);
                break;
            case GameModes.Career when isLast:
                StartPodium(carrierResultDirection, Stage.CareerDirectionStart);
                break;
            default:
                ScoreCardManager.Instance.OpenScoreCardResult();
                break;
        }

        static void StartPodium(ResultDirection podium, Action takeCamera)
        {
            // The golfers' cameras go off before the stage takes over, so that this loop can't
            // switch off a camera the podium has just been given. A golfer may have no current
            // camera.
            foreach (PlayerKanrenMatomari golfer in Stage.playerKanrenArray)
                golfer.currentCamera?.SetActive(false);
            takeCamera();
            podium.StartDirection();
        }
    }
}
