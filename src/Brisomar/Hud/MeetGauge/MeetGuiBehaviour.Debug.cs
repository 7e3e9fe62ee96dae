/*
 * Draws a column of test controls that call the gauge's own methods and show the level and power
 * left by the last judged hit.
 */
namespace Brisomar.Hud;

public sealed partial class MeetGuiBehaviour
{
    private static readonly Rect DebugButton = new(25, 400, 108, 64);

    /// <summary>Buttons that run the gauge on its own, and what it last judged.</summary>
    private void ShowTestBench()
    {
        if (DebugOverlay.Button(Row(0), "Reset"))
            Reset_();
        if (DebugOverlay.Button(Row(1), "Start"))
            StartControl();
        if (DebugOverlay.Button(Row(2), "ToggleClubMode"))
            ToggleClubMode();
        DebugOverlay.Label(Wide(Row(3)), $"Meetのレベル : {meetLevel}", 30);
        DebugOverlay.Label(Wide(Row(4)), FormattableString.Invariant($"Meetのパワー係数 : {powerCoefficient}"), 30);

        // Rows are 1.5 * 64 = 96 apart, so they start at 400, 496, 592 and so on.
        static Rect Row(int row) => DebugButton with { Y = DebugButton.Y + row * 1.5f * DebugButton.Height };

        static Rect Wide(Rect area) => area with { Width = 5 * area.Width };
    }
}
