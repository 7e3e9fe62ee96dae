namespace Brisomar.Platform;

/// <summary>
/// An object of a scene: a name, a pose, children and components. A new node is detached, and nothing on it runs until it
/// joins a scene, so a builder can put a whole tree together and wire it first.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;
    private bool destructionRequested;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds this node; null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. See <see cref="IsShown"/> for its effect.</summary>
    public bool IsActive { get => isActive; init => isActive = value; }

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the node or an ancestor will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    public void SetActive(bool active)
    {
        if (isActive == active)
            return;
        isActive = active;
        Refresh();
    }

    /// <summary>Adds a component. On a shown node its creation and enabling callbacks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child on this node's layer.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Adopts a node as the last child, keeping its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!IsAlive || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is null)
            Scene?.RootList.Add(this);
        else
            parent.children.Add(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        Refresh();
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Puts this node and everything below it on a layer.</summary>
    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        foreach (Node child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Lets the node's whole tree outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            World.Current.Scenes.Persistent.Add(this);
        else
            Parent.KeepAcrossScenes();
    }

    /// <summary>Destroys the node and its tree at the end of this frame. Its behaviours get no further steps.</summary>
    public void Destroy()
    {
        if (destructionRequested)
            return;
        destructionRequested = true;
        RefreshFlags();
        World.Current.Scenes.DestroyAfter(this, 0);
    }

    public void DestroyAfter(float seconds) => World.Current.Scenes.DestroyAfter(this, seconds);

    /// <summary>Destroys the node inside this call, so that searches stop finding it at once.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        destructionRequested = true;
        RefreshFlags();
        foreach (Component component in GetAllInTree<Component>(includeHidden: true))
            component.Release();

        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    internal void MoveTo(Scene scene)
    {
        Unlink();
        Parent = null;
        Scene = scene;
        scene.RootList.Add(this);
        InvalidatePose();
        Refresh();
    }

    /// <summary>Brings the tree's flags up to date, and tells whether the node has appeared or vanished.</summary>
    internal bool RefreshFlags()
    {
        bool wasShown = IsShown;
        if (Parent is not null)
            Scene = Parent.Scene;
        IsShown = isActive && (Parent?.IsShown ?? Scene is { IsOpen: true });
        IsDoomed = destructionRequested || Parent is { IsDoomed: true };
        foreach (Node child in children)
            child.RefreshFlags();
        return IsShown != wasShown;
    }

    // Every flag is settled before the first callback, so that callbacks see the whole tree as it now is.
    private void Refresh()
    {
        if (!RefreshFlags())
            return;
        foreach (Component component in GetAllInTree<Component>(includeHidden: true))
            component.Sync();
    }

    private void Unlink() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void MarkDestroyed()
    {
        (IsAlive, IsShown, Scene) = (false, false, null);
        foreach (Node child in children)
            child.MarkDestroyed();
    }
}
