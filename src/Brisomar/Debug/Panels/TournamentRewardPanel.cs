/*
 * Draws a switch button and, while Switches.TournamentRewardFlag is on, two buttons that step the
 * chosen rank in Switches.TournamentRewardNum.
 */
namespace Brisomar.Debug;

/// <summary>Among the finished tournaments: makes each of them pay the prize of a chosen rank.</summary>
public sealed class TournamentRewardPanel : DebugPanel
{
    private const float Height = 40;
    private const int LowestRank = 100;

    protected override void Draw()
    {
        if (Button(240, 0, 300, "強制トーナメント報酬" + (Switches.TournamentRewardFlag ? "OFF" : "ON"), Height))
            Switches.TournamentRewardFlag ^= true;
        if (!Switches.TournamentRewardFlag)
            return;

        RankButton(48, "順位++", 1);
        RankButton(96, "順位--", -1);
    }

    private static void RankButton(float y, string name, int step)
    {
        // A larger number is a lower rank, so "++" moves toward 100. The clamp stops at both ends:
        // 100 + 1 stays 100, and 1 - 1 stays 1.
        if (Button(440, y, 100, $"{name}:{Switches.TournamentRewardNum}", Height))
            Switches.TournamentRewardNum = Math.Clamp(Switches.TournamentRewardNum + step, 1, LowestRank);
    }
}
