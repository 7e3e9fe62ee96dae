namespace Brisomar.Play;

/// <summary>Marks the tee. A nearest-the-pin hole starts from its chip point instead, where it has one.</summary>
public sealed class StartPoint : Behaviour
{
    public const string ChipPointName = "null_chip";

    /// <summary>The hub tees the balls up in its own first frame.</summary>
    public override int Order => StageFlowBase.CreationOrder - 1;

    protected override void OnStart()
    {
        var chipPoint = Game.Instance.IsNearPinTournament ? Scenes.Find(ChipPointName) : null;
        StageFlowBase.InstanceOrNull?.RegisterStartPoint(chipPoint ?? Node);
    }
}
