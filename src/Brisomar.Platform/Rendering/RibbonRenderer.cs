namespace Brisomar.Platform;

/// <summary>A band through a row of points that always faces the camera. U runs along it and V across.</summary>
public abstract class RibbonRenderer(Material? material) : MaterialRenderer(material ?? Plain)
{
    private static readonly Material Plain = new(Material.Unlit) { Blend = Blend.Alpha, Cull = Cull.None };

    /// <summary>With a mask, a band is drawn in pieces of about this many screen units, each shaded at its ends.</summary>
    private const float MaskedPieceUnits = 4;

    private const int MostMaskedPieces = 64;

    private readonly QuadBuffer quads = new();

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The least width on screen in logical units, so that the band stays visible far away.</summary>
    public float MinScreenWidth { get; set; }

    /// <summary>The greatest width on screen, so that the band does not fill the view as it passes the camera.</summary>
    public float MaxScreenWidth { get; set; } = float.MaxValue;

    /// <summary>Where on the screen the band gives way to what lies under it; none draws it whole.</summary>
    public IScreenMask? Mask { get; set; }

    protected void DrawRibbon(CameraPass pass, ReadOnlySpan<Vector3> points)
    {
        quads.Clear();
        Mask?.Prepare(pass.Camera);
        Edge previous = default;
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            Edge edge = EdgeAt(pass, points, i);
            if (i > 0 && Mask is { } mask)
                AddMasked(pass, mask, previous, edge);
            else if (i > 0)
                AddQuad(previous, edge);
            previous = edge;
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    /// <summary>One span of the band, cut into pieces short enough that the mask's edges show sharp.</summary>
    private void AddMasked(CameraPass pass, IScreenMask mask, Edge from, Edge to)
    {
        (Vector3 near, Vector3 far) = (pass.Camera.WorldToScreen(from.Centre), pass.Camera.WorldToScreen(to.Centre));
        int pieces = near.Z > pass.Camera.Near && far.Z > pass.Camera.Near
            ? Math.Clamp((int)MathF.Ceiling(Vector2.Distance(near.XY, far.XY) / MaskedPieceUnits), 1, MostMaskedPieces)
            : 1;
        Edge previous = Masked(from, near);
        for (int piece = 1; piece <= pieces; piece++)
        {
            float t = piece / (float)pieces;
            Edge next = piece == pieces ? to : Between(from, to, t);
            next = Masked(next, piece == pieces ? far : pass.Camera.WorldToScreen(next.Centre));
            if (previous.Color.A > 0 || next.Color.A > 0)
                AddQuad(previous, next);
            previous = next;
        }

        Edge Masked(Edge edge, Vector3 onScreen) => onScreen.Z > pass.Camera.Near
            ? edge with { Color = edge.Color.WithAlpha(edge.Color.A * mask.Opacity(onScreen.XY)) }
            : edge;
    }

    private static Edge Between(Edge from, Edge to, float t) => new(
        Vector3.Lerp(from.Centre, to.Centre, t), Vector3.Lerp(from.Half, to.Half, t), float.Lerp(from.U, to.U, t),
        Color.Lerp(from.Color, to.Color, t));

    private void AddQuad(Edge previous, Edge edge)
    {
        quads.Add(previous.Centre - previous.Half, new Vector2(previous.U, 0), previous.Color);
        quads.Add(previous.Centre + previous.Half, new Vector2(previous.U, 1), previous.Color);
        quads.Add(edge.Centre + edge.Half, new Vector2(edge.U, 1), edge.Color);
        quads.Add(edge.Centre - edge.Half, new Vector2(edge.U, 0), edge.Color);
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

/// <summary>How much of something drawn over the world shows at each point of a view's screen.</summary>
public interface IScreenMask
{
    /// <summary>Called once before each drawing in a view, so that the mask can find where things stand on its screen.</summary>
    void Prepare(Camera view);

    /// <summary>From 0, nothing shows, to 1, all of it; at a point in the view's screen units.</summary>
    float Opacity(Vector2 onScreen);
}
