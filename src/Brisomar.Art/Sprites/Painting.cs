using SkiaSharp;

namespace Brisomar.Art;

/// <summary>The brush strokes that interface art is made of. Canvases have their origin at the top left, y down.</summary>
public static class Painting
{
    public static SKRoundRect Rounded(float width, float height, float radius) => new(SKRect.Create(width, height), radius);

    public static SKRoundRect Inset(this SKRoundRect shape, float amount)
    {
        var inner = new SKRoundRect(shape);
        inner.Deflate(amount, amount);
        return inner;
    }

    public static SKRoundRect Lowered(this SKRoundRect shape, float amount)
    {
        var moved = new SKRoundRect(shape);
        moved.Offset(0, amount);
        return moved;
    }

    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color };

    /// <summary>A brush that fades from one colour at height <paramref name="y0"/> to another at <paramref name="y1"/>.</summary>
    public static SKPaint Brush(Color top, Color foot, float y0, float y1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, y0), new SKPoint(0, y1), [top, foot], SKShaderTileMode.Clamp),
    };

    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, SKRoundRect shape, Color color) => canvas.Fill(shape, color, color);

    public static void Fill(this SKCanvas canvas, SKRoundRect shape, Color top, Color foot)
    {
        using var brush = Brush(top, foot, shape.Rect.Top, shape.Rect.Bottom);
        canvas.DrawRoundRect(shape, brush);
    }

    /// <summary>Fills a shape given as SVG path data.</summary>
    public static void Fill(this SKCanvas canvas, string pathData, Color top, Color foot)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var brush = Brush(top, foot, path.Bounds.Top, path.Bounds.Bottom);
        canvas.DrawPath(path, brush);
    }

    /// <summary>Draws a line just inside the shape's edge.</summary>
    public static void Border(this SKCanvas canvas, SKRoundRect shape, Color color, float width)
    {
        using var pen = Pen(color, width);
        canvas.DrawRoundRect(shape.Inset(width / 2), pen);
    }

    /// <summary>A soft shadow that reaches three times <paramref name="lift"/> beyond the shape, and none under it.</summary>
    public static void Shadow(this SKCanvas canvas, SKRoundRect shape, float lift, float strength = 0.3f)
    {
        using var brush = Brush(Palette.Night with { A = strength });
        brush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, lift * 0.8f);
        canvas.Save();
        canvas.ClipRoundRect(shape.Inset(0.75f), SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape.Lowered(lift * 0.8f), brush);
        canvas.Restore();
    }

    /// <summary>Fills a shape with the middle of a picture.</summary>
    public static void Photo(this SKCanvas canvas, SKImage photo, SKRoundRect shape)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(shape, antialias: true);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(photo, shape.Rect.AspectFill(new SKSize(photo.Width, photo.Height)), sampling);
    }
}
