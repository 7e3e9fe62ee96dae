using SkiaSharp;

namespace Brisomar.Art;

/// <summary>
/// The part of a texture that is wrapped round a shape. It is painted in the shape's own centimetres: x runs round from the
/// middle of the front, and y is the height.
/// </summary>
internal sealed record Panel(SKRect Pixels, float Girth, float Top, float Bottom)
{
    public const int SheetSize = 512;

    /// <summary>Pixels left between panels, so that they do not bleed into each other from afar.</summary>
    public const float Gutter = 5;

    private const int SwatchWidth = 64;
    private const int SwatchTop = 464;

    /// <summary>The upper half of a sheet.</summary>
    public static Panel Large(float girth, float top, float bottom) => new(new SKRect(0, 0, SheetSize, 272), girth, top, bottom);

    /// <summary>One of the two panels below the large one.</summary>
    public static Panel Small(int index, float girth, float top, float bottom) =>
        new(SKRect.Create(index * SheetSize / 2, 272, SheetSize / 2, SwatchTop - 272), girth, top, bottom);

    /// <summary>One of eight flat colours along the bottom of a sheet.</summary>
    public static Panel Swatch(int index) =>
        new(SKRect.Create(index * SwatchWidth, SwatchTop, SwatchWidth, SheetSize - SwatchTop), 0, 0, 0);

    /// <summary>From the shape's centimetres to the sheet's pixels.</summary>
    public SKMatrix ToPixels
    {
        get
        {
            float scaleX = Girth == 0 ? 0 : (Pixels.Width - 2 * Gutter) / Girth;
            float scaleY = Girth == 0 ? 0 : (Pixels.Height - 2 * Gutter) / (Bottom - Top);
            return SKMatrix.CreateScaleTranslation(scaleX, scaleY, Pixels.MidX, Pixels.MidY - scaleY * (Top + Bottom) / 2);
        }
    }

    public Vector2 Uv(float x, float y)
    {
        SKPoint pixel = ToPixels.MapPoint(Math.Clamp(x, -Girth / 2, Girth / 2), Math.Clamp(y, Bottom, Top));
        return new Vector2(pixel.X / SheetSize, 1 - pixel.Y / SheetSize);
    }
}
