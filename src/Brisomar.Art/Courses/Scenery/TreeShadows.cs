using SkiaSharp;

namespace Brisomar.Art;

/// <summary>
/// The shadows of a hole's trees and buildings, painted once on the ground plan: white where the sun shines. The painting may
/// be done on any thread, before the hole is first drawn.
/// </summary>
internal sealed class TreeShadows
{
    private const float Margin = 70;
    private const float PixelsPerMetre = 2.6f;

    private readonly HoleModel hole;
    private readonly Rect area;
    private readonly Vector2 slant;
    private readonly Lazy<byte[]> pixels;

    public TreeShadows(HoleModel hole, Vector3 sunDirection)
    {
        this.hole = hole;
        Bounds bounds = hole.PlayArea.Grown(Margin);
        area = Rect.FromCorners(bounds.Min.XZ, bounds.Max.XZ);
        slant = -sunDirection.XZ / sunDirection.Y;
        (int width, int height) = (Pixels(area.Width), Pixels(area.Height));
        pixels = new Lazy<byte[]>(() => Paint(width, height));
        Texture = new PixelTexture(width, height, () => pixels.Value) { Name = "TreeShadows" };
    }

    public Texture Texture { get; }

    /// <summary>From the plan to the texture: a scale, then an offset.</summary>
    public Vector4 Mapping => new(1 / area.Width, 1 / area.Height, -area.X / area.Width, -area.Y / area.Height);

    private static int Pixels(float metres) => (int)MathF.Ceiling(metres * PixelsPerMetre);

    /// <summary>Paints the shadows now, unless that is done already.</summary>
    public void Prepare() => _ = pixels.Value;

    // The first row of pixels is the one nearest the tee, as the graphics card has it.
    private byte[] Paint(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);
        return bitmap.Bytes;
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        canvas.Scale(PixelsPerMetre, PixelsPerMetre);
        canvas.Translate(-area.X, -area.Y);

        // The border stays sunny, because it is stretched over all the land beyond.
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(area.X, area.Y, area.Width, area.Height), -12, -12));
        using var brush = new SKPaint { IsAntialias = true, Color = Color.White.Scaled(0.12f), StrokeCap = SKStrokeCap.Round };
        foreach (Tree tree in hole.Trees.Where(tree => area.Contains(tree.Foot.XZ)))
        {
            brush.StrokeWidth = 0.05f * tree.Height;
            canvas.DrawLine(Cast(tree, Vector3.Zero), Cast(tree, Vector3.Up * 0.85f), brush);
            foreach (Vector4 ball in TreeArt.Silhouette(tree.Kind))
                canvas.DrawCircle(Cast(tree, ball.AsVector3()), ball.W * tree.Height, brush);
        }

        foreach (Landmark building in hole.Description.Landmarks.Where(mark => mark.IsBuilding))
        {
            bool isTower = building.Kind is LandmarkKind.Lighthouse or LandmarkKind.Windmill;
            brush.StrokeWidth = isTower ? 7 : 14;
            canvas.DrawLine(building.At, building.At + slant * (isTower ? 20 : 6), brush);
        }
    }

    private SKPoint Cast(in Tree tree, Vector3 part)
    {
        Vector3 offset = tree.Turn * part * tree.Height;
        return tree.Foot.XZ + offset.XZ + slant * offset.Y;
    }
}
