/*
 * Reads the stage's ball afresh on each frame and writes three lines of text, formatted with the
 * invariant culture so that decimals have a point whatever the system's language.
 */
using static System.FormattableString;

namespace Brisomar.Debug;

/// <summary>The figures of the human's ball, while the hole's debug panel is open.</summary>
public sealed class BallReadout : DebugPanel
{
    private const float FontSize = 15;
    private const float LineHeight = 20;
    private const float Top = 660;

    protected override void Draw()
    {
        if (!Switches.debugGuiEnabled)
            return;

        Ball ball = Hole.Stage.mBall;
        Line(0, Invariant($"position {ball.Node.Position:0.00}"));
        Line(1, Invariant($"speed {ball.ballRigidbody.Velocity.Length():0.00} on {ball.GetCurrentContactGroundType()}"));
        Line(2, Invariant($"carry {ball.oneBoundDistance:0.0} roll {ball.rollDistance:0.0} total {ball.totalDistance:0.0}"));
    }

    private static void Line(int line, string text) =>
        DebugOverlay.Label(new Rect(0, Top + line * LineHeight, Screen.Width, LineHeight), text, FontSize);
}
