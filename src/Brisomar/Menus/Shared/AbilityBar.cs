namespace Brisomar.Menus;

/// <summary>Keeps a gauge as full as the ability that a counter shows.</summary>
public sealed class AbilityBar(TextNumberCounter counter, ProgressBar gauge) : Behaviour
{
    /// <summary>Even an untrained ability shows the colour of its gauge.</summary>
    private const float Least = 0.06f;

    protected override void OnLateFrame() => gauge.Value = Maths.Lerp(Least, 1, counter.setNum / SaveData.PlayerData.MaxAbility);
}
