namespace Brisomar.Results;

/// <summary>A row of a scorecard: a hole, or a sum of holes.</summary>
public abstract class ScoreRow : Component
{
    public const int NoInfo = Figures.NoInfo;

    /// <summary>None where a caption stands in its place.</summary>
    public TextNumberCounter? holeNum;

    public required TextNumberCounter parNum;

    protected void SetHole(int no, int par)
    {
        holeNum?.SetNum(no);
        parNum.SetIfKnown(par);
    }
}
