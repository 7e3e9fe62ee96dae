namespace Brisomar.Results;

/// <summary>A card of the round's holes. It is shown in the pause, and as a result after each hole.</summary>
public abstract class ScorecardBase : Behaviour
{
    /// <summary>Marks the row of the hole in play.</summary>
    public required Node nowHolePickUp;

    /// <summary>1 in the result view, where the hole in play counts as finished; 0 in the pause.</summary>
    protected int addViewScore { get; private set; }

    protected static Game Game => Game.Instance;

    public virtual void OpenPause() => Open(isResult: false);

    public virtual void OpenResult() => Open(isResult: true);

    public virtual void Close() => Node.SetActive(false);

    /// <summary>Fills the card as it opens.</summary>
    protected abstract void Fill();

    /// <summary>Puts the marker behind a row, or with null away.</summary>
    protected void Mark(Component? row)
    {
        nowHolePickUp.SetActive(row is not null);
        if (row is not null)
            nowHolePickUp.MoveLocallyTo(row.Node.LocalPosition.XY);
    }

    private void Open(bool isResult)
    {
        addViewScore = isResult ? 1 : 0;
        Node.Require<ScoreSheet>().Show(isResult);
        Mark(null);
        Fill();
    }
}
