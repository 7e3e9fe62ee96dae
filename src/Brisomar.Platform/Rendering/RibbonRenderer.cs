namespace Brisomar.Platform;

/// <summary>A band through a row of points that always faces the camera. U runs along it and V across.</summary>
public abstract class RibbonRenderer(Material? material) : MaterialRenderer(material ?? Plain)
{
    private static readonly Material Plain = new(Material.Unlit) { Blend = Blend.Alpha, Cull = Cull.None };

    private readonly QuadBuffer quads = new();

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The least width on screen in logical units, so that the band stays visible far away.</summary>
    public float MinScreenWidth { get; set; }

    /// <summary>The greatest width on screen, so that the band does not fill the view as it passes the camera.</summary>
    public float MaxScreenWidth { get; set; } = float.MaxValue;

    protected void DrawRibbon(CameraPass pass, ReadOnlySpan<Vector3> points)
    {
        quads.Clear();
        Edge previous = default;
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            Edge edge = EdgeAt(pass, points, i);
            if (i > 0)
            {
                quads.Add(previous.Centre - previous.Half, new Vector2(previous.U, 0), previous.Color);
                quads.Add(previous.Centre + previous.Half, new Vector2(previous.U, 1), previous.Color);
                quads.Add(edge.Centre + edge.Half, new Vector2(edge.U, 1), edge.Color);
                quads.Add(edge.Centre - edge.Half, new Vector2(edge.U, 0), edge.Color);
            }
            previous = edge;
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    private Edge EdgeAt(CameraPass pass, ReadOnlySpan<Vector3> points, int index)
    {
        float u = index / (points.Length - 1f);
        Vector3 centre = points[index];
        Vector3 along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        Vector3 sight = pass.Camera.IsOrthographic ? pass.Forward : centre - pass.Eye;
        Vector3 across = Vector3.Cross(sight.Normalized, along.Normalized).Normalized;

        float unit = pass.Camera.ScreenUnitAt(centre);
        float width = Math.Clamp(float.Lerp(StartWidth, EndWidth, u), MinScreenWidth * unit, MaxScreenWidth * unit);
        return new Edge(centre, across * (width / 2), u, Color.Lerp(StartColor, EndColor, u));
    }

    private readonly record struct Edge(Vector3 Centre, Vector3 Half, float U, Color Color);
}
