using SkiaSharp;

namespace Brisomar.Art;

/// <summary>
/// The one repeating texture of the outdoors. Its channels hold grass blades, soft patches, specks and clumps of leaves.
/// </summary>
internal static class Grain
{
    private const int Size = 256;

    private static readonly Noise Dice = new(7);

    // Kept, since every hole draws it, and made on whichever thread first wants it.
    private static readonly Lazy<byte[]> Pixels = new(MakePixels);

    public static Texture Texture { get; } = new PixelTexture(Size, Size, () => Pixels.Value) { Name = "Grain", Repeats = true };

    /// <summary>Makes the pixels now, unless that is done already.</summary>
    public static void Prepare() => _ = Pixels.Value;

    private static byte[] MakePixels()
    {
        using SKBitmap blades = Dabs(5200, length: 9, width: 1.7f);
        using SKBitmap leaves = Dabs(3600, length: 2.5f, width: 8);
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            (int y, int x) = Math.DivRem(i, Size);
            float patches = 0.45f * Patches(x, y, 8) + 0.35f * Patches(x, y, 16) + 0.2f * Patches(x, y, 32);
            pixels[4 * i] = (byte)(0.75f * blades.GetPixel(x, y).Red + 0.25f * 255 * Patches(x, y, 16));
            pixels[4 * i + 1] = (byte)(255 * patches);
            pixels[4 * i + 2] = (byte)(255 * Dice.Pick(x, y, 0));
            pixels[4 * i + 3] = leaves.GetPixel(x, y).Red;
        }
        return pixels;
    }

    private static float Patches(int x, int y, int cells)
    {
        (int column, int row) = (x * cells / Size, y * cells / Size);
        float across = Maths.SmoothStep(column, column + 1, (float)x * cells / Size);
        float up = Maths.SmoothStep(row, row + 1, (float)y * cells / Size);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), up);

        float Corner(int right, int above) => Dice.Pick((column + right) % cells, (row + above) % cells, cells);
    }

    // Short strokes in all greys and directions, wrapped round the edges.
    private static SKBitmap Dabs(int count, float length, float width)
    {
        var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint { IsAntialias = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.Clear(SKColors.Gray);
        for (int i = 0; i < count; i++)
        {
            var start = new SKPoint(Size * Dice.Pick(i, count, 1), Size * Dice.Pick(i, count, 2));
            (float sin, float cos) = MathF.SinCos(MathF.Tau * Dice.Pick(i, count, 3));
            brush.Color = Color.White.Scaled(Dice.Pick(i, count, 4));
            for (int copy = 0; copy < 9; copy++)
            {
                SKPoint from = start + new SKPoint((copy % 3 - 1) * Size, (copy / 3 - 1) * Size);
                canvas.DrawLine(from, from + new SKPoint(cos * length, sin * length), brush);
            }
        }
        return bitmap;
    }
}
