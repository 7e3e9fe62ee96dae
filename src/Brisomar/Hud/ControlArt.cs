using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Hud;

/// <summary>The pictures of the shot controls that the kit has no ground for.</summary>
public static class ControlArt
{
    private static readonly Color White = Color.White;

    public static SpriteImage HitCursor { get; } = new(18, 58, bleed: 3, paint: canvas =>
    {
        const string shape = "M0 0h18l-7.5 11v36l7.5 11H0l7.5-11V11z";
        Outline(canvas, shape, White, 4);
        canvas.Fill(shape, Tone.Coral.Top, Tone.Coral.Foot);
    });

    /// <summary>A club head on a needle, whose line is the icon's place on the gauge.</summary>
    public static SpriteImage Needle { get; } = new SpriteImage(8, 46, bleed: 2, paint: canvas =>
    {
        canvas.Fill(Rounded(8, 46, 4), Palette.Ink);
        canvas.Fill(Rounded(8, 46, 4).Inset(1.5f), White);
    }).With(Surfaces.Disc(Tone.Ink, 40).With(Icons.Get("club_wood", 25)), 0, 39);

    public static SpriteImage ShockWave { get; } = Surfaces.Frame(White, 72, 72, Surfaces.Round, 4);

    public static SpriteImage Flash { get; } = Surfaces.Rays(Palette.Gold, 110);

    /// <summary>
    /// The aiming pad: a trapezoid, with the strips that keep turning and the bands that keep adding power. The words
    /// on it are labels of their own (<see cref="PadBandWords"/>), so that they can give way to the knob.
    /// </summary>
    public static SpriteImage Pad(Vector2 size, float bandShare)
    {
        (float width, float height) = (size.X, size.Y);
        float inset = Inset(width);
        float band = height * bandShare;
        const float strip = ShotAreaButton.CameraStripWidth;
        var pad = new SpriteImage(width, height, bleed: 2, paint: canvas =>
        {
            using SKPath corners = SKPath.ParseSvgPathData(Trapezoid(0));
            using SKPathEffect rounding = SKPathEffect.CreateCorner(16);
            using SKPaint glass = Brush(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0.8f), 0, height);
            using SKPaint rim = Pen(White.WithAlpha(0.5f), 1.5f);
            glass.PathEffect = rim.PathEffect = rounding;
            canvas.DrawPath(corners, glass);
            canvas.DrawPath(corners, rim);

            canvas.ClipRect(new SKRect(0, band, width, height - band));
            canvas.Fill(Trapezoid(strip), Palette.Sun.WithAlpha(0.34f), Palette.Sea.WithAlpha(0.3f));
            using SKPaint line = Pen(White.WithAlpha(0.3f), 1);
            canvas.DrawLine(width / 2, 0, width / 2, height, line);
        });

        float edge = ArrowReach(size);
        return pad.With(Icons.Get("left", 20), -edge).With(Icons.Get("right", 20), edge);

        string Trapezoid(float margin) => FormattableString.Invariant(
            $"M{margin} 0H{width - margin}L{width - inset - margin} {height}H{inset + margin}z");
    }

    /// <summary>A mark across the pad's ruler: long where a figure stands beside it.</summary>
    public static SpriteImage ScaleMark(bool isLong) => isLong ? LongMark : ShortMark;

    private static SpriteImage LongMark { get; } = Mark(18, 2, 0.75f);

    private static SpriteImage ShortMark { get; } = Mark(8, 1.5f, 0.4f);

    private static SpriteImage Mark(float width, float height, float alpha) => new(width, height, bleed: 1, paint: canvas =>
        canvas.Fill(Rounded(width, height, height / 2), White.WithAlpha(alpha)));

    /// <summary>How far from the pad's middle the arrows stand, halfway across the strips that keep turning.</summary>
    public static float ArrowReach(Vector2 size) => (size.X - Inset(size.X) - ShotAreaButton.CameraStripWidth) / 2;

    /// <summary>How far in from the top corners the pad's bottom corners lie.</summary>
    private static float Inset(float width) => width / 2 * ShotAreaButton.ClampTaper;

    /// <summary>A dimpled ball with a cross through its middle.</summary>
    public static SpriteImage SpinBall(float diameter) => new(diameter, diameter, bleed: 1, paint: canvas =>
    {
        float radius = diameter / 2;
        canvas.Fill(Rounded(diameter, diameter, radius), White, Palette.Line);
        using SKPaint dimple = Brush(Palette.Muted.WithAlpha(0.13f));
        for (int ring = 1; ring <= 3; ring++)
        {
            for (int i = 0; i < 6 * ring; i++)
            {
                float angle = (i + 0.5f) * 60 / ring;
                float reach = radius * ring * 0.28f;
                canvas.DrawCircle(
                    radius + reach * Maths.CosDegrees(angle), radius + reach * Maths.SinDegrees(angle), radius * 0.075f, dimple);
            }
        }

        using SKPaint cross = Pen(Palette.Muted.WithAlpha(0.55f), 1.2f);
        canvas.DrawLine(radius, 1, radius, diameter - 1, cross);
        canvas.DrawLine(1, radius, diameter - 1, radius, cross);
    });

    /// <summary>A piece of a meet bar with hard edges, so that pieces join without a seam however they are stretched.</summary>
    public static SpriteImage BarPiece(Tone tone, float width, float height) => new(width, height, canvas =>
    {
        using SKPaint brush = Brush(tone.Top, tone.Foot, 0, height);
        canvas.DrawPaint(brush);
    });

    private static void Outline(SKCanvas canvas, string pathData, Color color, float width)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        using SKPaint pen = Pen(color, width);
        canvas.DrawPath(path, pen);
    }
}
