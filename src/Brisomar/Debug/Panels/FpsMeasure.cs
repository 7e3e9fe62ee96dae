namespace Brisomar.Debug;

/// <summary>The frame rate by the wall clock. It follows the debug switch alone, so a release build can show it too.</summary>
public sealed class FpsMeasure : Behaviour
{
    private const int FramesBetweenSamples = 5;
    private const float FontSize = 20;

    private static readonly Rect Area = new(Screen.Width - 150, 0.4f * Screen.Height, 9 * FontSize, FontSize);

    private int frameCount;
    private int fps;

    protected override void OnFrame()
    {
        if (++frameCount % FramesBetweenSamples == 0)
            fps = (int)(1 / World.Current.Clock.MeasuredFrameSeconds);
        if (DebugParams.Current.debugGuiEnabled)
            DebugOverlay.Label(Area, FormattableString.Invariant($"fps:{fps:00}/{Time.FramesPerSecond}"), FontSize);
    }
}
