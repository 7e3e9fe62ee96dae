namespace Brisomar.Platform;

/// <summary>Loads, fills and searches the current world's scenes. Searches see shown nodes only.</summary>
public static class Scenes
{
    private const string InstanceSuffix = "(Clone)";

    public static string ActiveName => Director.Active.Name;

    private static SceneDirector Director => World.Current.Scenes;

    /// <summary>Replaces every loaded scene with the named one on the next frame.</summary>
    public static SceneLoad Load(string name) => Director.Request(name, additive: false);

    /// <summary>Loads a scene beside the present one on the next frame.</summary>
    public static SceneLoad LoadAdditive(string name) => Director.Request(name, additive: true);

    /// <summary>Destroys an additive scene; false when it is not loaded.</summary>
    public static bool Unload(string name) => Director.Unload(name);

    /// <summary>Puts a detached tree into the active scene. Its creation callbacks run inside this call.</summary>
    public static Node Spawn(Node root) => Director.Active.Add(root);

    /// <summary>Builds a template, names it as an instance and puts it under a parent or into the active scene.</summary>
    public static Node Instantiate(Func<Node> template, Node? parent = null)
    {
        Node instance = template();
        instance.Name += InstanceSuffix;
        return parent?.AddChild(instance) ?? Spawn(instance);
    }

    /// <summary>Instantiates a template in the active scene, posed before its creation callbacks run.</summary>
    public static Node Instantiate(Func<Node> template, Vector3 position, Quaternion rotation)
    {
        Node instance = template();
        instance.Name += InstanceSuffix;
        instance.LocalPosition = position;
        instance.LocalRotation = rotation;
        return Spawn(instance);
    }

    public static Node? Find(string name) => Director.Find(name, static (node, name) => node.Name == name);

    /// <summary>Like <see cref="Find(string)"/>, for a node that must be there.</summary>
    public static Node Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"No shown node is named {name}.");

    public static Node? FindTagged(string tag) => Director.Find(tag, static (node, tag) => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. ShownNodes().Where(node => node.Tag == tag)];

    public static T? Find<T>() where T : class => Director.Find<T>();

    public static List<T> FindAll<T>() where T : class => Director.FindAll<T>();

    public static IEnumerable<Node> ShownNodes()
    {
        List<Node> shown = [];
        foreach (Scene scene in Director.Loaded)
            Collect(scene.Roots);
        return shown;

        void Collect(IReadOnlyList<Node> nodes)
        {
            for (int i = 0; i < nodes.Count; i++)
            {
                if (!nodes[i].IsShown)
                    continue;
                shown.Add(nodes[i]);
                Collect(nodes[i].Children);
            }
        }
    }
}
