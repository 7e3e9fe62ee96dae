namespace Brisomar.Hud;

/// <summary>
/// Keeps the words on the pad readable beside the knob: the knob never covers one. The aim words fade while the knob rests
/// over them, where a drag across leaves it, or while a figure of the ruler passes them. The power bands' words step aside
/// of a knob that comes into their band, as at full power, the word and its sign together to the side with room; where the
/// pad is too narrow for them beside the knob, they fade until it leaves.
/// </summary>
public sealed class PadBandWords : Behaviour
{
    /// <summary>Screen units kept between the knob's rim and a word's letters.</summary>
    private const float Clearance = 4;

    /// <summary>Screen units between a power word and its sign.</summary>
    public const float SignGap = 4;

    /// <summary>Screen units kept between a word and the pad's slanting side.</summary>
    private const float EdgeMargin = 12;

    /// <summary>The share of the way to the wanted alpha or place that a frame goes.</summary>
    private const float FadeRate = 0.35f;

    public required Node knob;

    /// <summary>The ruler, whose figures the aim words give way to as well.</summary>
    public required PadScale scale;

    /// <summary>The aim words.</summary>
    public required Label[] words;

    /// <summary>The word of each power band and its sign, which stand together in the band's middle.</summary>
    public required (Label Word, Label Sign)[] bands;

    /// <summary>The pad's half width at a height over its middle, in the pad's units.</summary>
    public required Func<float, float> halfWidthAt;

    protected override void OnLateFrame()
    {
        Vector2 knobHalf = knob.Require<Box>().Size / 2;
        Vector2 at = knob.LocalPosition.XY;
        foreach (Label word in words)
        {
            Vector2 reach = knobHalf + word.Block.Size / 2 + new Vector2(Clearance);
            Vector2 apart = Vector2.Abs(at - word.Node.LocalPosition.XY);
            Rect box = Rect.Around(word.Node.LocalPosition.XY, word.Block.Size + new Vector2(2 * Clearance));
            bool isCovered = (apart.X < reach.X && apart.Y < reach.Y) || scale.FigureBoxes.Any(figure => figure.Overlaps(box));
            word.Alpha = float.Lerp(word.Alpha, isCovered ? 0 : 1, FadeRate);
        }

        foreach ((Label word, Label sign) in bands)
        {
            (float wordX, float signX, bool isShown) = Places(word, sign, at, knobHalf);
            foreach ((Label label, float x) in (ReadOnlySpan<(Label, float)>)[(word, wordX), (sign, signX)])
            {
                // A word that has no room beside the knob fades where it stands, rather than jump to a place it cannot keep.
                if (label.Alpha > 0.5f || isShown)
                    Ease(label, x);
                label.Alpha = float.Lerp(label.Alpha, isShown ? 1 : 0, FadeRate);
            }
        }
    }

    /// <summary>Where the word and its sign stand across the pad, for the knob where it is, and whether they are shown.</summary>
    private (float Word, float Sign, bool IsShown) Places(Label word, Label sign, Vector2 at, Vector2 knobHalf)
    {
        (float wordWidth, float signWidth) = (word.Block.Size.X, sign.Block.Size.X);
        float width = wordWidth + SignGap + signWidth;
        float y = word.Node.LocalPosition.Y;
        float clear = knobHalf.X + Clearance;
        bool isInBand = MathF.Abs(at.Y - y) < knobHalf.Y + word.Block.Size.Y / 2 + Clearance;
        if (!isInBand || MathF.Abs(at.X) >= clear + width / 2)
            return Together(-width / 2, isShown: true);

        float edge = halfWidthAt(y) - EdgeMargin;
        float left = at.X - clear - (-edge);
        float right = edge - (at.X + clear);
        if (MathF.Max(left, right) >= width)
            return Together(left >= right ? at.X - clear - width : at.X + clear, isShown: true);
        return Together(-width / 2, isShown: false);

        (float, float, bool) Together(float from, bool isShown) =>
            (from + wordWidth / 2, from + width - signWidth / 2, isShown);
    }

    private static void Ease(Label label, float x)
    {
        Vector3 place = label.Node.LocalPosition;
        label.Node.LocalPosition = place with { X = float.Lerp(place.X, x, FadeRate) };
    }
}
