namespace Brisomar.Hud;

/// <summary>The knob of the camera gauge, for each view that it moves.</summary>
public sealed class CameraGaugeSprites : SpriteSheet
{
    public const string AimingKnob = "camera_knob";
    public const string BirdViewKnob = "camera_knob_bird";
    public const float KnobSize = 44;

    protected override void Define()
    {
        Add(AimingKnob, () => Icons.Round("camera", KnobSize, Tone.Paper));
        Add(BirdViewKnob, () => Icons.Round("eye", KnobSize, Tone.Sun));
    }
}
