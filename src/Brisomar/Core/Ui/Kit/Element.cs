namespace Brisomar.Core;

/// <summary>
/// The box of a node that the kit made. It keeps its children in drawing order and, as a row or column, in line.
/// </summary>
internal sealed class Element : Box
{
    private readonly List<Element> children = [];
    private Element? owner;
    private (Anchor Anchor, Vector2 Margin)? dock;

    /// <summary>How many depth steps this element and those within it take up.</summary>
    private int span = 1;

    /// <summary>
    /// Children are set in lines of this many, and the element takes the size of them all. With 0 they are free.
    /// </summary>
    public int Columns { get; init; }

    public Vector2 Gap { get; init; }

    /// <summary>Where a child lies across a wider cell: −1 left, 0 centre, 1 right.</summary>
    public int Lean { get; init; }

    /// <summary>The height at the top, taken by a header, that docked children keep clear of.</summary>
    public float HeaderHeight { get; set; }

    /// <summary>
    /// The element of a node. One that the kit did not make counts as the size of its box, or else of the screen.
    /// </summary>
    public static Element Of(Node node) =>
        node.Get<Element>() ?? node.Add(new Element { Size = node.Get<Box>()?.Size ?? Screen.Size });

    /// <summary>
    /// Makes a node for the child, in front of everything within this element and behind whatever comes after it.
    /// </summary>
    public Element Adopt(string name, Element child)
    {
        Node.AddChild(new Node(name) { Layer = Layers.GUI, LocalPosition = Vector3.Back * (span * DepthBands.Step) }).Add(child);
        child.owner = this;
        children.Add(child);
        Deepen(1);
        Arrange();
        return child;
    }

    /// <summary>Takes up more depth steps, which brings whatever comes after this element forward.</summary>
    public void Deepen(int steps)
    {
        span += steps;
        if (owner is null)
            return;
        for (int i = owner.children.Count - 1; owner.children[i] != this; i--)
            owner.children[i].Node.LocalPosition += Vector3.Back * (steps * DepthBands.Step);
        owner.Deepen(steps);
    }

    public void Place(Vector2 position)
    {
        dock = null;
        Node.MoveLocallyTo(position);
    }

    public void Dock(Anchor anchor, Vector2 margin)
    {
        dock = (anchor, margin);
        KeepDocked();
    }

    private void KeepDocked()
    {
        if (dock is not var (anchor, margin))
            return;
        var side = new Vector2((int)anchor % 3 - 1, 1 - (int)anchor / 3);
        var header = new Vector2(0, owner?.HeaderHeight ?? 0);
        Vector2 room = (owner?.Size ?? Screen.Size) - header - Size;
        var inward = new Vector2(side.X > 0 ? -1 : 1, side.Y > 0 ? -1 : 1);
        Node.MoveLocallyTo(side * room / 2 - header / 2 + inward * margin);
    }

    private void Arrange()
    {
        if (Columns == 0)
            return;
        Element[][] lines = [.. children.Chunk(Math.Min(Columns, children.Count))];
        Size = new Vector2(lines.Max(WidthOf), lines.Sum(line => HeightOf(line) + Gap.Y) - Gap.Y);
        float top = Height / 2;
        foreach (Element[] line in lines)
        {
            float left = (Lean * (Width - WidthOf(line)) - WidthOf(line)) / 2;
            foreach (Element child in line)
            {
                child.Place(new Vector2(left + child.Width / 2, top - HeightOf(line) / 2));
                left += child.Width + Gap.X;
            }
            top -= HeightOf(line) + Gap.Y;
        }
        KeepDocked();
        owner?.Arrange();
    }

    private float WidthOf(Element[] line) => line.Sum(child => child.Width + Gap.X) - Gap.X;

    private static float HeightOf(Element[] line) => line.Max(child => child.Height);
}
