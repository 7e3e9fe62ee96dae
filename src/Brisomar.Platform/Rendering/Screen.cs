using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>The logical screen. The window scales it to fit, so the game never sees another size.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen as it now stands, as a PNG file's bytes. Without a window the picture is black.</summary>
    public static byte[] CapturePng()
    {
        using SKBitmap picture = World.Current.Rendering.Capture();
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
