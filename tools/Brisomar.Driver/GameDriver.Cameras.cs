namespace Brisomar.Driver;

public sealed partial class GameDriver
{
    /// <summary>Drags the camera gauge's knob to a ratio, and waits for the view to follow.</summary>
    public GameDriver SlideCameraGauge(float ratio)
    {
        World.MakeCurrent();
        CameraControlGui gauge = IdleGuiManager.Instance.cameraControlGui;
        Vector2 middle = Locate(CameraGaugeLayout.TouchAreaName);
        return Press(middle).Step(ButtonFrames)
            .MoveTo(middle + Vector2.UnitY * ((ratio - 0.5f) * gauge.scrollMeter.Bounds.Size.Y)).Step(ButtonFrames)
            .Release()
            .Until(() => gauge._RatioCur == gauge._RatioWanted)
            .Step(ButtonFrames);
    }
}
