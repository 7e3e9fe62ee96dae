/*
 * Offers one shared, alpha-blended material whose square texture holds a dark disc that fades out
 * toward its edge.
 */
using SkiaSharp;

namespace Brisomar.Art;

/// <summary>The round shadow that golfers and balls cast.</summary>
public static class ShadowArt
{
    private const float Radius = 32;

    public static Material Blot { get; } = new(Material.Unlit)
    {
        Name = "Shadow",
        Texture = new PaintedTexture(2 * Radius, 2 * Radius, Paint),
        Blend = Blend.Alpha,
        DepthBias = 0.06f,
    };

    private static void Paint(SKCanvas canvas)
    {
        Color shade = Color.Hex(0x0C2A30);
        // Each alpha pairs with the stop at the same index below. The last must stay 0, because
        // Clamp carries it on into the square's corners.
        SKColor[] rings = [shade.WithAlpha(0.42f), shade.WithAlpha(0.34f), shade.WithAlpha(0.1f), shade.WithAlpha(0)];
        using var fade =
            SKShader.CreateRadialGradient(new(Radius, Radius), Radius, rings, [0, 0.5f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
