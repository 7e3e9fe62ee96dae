namespace Brisomar.Desktop;

/// <summary>Keeps the graphics card's copy of each mesh or texture, and lets go of those that are no longer drawn.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int IdleSweepsBeforeRelease = 2;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry))
                entries[source] = entry = new Entry(upload(source));
            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    public void Sweep()
    {
        foreach ((TSource source, Entry entry) in entries)
        {
            if (++entry.IdleSweeps <= IdleSweepsBeforeRelease)
                continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int IdleSweeps { get; set; }
    }
}
