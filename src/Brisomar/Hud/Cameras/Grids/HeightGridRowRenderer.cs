namespace Brisomar.Hud;

/// <summary>Draws a grid row's lines and slope marks in one call. Lines keep their width on the screen at any distance.</summary>
public sealed class HeightGridRowRenderer(HeightFitVertices2 row, Material material) : MaterialRenderer(material)
{
    private const float LinePixels = 2.6f;
    private const float LeastMarkPixels = 5;
    private const float LineOpacity = 0.6f;

    private readonly QuadBuffer quads = new();

    protected override void Draw(CameraPass pass)
    {
        float metresPerPixel = 2 * MathF.Tan(pass.Camera.FieldOfView / 2 * Maths.DegreesToRadians) / pass.Camera.PixelRect.Height;
        quads.Clear();
        foreach (Inclination edge in row.Edges)
        {
            if (row.HasMark(edge))
                AddLine(edge, pass.Eye, LinePixels * metresPerPixel);
        }
        foreach (Inclination edge in row.Edges)
        {
            if (row.ShowsMarks && row.HasMark(edge))
                AddMark(Node.ToWorldPoint(edge.Position), pass, LeastMarkPixels * metresPerPixel);
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    // The texture is a soft dot; a line is its middle column, drawn out.
    private void AddLine(Inclination edge, Vector3 eye, float widthPerMetre)
    {
        Vector3 from = Node.ToWorldPoint(row.Vertices[edge.FirstVertex]);
        Vector3 to = Node.ToWorldPoint(row.Vertices[edge.SecondVertex]);
        Vector3 across = Vector3.Cross(to - from, eye - from).Normalized * (widthPerMetre / 2);
        AddEnd(from, across * Vector3.Distance(eye, from), row.Colors[edge.FirstVertex], 0);
        AddEnd(to, -across * Vector3.Distance(eye, to), row.Colors[edge.SecondVertex], 1);
    }

    private void AddEnd(Vector3 point, Vector3 side, Color color, float v)
    {
        Color shown = Color.From(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One)).WithAlpha(LineOpacity);
        quads.Add(point - side, new Vector2(0.5f, v), shown);
        quads.Add(point + side, new Vector2(0.5f, 1 - v), shown);
    }

    private void AddMark(Vector3 centre, CameraPass pass, float leastSizePerMetre)
    {
        float size = MathF.Max(row.PointSize, leastSizePerMetre * Vector3.Distance(pass.Eye, centre));
        foreach (Vector3 corner in Mesh.Quad.Positions)
            quads.Add(centre + pass.Camera.Node.Rotation * (corner * size), corner.XY + new Vector2(0.5f), Color.White);
    }
}
