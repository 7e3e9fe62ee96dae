/*
 * Draws a switch button and, while Switches.debugGuiEnabled is on, a grid of buttons that act on
 * the hole being played. Draw goes through three groups of cells; a cell both draws its button and
 * reports a press, so the action sits straight in the if. StageFlowBase.clearFlag, which the top
 * left cell flips, decides whether the StageClear cell ends the hole for the human alone or sends
 * the ball of every golfer in playerKanrenArray into the cup.
 */
namespace Brisomar.Debug;

/// <summary>Short cuts through a hole: holing out, restarting, and changing strokes, coins and stamina.</summary>
public sealed class HolePanel : DebugPanel
{
    private const float Left = 10;
    private const float Middle = 160;
    private const float Right = 310;
    private const float HoleOutPause = 0.5f;

    protected override void Draw()
    {
        // The switch is handled before the test below, so a press shows or hides the grid in the
        // same pass.
        if (Button(440, 336, 100, "Debug", height: 40))
            Switches.debugGuiEnabled ^= true;
        if (!Switches.debugGuiEnabled)
            return;

        DrawFlow();
        DrawCounts();
        DrawViews();
    }

    /// <summary>
    /// Row 1 sits at y = 100 and rows are 80 apart, so row 0 lands at 100 - 80 = 20 and row 7 at
    /// 100 + 6 * 80 = 580.
    /// </summary>
    private static bool Cell(float column, int row, string text, float width = 128) =>
        WideButton(column, 100 + (row - 1) * 80, width, text);

    private static void DrawFlow()
    {
        if (Cell(Left, 0, StageFlowBase.clearFlag ? "1人でclear" : "3人でclear"))
            StageFlowBase.clearFlag ^= true;
        // Cell must stay to the left of &&: it also draws the button, which would vanish while the
        // cover is active if the cover were tested first.
        if (Cell(Left, 1, "StageClear") && !IdleGuiManager.Instance.shotButtonWaitCover.IsActive)
            HoleOut();
        if (Cell(Left, 2, "RestartScene"))
        {
            Game.Instance.mCourseIntroduction = true;
            Game.Instance.LoadNextScene(Game.Instance.nowSceneName);
        }

        if (Switches.isPatterStartMode)
        {
            if (Cell(Left, 3, "ティーから始める(今はパターから始めている)", 300))
                Switches.DisablePatterStart();
        }
        else if (Cell(Left, 3, "パターから始める(今はティーから始めている)", 300))
        {
            Switches.EnablePatterStart();
        }
    }

    private static void DrawCounts()
    {
        if (Cell(Left, 4, "打数を増やす", 150))
            AddStrokes(1);
        if (Cell(Left, 5, "打数を減らす", 150))
            AddStrokes(-1);
        if (Cell(Middle, 1, "１万コイン増"))
            AddCoins(10000);
        if (Cell(Middle, 2, "千コイン減"))
            AddCoins(-1000);
        if (Cell(Right, 1, "スタミナ+1"))
            Game.Instance.CurrentStaminaPoint++;
        if (Cell(Right, 2, "スタミナ-1"))
            Game.Instance.CurrentStaminaPoint--;
    }

    private static void DrawViews()
    {
        if (Cell(Left, 6, Switches.dispDebugShotInfo ? "ショット情報Offに" : "ショット情報Onに", 150))
            Switches.dispDebugShotInfo ^= true;
        if (Cell(Middle, 4, "グリッドOn", 150))
            IdleGuiManager.Instance.Debug_SetZoomGridActive(true);
        if (Cell(Middle, 5, "グリッドOff", 150))
            IdleGuiManager.Instance.Debug_SetZoomGridActive(false);
        if (Cell(Middle, 7, "ﾘﾌﾟﾚｲ出力index変更", 300))
            Hole.Hub.OnChangeHoleReplayOutputIndex();
    }

    private static void HoleOut()
    {
        if (StageFlowBase.clearFlag)
            HoleOutAlone();
        else
            HoleOutEverybody();
    }

    private static void HoleOutAlone()
    {
        Hole.Human.ball.OnCupIn(isSkip: false);
        Hole.Human.player.BallConsumption();
        Hole.Human.StageClear(HoleOutPause);
    }

    private static void HoleOutEverybody()
    {
        if (Hole.Human.isStageClear)
            Hole.Human.player.BallConsumption();

        // A ball that was never struck would be taken out of the cup again.
        Hole.Human.shotflag = true;
        foreach (PlayerKanrenMatomari golfer in Hole.Stage.playerKanrenArray)
            golfer.ball.OnCupIn(isSkip: false);
    }

    private static void AddStrokes(int strokes)
    {
        Game.Instance.mShotCount += strokes;
        // The right-hand assignment runs first: with ShotCount at 3 and strokes at -1, ShotCount
        // becomes 2 and that same 2 goes to the display count.
        Hole.Human.ShotCountDisplay = Hole.Human.ShotCount += strokes;
        InGameGUIManager.Instance.SetShotsNum(Hole.Human.ShotCountDisplay);
    }
}
