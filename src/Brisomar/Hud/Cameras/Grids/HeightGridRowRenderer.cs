namespace Brisomar.Hud;

/// <summary>
/// Draws a grid row's lines and slope marks in one call. Lines keep their width on the screen at any distance, and fade out
/// over the foot of the view, where the shot pad and its button lie. They leave a clearing round the cup, so that the cup
/// reads as a hole, and a mark shows only on an edge that slopes, where it has something to tell.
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

    /// <summary>The clearing round the cup: metres at least, and screen units at least.</summary>
    private const float CupClearingMetres = 0.22f;

    private const float CupClearingPixels = 13;

    /// <summary>Over how many metres of rise along an edge its mark comes in: on level ground a mark stands still.</summary>
    private static readonly (float Gone, float Whole) MarkRise = (0.004f, 0.02f);

    /// <summary>Lies under lines and marks, so that pale ones show on a pale green.</summary>
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.08f);

    private readonly QuadBuffer quads = new();
    private Vector3? cup;
    private float clearing;

    protected override void Draw(CameraPass pass)
    {
        float metresPerPixel = 2 * MathF.Tan(pass.Camera.FieldOfView / 2 * Maths.DegreesToRadians) / pass.Camera.PixelRect.Height;
        cup = StageFlowBase.Instance is { HasCup: true } stage ? stage.GoalPosition : null;
        if (cup is { } hole)
            clearing = MathF.Max(CupClearingMetres, CupClearingPixels * metresPerPixel * Vector3.Distance(pass.Eye, hole));
        quads.Clear();
        AddLines(pass, EdgePixels * metresPerPixel, Edge);
        AddLines(pass, LinePixels * metresPerPixel, null);
        foreach (Inclination edge in row.Edges)
        {
            if (row.ShowsMarks && row.HasMark(edge) && edge.IsDrawnAt(edge.Along))
                AddMark(edge, pass, LeastMarkPixels * metresPerPixel);
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial, Matrix4x4.Identity) { SortingOrder = SortingOrder });
    }

    /// <summary>Whether a point of the ground lies in the clearing round the cup.</summary>
    private bool IsByTheCup(Vector3 point) => cup is { } hole && (point - hole).Flat.Length() < clearing;

    /// <summary>
    /// The part of a line, from 0 at one end to 1 at the other, that crosses the clearing round the cup; none when it misses.
    /// </summary>
    private (float In, float Out)? CupCrossing(Vector3 from, Vector3 to)
    {
        if (cup is not { } hole)
            return null;
        Vector2 start = new(from.X - hole.X, from.Z - hole.Z);
        Vector2 run = new(to.X - from.X, to.Z - from.Z);
        float a = run.LengthSquared();
        float b = 2 * Vector2.Dot(start, run);
        float c = start.LengthSquared() - clearing * clearing;
        float reach = b * b - 4 * a * c;
        if (a <= 0 || reach <= 0)
            return null;
        float root = MathF.Sqrt(reach);
        (float enter, float leave) = ((-b - root) / (2 * a), (-b + root) / (2 * a));
        return leave <= 0 || enter >= 1 ? null : (MathF.Max(enter, 0), MathF.Min(leave, 1));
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
        (float from, float to) = edge.Drawn;
        if (CupCrossing(Vector3.Lerp(first, second, from), Vector3.Lerp(first, second, to)) is not { } gap)
        {
            AddPiece(from, to);
            return;
        }
        AddPiece(from, float.Lerp(from, to, gap.In));
        AddPiece(float.Lerp(from, to, gap.Out), to);

        void AddPiece(float start, float end)
        {
            if (end <= start)
                return;
            (Vector3 near, Vector3 far) = (Vector3.Lerp(first, second, start), Vector3.Lerp(first, second, end));
            Vector3 across = Vector3.Cross(far - near, pass.Eye - near).Normalized * (widthPerMetre / 2);
            AddEnd(near, across * Vector3.Distance(pass.Eye, near), Fade(ink ?? ColorAlong(edge, start), near, pass), 0);
            AddEnd(far, -across * Vector3.Distance(pass.Eye, far), Fade(ink ?? ColorAlong(edge, end), far, pass), 1);
        }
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

    private void AddMark(Inclination edge, CameraPass pass, float leastSizePerMetre)
    {
        Vector3 centre = Node.ToWorldPoint(edge.Position);
        float rise = MathF.Abs(row.Vertices[edge.FirstVertex].Y - row.Vertices[edge.SecondVertex].Y);
        float shown = Maths.SmoothStep(MarkRise.Gone, MarkRise.Whole, rise);
        if (shown <= 0 || IsByTheCup(centre))
            return;
        float size = MathF.Max(row.PointSize, leastSizePerMetre * Vector3.Distance(pass.Eye, centre));
        AddDot(size * 1.45f, Fade(Edge.WithAlpha(0.2f * shown), centre, pass));
        AddDot(size, Fade(Color.White.WithAlpha(MarkOpacity * shown), centre, pass));

        void AddDot(float diameter, Color color)
        {
            foreach (Vector3 corner in Mesh.Quad.Positions)
                quads.Add(centre + pass.Camera.Node.Rotation * (corner * diameter), corner.XY + new Vector2(0.5f), color);
        }
    }
}
