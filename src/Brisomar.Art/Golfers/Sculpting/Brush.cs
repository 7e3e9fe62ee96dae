using SkiaSharp;

namespace Brisomar.Art;

/// <summary>Paints the panels of a golfer's textures, in centimetres with y up. Shapes are SVG path data.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    /// <summary>Farther than any panel reaches.</summary>
    private const float Far = 200;

    public static Texture Sheet(string name, Action<Brush> paint) =>
        new PaintedTexture(Panel.SheetSize, Panel.SheetSize, canvas => paint(new Brush(canvas))) { Name = name };

    public void Clear(Color color) => canvas.Clear(color);

    /// <summary>Fills a panel with a colour, then paints on it.</summary>
    public void On(Panel panel, Color ground, Action? paint = null) => Within(paint, () =>
    {
        canvas.ClipRect(panel.Pixels);
        canvas.DrawColor(ground);
        canvas.Concat(panel.ToPixels);
    });

    public void At(float x, float y, Action paint, float scaleX = 1, float scaleY = 1, float degrees = 0) => Within(paint, () =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scaleX, scaleY);
    });

    /// <summary>Paints once as given and once as a mirror image, and tells the painter which side it is on.</summary>
    public void Mirrored(Action<int> paint)
    {
        At(0, 0, () => paint(1));
        At(0, 0, () => paint(-1), scaleX: -1);
    }

    public void Inside(string shape, Action paint) => Within(paint, () =>
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(path, antialias: true);
    });

    public void Between(float top, float bottom, Action paint) =>
        Within(paint, () => canvas.ClipRect(new SKRect(-Far, bottom, Far, top)));

    public void Fill(string shape, Color color) => Draw(shape, new SKPaint { Color = color });

    public void Line(string shape, Color color, float width) => Draw(shape, new SKPaint
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    public void Oval(float x, float y, float radiusX, float radiusY, Color color, float blur = 0)
    {
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = softness };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    /// <summary>A band all the way round.</summary>
    public void Band(float top, float bottom, Color color) => Box(new SKRect(-Far, bottom, Far, top), color);

    /// <summary>A stripe all the way down.</summary>
    public void Stripe(float x, float width, Color color) => Box(new SKRect(x - width / 2, -Far, x + width / 2, Far), color);

    /// <summary>Evenly spaced stripes, which meet up round a panel.</summary>
    public void Stripes(Panel panel, int count, float width, Color color, float shift = 0)
    {
        for (int i = -count; i <= count; i++)
            Stripe((i + shift) * panel.Girth / count, width, color);
    }

    public void Bands(Panel panel, float spacing, float width, Color color, float shift = 0)
    {
        for (float y = panel.Bottom + shift * spacing; y < panel.Top + spacing; y += spacing)
            Band(y + width / 2, y - width / 2, color);
    }

    /// <summary>A band that goes from one colour at its top to another at its bottom.</summary>
    public void Fade(float top, float bottom, Color upper, Color lower)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [upper, lower], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(new SKRect(-Far, bottom, Far, top), paint);
    }

    public void Tartan(Panel panel, int count, Color dark, Color light)
    {
        float size = panel.Girth / count;
        Stripes(panel, count, size * 0.42f, dark.WithAlpha(0.36f));
        Bands(panel, size, size * 0.42f, dark.WithAlpha(0.36f));
        Stripes(panel, count, size * 0.07f, light.WithAlpha(0.7f), 0.5f);
        Bands(panel, size, size * 0.07f, light.WithAlpha(0.7f), 0.5f);
    }

    /// <summary>A row of diamonds round a panel, crossed by fine lines.</summary>
    public void Argyle(Panel panel, int count, float y, float halfHeight, Color first, Color second)
    {
        float step = panel.Girth / count;
        for (int i = -count; i <= count; i++)
        {
            Color color = i % 2 == 0 ? first : second;
            At(i * step, y, () =>
            {
                Fill("M-1 0L0 1L1 0L0 -1Z", color);
                Line("M-1 -1L1 1M-1 1L1 -1", Color.White.WithAlpha(0.65f), 0.06f);
            }, step / 2, halfHeight);
        }
    }

    private void Box(SKRect box, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(box, paint);
    }

    private void Draw(string shape, SKPaint paint)
    {
        using (paint)
        {
            using SKPath path = SKPath.ParseSvgPathData(shape);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }

    private void Within(Action? paint, Action prepare)
    {
        canvas.Save();
        prepare();
        paint?.Invoke();
        canvas.Restore();
    }
}
