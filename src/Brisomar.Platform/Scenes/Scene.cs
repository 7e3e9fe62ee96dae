namespace Brisomar.Platform;

/// <summary>A named set of node trees that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isAdditive) => (Name, IsAdditive) = (name, isAdditive);

    public string Name { get; }

    /// <summary>Whether the scene was loaded beside another, as a backdrop.</summary>
    public bool IsAdditive { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>False while the builder is still at work: until then nothing in the scene is shown.</summary>
    internal bool IsOpen { get; private set; }

    public Node Add(string name) => Add(new Node(name));

    public Node Add(Node root)
    {
        root.MoveTo(this);
        return root;
    }

    internal void Open()
    {
        IsOpen = true;
        List<Component> components = [];
        foreach (Node root in RootList)
        {
            root.RefreshFlags();
            root.CollectInTree(components, includeHidden: true);
        }

        foreach (Component component in components.OrderBy(component => component.Order))
            component.Sync();
    }

    internal void Close()
    {
        while (RootList is [var root, ..])
            root.DestroyNow();
    }
}
