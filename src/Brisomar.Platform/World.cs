namespace Brisomar.Platform;

/// <summary>
/// One running game: its scenes, clock, random generator, input and every other piece of mutable state.
/// Each thread has its own current world, so several games can run side by side in one process.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;
    private static int stateSlotCount;

    private object?[] states = new object?[64];

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Device = options.Device;
        Rendering = new RenderPipeline(this);
        Scenes = new SceneDirector(this);
        Behaviours = new BehaviourRunner(this);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>The world running on this thread, if one is.</summary>
    public static World? CurrentOrNull => current;

    public WorldOptions Options { get; }
    public FrameClock Clock { get; } = new();
    public InputState Input { get; } = new();
    public ResourceCatalog Resources { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public AudioMixer Audio { get; } = new();
    public SceneDirector Scenes { get; }
    public RenderPipeline Rendering { get; }
    public DeviceServices Device { get; }

    internal Random Random { get; set; }
    internal BehaviourRunner Behaviours { get; }
    internal RoutineScheduler Routines { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>This world's single <typeparamref name="T"/>, made on first use: the home of would-be statics.</summary>
    public T State<T>() where T : class, new()
    {
        int slot = StateSlot<T>.Index;
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        if (states[slot] is T existing)
            return existing;

        var state = new T();
        states[slot] = state;
        return state;
    }

    /// <summary>Runs one frame of 1/30 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Input.Advance();
        Scenes.ApplyLoads();
        Rendering.Foresee();
        Device.DeliverAnswers();

        if (Clock.Scale > 0)
        {
            Behaviours.Run(static behaviour => behaviour.OnPhysicsStep());
            Physics.Step(Time.Step);
        }

        Behaviours.Run(static behaviour => behaviour.OnFrame());
        Routines.Resume(RoutinePhase.Frame);
        Behaviours.Run(static behaviour => behaviour.OnAnimate());
        Behaviours.Run(static behaviour => behaviour.OnLateFrame());
        Rendering.DrawFrame();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.ApplyDestruction();
        Audio.Advance();
    }

    /// <summary>Tells the game that its window was minimised or is closing (true), or is back (false).</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        foreach (Behaviour behaviour in Scenes.FindAll<Behaviour>().Where(behaviour => behaviour.IsRunning))
            Guard(behaviour, target => target.OnPause(paused));
    }

    /// <summary>Runs a callback of the game. For a player, one that throws is logged and the frame goes on.</summary>
    public void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception) when (!Options.IsStrict && ContentException.Within(exception) is null)
        {
            Log.Error(exception.ToString());
        }
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateSlotCount) - 1;
    }
}
