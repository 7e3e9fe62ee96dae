namespace Brisomar.Hud;

/// <summary>Draws a grid row's lines and slope marks in one call. Lines keep their width on the screen at any distance.</summary>
public sealed class HeightGridRowRenderer(HeightFitVertices2 row, Material material) : MaterialRenderer(material)
{
    private const float LinePixels = 3.2f;
    private const float EdgePixels = 5.5f;
    private const float LeastMarkPixels = 5;
    private const float LineOpacity = 0.95f;

    /// <summary>Lies under lines and marks, so that pale ones show on a pale green.</summary>
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.2f);

    private readonly QuadBuffer quads = new();

    protected override void Draw(CameraPass pass)
    {
        float metresPerPixel = 2 * MathF.Tan(pass.Camera.FieldOfView / 2 * Maths.DegreesToRadians) / pass.Camera.PixelRect.Height;
        quads.Clear();
        AddLines(pass.Eye, EdgePixels * metresPerPixel, Edge);
        AddLines(pass.Eye, LinePixels * metresPerPixel, null);
        foreach (Inclination edge in row.Edges)
        {
            if (row.ShowsMarks && row.HasMark(edge))
                AddMark(Node.ToWorldPoint(edge.Position), pass, LeastMarkPixels * metresPerPixel);
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    /// <param name="ink">One colour for all, in place of each corner's own.</param>
    private void AddLines(Vector3 eye, float widthPerMetre, Color? ink)
    {
        foreach (Inclination edge in row.Edges)
        {
            if (row.HasMark(edge))
                AddLine(edge, eye, widthPerMetre, ink);
        }
    }

    // The texture is a soft dot; a line is its middle column, drawn out.
    private void AddLine(Inclination edge, Vector3 eye, float widthPerMetre, Color? ink)
    {
        Vector3 from = Node.ToWorldPoint(row.Vertices[edge.FirstVertex]);
        Vector3 to = Node.ToWorldPoint(row.Vertices[edge.SecondVertex]);
        Vector3 across = Vector3.Cross(to - from, eye - from).Normalized * (widthPerMetre / 2);
        AddEnd(from, across * Vector3.Distance(eye, from), ink ?? ColorOf(edge.FirstVertex), 0);
        AddEnd(to, -across * Vector3.Distance(eye, to), ink ?? ColorOf(edge.SecondVertex), 1);
    }

    private Color ColorOf(int vertex) =>
        Color.From(Vector4.Clamp(row.Colors[vertex].ToVector(), Vector4.Zero, Vector4.One)).WithAlpha(LineOpacity);

    private void AddEnd(Vector3 point, Vector3 side, Color color, float v)
    {
        quads.Add(point - side, new Vector2(0.5f, v), color);
        quads.Add(point + side, new Vector2(0.5f, 1 - v), color);
    }

    private void AddMark(Vector3 centre, CameraPass pass, float leastSizePerMetre)
    {
        float size = MathF.Max(row.PointSize, leastSizePerMetre * Vector3.Distance(pass.Eye, centre));
        AddDot(size * 1.45f, Edge.WithAlpha(0.4f));
        AddDot(size, Color.White);

        void AddDot(float diameter, Color color)
        {
            foreach (Vector3 corner in Mesh.Quad.Positions)
                quads.Add(centre + pass.Camera.Node.Rotation * (corner * diameter), corner.XY + new Vector2(0.5f), color);
        }
    }
}
