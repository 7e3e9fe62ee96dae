/*
 * Each late frame, places the camera from the predicted bounce along the human golfer's own axes,
 * so the view turns as they turn, and before drawing passes its position on to scale the marker.
 */
namespace Brisomar.Hud;

/// <summary>Keeps the predicted first bounce of the human's shot in view, from behind and above.</summary>
public sealed class MonitorMarkerChaseCamera : CameraBase
{
    public float cameraPositionOffset_PlayerBackDirection = 18;
    public float cameraPositionOffset_PlayerRightDirection = 2;
    public float cameraPositionOffset_Y = 10;
    public float cameraLookAtOffset_PlayerForwardDirection = 4;

    protected override void OnCreate() => Camera.BeforeDrawing +=
        () => IdleGuiManager.Instance.parabolaTrail.SetMarkerScale_MonitorMarkerCameraMode(Node.Position);

    protected override void OnLateFrame()
    {
        Vector3 bounce = IdleGuiManager.Instance.OneBoundPosition;
        Node golfer = Hole.Human.player.Node;
        Node.Position = Sightline.AboveGround(bounce
            - golfer.Forward * cameraPositionOffset_PlayerBackDirection
            + golfer.Right * cameraPositionOffset_PlayerRightDirection
            + Vector3.Up * cameraPositionOffset_Y);
        // Aimed from the position AboveGround returned; the point lies 4 past the bounce, so 22
        // ahead of where the offsets alone put the camera.
        Node.LookAt(bounce + golfer.Forward * cameraLookAtOffset_PlayerForwardDirection);
    }
}
