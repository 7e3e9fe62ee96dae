/*
 * Builds the camera gauge at the right edge of its parent: a track, a knob and a touch area. Build
 * returns the CameraControlGui that holds the knob and the track's collider.
 */
namespace Brisomar.Hud;

public static class CameraGaugeLayout // PENDING(cameras)
{
    /// <summary>
    /// The touch area isn't handed to the CameraControlGui, so it has to be found by this name.
    /// </summary>
    public const string TouchAreaName = "CameraGaugeTouchArea";

    public static CameraControlGui Build(Component parent)
    {
        Box root = parent.Group("CameraControlGui", 58, 200).Dock(Anchor.Right, Ui.Margin, -150);
        Sprite track = root.Track("Track", 10, 156).Blocking();
        Sprite knob = root.Sprite("Knob", "star_icon00", 44, 44);
        root.Group(TouchAreaName).Pressable(grows: false);
        return root.Node.Add(new CameraControlGui
        {
            scrollButton = knob,
            scrollMeter = track.Node.Require<BoxCollider>(),
            normalIconSpriteName = "star_icon00",
            birdViewIconSpriteName = "star_icon01",
            cursorMoveSpeedScale = 0.25f,
        });
    }
}
