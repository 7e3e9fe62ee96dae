namespace Brisomar.Platform;

/// <summary>Something attached to a <see cref="Platform.Node"/>, which comes and goes with it.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isReleased;
    private bool toldEnabled;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
        internal set;
    }

    /// <summary>The component's own switch. Switching a behaviour off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Sync();
        }
    } = true;

    /// <summary>Ranks the components of a scene: lower ones are created, started and stepped first.</summary>
    public virtual int Order => 0;

    /// <summary>Whether the component is enabled, on a shown node, and not about to be destroyed.</summary>
    public bool IsRunning => toldEnabled && !Node.IsDoomed;

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => !isReleased;

    /// <summary>Runs once, when the node is first shown. The rest of its scene exists by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs after creation and on every later showing.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs when a component that was created is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sends whichever callbacks the state of the node and of the switch now calls for.</summary>
    internal virtual void Sync()
    {
        if (!isCreated && !isReleased && Node is { IsShown: true, IsDoomed: false })
        {
            isCreated = true;
            World.Current.Guard(this, static component => component.OnCreate());
        }

        bool enabled = isCreated && !isReleased && Enabled && Node.IsShown;
        if (enabled == toldEnabled || (enabled && Node.IsDoomed))
            return;
        toldEnabled = enabled;
        World.Current.Guard(this, enabled ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Release()
    {
        if (isReleased)
            return;
        isReleased = true;
        Sync();
        if (isCreated)
            World.Current.Guard(this, static component => component.OnDestroy());
    }
}
