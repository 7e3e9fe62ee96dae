/*
 * Paints the skin sheet for one combination of sex, complexion and expression. Paint floods the
 * sheet with the tone and then draws the face on its panel in the centimetre heights that the head
 * is modelled in, with y upward. Cheeks, eyes and brows are drawn for one side and mirrored, while
 * the nose, mouth and a lone drop are drawn once. Each feature chooses its shape from the
 * expression, and later strokes cover earlier ones, so the order of the calls matters.
 */
using SkiaSharp;

namespace Brisomar.Art;

/// <summary>Paints a skin: one face as it is seen from the front, on the tone that the rest of the body takes.</summary>
internal sealed class FaceArt(Brush brush, bool isGirl, Complexion look, Expression expression)
{
    // An eye is drawn about its middle, with +x toward the ear.
    private const string EyeOpening =
        "M-3.1 -0.4C-3.1 2.2 -1.6 3.1 0.3 3.1C2.2 3.1 3.4 1.9 3.5 0C3.4 -2 2.3 -3.1 0.2 -3.1C-1.8 -3.1 -3 -2.2 -3.1 -0.4Z";
    private const string GirlLashes =
        "M-3.45 0.3C-3.2 2.9 -1.5 3.75 0.4 3.75C1.5 3.75 2.3 3.4 2.9 3L3.9 3.35L3.65 2.3L4.9 2.1L4.1 1C4.1 0.4 3.9 -0.3 3.5 -1"
        + "C3.3 1.5 2.2 2.65 0.3 2.65C-1.5 2.65 -2.8 2 -3.45 0.3Z";
    private const string ManLashes =
        "M-3.5 0.2C-3.1 2.9 -1.7 3.7 0.3 3.7C2.2 3.7 3.5 2.9 4.2 1.2L3.5 -1C3.3 1.5 2.3 2.6 0.3 2.6C-1.5 2.6 -2.8 2.1 -3.5 0.2Z";

    private static readonly Color Ink = Color.Hex(0x38211F);
    private static readonly Color Blush = Color.Hex(0xFF7C7C);
    private static readonly Color Tear = Color.Hex(0x9FDFFF);

    private readonly Color tone = Color.Hex(look.Tone);

    /// <summary>
    /// BodyArt lofts the head onto this same panel, so a change here shifts the painted features
    /// and the modelled face together.
    /// </summary>
    public static Panel Face { get; } = new(new SKRect(0, 0, Panel.SheetSize, 464), 32, 157, 128);

    /// <summary>
    /// Paint adds nothing here after its Clear, which keeps bare limbs in the plain tone.
    /// </summary>
    public static Panel Skin { get; } = Panel.Swatch(3);

    /// <summary>
    /// Keeps 84% of the tone's red but only 62% of its green and 55% of its blue, so that shadows
    /// turn warmer as they darken, whatever the complexion.
    /// </summary>
    private Color Crease => tone * new Color(0.84f, 0.62f, 0.55f);

    public void Paint()
    {
        // Has to come first: it colours the whole sheet, including what lies outside the face's
        // panel.
        brush.Clear(tone);
        brush.On(Face, tone, () =>
        {
            // The fringe shades the forehead.
            brush.Fade(158, 148.5f, Crease.WithAlpha(0.75f), Crease.WithAlpha(0));
            brush.Mirrored(side =>
            {
                PaintCheek();
                // The complexion's height is a factor on top of the common 1.12, so an EyeHeight
                // of 0.72 draws the eye at about 0.81 of its outline's height.
                brush.At(6.9f, 143.3f, () => PaintEye(side), isGirl ? 1.1f : 1.04f, look.EyeHeight * 1.12f, look.EyeSlant);
                PaintBrow();
            });
            brush.Line("M-0.35 138.9Q0 138.6 0.4 138.9", Crease, 0.34f);
            brush.At(0, 135.7f, PaintMouth);
            if (expression == Expression.Troubled)
                brush.At(-11, 140.5f, PaintDrop);
        });
    }

    private void PaintCheek()
    {
        // Adds to the standing blush: a girl's goes from 0.42 to 0.60 and a man's from 0.16 to
        // 0.34.
        bool flushed = expression is Expression.Smiling or Expression.Laughing or Expression.Crying;
        brush.Oval(8.6f, 138.4f, 2.5f, 1.35f, Blush.WithAlpha((isGirl ? 0.42f : 0.16f) + (flushed ? 0.18f : 0)), blur: 0.75f);
        if (look.Freckles)
            brush.Line("M5.4 138.7h0.01M6.8 138h0.01M8.1 138.7h0.01M9.2 137.9h0.01", Crease, 0.42f);
    }

    private void PaintEye(int side)
    {
        // Calm and Smiling both take the default, so a smile shows only in the cheeks, brows and
        // mouth.
        switch (expression)
        {
            case Expression.Blinking:
                brush.Line("M-3 -0.7Q0.2 -2.7 3.6 -0.5", Ink, 0.75f);
                break;
            case Expression.Laughing:
                // The control point lies above the ends, which makes an arch that peaks at 1.2;
                // the blinking line has its control point below and sags instead.
                brush.Line("M-2.9 -1Q0.2 3.4 3.4 -1", Ink, 0.9f);
                break;
            case Expression.Aghast:
                // The point of the chevron is at negative x, toward the nose, as in eyes screwed
                // shut.
                brush.Line("M3 2.3L-2.4 -0.2L3 -2.1", Ink, 0.9f);
                break;
            case Expression.Crying:
                // The stream is drawn before the eyelid so that the lid covers its upper end.
                brush.Line("M1.6 -1.4Q2.4 -4 1.7 -7", Tear, 1.7f);
                brush.Line("M-2.9 0.3Q0 -1.9 3.6 -0.9", Ink, 0.9f);
                brush.At(3.6f, -2.2f, PaintDrop, 0.8f, 0.8f);
                break;
            case Expression.Troubled:
                // These factors and the tilt apply on top of the complexion's own, so a troubled
                // eye keeps its character but is lower and droops outward.
                brush.At(0, -0.5f, () => PaintOpenEye(side), 1, 0.8f, -9);
                break;
            default:
                PaintOpenEye(side);
                break;
        }
    }

    private void PaintOpenEye(int side)
    {
        Color iris = Color.Hex(look.Iris);
        brush.Fill(EyeOpening, Color.White);
        // Clipping is needed because the iris, 3.15 high from its middle, reaches slightly beyond
        // the opening's lower edge.
        brush.Inside(EyeOpening, () =>
        {
            brush.Fade(3.2f, 0.8f, Color.Hex(0xB4BCD8), Color.White);
            brush.At(-0.2f, -0.05f, () =>
            {
                // Sizes here are fractions of the iris, which the enclosing scale stretches into a
                // tall oval. The full disc is dark and the next one covers 0.9 of it, leaving a
                // thin rim.
                brush.Dot(0, 0, 1, iris.Scaled(0.35f));
                brush.Dot(0, 0, 0.9f, iris);
                brush.Oval(0, -0.52f, 0.58f, 0.3f, Color.Lerp(iris.Scaled(1.35f), Color.White, 0.3f), blur: 0.08f);
                brush.Oval(0, 0.58f, 0.8f, 0.42f, iris.Scaled(0.32f), blur: 0.12f);
                brush.Oval(0, 0.06f, 0.44f, 0.46f, iris.Scaled(0.2f));
            }, isGirl ? 2.45f : 2.25f, 3.15f);

            // Both eyes catch the same light, so the glints are not mirrored.
            brush.Oval(-0.2f + 0.95f * side, 1.2f, 0.85f, 0.9f / look.EyeHeight, Color.White);
            // Multiplying by side cancels the mirroring. The sign is opposite to the larger
            // glint's, which puts this one diagonally across the iris.
            brush.Dot(-0.2f - 1.05f * side, -1.5f, 0.4f, Color.White.WithAlpha(0.9f));
        });
        // Drawn outside the clip, because the lashes extend past the opening.
        brush.Fill(isGirl ? GirlLashes : ManLashes, Ink);
        brush.Line("M-1.3 -3.1Q0.8 -3.5 2.4 -2.6", Color.Lerp(Crease, Ink, 0.45f), 0.26f);
        brush.Line("M-2.3 3.9Q-0.4 4.8 1.6 4.35", Crease, 0.2f);
    }

    /// <summary>
    /// A negative slant lowers the outer ends. In the remaining expressions a man's brow follows
    /// his eyes: an EyeSlant of 7 gives 7.2 degrees, and one of -5 gives 0.
    /// </summary>
    private void PaintBrow()
    {
        (float rise, float slant) = expression switch
        {
            Expression.Smiling or Expression.Laughing => (0.5f, -3f),
            Expression.Troubled or Expression.Aghast or Expression.Crying => (-0.3f, -19f),
            _ => (0, isGirl ? 0 : 3 + look.EyeSlant * 0.6f),
        };
        string brow = isGirl ? "M-3 -0.1Q0 1.3 3.4 -0.4Q0 0.4 -2.9 -0.6Z" : "M-3.3 0.3Q0.8 1.4 3.9 -0.5Q0.6 0 -3.2 -0.9Z";
        brush.At(6.7f, (isGirl ? 149.9f : 148.7f) + rise, () => brush.Fill(brow, Color.Hex(0x54342A)), degrees: slant);
    }

    private void PaintMouth()
    {
        Color lips = Color.Lerp(Crease * new Color(0.9f, 0.55f, 0.6f), Ink, 0.3f);
        string? opening = expression switch
        {
            Expression.Smiling => "M-2.3 0.7Q0 0.2 2.3 0.7Q1.8 -1.8 0 -1.8Q-1.8 -1.8 -2.3 0.7Z",
            Expression.Laughing => "M-3 1.2Q0 0.7 3 1.2Q2.6 -2.7 0 -2.7Q-2.6 -2.7 -3 1.2Z",
            Expression.Aghast or Expression.Crying => "M-2.8 -1.7Q-2.6 1.3 0 1.3Q2.6 1.3 2.8 -1.7Q0 -1.1 -2.8 -1.7Z",
            _ => null,
        };
        // Calm, Troubled and Blinking have no opening, so a single line makes the mouth.
        if (opening is null)
        {
            string line = expression == Expression.Troubled ? "M-1.7 -0.6Q-0.8 0.5 0 0Q0.8 0.5 1.7 -0.6"
                : isGirl ? "M-2 0.5Q0 -1.1 2 0.5"
                : "M-2.3 0.5Q-0.2 -0.9 2.2 0.3";
            brush.Line(line, lips, 0.38f);
            return;
        }

        brush.Fill(opening, Color.Hex(0x8E2C38));
        brush.Inside(opening, () =>
        {
            brush.Oval(0, -1.9f, 2.2f, 1.45f, Color.Hex(0xF57F86));
            // The band of teeth starts above the lip and is trimmed by the clip. A smile's upper
            // edge is lower, 0.45 at the middle against 0.95 for a laugh, so its teeth must reach
            // further down to be seen.
            brush.Band(2, expression == Expression.Smiling ? 0.05f : 0.4f, Color.White);
        });
        brush.Line(opening, lips, 0.26f);
    }

    private void PaintDrop()
    {
        const string Drop = "M0 1.7Q1.2 -0.1 1 -0.6A1 1 0 0 0 -1 -0.6Q-1.2 -0.1 0 1.7Z";
        brush.Fill(Drop, Tear);
        brush.Line(Drop, Color.Hex(0x4FA6DA), 0.16f);
    }
}
