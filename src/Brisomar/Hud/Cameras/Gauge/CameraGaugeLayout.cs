/*
 * Builds the gauge's track, knob and touch area as one group and hands the knob and the range's
 * collider to a CameraControlGui on the same node, which turns pointer heights into a ratio.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the camera gauge at the right edge of the aiming screen.</summary>
public static class CameraGaugeLayout
{
    public const string TouchAreaName = "CameraGaugeTouchArea";

    private const float TrackLength = 160;
    private const float TrackWidth = 12;

    public static CameraControlGui Build(Component parent)
    {
        Box gauge = parent.Group(nameof(CameraControlGui), 64, TrackLength + CameraGaugeSprites.KnobSize + 12).At(226, -150);
        gauge.Glass("Track", TrackWidth, TrackLength + TrackWidth, Surfaces.Round);
        Box range = gauge.Group("Range", TrackWidth, TrackLength).Blocking();
        // Half the track below the middle, at -80, is the end for ratio 0, where the control also
        // puts the knob when it starts.
        Sprite knob = gauge.Sprite("Knob", CameraGaugeSprites.AimingKnob).At(0, -TrackLength / 2);
        // The control finds this child by TouchAreaName when it starts.
        gauge.Group(TouchAreaName).Pressable(grows: false).pressedWaitTime = 0;
        return gauge.Node.Add(new CameraControlGui
        {
            scrollButton = knob,
            scrollMeter = range.Node.Require<BoxCollider>(),
            normalIconSpriteName = CameraGaugeSprites.AimingKnob,
            birdViewIconSpriteName = CameraGaugeSprites.BirdViewKnob,
            cursorMoveSpeedScale = CameraTuning.Current.CursorMoveSpeedScale,
        });
    }
}
