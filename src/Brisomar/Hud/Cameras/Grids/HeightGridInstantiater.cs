namespace Brisomar.Hud;

/// <summary>
/// A wire grid, five cells wide, laid over the ground ahead of a point and coloured by height.
/// Its first row lies behind that point and its second is centred on it.
/// </summary>
public sealed class HeightGridInstantiater : Behaviour
{
    public const int Columns = 5;
    public const int VerticesAcross = Columns + 1;
    public const int MaxRows = 79;

    private const float RayStartHeight = 70;
    private const float RayLength = 80;

    /// <summary>Halvings that find where drawable ground ends along an edge: a yard's edge to within 3 cm.</summary>
    private const int EdgeSearchSteps = 5;

    /// <summary>Makes one row.</summary>
    public required Func<Node> templateGrid;

    /// <summary>False leaves the slopes to grain arrows, and the grid does nothing.</summary>
    public bool generationType_trueGrid_falseArrow = true;

    public int numRows = 5;
    public float gridCellLengthYards = 1;

    /// <summary>Whether <see cref="SetActive"/> may show and hide the grid.</summary>
    public bool activeFlag;

    /// <summary>The kinds of ground the grid is drawn on and whose heights it averages.</summary>
    public Ground.Type[] drawnOn = [Ground.Type.Green, Ground.Type.Fairway, Ground.Type.Rough, Ground.Type.Bunker];

    /// <summary>Whether lines stop where that ground ends, rather than at the corners of cells.</summary>
    public bool clipsToGround;

    public int ColorDankaiCount = 4;
    public Color highColor = Color.Hex(0x640000);
    public Color littleHighColor = Color.Hex(0xFF0064);
    public Color averageColor = Color.White;
    public Color littleLowColor = Color.Hex(0xFF64B4);
    public Color lowColor = Color.Hex(0xD20000);

    public BackFaceCullingAdjustParam backFaceCullingAdjustParam = new((0, 300), (100, 90));

    // For the slope marks; 0 leaves each at its default.
    public float moveSpeed;
    public float pointSize;
    public float correctionHeight;

    private readonly VertexGroundRaycastResult[] verticesGroundRaycastResult =
        new VertexGroundRaycastResult[(MaxRows + 1) * VerticesAcross];
    private readonly List<HeightFitVertices2> copies = [];

    public IReadOnlyList<HeightFitVertices2> Rows => copies;

    /// <summary>Where on the screen the grid may show, clear of the interface.</summary>
    public OverlayRoom Room { get; } = new();

    /// <summary>The side of a cell in metres.</summary>
    public float Size => gridCellLengthYards * Utility.YARD_TO_METER;

    public float AverageVerticesHeight { get; private set; }

    /// <summary>A third of the way from the average height to the highest, in metres.</summary>
    public float Color1DankaiHeightDifferenceYards { get; private set; }

    private bool IsSwitchedOff => Hole.Tuning.disableGrid || !generationType_trueGrid_falseArrow;

    /// <summary>The height and kind of the ground at a point: minus infinity and Count where there is none.</summary>
    public static float GetGroundHeight(Vector3 point, out Ground.Type groundType)
    {
        bool found = Physics.Raycast(
            point + Vector3.Up * RayStartHeight, Vector3.Down, out RayHit hit, RayLength, Utility.GROUND_ONLY_LAYER_MASK);
        groundType = (found ? hit.Node.Get<Ground>()?.type : null) ?? Ground.Type.Count;
        return found ? hit.Point.Y : float.NegativeInfinity;
    }

    /// <summary>Builds the rows, unless there are some already, and fits them to the ground.</summary>
    public void ConfigureZoom(int rowCount)
    {
        if (IsSwitchedOff)
            return;

        numRows = rowCount;
        if (copies.Count == 0)
            BuildRows(Math.Min(rowCount, MaxRows));
        UpdateGrid();
    }

    public void UpdateZoomGridPosition(Vector3 position, Vector3 direction)
    {
        if (copies.Count == 0 || IsSwitchedOff)
            return;

        Node.Position = position.Flat;
        Node.EulerAngles = Node.EulerAngles with { Y = direction.Yaw };
        UpdateGrid();
    }

    public void UpdateGrid()
    {
        if (!generationType_trueGrid_falseArrow)
            return;

        SampleGround();
        for (int row = 0; row < copies.Count; row++)
        {
            // Rows stand at height 0, so that the height of a vertex is that of the ground.
            copies[row].Node.Position = Node.Position.Flat + Node.Forward * (Size * (row - 1));
            copies[row].FitHeightAndSetColor_Fix(AverageVerticesHeight, verticesGroundRaycastResult, row);
        }
    }

    public bool IsDrawnOn(Ground.Type type) => Array.IndexOf(drawnOn, type) >= 0;

    /// <summary>How far from a point on drawable ground toward one off it that ground reaches, from 0 to 1.</summary>
    public float ReachOfGround(Vector3 on, Vector3 off)
    {
        (float inside, float outside) = (0, 1);
        for (int step = 0; step < EdgeSearchSteps; step++)
        {
            float middle = (inside + outside) / 2;
            GetGroundHeight(Vector3.Lerp(on, off, middle), out Ground.Type type);
            (inside, outside) = IsDrawnOn(type) ? (middle, outside) : (inside, middle);
        }
        return inside;
    }

    public void SetActive(bool active)
    {
        if (activeFlag)
            Node.SetActive(active);
    }

    public void Delete()
    {
        foreach (HeightFitVertices2 row in copies)
            row.Node.Destroy();
        copies.Clear();
    }

    /// <summary>
    /// The colour for a height above the average. Between two stops it may overshoot, which sharpens the bands.
    /// </summary>
    public Color ColorAt(float aboveAverage)
    {
        float span = Color1DankaiHeightDifferenceYards * Utility.METER_TO_YARD * (ColorDankaiCount / 2);
        float level = span > 0 ? Math.Clamp(aboveAverage / span, -1, 1) : 0;
        (Color from, Color to, float half) = level switch
        {
            >= 0.7f => (littleHighColor, highColor, level - 0.5f),
            >= 0 => (averageColor, littleHighColor, level),
            >= -0.9f => (littleLowColor, averageColor, level + 0.5f),
            _ => (lowColor, littleLowColor, level + 1),
        };
        return Color.From(Vector4.Lerp(from.ToVector(), to.ToVector(), 2 * half));
    }

    private void BuildRows(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Node node = Scenes.Instantiate(templateGrid, Node);
            node.LocalScale = new Vector3(Size, 1, Size);
            node.Layer = Layers.Player(0);

            var row = node.Require<HeightFitVertices2>();
            row.SetNumber(i + 1, moveSpeed, pointSize, correctionHeight);
            copies.Add(row);
        }
    }

    private void SampleGround()
    {
        Vector3 forward = Node.Forward * Size;
        Vector3 right = Node.Right * Size;
        Vector3 corner = Node.Position - forward * 1.5f - right * (Columns / 2f);
        float sum = 0;
        float highest = -1000;
        int counted = 0;
        for (int i = 0; i < (copies.Count + 1) * VerticesAcross; i++)
        {
            Vector3 point = corner + forward * (i / VerticesAcross) + right * (i % VerticesAcross);
            float height = GetGroundHeight(point, out Ground.Type type);
            bool isDrawn = IsDrawnOn(type);
            verticesGroundRaycastResult[i] = new(isDrawn, point with { Y = float.IsFinite(height) ? height : 0 });
            if (!isDrawn)
                continue;
            sum += height;
            highest = MathF.Max(highest, height);
            counted++;
        }

        AverageVerticesHeight = counted == 0 ? 0 : sum / counted;

        // On level ground, rounding alone would otherwise be spread over the whole scale of colours.
        float relief = highest - AverageVerticesHeight;
        Color1DankaiHeightDifferenceYards = MathF.Abs(relief) < 1e-4f ? 0 : relief / 3;
    }

    /// <summary>The ground under one vertex, and whether the grid is drawn on its kind.</summary>
    public readonly record struct VertexGroundRaycastResult(bool GridVisibleGround, Vector3 Position);

    /// <summary>How far a cell may face away from the camera and still be drawn, from near to far.</summary>
    public readonly record struct BackFaceCullingAdjustParam(
        (float Min, float Max) DistanceRangeYards, (float Min, float Max) AngleRangeDegree)
    {
        public float ComputeDegree(float metres) => float.Lerp(
            AngleRangeDegree.Min,
            AngleRangeDegree.Max,
            Maths.InverseLerp(DistanceRangeYards.Min, DistanceRangeYards.Max, metres * Utility.METER_TO_YARD));
    }
}
