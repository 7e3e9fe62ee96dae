namespace Brisomar.Hud;

/// <summary>An edge of a grid cell, with the mark that runs down it.</summary>
public sealed class Inclination
{
    private const float DefaultMoveTime = 0.01f;

    public Inclination(int cell, CellEdge side)
    {
        (int first, int second) = side switch
        {
            CellEdge.Left => (0, 1),
            CellEdge.Right => (2, 3),
            CellEdge.Back => (0, 2),
            _ => (1, 3),
        };
        (Cell, Side) = (cell, side);
        FirstVertex = cell * HeightFitVertices2.CornersPerCell + first;
        SecondVertex = cell * HeightFitVertices2.CornersPerCell + second;
        OverTime = IsStaggered ? 0.5f : 0;
    }

    public int Cell { get; }

    public CellEdge Side { get; }

    public int FirstVertex { get; }

    public int SecondVertex { get; }

    /// <summary>Whether the mark starts half an edge ahead of the one across the cell.</summary>
    public bool IsStaggered => Side is CellEdge.Right or CellEdge.Front;

    /// <summary>A factor on the mark's speed.</summary>
    public float MoveTime { get; set; } = DefaultMoveTime;

    /// <summary>How far the mark has run, from 0 at the high end to 1.</summary>
    public float OverTime { get; set; }

    /// <summary>Where the mark is, in the row's space.</summary>
    public Vector3 Position { get; set; }

    /// <summary>How far the mark is from the first corner toward the second, from 0 to 1.</summary>
    public float Along { get; set; }

    /// <summary>The part of the edge that is drawn, from the first corner toward the second.</summary>
    public (float From, float To) Drawn { get; set; } = (0, 1);

    public bool IsDrawnAt(float along) => along >= Drawn.From && along <= Drawn.To;
}
