namespace Brisomar.Results;

/// <summary>The paper of a scorecard and what lies on it, so that a short round can have a short card.</summary>
public sealed class ScoreTable : Component
{
    public required Sprite paper;

    /// <summary>Everything on the paper.</summary>
    public required Node content;

    public required float rowStep;

    /// <summary>For each hole: its stripe and its figures.</summary>
    public List<Node[]> Rows { get; } = [];

    /// <summary>The rows under the holes.</summary>
    public List<Node> Sums { get; } = [];

    /// <summary>Takes the rows after the first few away, and closes the gap about the card's middle.</summary>
    public void Shorten(int rowCount)
    {
        float saved = (Rows.Count - rowCount) * rowStep;
        foreach (Node node in Rows.Skip(rowCount).SelectMany(row => row))
            node.SetActive(false);
        foreach (Node sum in Sums)
            sum.LocalPosition += Vector3.Up * saved;
        content.LocalPosition += Vector3.Down * (saved / 2);

        // A shorter card sits lower, over the golfer behind it.
        float height = paper.Size.Y;
        paper.Node.LocalPosition += Vector3.Down * (SheetLayout.Lowered(height - saved) - SheetLayout.Lowered(height));
        paper.Image = Surfaces.Card(paper.Size.X, height - saved);
    }
}
