using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Art;

/// <summary>The grounds that screens are made of, painted at any size. Equal surfaces share one image.</summary>
public static class Surfaces
{
    public const float CardRadius = 24;
    public const float PanelRadius = 14;

    /// <summary>As a radius: half circles for ends.</summary>
    public const float Round = 1000;

    private static readonly ConcurrentDictionary<(string, float, float, object), SpriteImage> Images = new();
    private static readonly Color White = Color.White;

    /// <summary>A paper card with a soft shadow.</summary>
    public static SpriteImage Card(float width, float height, float radius = CardRadius) =>
        Shared(width, height, radius, bleed: 20, canvas =>
        {
            var shape = Rounded(width, height, radius);
            canvas.Shadow(shape, lift: height > 140 ? 6 : 3.5f);
            canvas.Fill(shape, Palette.Line);
            canvas.Fill(Rounded(width, height - 3, radius), Palette.Paper);
        });

    /// <summary>
    /// The tail under a paper card that makes it a speech bubble: a point that reaches down from its foot and leans by
    /// <paramref name="lean"/>, from -1 (its left edge) to 1 (its right), toward whoever speaks.
    /// </summary>
    public static SpriteImage Tail(float width, float height, float lean) => Shared(width, height, lean, bleed: 8, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.LineTo(width, 0);
        builder.LineTo(width / 2 * (1 + lean), height);
        builder.Close();
        using SKPath point = builder.Detach();
        using var shade = Brush(Palette.Night with { A = 0.22f });
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.Save();
        canvas.Translate(0, 2.5f);
        canvas.DrawPath(point, shade);
        canvas.Restore();
        using var paper = Brush(Palette.Paper);
        canvas.DrawPath(point, paper);
    });

    /// <summary>The coloured head of a card.</summary>
    public static SpriteImage Header(Tone tone, float width, float height) => Shared(width, height, tone, bleed: 1, canvas =>
    {
        var corner = new SKPoint(CardRadius, CardRadius);
        var shape = new SKRoundRect();
        shape.SetRectRadii(SKRect.Create(width, height), [corner, corner, default, default]);
        canvas.Fill(shape, tone.Top, tone.Foot);
        canvas.ClipRoundRect(shape, antialias: true);
        PaintSunbeams(canvas, width, height);
        using var edge = Brush(tone.Lip with { A = 0.45f });
        canvas.DrawRect(0, height - 3, width, 3, edge);
    });

    /// <summary>Dark glass, for whatever lies over the course.</summary>
    public static SpriteImage Glass(float width, float height, float radius = PanelRadius) =>
        Shared(width, height, radius, bleed: 9, canvas => PaintGlass(canvas, Rounded(width, height, radius), 0.34f, 1.25f));

    /// <summary>The white-ringed glass of a round button.</summary>
    public static SpriteImage GlassDisc(float diameter) =>
        Shared(diameter, diameter, 0, bleed: 9, canvas => PaintGlass(canvas, Rounded(diameter, diameter, Round), 0.95f, 2.5f));

    public static SpriteImage Flat(Color color, float width, float height, float radius = 12) =>
        Shared(width, height, (color, radius), bleed: 1, canvas => canvas.Fill(Rounded(width, height, radius), color));

    /// <summary>A border with nothing in it, which marks the chosen one of several.</summary>
    public static SpriteImage Frame(Color color, float width, float height, float radius = 12, float line = 3) =>
        Shared(width, height, (color, radius, line), bleed: 1, canvas =>
            canvas.Border(Rounded(width, height, radius), color, line));

    /// <summary>A coloured plate that is not for pressing: a badge, a chosen tab, the fill of a gauge.</summary>
    public static SpriteImage Plate(Tone tone, float width, float height, float radius = 12) =>
        Shared(width, height, (tone, radius), bleed: 1, canvas =>
        {
            var shape = Rounded(width, height, radius);
            canvas.Fill(shape, tone.Top, tone.Foot);
            PaintEdgeLight(canvas, shape);
        });

    /// <summary>A hollow in paper: a text field, a tab strip, the place of a thumbnail.</summary>
    public static SpriteImage Well(float width, float height, float radius = PanelRadius) =>
        Shared(width, height, radius, bleed: 1, canvas =>
        {
            var shape = Rounded(width, height, radius);
            canvas.Fill(shape, Palette.Line);
            canvas.ClipRoundRect(shape.Inset(1), antialias: true);
            canvas.Fill(shape.Lowered(2.5f), Palette.Mist);
        });

    /// <summary>How far a button's face stands above its base.</summary>
    public static float LipOf(float height) => MathF.Round(Math.Clamp(height * 0.075f, 3, 6));

    public static SpriteImage Button(Tone tone, float width, float height, float? radius = null) =>
        Shared(width, height, (tone, radius), bleed: 11, canvas =>
        {
            var corner = radius ?? MathF.Min(height * 0.36f, 26);
            var whole = Rounded(width, height, corner);
            var face = Rounded(width, height - LipOf(height), corner);
            canvas.Shadow(whole, lift: 3);
            canvas.Fill(whole, tone.Lip);
            canvas.Fill(face, tone.Top, tone.Foot);
            PaintGloss(canvas, face);
            if (tone == Tone.Paper)
                canvas.Border(whole, tone.Lip.WithAlpha(0.8f), 1.25f);
            else
                PaintEdgeLight(canvas, face);
        });

    /// <summary>A coloured disc in a white ring: the shot button, a knob, an emblem.</summary>
    public static SpriteImage Disc(Tone tone, float diameter) => Shared(diameter, diameter, tone, bleed: 11, canvas =>
    {
        var whole = Rounded(diameter, diameter, Round);
        var face = whole.Inset(Math.Clamp(diameter * 0.045f, 2.5f, 5));
        canvas.Shadow(whole, lift: 3, strength: 0.36f);
        canvas.Fill(whole, White);
        canvas.Fill(face, tone.Lip);
        canvas.ClipRoundRect(face, antialias: true);
        canvas.Fill(face.Inset(-1).Lowered(-1 - diameter * 0.035f), tone.Top, tone.Foot);
        PaintGloss(canvas, face);
    });

    /// <summary>A banner with folded ends, for a headline over a card or a scene.</summary>
    public static SpriteImage Ribbon(Tone tone, float width, float height) => Shared(width, height, tone, bleed: 16, canvas =>
    {
        var end = height * 0.6f;
        var drop = MathF.Min(height * 0.2f, 14);
        for (var side = 0; side < 2; side++)
        {
            var tail = FormattableString.Invariant($"M0 {drop}H{end * 1.5f}v{height}H0l{end * 0.45f} {-height / 2}z");
            var fold = FormattableString.Invariant($"M{end} {height - 2}h{end / 2}v{drop + 2}z");
            canvas.Fill(tail, tone.Foot, Color.Lerp(tone.Foot, tone.Lip, 0.6f));
            canvas.Fill(fold, tone.Lip, tone.Lip);
            canvas.Scale(-1, 1, width / 2, 0);
        }

        var band = new SKRoundRect(new SKRect(end, 0, width - end, height), 6);
        canvas.Shadow(band, lift: 2.5f);
        canvas.Fill(band, tone.Top, tone.Foot);
        PaintEdgeLight(canvas, band);
    });

    /// <summary>A speech bubble whose tail points down, <paramref name="tailX"/> right of its centre.</summary>
    public static SpriteImage Bubble(float width, float height, float tailX = 0) =>
        Shared(width, height, tailX, bleed: 16, canvas =>
        {
            var shape = Rounded(width, height, 18);
            var tail = FormattableString.Invariant($"M{width / 2 + tailX - 14} {height - 1}l12 13q2 2 4 0l12-13z");
            canvas.Shadow(shape, lift: 3.5f);
            canvas.Fill(shape, Palette.Paper);
            canvas.Fill(tail, Palette.Paper, Palette.Paper);
        });

    /// <summary>Rays that fade outward, to turn behind a prize.</summary>
    public static SpriteImage Rays(Color color, float diameter) => Shared(diameter, diameter, color, bleed: 1, canvas =>
    {
        const int count = 14;
        var centre = new SKPoint(diameter / 2, diameter / 2);
        using var glow = SKShader.CreateRadialGradient(
            centre, diameter / 2, [color, color with { A = 0 }], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { IsAntialias = true, Shader = glow };
        for (var ray = 0; ray < count; ray++)
        {
            canvas.DrawArc(SKRect.Create(diameter, diameter), ray * 360f / count, 180f / count, useCenter: true, brush);
        }
    });

    private static void PaintGlass(SKCanvas canvas, SKRoundRect shape, float ringStrength, float ringWidth)
    {
        canvas.Shadow(shape, lift: 2.5f, strength: 0.22f);
        canvas.Fill(shape, Tone.Ink.Top with { A = 0.84f }, Palette.Ink with { A = 0.88f });
        canvas.Border(shape, White with { A = ringStrength }, ringWidth);
    }

    private static void PaintGloss(SKCanvas canvas, SKRoundRect face)
    {
        var inner = face.Inset(3.5f);
        using var sheen = Brush(White with { A = 0.3f }, White with { A = 0.08f }, inner.Rect.Top, inner.Rect.MidY);
        var reach = inner.Rect.Width * 0.35f;
        canvas.Save();
        canvas.ClipRoundRect(inner, antialias: true);
        canvas.DrawOval(new SKRect(-reach, -face.Height * 0.4f, face.Rect.Right + reach, inner.Rect.MidY), sheen);
        canvas.Restore();
    }

    private static void PaintEdgeLight(SKCanvas canvas, SKRoundRect shape)
    {
        using var pen = Brush(White with { A = 0.55f }, White with { A = 0.06f }, shape.Rect.Top, shape.Rect.MidY);
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = 1.5f;
        canvas.DrawRoundRect(shape.Inset(0.75f), pen);
    }

    private static void PaintSunbeams(SKCanvas canvas, float width, float height)
    {
        using var beam = Brush(White with { A = 0.11f });
        canvas.Save();
        canvas.Skew(-0.45f, 0);
        canvas.DrawRect(46, 0, 26, height, beam);
        canvas.DrawRect(80, 0, 9, height, beam);
        canvas.DrawRect(width - 44, 0, 26, height, beam);
        canvas.DrawRect(width - 61, 0, 9, height, beam);
        canvas.Restore();
    }

    private static SpriteImage Shared(
        float width, float height, object look, float bleed, Action<SKCanvas> paint, [CallerMemberName] string kind = "") =>
        Images.GetOrAdd((kind, width, height, look), _ => new SpriteImage(width, height, paint, bleed));
}
