namespace Brisomar.Hud;

/// <summary>Destroys an effect when its animation has ended.</summary>
public sealed class SimpleEffect : Behaviour
{
    public required SpreadAnimation targetAnimation { get; init; }

    protected override void OnStart() => StartRoutine(WaitAnimationEnd());

    private IEnumerator<Wait> WaitAnimationEnd()
    {
        yield return Wait.While(() => targetAnimation.IsPlaying);
        Node.Destroy();
    }
}
