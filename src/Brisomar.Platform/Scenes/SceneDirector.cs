namespace Brisomar.Platform;

/// <summary>Knows how to build each scene, holds the loaded ones, and carries out loads and destruction between frames.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly Dictionary<string, (string Name, Action<Scene> Build)> builders = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Scene> loaded;
    private readonly List<SceneLoad> loads = [];
    private readonly List<(Node Node, double Due)> destructions = [];
    private Scene? replacing;

    internal SceneDirector(World world)
    {
        this.world = world;
        loaded = [Persistent, Active];
        Persistent.Open();
        Active.Open();
    }

    /// <summary>The scene of the last full load. Nodes that are spawned without a parent join it.</summary>
    public Scene Active { get; private set; } = new("", isAdditive: false);

    /// <summary>Where the nodes live that outlast scene changes.</summary>
    public Scene Persistent { get; } = new("Persistent", isAdditive: false);

    /// <summary>
    /// Every scene in the order in which searches visit them: the persistent one, the active one, additive ones.
    /// </summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public IEnumerable<string> Names => builders.Values.Select(builder => builder.Name);

    public void Register(string name, Action<Scene> build) => builders[name] = (name, build);

    internal SceneLoad Request(string name, bool additive)
    {
        if (!builders.TryGetValue(name, out var builder))
        {
            ResourceCatalog.ReportMissing("scene", name);
            return new SceneLoad(name, additive) { IsDone = true };
        }

        var load = new SceneLoad(builder.Name, additive);
        loads.Add(load);
        return load;
    }

    internal bool Unload(string name)
    {
        int cancelled = loads.RemoveAll(load => load.IsAdditive && load.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        Scene? scene = loaded.Find(scene => scene.IsAdditive && scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (scene is null)
            return cancelled > 0;
        loaded.Remove(scene);
        scene.Close();
        return true;
    }

    internal void DestroyAfter(Node node, float seconds) => destructions.Add((node, world.Clock.Seconds + seconds));

    internal Node? Find(string text, Func<Node, string, bool> matches)
    {
        foreach (Scene scene in loaded)
        {
            foreach (Node root in scene.RootList)
            {
                if (root.FindShown(text, matches) is { } found)
                    return found;
            }
        }
        return null;
    }

    internal T? Find<T>() where T : class
    {
        foreach (Scene scene in loaded)
        {
            foreach (Node root in scene.RootList)
            {
                if (root is { IsShown: true, IsDoomed: false } && root.GetInTree<T>() is { } found)
                    return found;
            }
        }
        return null;
    }

    internal List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <param name="includeHidden">Whether to look under inactive nodes too.</param>
    internal void Collect<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (Scene scene in loaded)
        {
            foreach (Node root in scene.RootList)
            {
                if (includeHidden || root.IsShown)
                    root.CollectInTree(found, includeHidden);
            }
        }
    }

    /// <summary>Whether a scene is being built on this thread in place of those that stood, which are gone.</summary>
    public bool IsReplacing => replacing is not null;

    internal void ApplyLoads()
    {
        if (loads.Count == 0)
            return;

        // Loads that the new scene asks for while it is created wait for the next frame.
        foreach (SceneLoad load in loads.FindAll(load => !load.IsHeld))
        {
            loads.Remove(load);
            Apply(load);
        }
    }

    internal void ApplyDestruction()
    {
        for (int i = 0; i < destructions.Count; i++)
        {
            (Node node, double due) = destructions[i];
            if (due > world.Clock.Seconds)
                continue;
            destructions.RemoveAt(i--);
            node.DestroyNow();
        }
    }

    private void Apply(SceneLoad load)
    {
        var scene = new Scene(load.Name, load.IsAdditive);
        if (!load.IsAdditive)
        {
            foreach (Scene old in loaded[1..])
                old.Close();
            loaded.RemoveRange(1, loaded.Count - 1);
            Active = scene;
        }

        loaded.Add(scene);
        replacing = load.IsAdditive ? null : scene;
        try
        {
            builders[load.Name].Build(scene);
        }
        finally
        {
            replacing = null;
        }
        scene.Open();
        load.IsDone = true;
    }
}
