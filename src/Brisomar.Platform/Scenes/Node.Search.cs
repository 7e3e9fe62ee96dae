namespace Brisomar.Platform;

public sealed partial class Node
{
    /// <summary>The node at a path of child names such as "Main/Idle", hidden or not; null when there is none.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that must exist.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>This node's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that must exist.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or, depth first, on its active descendants.</summary>
    public T? GetInTree<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Node child in children)
        {
            if ((includeHidden || child.isActive) && child.GetInTree<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this node and, depth first, on its active descendants.</summary>
    public List<T> GetAllInTree<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        CollectInTree(found, includeHidden);
        return found;
    }

    /// <summary>Like <see cref="GetAllInTree"/>, into a list that the caller reuses.</summary>
    public void CollectInTree<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Node child in children)
        {
            if (includeHidden || child.isActive)
                child.CollectInTree(found, includeHidden);
        }
    }

    /// <summary>This node and all below it, depth first, hidden or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal Node? FindShown(string text, Func<Node, string, bool> matches)
    {
        if (!IsShown)
            return null;
        if (matches(this, text))
            return this;
        foreach (Node child in children)
        {
            if (child.FindShown(text, matches) is { } found)
                return found;
        }
        return null;
    }
}
