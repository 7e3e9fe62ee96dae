/*
 * Opens and closes the pause, and carries out the retry and retire choices made from it.
 * ShowPauseMenu swaps the controls for the scorecard and sets Game.IsPause, and Resume undoes all
 * of that. Retry and retire each have a button handler with a sound and a routine that first waits
 * for an interstitial ad, and both end in the same Sub method.
 */
namespace Brisomar.Hud;

// The pause shows the scorecard in place of the controls. It stops no clock, so opponents play on behind it.
public sealed partial class InGameGUIManager
{
    public required PauseMenu pauseGUI;

    /// <summary>The dialog that asks whether to give up.</summary>
    public required Node m_AbsenceGUI;
    public required Label m_RetireText;

    /// <summary>Whether the pause was opened during another golfer's turn.</summary>
    public bool pauseCpuFlg;

    public void ShowPauseMenu()
    {
        // The turn-start animation belongs to the human's slot and could otherwise go on over the
        // scorecard.
        if (!Hole.Human.isTurnPlayer)
        {
            Hole.Human.ProductionManager_.TurnStartAnimation.Deactivate();
            pauseCpuFlg = true;
        }

        SetVisibleMainGUI(false);
        ScoreCardManager.Instance.OpenScoreCardPause();
        Game.IsPause = true;
    }

    public void ClosePauseMenu()
    {
        Sound.Play("Cancel");
        Resume();
        // Opponents play on during the pause, so the turn may have ended meanwhile. If nobody
        // holds it and no hand-over is under way, the next golfer has to be started here, or the
        // hole would stand still.
        if (Hole.Human.isTurnPlayer)
            pauseCpuFlg = false;
        else if (!IdleGuiManager.Instance.IsHandingOver && !Hole.Stage.playerKanrenArray.Any(golfer => golfer.isTurnPlayer))
            Hole.Hub.IdleNextPlayer(Hole.Hub.LatestAddressedPlayer, null);
    }

    /// <summary>
    /// Leaves the screen covered against touches until OnEndScoreCardPause lifts the cover.
    /// </summary>
    public void OnPressScoreCard()
    {
        SetCanTouch(false);
        SetVisibleMainGUI(false);
    }

    public void OnEndScoreCardPause()
    {
        ScoreCardManager.Instance.Node.SetActive(false);
        SetVisibleMainGUI(true);
        SetCanTouch(true);
    }

    public void OnRetryButtonPressed()
    {
        Sound.Play("Decide");
        OnRetryButtonPressedSub();
    }

    public void OnQuitButtonPressed()
    {
        Sound.Play("Decide");
        m_RetireText.Text = Texts.Get(Game.Instance.gameMode switch
        {
            GameModes.Practice => "Absence_Practice",
            GameModes.Career => "Absence_Career",
            GameModes.MatchPlay => "Absence_MatchPlay",
            _ => "Absence_Tournament",
        });
        m_AbsenceGUI.SetActive(true);
    }

    public void RetireButtonYesPressed()
    {
        Sound.Play("Decide");
        RetireButtonYesPressedSub();
    }

    public void RetireButtonNoPressed()
    {
        Sound.Play("Cancel");
        m_AbsenceGUI.SetActive(false);
    }

    public IEnumerator<Wait> WaitOnRetryButtonPressed() => AfterInterstitial(OnRetryButtonPressedSub);

    public IEnumerator<Wait> WaitRetireButtonYesPressed() => AfterInterstitial(RetireButtonYesPressedSub);

    private static IEnumerator<Wait> AfterInterstitial(Action action)
    {
        // Checks once a frame; when no ad is showing, the action runs on the routine's first step.
        while (AdInterstitialManager.Instance.Showing)
            yield return Wait.EndOfFrame;
        action();
        yield return Wait.NextFrame;
    }

    private void Resume()
    {
        SetVisibleMainGUI(true);
        ScoreCardManager.Instance.CloseAll();
        Game.IsPause = false;
    }

    private void OnRetryButtonPressedSub()
    {
        Scenes.Find("Face")?.SetActive(false);
        // A one-shot retry stays in the running stage, so the pause must be undone first. The
        // other way restarts the stage and asks for the course introduction again.
        if (Hole.Tuning.RetryOneShot)
        {
            Resume();
            Hole.Stage.RetryOneShot();
        }
        else
        {
            Game.Instance.mCourseIntroduction = true;
            StageFlowBase.Restart();
        }

        AdRectangleManager.Instance.ReserveFlag = true;
    }

    private void RetireButtonYesPressedSub()
    {
        Hole.Stage.GotoTitle();
        AdRectangleManager.Instance.ReserveFlag = true;
        m_AbsenceGUI.SetActive(false);
    }
}
