/*
 * Moves the camera along the hole's route while Elapse is within Duration, then counts waitTime at
 * the last place reached and tells the stage flow that the introduction is over. OnEnable rewinds
 * both the route and the wait. A skip jumps both to their ends and reports at once.
 */
namespace Brisomar.Hud;

/// <summary>Flies over the hole before play, holds at the green and then starts the game.</summary>
public sealed class HoleIntroductionCamera : CameraBase
{
    public required float waitTime;

    private float waitTimeElapse;
    private bool endFlag;

    private BezierCurveTransform Route => field ??= BezierCurveTransform.Find();

    public void OnSkipButtonPressed()
    {
        Route.Elapse = Route.Duration;
        // Keeps OnFrame from counting on and reporting the end again after a skip.
        endFlag = true;
        waitTimeElapse = waitTime;
        End();
    }

    protected override void OnEnable()
    {
        waitTimeElapse = 0;
        Route.Enabled = true;
        Route.Elapse = 0;
        Route.Place(Node, 0);

        // Behind a menu the picture stands still.
        if (Game.Instance.MemberIntroduction)
        {
            Route.Node.SetActive(false);
            Camera.Mask &= ~Layers.ThisSide;
        }
    }

    protected override void OnFrame()
    {
        if (endFlag || BezierCurveTransform.IsHoleLoading)
            return;

        if (Route.Elapse <= Route.Duration)
        {
            Route.Place(Node, Route.Progress);
            return;
        }

        waitTimeElapse += Time.Delta;
        if (waitTimeElapse >= waitTime)
            End();
    }

    private static void End()
    {
        // With no stage flow present, the end is only logged.
        StageFlowBase? stage = StageFlowBase.InstanceOrNull;
        Log.Info("StageFlowBase.Instance.OnEndHoleIntroduction()" + (stage is null ? "通らない" : "通る"));
        stage?.OnEndHoleIntroduction();
    }
}
