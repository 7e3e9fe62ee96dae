namespace Brisomar.Core;

/// <summary>A plain object that owns one routine and runs it on some behaviour.</summary>
public abstract class RoutineBase
{
    private Routine? running;

    public bool IsRunning => running is { IsRunning: true };

    public virtual void StartRoutine(Behaviour host) => running = host.StartRoutine(Routine());

    public void StopRoutine()
    {
        running?.Stop();
        running = null;
    }

    protected abstract IEnumerator<Wait> Routine();

    /// <summary>The routine calls this as its last step.</summary>
    protected void OnEndRoutine() => running = null;
}
