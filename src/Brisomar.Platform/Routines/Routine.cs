using System.Collections.Concurrent;

namespace Brisomar.Platform;

/// <summary>A sequence that runs across frames. <see cref="Behaviour.StartRoutine"/> makes one.</summary>
public sealed class Routine
{
    private static readonly ConcurrentDictionary<Type, string> MethodNames = new();

    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private int waitFrame;
    private Routine? waiter;

    internal Routine(IEnumerator<Wait> steps)
    {
        calls.Push(steps);

        // The compiler names an iterator's class after its method: "<ShowBanner>d__12".
        Name = MethodNames.GetOrAdd(steps.GetType(), static type => type.Name.TrimStart('<').Split('>')[0]);
    }

    /// <summary>The name of the method whose steps these are.</summary>
    public string Name { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. If it is in the middle of a step, that step still runs to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase, World world)
    {
        if (IsRunning && wait.Phase == phase && (phase == RoutinePhase.EndOfFrame || world.Clock.Frame > waitFrame))
            world.Guard(this, static routine => routine.Poll());
    }

    internal void Advance()
    {
        bool isWaiting = false;
        try
        {
            isWaiting = RunToNextWait();
        }
        finally
        {
            // A step that throws ends its routine, like the last step.
            IsRunning &= isWaiting;
        }

        if (!isWaiting && waiter is { IsRunning: true } && waiter.wait.Other == this)
            waiter.Advance();
    }

    private void Poll()
    {
        if (WaitIsOver())
            Advance();
    }

    private bool RunToNextWait()
    {
        while (calls.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!IsRunning)
                return true;
            wait = default;
            if (!steps.MoveNext())
            {
                calls.Pop();
                continue;
            }

            wait = steps.Current;
            waitFrame = Time.Frame;
            if (wait.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else if (wait is { Condition: null, Other: null } || !WaitIsOver())
            {
                wait.Other?.waiter = this;
                return true;
            }
        }
        return false;
    }

    private bool WaitIsOver() => wait switch
    {
        { GameDue: { } due } => World.Current.Clock.Seconds >= due,
        { RealDue: { } due } => World.Current.Clock.RealSeconds >= due,
        { Condition: { } condition } => condition() == wait.AwaitedAnswer,
        { Other: { } other } => !other.IsRunning,
        _ => true,
    };
}
