using SkiaSharp;

namespace Brisomar.Desktop;

/// <summary>
/// One canvas on which the small painted textures are made, one after another, so that a word that changes every frame, such
/// as a counted distance, costs no new bitmap. It grows to the largest that it has painted.
/// </summary>
internal sealed class Easel : IDisposable
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private byte[] turned = [];

    /// <summary>The texture's pixels, bottom row first for the graphics card, valid until the next picture.</summary>
    public ReadOnlySpan<byte> Paint(PaintedTexture texture, float density)
    {
        (int width, int height) = texture.PixelSize(density);
        if (bitmap is null || canvas is null || bitmap.Width < width || bitmap.Height < height)
        {
            (int oldWidth, int oldHeight) = bitmap is null ? (0, 0) : (bitmap.Width, bitmap.Height);
            Dispose();
            bitmap = new SKBitmap(Math.Max(width, oldWidth), Math.Max(height, oldHeight), SKColorType.Rgba8888,
                SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        texture.RasteriseInCorner(canvas, density);
        int rowBytes = width * 4;
        if (turned.Length < rowBytes * height)
            turned = new byte[rowBytes * height];
        ReadOnlySpan<byte> painted = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
            painted.Slice(row * bitmap.RowBytes, rowBytes).CopyTo(turned.AsSpan((height - 1 - row) * rowBytes));
        return turned.AsSpan(0, rowBytes * height);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        (canvas, bitmap) = (null, null);
    }
}
