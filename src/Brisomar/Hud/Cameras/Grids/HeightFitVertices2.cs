namespace Brisomar.Hud;

/// <summary>
/// One row of a height grid. Each cell has four corners of its own: back left, front left, back right, front right.
/// </summary>
public sealed partial class HeightFitVertices2 : Behaviour
{
    public const int Cells = HeightGridInstantiater.Columns;
    public const int CornersPerCell = 4;

    /// <summary>For each corner, the step from the sample under the cell's back left corner to its own.</summary>
    private static readonly int[] VertexIndex_To_CacheVertexIndex_MapTable =
        [0, HeightGridInstantiater.VerticesAcross, 1, HeightGridInstantiater.VerticesAcross + 1];

    /// <summary>The corners in the row's own space, in which a cell has side 1.</summary>
    public Vector3[] Vertices { get; } =
    [
        .. Enumerable.Range(0, Cells * CornersPerCell).Select(
            vertex => new Vector3(vertex / CornersPerCell + vertex / 2 % 2 - Cells / 2f, 0, vertex % 2 - 0.5f)),
    ];

    /// <summary>The colour of each corner; those of a hidden cell are clear.</summary>
    public Color[] Colors { get; } = [.. Enumerable.Repeat(Color.White, Cells * CornersPerCell)];

    public HeightGridInstantiater Grid =>
        field ??= Node.GetInParents<HeightGridInstantiater>()
            ?? throw new InvalidOperationException($"{Node.Path} is in no grid.");

    public bool IsCellShown(int cell) => Colors[cell * CornersPerCell].A > 0;

    public void FitHeightAndSetColor_Fix(
        float averageHeight, HeightGridInstantiater.VertexGroundRaycastResult[] samples, int rowIndex)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            int backLeft = rowIndex * HeightGridInstantiater.VerticesAcross + cell;
            Span<Vector3> corners = Vertices.AsSpan(cell * CornersPerCell, CornersPerCell);
            for (int corner = 0; corner < CornersPerCell; corner++)
                corners[corner].Y = samples[backLeft + VertexIndex_To_CacheVertexIndex_MapTable[corner]].Position.Y;

            bool isOnGround = Grid.clipsToGround
                ? VertexIndex_To_CacheVertexIndex_MapTable.Any(step => samples[backLeft + step].GridVisibleGround)
                : samples[backLeft].GridVisibleGround;
            float alpha = isOnGround && FacesCamera(corners) ? 1 : 0;
            for (int corner = 0; corner < CornersPerCell; corner++)
                Colors[cell * CornersPerCell + corner] = Grid.ColorAt(corners[corner].Y - averageHeight).WithAlpha(alpha);
        }

        foreach (Inclination edge in Edges)
            edge.Drawn = Grid.clipsToGround ? DrawnPart(edge, samples, rowIndex) : (0, 1);
    }

    // The part of an edge over drawable ground. An edge that leaves that ground and comes back is drawn whole.
    private (float From, float To) DrawnPart(
        Inclination edge, HeightGridInstantiater.VertexGroundRaycastResult[] samples, int rowIndex)
    {
        HeightGridInstantiater.VertexGroundRaycastResult first = samples[SampleOf(edge.FirstVertex, rowIndex)];
        HeightGridInstantiater.VertexGroundRaycastResult second = samples[SampleOf(edge.SecondVertex, rowIndex)];
        return (first.GridVisibleGround, second.GridVisibleGround) switch
        {
            (true, true) => (0, 1),
            (true, false) => (0, Grid.ReachOfGround(first.Position, second.Position)),
            (false, true) => (1 - Grid.ReachOfGround(second.Position, first.Position), 1),
            _ => (0, 0),
        };
    }

    private static int SampleOf(int vertex, int rowIndex) => rowIndex * HeightGridInstantiater.VerticesAcross
        + vertex / CornersPerCell + VertexIndex_To_CacheVertexIndex_MapTable[vertex % CornersPerCell];

    private bool FacesCamera(ReadOnlySpan<Vector3> corners)
    {
        if (Hole.Tuning.disableGridBackFaceCulling || Hole.HasPutter || Hole.Human.currentCamera is not { } camera)
            return true;

        Vector3 normal = Vector3.Cross(corners[3] - corners[0], corners[2] - corners[1]).Normalized;
        Vector3 toCamera = Node.ToLocalPoint(camera.Node.Position) - (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
        float limit = Grid.backFaceCullingAdjustParam.ComputeDegree(toCamera.Length());
        return Vector3.Dot(normal, toCamera.Normalized) >= Maths.CosDegrees(limit);
    }
}
