namespace Brisomar.Hud;

/// <summary>
/// Draws a grid row's lines and slope marks in one call. Lines keep their width on the screen at any distance. The grid reads
/// strongest along the putt: it pales toward its flanks and its far end, and fades out over the foot of the view, where the
/// shot pad and its button lie, toward the screen's sides and round every control, so that it is never cut by an edge or drawn
/// under a button. It leaves a clearing round the cup, so that the cup reads as a hole, and a mark shows only on an edge
/// that slopes, where it has something to tell.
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

    /// <summary>Across the grid, in cells from its middle, where its lines start to pale and where they are palest.</summary>
    private static readonly (float Whole, float Palest) Flanks = (1, 2.5f);

    private const float FlankOpacity = 0.3f;

    /// <summary>Over how many cells before its far end the grid pales, and how much of it is left there.</summary>
    private const float FarEndCells = 2;

    private const float FarEndOpacity = 0.2f;

    /// <summary>Lines are drawn in pieces of about this many screen units, each shaded at its ends.</summary>
    private const float PieceUnits = 12;

    private const int MostPieces = 24;

    /// <summary>The clearing round the cup: metres at least, and screen units at least.</summary>
    private const float CupClearingMetres = 0.22f;

    private const float CupClearingPixels = 13;

    /// <summary>
    /// The most the clearing reaches further along the line of sight than across it. Seen from a low eye, a clearing round on
    /// the ground would be a thin slot on the screen, crossed by the lines just before and behind the cup.
    /// </summary>
    private const float MostClearingDepth = 6;

    /// <summary>Over how many metres of rise along an edge its mark comes in: on level ground a mark stands still.</summary>
    private static readonly (float Gone, float Whole) MarkRise = (0.004f, 0.02f);

    /// <summary>Lies under lines and marks, so that pale ones show on a pale green.</summary>
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.08f);

    private readonly QuadBuffer quads = new();
    private Vector3? cup;
    private float clearing;

    /// <summary>Turns a level offset from the cup into one in which the clearing is round: across the sight and along.</summary>
    private Matrix3x2 toClearing = Matrix3x2.Identity;

    protected override void Draw(CameraPass pass)
    {
        float metresPerPixel = 2 * MathF.Tan(pass.Camera.FieldOfView / 2 * Maths.DegreesToRadians) / pass.Camera.PixelRect.Height;
        cup = StageFlowBase.Instance is { HasCup: true } stage ? stage.GoalPosition : null;
        row.Grid.Room.Refresh();
        if (cup is { } hole)
        {
            clearing = MathF.Max(CupClearingMetres, CupClearingPixels * metresPerPixel * Vector3.Distance(pass.Eye, hole));
            Vector3 sight = hole - pass.Eye;
            Vector2 along = sight.XZ.LengthSquared() > 1e-8f ? Vector2.Normalize(sight.XZ) : Vector2.UnitY;
            float depth = MathF.Max(MathF.Abs(sight.Y) / sight.Length(), 1 / MostClearingDepth);
            toClearing = new Matrix3x2(along.Y, along.X * depth, -along.X, along.Y * depth, 0, 0);
        }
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
    private bool IsByTheCup(Vector3 point) =>
        cup is { } hole && Vector2.Transform((point - hole).XZ, toClearing).Length() < clearing;

    /// <summary>
    /// The part of a line, from 0 at one end to 1 at the other, that crosses the clearing round the cup; none when it misses.
    /// </summary>
    private (float In, float Out)? CupCrossing(Vector3 from, Vector3 to)
    {
        if (cup is not { } hole)
            return null;
        Vector2 start = Vector2.Transform((from - hole).XZ, toClearing);
        Vector2 run = Vector2.TransformNormal((to - from).XZ, toClearing);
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
        (Vector3 firstLocal, Vector3 secondLocal) = (row.Vertices[edge.FirstVertex], row.Vertices[edge.SecondVertex]);
        (Vector3 first, Vector3 second) = (Node.ToWorldPoint(firstLocal), Node.ToWorldPoint(secondLocal));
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
            float units = Vector2.Distance(pass.Camera.WorldToScreen(near).XY, pass.Camera.WorldToScreen(far).XY);
            int pieces = Math.Clamp((int)MathF.Ceiling(units / PieceUnits), 1, MostPieces);
            (Vector3 point, Color color) previous = At(start);
            for (int piece = 1; piece <= pieces; piece++)
            {
                (Vector3 point, Color color) next = At(float.Lerp(start, end, piece / (float)pieces));
                if (previous.color.A > 0 || next.color.A > 0)
                {
                    AddEnd(previous.point, across * Vector3.Distance(pass.Eye, previous.point), previous.color, 0);
                    AddEnd(next.point, -across * Vector3.Distance(pass.Eye, next.point), next.color, 1);
                }
                previous = next;
            }
        }

        (Vector3 Point, Color Color) At(float along)
        {
            Vector3 point = Vector3.Lerp(first, second, along);
            Color color = ink ?? ColorAlong(edge, along);
            return (point, color.WithAlpha(color.A * Shown(point, float.Lerp(firstLocal.X, secondLocal.X, along), pass)));
        }
    }

    private Color ColorAlong(Inclination edge, float along)
    {
        Vector4 color = Vector4.Lerp(row.Colors[edge.FirstVertex].ToVector(), row.Colors[edge.SecondVertex].ToVector(), along);
        return Color.From(Vector4.Clamp(color, Vector4.Zero, Vector4.One)).WithAlpha(LineOpacity);
    }

    /// <summary>How much of the grid shows at a point of the world that lies so many cells across from its middle.</summary>
    private float Shown(Vector3 point, float across, CameraPass pass)
    {
        Vector3 seen = pass.Camera.WorldToViewport(point);
        float shown = Maths.SmoothStep(FootFade.Gone, FootFade.Whole, seen.Y) * row.Grid.Room.At(seen.XY * Screen.Size);
        if (shown <= 0)
            return 0;
        HeightGridInstantiater grid = row.Grid;
        float ahead = Vector3.Dot(point - grid.Node.Position, grid.Node.Forward) / grid.Size;
        float end = grid.Rows.Count - 1.5f;
        float flank = float.Lerp(1, FlankOpacity, Maths.SmoothStep(Flanks.Whole, Flanks.Palest, MathF.Abs(across)));
        return shown * flank * float.Lerp(1, FarEndOpacity, Maths.SmoothStep(end - FarEndCells, end, ahead));
    }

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
        shown *= Shown(centre, edge.Position.X, pass);
        if (shown <= 0)
            return;
        AddDot(size * 1.45f, Edge.WithAlpha(0.2f * shown));
        AddDot(size, Color.White.WithAlpha(MarkOpacity * shown));

        void AddDot(float diameter, Color color)
        {
            foreach (Vector3 corner in Mesh.Quad.Positions)
                quads.Add(centre + pass.Camera.Node.Rotation * (corner * diameter), corner.XY + new Vector2(0.5f), color);
        }
    }
}
