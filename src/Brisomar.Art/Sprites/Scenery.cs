/*
 * Paints a seaside view in code, either for the whole screen or scaled down into a rounded patch.
 * PaintCoast covers the canvas from the sky forward to the nearest turf, each layer hiding the
 * foot of the one before, so the order of its calls is the depth of the scene. Clouds and pines
 * are drawn around their own origin, and PaintAt puts them in place.
 */
using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Art;

/// <summary>Painted views, for screens that have no 3D scene behind them.</summary>
public static partial class Scenery
{
    /// <summary>
    /// Sets only the foot of the sky. The sea and the distant land have this height written in
    /// their paths, so they must be changed with it.
    /// </summary>
    private const float Horizon = 560;

    public static SpriteImage Coast { get; } = new(Screen.Width, Screen.Height, PaintCoast);

    /// <summary>A rounded patch of sky, sea and turf for a golfer to stand on, with its shadow ready.</summary>
    public static SpriteImage Lawn(float width, float height) => new(width, height, canvas =>
    {
        canvas.ClipRoundRect(Rounded(width, height, Surfaces.PanelRadius), antialias: true);
        canvas.Save();
        // Scaled by height alone: a narrower patch loses the right of the view, and one wider in
        // proportion than the screen would have a bare strip there.
        canvas.Scale(height / Screen.Height);
        PaintCoast(canvas);
        canvas.Restore();

        using SKPaint shade = Brush(Palette.Night.WithAlpha(0.22f));
        // Drawn after Restore, so in the patch's own units: at 300 by 400 its centre is (150,
        // 348). The clip still holds, as it was set before Save.
        canvas.DrawOval(width / 2, height * 0.87f, width * 0.28f, height * 0.028f, shade);
    });

    private static void PaintCoast(SKCanvas canvas)
    {
        canvas.Fill(Rounded(Screen.Width, Horizon, 0), Palette.Sky, Palette.Haze);
        PaintCloud(canvas, 40, 190, 1.1f);
        PaintCloud(canvas, 380, 120, 0.85f);
        PaintCloud(canvas, 330, 380, 0.7f);
        PaintCloud(canvas, 70, 460, 0.5f);
        // Its foot is at 561, one unit below the horizon, so the sea painted next covers the seam.
        canvas.Fill("M250 561q50-46 100-30t80-22q50-22 110 10v42z", Color.Hex(0x9CCBE0), Color.Hex(0xBDE2EF));
        canvas.Fill("M0 560H540V760H0z", Color.Hex(0x6FD0E8), Palette.Sea);
        canvas.Fill("M0 618C150 600 260 640 350 680S480 700 540 690V960H0z", Color.Hex(0xA5ECEC), Color.Hex(0xA5ECEC));
        // Follows the pale shallows about 8 units lower, which leaves them as a rim along the
        // beach.
        canvas.Fill("M0 626C150 610 250 650 340 690S480 712 540 702V960H0z", Palette.Sand, Palette.Sand);
        canvas.Fill("M0 590C130 580 220 650 320 700S470 730 540 722V960H0z", Palette.Fairway, Palette.Rough);
        canvas.Fill("M0 800C160 720 360 740 540 790V960H0z", Palette.Green, Palette.Fairway);
        canvas.Fill("M0 880C200 830 380 860 540 900V960H0z", Palette.Fairway, Color.Lerp(Palette.Fairway, Palette.Rough, 0.5f));
        PaintPine(canvas, 96, 650, 0.7f);
        PaintPine(canvas, 36, 690, 1.05f);
        PaintPine(canvas, 150, 700, 0.8f);
    }

    /// <summary>
    /// The position is that of the flat base, not the middle: at x 40 and scale 1.1 the base runs
    /// from 62 to about 168.
    /// </summary>
    private static void PaintCloud(SKCanvas canvas, float x, float y, float scale) => PaintAt(canvas, x, y, scale, () =>
        canvas.Fill("M20 0a19 19 0 0 1 4-38 31 31 0 0 1 57-14 23 23 0 0 1 33 17A18 18 0 0 1 116 0z", Color.White, Palette.Haze));

    /// <summary>
    /// Stands on (x, y) and is 120 units tall before scaling. One half outline is filled twice,
    /// mirrored and darker the second time.
    /// </summary>
    private static void PaintPine(SKCanvas canvas, float x, float y, float scale) => PaintAt(canvas, x, y, scale, () =>
    {
        const string leftHalf = "M0-120L-20-82h9L-29-50h11L-38-16H0z";
        canvas.Fill("M-5 0v-18h10V0z", Tone.Bronze.Lip, Tone.Bronze.Lip);
        canvas.Fill(leftHalf, Palette.Rough, Tone.Green.Lip);
        canvas.Scale(-1, 1, 0.25f, 0);
        canvas.Fill(leftHalf, Tone.Green.Lip, Tone.Green.Lip.Scaled(0.8f));
    });

    private static void PaintAt(SKCanvas canvas, float x, float y, float scale, Action paint)
    {
        // Moving before scaling keeps x and y in the caller's units. Restore also undoes the
        // mirroring that a pine leaves on the canvas.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }
}
