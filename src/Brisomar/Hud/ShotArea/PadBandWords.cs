namespace Brisomar.Hud;

/// <summary>
/// Fades the words on the pad while the knob rests over them: the power bands' words, as at full power, where the
/// percentage on the knob already says what they would, and the aim words, where a drag across leaves the knob.
/// </summary>
public sealed class PadBandWords : Behaviour
{
    /// <summary>Screen units kept between the knob's rim and a word's letters before the word comes back.</summary>
    private const float Clearance = 4;

    /// <summary>The share of the way to the wanted alpha that a frame goes.</summary>
    private const float FadeRate = 0.35f;

    public required Node knob;
    public required Label[] words;

    protected override void OnLateFrame()
    {
        Vector2 knobHalf = knob.Require<Box>().Size / 2;
        foreach (Label word in words)
        {
            Vector2 reach = knobHalf + word.Block.Size / 2 + new Vector2(Clearance);
            Vector2 apart = Vector2.Abs(knob.LocalPosition.XY - word.Node.LocalPosition.XY);
            float wanted = apart.X < reach.X && apart.Y < reach.Y ? 0 : 1;
            word.Alpha = float.Lerp(word.Alpha, wanted, FadeRate);
        }
    }
}
