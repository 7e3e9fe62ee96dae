/*
 * Records a behaviour's life as lines such as "Old create", so that tests can compare the order of
 * callbacks across several nodes that share one list.
 */
namespace Brisomar.Tests;

/// <summary>Writes its callbacks into a shared diary.</summary>
internal sealed class Probe(List<string> diary, int order = 0) : Behaviour
{
    public Action<Probe>? WhenCreated { get; init; }

    public Action<Probe>? EachFrame { get; init; }

    public override int Order => order;

    protected override void OnCreate()
    {
        // Noted before the hook runs, so whatever the hook sets off appears after this line.
        Note("create");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// Frames leave no line of their own; a test that wants one writes it through the hook.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override void OnPause(bool paused) => Note("pause");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => diary.Add($"{Node.Name} {callback}");
}
