using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>
/// A texture drawn on a canvas of its <see cref="Texture.Size"/>, with the origin at the top left. It is painted only when a
/// window needs its pixels, so a game without one pays nothing for it.
/// </summary>
public sealed class PaintedTexture(Vector2 size, Action<SKCanvas> paint) : Texture(size)
{
    public PaintedTexture(float width, float height, Action<SKCanvas> paint) : this(new Vector2(width, height), paint) { }

    /// <summary>Has the texture painted again before it is next drawn.</summary>
    public void Repaint(Vector2? newSize = null)
    {
        Size = newSize ?? Size;
        Version++;
    }

    /// <summary>Paints onto any canvas, for instance into a larger picture.</summary>
    public void PaintOn(SKCanvas canvas) => paint(canvas);

    /// <summary>The pixels, premultiplied, top row first.</summary>
    public SKBitmap Rasterise(float density = 1)
    {
        (int width, int height) = PixelSize(density);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        RasteriseInCorner(canvas, density);
        return bitmap;
    }

    /// <summary>
    /// Paints the same pixels as <see cref="Rasterise"/> into the top left corner of a canvas that may be larger, and
    /// touches nothing outside it, so that one canvas serves for many textures.
    /// </summary>
    public void RasteriseInCorner(SKCanvas canvas, float density)
    {
        (int width, int height) = PixelSize(density);
        int saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        canvas.Scale(width / MathF.Max(Size.X, 1), height / MathF.Max(Size.Y, 1));
        paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
