namespace Brisomar.Hud;

/// <summary>A side of a grid cell, as the golfer sees it.</summary>
public enum CellEdge
{
    Left,
    Right,
    Back,
    Front,
}
