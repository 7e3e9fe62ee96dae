namespace Brisomar.Hud;

/// <summary>
/// Fades the words of the pad's power bands while the knob rests over them, as it does at full power, where the
/// percentage on the knob already says what they would.
/// </summary>
public sealed class PadBandWords : Behaviour
{
    /// <summary>How near the knob's centre may come to a word's, across and up, before the word gives way.</summary>
    private static readonly Vector2 Reach = new(25 + 40, 25 + 10);

    /// <summary>The share of the way to the wanted alpha that a frame goes.</summary>
    private const float FadeRate = 0.35f;

    public required Node knob;
    public required Label[] words;

    protected override void OnLateFrame()
    {
        foreach (Label word in words)
        {
            Vector2 apart = Vector2.Abs(knob.LocalPosition.XY - word.Node.LocalPosition.XY);
            float wanted = apart.X < Reach.X && apart.Y < Reach.Y ? 0 : 1;
            word.Alpha = float.Lerp(word.Alpha, wanted, FadeRate);
        }
    }
}
