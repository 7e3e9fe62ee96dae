namespace Brisomar.Hud;

// With the putter, a mark runs down each edge of each cell: the steeper the edge, the faster.
public sealed partial class HeightFitVertices2
{
    private const float DefaultPointSize = 0.25f;
    private const float DefaultCorrection = 0.05f;

    /// <summary>The right and front edges run this much faster than the others, so that the marks do not march in step.</summary>
    private const float StaggerSpeed = 0.01f;

    private int objNumber = 1;

    /// <summary>The edges of all cells, cell by cell: left, right, back, front.</summary>
    public Inclination[] Edges { get; } =
    [
        .. Enumerable.Range(0, Cells).SelectMany(cell => Enum.GetValues<CellEdge>().Select(edge => new Inclination(cell, edge))),
    ];

    public float PointSize { get; private set; } = DefaultPointSize;

    /// <summary>How far above the grid the marks run.</summary>
    public float CorrectionHeight { get; private set; } = DefaultCorrection;

    public bool ShowsMarks { get; private set; }

    /// <param name="number">1 for the first row.</param>
    public void SetNumber(int number, float speed, float pointSize, float correction)
    {
        objNumber = number;
        PointSize = pointSize > 0 ? pointSize : DefaultPointSize;
        CorrectionHeight = correction > 0 ? correction : DefaultCorrection;
        ShowsMarks = Hole.HasPutter;
        if (speed == 0)
            return;
        foreach (Inclination edge in Edges)
            edge.MoveTime = speed + (edge.IsStaggered ? StaggerSpeed : 0);
    }

    /// <summary>Of an edge that two cells share, only the earlier cell shows the mark.</summary>
    public bool HasMark(Inclination edge) => IsCellShown(edge.Cell) && edge.Drawn.To > edge.Drawn.From && edge.Side switch
    {
        CellEdge.Left => edge.Cell == 0,
        CellEdge.Back => objNumber == 1,
        _ => true,
    };

    public void MoveInclination()
    {
        DebugParams tuning = Hole.Tuning;
        foreach (Inclination edge in Edges)
        {
            (Vector3 first, Vector3 second) = (Vertices[edge.FirstVertex], Vertices[edge.SecondVertex]);
            bool firstIsHigh = first.Y >= second.Y;
            (Vector3 high, Vector3 low) = firstIsHigh ? (first, second) : (second, first);
            float step = edge.MoveTime * (high.Y - low.Y) * tuning.inclinationSpeed;
            edge.OverTime += DebugParams.ToRoundDown(step, tuning.inclinationNumberOfDigits);
            if (edge.OverTime >= 1)
                edge.OverTime = 0;
            edge.Position = Vector3.Lerp(high, low, edge.OverTime) + Vector3.Up * CorrectionHeight;
            edge.Along = firstIsHigh ? edge.OverTime : 1 - edge.OverTime;
        }
    }

    protected override void OnLateFrame()
    {
        if (ShowsMarks && Hole.HasPutter)
            MoveInclination();
    }
}
