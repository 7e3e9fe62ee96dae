namespace Brisomar.Core;

/// <summary>Searches below a node.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The components on a node's active descendants, in hierarchy order.</summary>
    public static T[] GetComponentsInChildrenWithoutSelf<T>(this Node node) where T : Component =>
        [.. node.GetAllInTree<T>().Where(component => component.Node != node)];
}
