namespace Brisomar.Core;

/// <summary>Marks a pivot for tools that draw the scene; the game itself shows nothing of it.</summary>
public sealed class PivotChange : Component
{
    public float pivotChangeSize = 0.3f;
    public Color pivotChangeColor = Color.Hex(0xFFEB04);
}
