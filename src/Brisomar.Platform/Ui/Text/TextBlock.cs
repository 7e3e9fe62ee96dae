using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>A text set into a box: wrapped where the box is tall enough, and shrunk until it fits whatever the font.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 1;

    /// <summary>Keeps a text shrunk to fit a width exactly from missing it by a rounding.</summary>
    private const float OneLineSlack = 0.999f;

    /// <summary>How far a text that wraps shrinks, at most, so that none of its phrases is split.</summary>
    private const float WholePhraseShrink = 0.85f;

    /// <summary>How far a text that wraps shrinks, at most, so that none of its words is split between characters.</summary>
    private const float WholeWordShrink = 0.75f;

    /// <summary>The height of a capital as a fraction of the type size; lines are centred on it.</summary>
    private const float CapHeight = 0.73f;

    // Texts are painted again whenever they change, some every frame, so each thread keeps its paints rather than making them.
    [ThreadStatic]
    private static SKPaint? letterPaint;

    [ThreadStatic]
    private static SKPaint? layerPaint;

    private readonly TextStyle style;
    private readonly TextAlign align;
    private readonly List<string> lines;

    public TextBlock(string text, TextStyle style, Vector2 box, TextAlign align = TextAlign.Center)
    {
        this.style = style;
        this.align = align;
        text = text.Replace("\r", "");
        // A text kept on one line starts the search at the size that just fits, rather than a step below it.
        FontSize = style.Size;
        float oneLineShare = MathF.Min(1, box.X / WidthOf(text.Trim()));
        bool keptOnOneLine = style.OneLineDownTo < 1 && !text.Contains('\n') && oneLineShare >= style.OneLineDownTo;
        FontSize = style.Size * (keptOnOneLine ? oneLineShare * OneLineSlack : 1) / ShrinkStep;
        float widestPhrase = float.NaN, widestWord = float.NaN;
        bool splits;
        do
        {
            FontSize *= ShrinkStep;
            bool wraps = !keptOnOneLine && HeightOf(2) <= box.Y;
            lines = Break(text, wraps ? box.X : float.PositiveInfinity);
            Size = new Vector2(Widest(lines), HeightOf(lines.Count));
            splits = wraps && lines.Count > 1
                && (Splits(ref widestPhrase, LineBreaker.WidestPhrase, WholePhraseShrink)
                    || Splits(ref widestWord, LineBreaker.WidestWord, WholeWordShrink));
        }
        while ((Size.X > box.X || Size.Y > box.Y || splits) && FontSize > SmallestSize);

        // Whether the widest piece is broken at this size and would not be after the allowed shrinking. It is measured
        // once, since every width grows with the type size.
        bool Splits(ref float widest, Func<string, Func<string, float>, float> widestOf, float shrink)
        {
            if (float.IsNaN(widest))
                widest = widestOf(text, WidthOf) / FontSize;
            return widest * FontSize > box.X && widest * style.Size * shrink <= box.X;
        }

        // One line is balanced already.
        if (align is TextAlign.Center or TextAlign.Top && lines.Count > 1)
        {
            lines = LineBreaker.Balance(text, lines, WidthOf);
            Size = Size with { X = Widest(lines) };
        }
    }

    /// <summary>The type size at which the text fits.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<string> Lines => lines;

    /// <summary>How far outlines, descenders and the drop can reach beyond <see cref="Size"/>.</summary>
    public float Overhang => FontSize * (0.2f + style.Outline + style.Rim + style.Drop + style.Slant / 2);

    /// <summary>From the centre of a box to the centre of this text in it, y up.</summary>
    public Vector2 OffsetIn(Vector2 box) =>
        new((box.X - Size.X) * (Across - 0.5f), align is TextAlign.Top or TextAlign.TopLeft ? (box.Y - Size.Y) / 2 : 0);

    /// <summary>Paints the text with its top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (style.Drop > 0)
        {
            PaintDrop(canvas);
        }

        if (style.Rim > 0)
        {
            PaintShape(canvas, style.RimColor, style.Outline + style.Rim);
        }

        if (style.Outline > 0)
        {
            PaintShape(canvas, style.OutlineColor, style.Outline);
        }

        for (var row = 0; row < lines.Count; row++)
        {
            using var shader = style.FootColor is { } foot ? FadeTo(foot, BaselineOf(row)) : null;
            var paint = Ink(style.Color);
            paint.Shader = shader;
            PaintLine(canvas, row, paint);
            paint.Shader = null;
        }
    }

    private float Across => align switch
    {
        TextAlign.Left or TextAlign.TopLeft => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };

    private float HeightOf(int lineCount) => FontSize * (1 + (lineCount - 1) * style.LineHeight);

    private float BaselineOf(int row) => FontSize * ((1 + CapHeight) / 2 + row * style.LineHeight);

    // Most texts are a line that fits, which needs no search for breaks. A line only grows wider with each character.
    private List<string> Break(string text, float width) => !text.Contains('\n') && WidthOf(text.TrimEnd()) <= width
        ? [text]
        : LineBreaker.Break(text, width, WidthOf);

    private float Widest(List<string> rows)
    {
        var widest = 0f;
        foreach (var row in rows)
        {
            widest = MathF.Max(widest, WidthOf(row));
        }

        return widest;
    }

    public float WidthOf(string line)
    {
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            width += style.Fonts.Find(character, style.Weight).Advance + style.Tracking;
        }

        return width * FontSize;
    }

    private SKShader FadeTo(Color foot, float baseline) => SKShader.CreateLinearGradient(
        new SKPoint(0, baseline - FontSize * CapHeight),
        new SKPoint(0, baseline),
        [style.Color, foot],
        SKShaderTileMode.Clamp);

    private void PaintDrop(SKCanvas canvas)
    {
        // Through a layer, so that a translucent drop is no darker where letters overlap.
        var layer = Fresh(ref layerPaint);
        layer.Color = style.DropColor;
        canvas.SaveLayer(layer);
        canvas.Translate(0, style.Drop * FontSize);
        PaintShape(canvas, style.DropColor with { A = 1 }, style.Outline + style.Rim);
        canvas.Restore();
    }

    private void PaintShape(SKCanvas canvas, Color color, float spread)
    {
        var paint = Ink(color);
        paint.StrokeWidth = 2 * spread * FontSize;
        paint.StrokeJoin = SKStrokeJoin.Round;
        for (var row = 0; row < lines.Count; row++)
        {
            paint.Style = SKPaintStyle.Fill;
            PaintLine(canvas, row, paint);
            if (spread > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                PaintLine(canvas, row, paint);
            }
        }
    }

    private void PaintLine(SKCanvas canvas, int row, SKPaint paint)
    {
        var x = (Size.X - WidthOf(lines[row])) * Across + FontSize * (style.Tracking - style.Slant * CapHeight) / 2;
        foreach (var character in lines[row].EnumerateRunes())
        {
            var glyph = style.Fonts.Find(character, style.Weight);
            if (style.Fonts.Shape(character, style.Weight, FontSize, -style.Slant) is { } shape)
            {
                canvas.DrawText(shape, x, BaselineOf(row), paint);
            }

            x += (glyph.Advance + style.Tracking) * FontSize;
        }
    }

    /// <summary>The antialiased paint of this thread in a colour, with nothing else of its last use left on it.</summary>
    private static SKPaint Ink(Color color)
    {
        var paint = Fresh(ref letterPaint);
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    private static SKPaint Fresh(ref SKPaint? paint)
    {
        paint ??= new SKPaint();
        paint.Reset();
        return paint;
    }
}
