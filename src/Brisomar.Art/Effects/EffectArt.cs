using SkiaSharp;

namespace Brisomar.Art;

/// <summary>What a ball throws up: the particles' pictures, and how each kind flies.</summary>
public static class EffectArt
{
    private const float Side = 64;

    private static readonly Color PaleSand = Color.Hex(0xFFFBE4);
    private static readonly Color DarkSand = Color.Hex(0xF0D89C);

    public static Material Blade { get; } = Picture((canvas, brush) => canvas.DrawOval(Side / 2, Side / 2, 6, 30, brush));

    public static Material Drop { get; } = Picture((canvas, brush) => canvas.DrawCircle(Side / 2, Side / 2, 28, brush));

    public static Material Puff { get; } = Picture((canvas, brush) =>
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        brush.MaskFilter = blur;
        canvas.DrawCircle(Side / 2, Side / 2, 19, brush);
    });

    public static Material Ring { get; } = Picture((canvas, brush) =>
    {
        (brush.IsStroke, brush.StrokeWidth) = (true, 3);
        canvas.DrawCircle(Side / 2, Side / 2, 29, brush);
        canvas.DrawCircle(Side / 2, Side / 2, 18, brush);
    });

    public static ParticleStyle Spray { get; } = Burst(60, speed: 5.2f, size: 0.11f, spread: 24) with
    {
        Lifetime = (0.6f, 1.1f),
        Color = (Color.White, Color.Hex(0xA8E8F4)),
        Area = new Vector3(0.3f, 0, 0.3f),
    };

    public static ParticleStyle Foam { get; } =
        Burst(12, speed: 3, size: 0.6f, spread: 35) with { Growth = 2, Drag = 2, FadeFrom = 0.3f };

    public static ParticleStyle SandGrains { get; } =
        Burst(40, speed: 3.6f, size: 0.035f, spread: 42) with { Color = (PaleSand, DarkSand.Scaled(0.8f)) };

    public static ParticleStyle SandCloud { get; } = Burst(12, speed: 2.6f, size: 0.4f, spread: 50) with
    {
        Lifetime = (0.7f, 1.2f),
        Color = (PaleSand.WithAlpha(0.8f), DarkSand.WithAlpha(0.6f)),
        Acceleration = new Vector3(0, -0.8f, 0),
        Drag = 2.6f,
        Growth = 2.6f,
        FadeFrom = 0.15f,
    };

    /// <summary>One of five handfuls of clippings, from low and wide to high and narrow, that make a divot together.</summary>
    public static ParticleStyle Clippings(int handful, bool fromRough) =>
        Burst(fromRough ? 6 : 4, speed: 2.2f + 0.5f * handful, size: fromRough ? 0.15f : 0.11f, spread: 65 - 11 * handful) with
        {
            Color = fromRough ? (Color.Hex(0x5DB040), Color.Hex(0xC4E870)) : (Color.Hex(0x35822E), Color.Hex(0xD2F294)),
            DegreesPerSecond = (-540, 540),
            Acceleration = new Vector3(0, -5, 0),
            Drag = 1.4f,
        };

    private static ParticleStyle Burst(int count, float speed, float size, float spread) => new()
    {
        Burst = count,
        Duration = 0,
        Lifetime = (0.5f, 0.85f),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.55f, size),
        SpreadDegrees = spread,
        Acceleration = new Vector3(0, -9, 0),
    };

    private static Material Picture(Action<SKCanvas, SKPaint> draw) => new(Material.Unlit)
    {
        Blend = Blend.Alpha,
        Cull = Cull.None,
        DepthBias = 0.15f,
        Texture = new PaintedTexture(Side, Side, canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
            draw(canvas, brush);
        }),
    };
}
