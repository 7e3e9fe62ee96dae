using SkiaSharp;

namespace Brisomar.Art;

/// <summary>The look of aiming: the predicted line, the marker, the landing circle and a ball's streak.</summary>
public static class AimArt
{
    private const float RingRadius = 128;

    /// <summary>
    /// The order in which the aim's pieces are drawn once the ground is down: the line first, then the landing circle, the
    /// marker, and last what the player aims at and from, the flag and the ball, so that neither the line nor a mark of the
    /// aim ever lies over them.
    /// </summary>
    public const int LineQueue = Material.TransparentQueue;

    public const int LandingQueue = LineQueue + 1;
    public const int MarkerQueue = LineQueue + 2;
    public const int TargetQueue = LineQueue + 3;

    /// <summary>A level square that holds a circle of radius 1.</summary>
    public static Mesh Disc { get; } = BuildDisc();

    /// <summary>
    /// A cut gem that hangs point down over the marker, so that the marker shows even when its ring is seen edge on.
    /// </summary>
    public static Mesh Gem { get; } = BuildGem();

    public static Material GemPaint { get; } = new(Material.Unlit) { Cull = Cull.None, Queue = MarkerQueue };

    /// <summary>White, with a thin dark edge that keeps it apart from clouds and sand.</summary>
    public static Material Line { get; } = Overlay(
        Across(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.25f), Color.White, Color.White, Color.White), depthBias: 0.05f);

    public static Material MarkerRing { get; } = Overlay(Round(PaintMarker), depthBias: 0.25f, MarkerQueue);

    public static Material LandingCircle { get; } = Overlay(Round(PaintLandingCircle), depthBias: 8, LandingQueue);

    /// <summary>A ball's trail: a white core in a glow of the golfer's colour.</summary>
    public static Texture Streak(Color glow) => Across(glow.WithAlpha(0), glow.WithAlpha(0.8f), glow, Color.White);

    private static Material Overlay(Texture texture, float depthBias, int queue = LineQueue) =>
        new(Material.Unlit) { Texture = texture, Blend = Blend.Alpha, Cull = Cull.None, DepthBias = depthBias, Queue = queue };

    /// <summary>A ribbon's cross-section, from either edge to the middle.</summary>
    private static PaintedTexture Across(params Color[] half) => new(4, 32, canvas =>
    {
        SKColor[] stops = [.. half.Concat(half.Reverse().Skip(1)).Select(color => (SKColor)color)];
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, 32), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A picture painted about its middle, out to a radius of 1.</summary>
    private static PaintedTexture Round(Action<SKCanvas> paint) => new(2 * RingRadius, 2 * RingRadius, canvas =>
    {
        canvas.Translate(RingRadius, RingRadius);
        canvas.Scale(RingRadius);
        paint(canvas);
    });

    private static void PaintMarker(SKCanvas canvas)
    {
        Arcs(canvas, Palette.Ink.WithAlpha(0.3f), radius: 0.8f, width: 0.3f, count: 4, sweep: 70);
        Arcs(canvas, Palette.Sun, radius: 0.8f, width: 0.22f, count: 4, sweep: 66);
    }

    /// <summary>
    /// A sun-coloured ring over a light wash, each edge kept apart from pale turf by a thin dark line, so that it is found at
    /// a glance from the tee, where it is seen nearly edge on.
    /// </summary>
    private static void PaintLandingCircle(SKCanvas canvas)
    {
        using var fill = new SKPaint { Color = Palette.Sun.WithAlpha(0.16f), IsAntialias = true };
        canvas.DrawCircle(0, 0, 0.9f, fill);
        using var pen = new SKPaint { IsStroke = true, IsAntialias = true };
        (pen.Color, pen.StrokeWidth) = (Palette.Ink.WithAlpha(0.35f), 0.16f);
        canvas.DrawCircle(0, 0, 0.9f, pen);
        (pen.Color, pen.StrokeWidth) = (Palette.Sun, 0.1f);
        canvas.DrawCircle(0, 0, 0.9f, pen);
    }

    private static void Arcs(SKCanvas canvas, Color color, float radius, float width, int count, float sweep)
    {
        using var pen = new SKPaint { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };
        for (int i = 0; i < count; i++)
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), i * 360f / count - sweep / 2, sweep, false, pen);
    }

    private static Mesh BuildDisc()
    {
        var builder = new MeshBuilder();
        builder.Append(Mesh.Quad, Matrix4x4.Compose(Vector3.Zero, Quaternion.Euler(90, 0, 0), new Vector3(2)));
        return builder.Build("Disc");
    }

    private static Mesh BuildGem()
    {
        const int facets = 6;
        var builder = new MeshBuilder();
        for (int i = 0; i < facets; i++)
        {
            AddFacet(i, tipHeight: 0.45f, i % 2 == 0 ? Palette.Sun : Color.Lerp(Palette.Sun, Palette.Coral, 0.35f));
            AddFacet(i, tipHeight: 1.35f, Color.Lerp(Palette.Sun, Palette.Paper, i % 2 == 0 ? 0.6f : 0.35f));
        }
        return builder.Build("Pointer");

        void AddFacet(int side, float tipHeight, Color color) => builder.AddTriangle(
            builder.AddVertex(Vector3.Up * tipHeight, color: color),
            builder.AddVertex(Rim(side), color: color),
            builder.AddVertex(Rim(side + 1), color: color));

        static Vector3 Rim(int corner) => Quaternion.Euler(0, corner * 360f / facets, 0) * new Vector3(0, 1.15f, 0.36f);
    }
}
