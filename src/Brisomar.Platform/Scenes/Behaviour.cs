namespace Brisomar.Platform;

/// <summary>A component with logic: it is stepped every frame, hears of contacts and can run routines.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;

    /// <summary>Whether the runner has this behaviour, either stepping or waiting for its first frame.</summary>
    internal bool IsEnlisted { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait, and then on through later frames. Hiding the node ends it for good,
    /// and on a hidden node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Node.IsShown)
        {
            Log.Warning($"{routine.Name} was not started: {Node.Path} is hidden.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops every running routine that came from the named method: pass <c>nameof(Method)</c>.</summary>
    public void StopRoutine(string name) => StopRoutines(name);

    public void StopAllRoutines() => StopRoutines(null);

    /// <summary>Runs once, before the behaviour's first step, when everything in its scene has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame's routines: the place for poses, tweens and particles.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs last before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The window was minimised or is closing (true), or is back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnTriggerStart(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>This node's collider has begun to touch a solid one.</summary>
    protected internal virtual void OnContactStart(Collider other) { }

    internal override void Sync()
    {
        if (!IsAlive || !Node.IsShown)
            StopAllRoutines();
        base.Sync();
        if (IsRunning && !IsEnlisted)
            World.Current.Behaviours.Enlist(this);
    }

    private void StopRoutines(string? name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (name is null || routines[i].Name == name)
                routines[i].Stop();
        }
    }
}
