namespace Brisomar.Platform;

/// <summary>Finds a world's resources by path, ignoring case. The same path always gives the same object.</summary>
public sealed class ResourceCatalog
{
    private readonly List<(Type Type, string Prefix, Func<string, object?> Make)> sources = [];
    private readonly Dictionary<Type, Dictionary<string, object>> loaded = [];

    /// <summary>Logs that something asked for by name does not exist. Under tests and tools that ends the run.</summary>
    public static void ReportMissing(string kind, string name)
    {
        string message = $"Missing {kind}: {name}";
        Log.Error(message);
        if (World.Current.Options.IsStrict)
            throw new KeyNotFoundException(message);
    }

    /// <summary>
    /// Serves the paths that begin with a prefix. <paramref name="make"/> is given the rest of the path in lower case,
    /// and answers null for one that it does not know. Later sources are asked first.
    /// </summary>
    public void Mount<T>(string prefix, Func<string, T?> make) where T : class => sources.Insert(0, (typeof(T), prefix, make));

    internal T? Find<T>(string path) where T : class
    {
        if (!loaded.TryGetValue(typeof(T), out Dictionary<string, object>? byPath))
            loaded[typeof(T)] = byPath = new(StringComparer.OrdinalIgnoreCase);
        if (byPath.TryGetValue(path, out object? known))
            return (T)known;

        foreach ((Type type, string prefix, Func<string, object?> make) in sources)
        {
            if (type == typeof(T) && path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && make(path[prefix.Length..].ToLowerInvariant()) is T made)
            {
                byPath[path] = made;
                return made;
            }
        }
        return null;
    }
}
