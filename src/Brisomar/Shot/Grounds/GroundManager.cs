namespace Brisomar.Shot;

/// <summary>Lists the grounds of the hole, so that a recording can name the one that its ball stopped on.</summary>
public sealed class GroundManager : Singleton<GroundManager>
{
    private readonly List<Ground> grounds = [];

    public IReadOnlyList<Ground> Vars => grounds;

    public void Register(Ground ground)
    {
        if (!grounds.Contains(ground))
            grounds.Add(ground);
    }

    public void Remove(Ground ground) => grounds.Remove(ground);

    public Ground? Find(Ground.Type type, string? name) =>
        grounds.Find(ground => ground.type == type && ground.Node.Name == name);
}
