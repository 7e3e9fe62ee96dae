namespace Brisomar.Hud;

/// <summary>Looks over the hole from the route of its introduction, wherever the camera gauge puts it.</summary>
public sealed class BirdViewCamera : WatchedCamera
{
    private BezierCurveTransform Route => field ??= BezierCurveTransform.Find();

    protected override void OnLateFrame() => Route.Place(Node, IdleGuiManager.Instance.cameraControlGui._RatioCur);
}
