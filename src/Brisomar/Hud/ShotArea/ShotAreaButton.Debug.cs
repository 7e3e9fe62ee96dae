/*
 * Draws four magenta rows of shot figures each frame while the hole's debug GUI is on, each placed
 * by its row index.
 */
using static System.FormattableString;

namespace Brisomar.Hud;

public sealed partial class ShotAreaButton
{
    private const float DebugTop = 505.26315f;
    private const float DebugFontSize = 15;

    protected override void OnFrame()
    {
        if (!Hole.ShowsDebugGui)
            return;

        float reach = Hole.Stage.ClubSelecter.ClubMigrationLength;
        // With a reach of 200 yards and the cup 150 away this is 0.75, and the last row multiplies
        // back to 150.
        float share = Utility.ComputeDistanceToCup(Hole.Stage.mBall.Node.Position) * Units.YardsPerMetre / reach;
        DebugLine(0, Invariant($"ショットパワーレート: {player.mShotPowerRate}"));
        DebugLine(1, Invariant($"エクセル飛距離yd: {reach}"));
        DebugLine(2, Invariant($"ｶｯﾌﾟ距離yd ÷ ｴｸｾﾙ飛距離yd: {share}"));
        DebugLine(3, Invariant($"比率{share}×ｴｸｾﾙ飛距離yd: {share * reach}"));
    }

    /// <summary>
    /// Rows are 19.5 units apart, so row 3 starts 58.5 below the top.
    /// </summary>
    private static void DebugLine(int line, string text) => DebugOverlay.Label(
        new Rect(0, DebugTop + line * 1.3f * DebugFontSize, Screen.Width, 1.3f * DebugFontSize),
        text, DebugFontSize, new Color(1, 0, 1));
}
