namespace Brisomar.Platform;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        World.Current.Guard(routine, static started => started.Advance());
    }

    public void Resume(RoutinePhase phase)
    {
        World world = World.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase, world);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
