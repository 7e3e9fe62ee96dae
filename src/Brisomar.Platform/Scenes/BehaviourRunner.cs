namespace Brisomar.Platform;

/// <summary>Steps a world's behaviours by rank, and within a rank in the order in which they first ran.</summary>
internal sealed class BehaviourRunner(World world)
{
    private readonly List<Behaviour> waiting = [];
    private readonly List<Behaviour> started = [];

    public void Enlist(Behaviour behaviour)
    {
        behaviour.IsEnlisted = true;
        InsertByRank(waiting, behaviour);
    }

    public void Run(Action<Behaviour> step)
    {
        StartWaiting();
        bool sawDestroyed = false;
        foreach (Behaviour behaviour in started)
        {
            if (behaviour.IsRunning)
                world.Guard(behaviour, step);
            else
                sawDestroyed |= !behaviour.IsAlive;
        }

        if (sawDestroyed)
            started.RemoveAll(static behaviour => !behaviour.IsAlive);
    }

    /// <summary>Drops the behaviours that have been destroyed, which the next frame would otherwise drop.</summary>
    public void ForgetDestroyed()
    {
        waiting.RemoveAll(static behaviour => !behaviour.IsAlive);
        started.RemoveAll(static behaviour => !behaviour.IsAlive);
    }

    private static void InsertByRank(List<Behaviour> list, Behaviour behaviour)
    {
        int index = list.Count;
        while (index > 0 && list[index - 1].Order > behaviour.Order)
            index--;
        list.Insert(index, behaviour);
    }

    private void StartWaiting()
    {
        while (waiting is [var behaviour, ..])
        {
            waiting.RemoveAt(0);

            // One that was hidden again before its first frame enlists anew when it is next shown.
            behaviour.IsEnlisted = behaviour.IsRunning;
            if (!behaviour.IsEnlisted)
                continue;
            InsertByRank(started, behaviour);
            world.Guard(behaviour, static starter => starter.OnStart());
        }
    }
}
