/*
 * Draws a switch button and, while Switches.DebugNpcGuiEnabled is on, plus and minus buttons for
 * each opponent's score and number, with a toggle for UseDebugNpc. The values live in Switches,
 * and Stepper changes them in place through a ref.
 */
namespace Brisomar.Debug;

/// <summary>Before a round: fixes the recordings that the two opponents play.</summary>
public sealed class OpponentReplayPanel : DebugPanel
{
    private const float Width = 180;
    private const float Top = 100;
    private const float RowPitch = 80;

    protected override void Draw()
    {
        if (Button(440, 266, 100, "DebugNPC", height: 40))
            Switches.DebugNpcGuiEnabled ^= true;
        if (!Switches.DebugNpcGuiEnabled)
            return;

        var scores = new ValueOffsetter(Top, RowPitch);
        Stepper(10, scores, "NPC0スコア", ref Switches.Npc0score);
        Stepper(10, scores, "NPC1スコア", ref Switches.Npc1score);
        // A second offsetter starts again at Top, so the numbers stand level with the scores,
        // while the first keeps its place for the toggle below its own column.
        var numbers = new ValueOffsetter(Top, RowPitch);
        Stepper(200, numbers, "NPC0番号", ref Switches.Npc0num);
        Stepper(200, numbers, "NPC1番号", ref Switches.Npc1num);
        if (WideButton(10, scores.GetValue(), Width, Switches.UseDebugNpc ? "現在NPC動作固定" : "現在NPC動作ランダム"))
            Switches.UseDebugNpc ^= true;
    }

    private static void Stepper(float x, ValueOffsetter rows, string name, ref int value)
    {
        string text = FormattableString.Invariant($"{name}:{value}");
        if (WideButton(x, rows.GetValueAndOffset(), Width, $"{text} +"))
            value++;
        if (WideButton(x, rows.GetValueAndOffset(), Width, $"{text} -"))
            value--;
    }
}
