namespace Brisomar.Hud;

/// <summary>
/// Draws a grid row's lines and slope marks in one call. Lines keep their width on the screen at any distance, and fade out
/// over the foot of the view, where the shot pad and its button lie.
/// </summary>
public sealed class HeightGridRowRenderer(HeightFitVertices2 row, Material material) : MaterialRenderer(material)
{
    private const float LinePixels = 1.6f;
    private const float EdgePixels = 2.6f;
    private const float LeastMarkPixels = 3.2f;
    private const float LineOpacity = 0.62f;
    private const float MarkOpacity = 0.7f;

    /// <summary>Over the foot of the view, as a share of its height, the grid fades out from the top of the band down.</summary>
    private static readonly (float Gone, float Whole) FootFade = (0.2f, 0.3f);

    /// <summary>Lies under lines and marks, so that pale ones show on a pale green.</summary>
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.08f);

    private readonly QuadBuffer quads = new();

    protected override void Draw(CameraPass pass)
    {
        float metresPerPixel = 2 * MathF.Tan(pass.Camera.FieldOfView / 2 * Maths.DegreesToRadians) / pass.Camera.PixelRect.Height;
        quads.Clear();
        AddLines(pass, EdgePixels * metresPerPixel, Edge);
        AddLines(pass, LinePixels * metresPerPixel, null);
        foreach (Inclination edge in row.Edges)
        {
            if (row.ShowsMarks && row.HasMark(edge) && edge.IsDrawnAt(edge.Along))
                AddMark(Node.ToWorldPoint(edge.Position), pass, LeastMarkPixels * metresPerPixel);
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    /// <param name="ink">One colour for all, in place of each corner's own.</param>
    private void AddLines(CameraPass pass, float widthPerMetre, Color? ink)
    {
        foreach (Inclination edge in row.Edges)
        {
            if (row.HasMark(edge))
                AddLine(edge, pass, widthPerMetre, ink);
        }
    }

    // The texture is a soft dot; a line is its middle column, drawn out.
    private void AddLine(Inclination edge, CameraPass pass, float widthPerMetre, Color? ink)
    {
        Vector3 first = Node.ToWorldPoint(row.Vertices[edge.FirstVertex]);
        Vector3 second = Node.ToWorldPoint(row.Vertices[edge.SecondVertex]);
        (Vector3 from, Vector3 to) = (Vector3.Lerp(first, second, edge.Drawn.From), Vector3.Lerp(first, second, edge.Drawn.To));
        Vector3 across = Vector3.Cross(to - from, pass.Eye - from).Normalized * (widthPerMetre / 2);
        AddEnd(from, across * Vector3.Distance(pass.Eye, from), Fade(ink ?? ColorAlong(edge, edge.Drawn.From), from, pass), 0);
        AddEnd(to, -across * Vector3.Distance(pass.Eye, to), Fade(ink ?? ColorAlong(edge, edge.Drawn.To), to, pass), 1);
    }

    private Color ColorAlong(Inclination edge, float along)
    {
        Vector4 color = Vector4.Lerp(row.Colors[edge.FirstVertex].ToVector(), row.Colors[edge.SecondVertex].ToVector(), along);
        return Color.From(Vector4.Clamp(color, Vector4.Zero, Vector4.One)).WithAlpha(LineOpacity);
    }

    private static Color Fade(Color color, Vector3 point, CameraPass pass) =>
        color.WithAlpha(color.A * Maths.SmoothStep(FootFade.Gone, FootFade.Whole, pass.Camera.WorldToViewport(point).Y));

    private void AddEnd(Vector3 point, Vector3 side, Color color, float v)
    {
        quads.Add(point - side, new Vector2(0.5f, v), color);
        quads.Add(point + side, new Vector2(0.5f, 1 - v), color);
    }

    private void AddMark(Vector3 centre, CameraPass pass, float leastSizePerMetre)
    {
        float size = MathF.Max(row.PointSize, leastSizePerMetre * Vector3.Distance(pass.Eye, centre));
        AddDot(size * 1.45f, Fade(Edge.WithAlpha(0.2f), centre, pass));
        AddDot(size, Fade(Color.White.WithAlpha(MarkOpacity), centre, pass));

        void AddDot(float diameter, Color color)
        {
            foreach (Vector3 corner in Mesh.Quad.Positions)
                quads.Add(centre + pass.Camera.Node.Rotation * (corner * diameter), corner.XY + new Vector2(0.5f), color);
        }
    }
}
