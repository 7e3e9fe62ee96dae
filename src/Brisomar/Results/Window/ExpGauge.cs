namespace Brisomar.Results;

/// <summary>A bar that follows the experience figure as it counts up.</summary>
public sealed class ExpGauge : Behaviour
{
    public required TextNumberCounter exp;

    private float maxScale = 1;

    /// <summary>Takes the bar's present length as that of a whole level, and shows the figure.</summary>
    public void UpdateOne()
    {
        maxScale = Node.WorldScale.X;
        OnFrame();
    }

    protected override void OnFrame() =>
        Node.LocalScale = Node.LocalScale with { X = maxScale * MathF.Min(1, exp.setNum / SaveData.PlayerData.NeedExp) };
}
