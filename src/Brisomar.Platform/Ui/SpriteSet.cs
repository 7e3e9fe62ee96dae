namespace Brisomar.Platform;

/// <summary>A world's named pictures. Each has an id that holds for the whole run, and is drawn when first asked for.</summary>
public sealed class SpriteSet
{
    public const int NoSprite = -1;

    private readonly Dictionary<string, int> ids = [];
    private readonly List<(string Name, Func<SpriteImage> Draw)> entries = [];
    private readonly Dictionary<int, SpriteImage> drawn = [];
    private readonly List<string> repeatedNames = [];

    public static SpriteSet Current => World.Current.State<SpriteSet>();

    public IEnumerable<string> Names => ids.Keys;

    /// <summary>Names that were added more than once, which is a fault of the content. The first picture counts.</summary>
    public IReadOnlyList<string> RepeatedNames => repeatedNames;

    public void Add(string name, Func<SpriteImage> draw)
    {
        if (ids.TryAdd(name, entries.Count))
            entries.Add((name, draw));
        else
            repeatedNames.Add(name);
    }

    public bool Contains(string name) => ids.ContainsKey(name);

    /// <summary>A missing name is reported and gives <see cref="NoSprite"/>.</summary>
    public int IdOf(string name)
    {
        if (ids.TryGetValue(name, out int id))
            return id;
        ResourceCatalog.ReportMissing("sprite", name);
        return NoSprite;
    }

    public string NameOf(int id) => id == NoSprite ? "" : entries[id].Name;

    public SpriteImage? ImageOf(int id)
    {
        if (id == NoSprite)
            return null;
        if (!drawn.TryGetValue(id, out SpriteImage? image))
            drawn[id] = image = entries[id].Draw();
        return image;
    }

    /// <summary>Has every picture drawn afresh when it is next asked for, as after a change of language.</summary>
    public void Redraw() => drawn.Clear();
}
