using SkiaSharp;

namespace Brisomar.Art;

/// <summary>
/// The cup painted on the green as seen from afar: a dark hole in a white liner, in a ring of darker, closer-cut grass. Where
/// the cup itself would shrink to a speck or to a line, the mark keeps a size that can be found, lying on the green and
/// stretched toward the eye as though the green were seen from higher up. Close by, it gives way to the cup itself.
/// </summary>
public sealed class CupMark(Vector3 groundNormal) : MaterialRenderer(Paint)
{
    /// <summary>The mark's radius, over the cup's: the outer edge of its ring of grass.</summary>
    public const float Reach = 1.7f;

    /// <summary>The liner's outer edge, over the mark's radius.</summary>
    public const float LinerEdge = 1 / Reach;

    private const int PaintedRadius = 64;

    /// <summary>
    /// Screen units the mark stays wide and tall at least, so that its liner, the part that reads as a hole, is some ten
    /// units across and nine high even from a low eye a putt away.
    /// </summary>
    private static readonly Vector2 LeastSize = new(18, 15);

    /// <summary>
    /// How much the mark may be stretched toward the eye, over how much it is widened: enough that from a low eye twenty
    /// yards away the hole still shows below the flag's foot.
    /// </summary>
    public const float MostStretch = 8;

    private static readonly Material Paint = new(Material.Unlit)
    {
        Texture = new PaintedTexture(2 * PaintedRadius, 2 * PaintedRadius, PaintMark),
        Blend = Blend.Alpha,
        Cull = Cull.None,
        DepthBias = 0.35f,
    };

    private readonly QuadBuffer quad = new(1);
    private readonly Vector3 up = groundNormal.Normalized;

    /// <summary>How much larger than life the mark was drawn last: 1 when the cup itself is seen well.</summary>
    public float Enlargement { get; private set; } = 1;

    /// <summary>How much a cup at a place, seen from an eye, must be widened and stretched to be seen.</summary>
    public static Vector2 EnlargementFor(Vector3 cup, Vector3 normal, Vector3 eye, float metresPerUnit)
    {
        const float radius = HoleModel.CupRadius * Reach;
        Vector3 toEye = eye - cup;
        float facing = MathF.Max(MathF.Abs(Vector3.Dot(toEye.Normalized, normal.Normalized)), 0.01f);
        float wide = MathF.Max(1, LeastSize.X * metresPerUnit / (2 * radius));
        float tall = MathF.Max(1, LeastSize.Y * metresPerUnit / (2 * radius * facing * wide));
        return new Vector2(wide, wide * MathF.Min(tall, MostStretch));
    }

    protected override void Draw(CameraPass pass)
    {
        Vector3 centre = Node.Position;
        Vector2 scale = EnlargementFor(centre, up, pass.Eye, pass.Camera.ScreenUnitAt(centre));
        Enlargement = MathF.Max(scale.X, scale.Y);
        float opacity = Maths.SmoothStep(1.1f, 1.7f, Enlargement);
        if (opacity <= 0)
            return;

        Vector3 away = centre - pass.Eye;
        Vector3 along = (away - up * Vector3.Dot(away, up)).Normalized;
        if (along == Vector3.Zero)
            along = Vector3.Cross(up, Vector3.Right).Normalized;
        Vector3 across = Vector3.Cross(up, along);
        const float radius = HoleModel.CupRadius * Reach;
        (Vector3 side, Vector3 depth) = (across * (radius * scale.X), along * (radius * scale.Y));
        Color tint = Color.White.WithAlpha(opacity);
        quad.Clear();
        quad.Add(centre - side - depth, new Vector2(0, 0), tint);
        quad.Add(centre + side - depth, new Vector2(1, 0), tint);
        quad.Add(centre + side + depth, new Vector2(1, 1), tint);
        quad.Add(centre - side + depth, new Vector2(0, 1), tint);
        pass.Add(new DrawCall(quad.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    private static void PaintMark(SKCanvas canvas)
    {
        canvas.Translate(PaintedRadius, PaintedRadius);
        canvas.Scale(PaintedRadius);
        using var grass = new SKPaint { IsAntialias = true };
        using (grass.Shader = SKShader.CreateRadialGradient(
            default, 1, [Palette.Ink.WithAlpha(0.22f), Palette.Ink.WithAlpha(0)], [LinerEdge, 1], SKShaderTileMode.Clamp))
        {
            canvas.DrawCircle(0, 0, 1, grass);
        }
        using var liner = new SKPaint { Color = Color.Hex(0xFBFCF8), IsAntialias = true };
        canvas.DrawCircle(0, 0, LinerEdge, liner);
        using var hole = new SKPaint { IsAntialias = true };
        using (hole.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -LinerEdge), new SKPoint(0, LinerEdge), [Color.Hex(0x2A3431), Color.Hex(0x0E1413)],
                SKShaderTileMode.Clamp))
        {
            // The far wall's liner shows more than the near one's.
            canvas.DrawCircle(0, -LinerEdge * 0.12f, LinerEdge * 0.62f, hole);
        }
    }
}
