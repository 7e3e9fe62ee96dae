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

    /// <summary>How many ripples lie across <see cref="RippleBand"/> from its inner edge to its outer one.</summary>
    public const int RipplesAcross = 2;

    private const int RippleTurns = 3;
    private const int RippleSegments = 48;

    /// <summary>
    /// One ripple: a crest that wavers a little, with a fainter wash behind it. It repeats seamlessly both ways, so a
    /// band can scroll it outwards without a seam.
    /// </summary>
    public static Material Ripple { get; } = Picture((canvas, brush) =>
    {
        (brush.IsStroke, brush.StrokeCap) = (true, SKStrokeCap.Butt);
        // Two whole waves across the tile, so that its left and right edges meet. The line runs on well past both
        // edges, so that the slanted ends of the thick strokes stay off the tile.
        using var line = new SKPathBuilder();
        line.AddPoly([.. Enumerable.Range(-16, (int)Side + 33)
            .Select(x => new SKPoint(x, Side / 2 + 2 * MathF.Sin(2 * MathF.PI * 2 * x / Side)))], close: false);
        using SKPath crest = line.Detach();
        // Higher in the picture is further in towards the splash: the wash trails there, behind the crest.
        (brush.Color, brush.StrokeWidth) = (SKColors.White.WithAlpha(80), 18);
        canvas.Save();
        canvas.Translate(0, -13);
        canvas.DrawPath(crest, brush);
        canvas.Restore();
        (brush.Color, brush.StrokeWidth) = (SKColors.White, 10);
        canvas.DrawPath(crest, brush);
    }, repeats: true);

    /// <summary>
    /// A flat ring in the x-y plane, as wide as a unit quad, on which <see cref="Ripple"/> runs round (u) and out (v: 0
    /// at the outer edge, <see cref="RipplesAcross"/> at the inner one). It fades in from its inner edge and out to its rim.
    /// </summary>
    public static Mesh RippleBand { get; } = BuildRippleBand();

    private static Mesh BuildRippleBand()
    {
        (float Radius, float Alpha)[] circles = [(0.06f, 0), (0.22f, 1), (0.38f, 1), (0.5f, 0)];
        var band = new MeshBuilder();
        foreach ((float radius, float alpha) in circles)
        {
            float v = RipplesAcross * (0.5f - radius) / (0.5f - circles[0].Radius);
            for (int segment = 0; segment <= RippleSegments; segment++)
            {
                float turn = (float)segment / RippleSegments;
                float angle = 2 * MathF.PI * turn;
                band.AddVertex(new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0), Vector3.Back,
                    new Vector2(RippleTurns * turn, v), Color.White.WithAlpha(alpha));
            }
        }
        for (int circle = 0; circle < circles.Length - 1; circle++)
        {
            for (int segment = 0; segment < RippleSegments; segment++)
            {
                int inner = circle * (RippleSegments + 1) + segment;
                int outer = inner + RippleSegments + 1;
                band.AddQuad(inner, outer, outer + 1, inner + 1);
            }
        }
        return band.Build("RippleBand");
    }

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

    private static Material Picture(Action<SKCanvas, SKPaint> draw, bool repeats = false) => new(Material.Unlit)
    {
        Blend = Blend.Alpha,
        Cull = Cull.None,
        DepthBias = 0.15f,
        Texture = new PaintedTexture(Side, Side, canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
            draw(canvas, brush);
        })
        { Repeats = repeats },
    };
}
