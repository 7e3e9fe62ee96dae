namespace Brisomar.Play;

/// <summary>Marks a fixed goal, which distances are then measured to in place of the cup of the day.</summary>
public sealed class GoalPoint : Behaviour
{
    public override int Order => StageFlowBase.CreationOrder - 1;

    protected override void OnStart() => StageFlowBase.Instance.RegisterGoalPoint(Node);
}
