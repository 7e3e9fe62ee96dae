using System.Runtime.CompilerServices;

namespace Brisomar.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each mesh or texture, and lets go of those that are no longer drawn. It holds its sources
/// weakly, so that a scene that is gone is not kept alive by the copies of what it drew.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int IdleSweepsBeforeRelease = 2;

    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<(WeakReference<TSource> Source, Entry Entry)> all = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out Entry? entry))
            {
                entry = new Entry(create());
                bySource.Add(source, entry);
                all.Add((new WeakReference<TSource>(source), entry));
            }
            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            (WeakReference<TSource> reference, Entry entry) = all[i];
            bool isAlive = reference.TryGetTarget(out TSource? source);
            if (isAlive && ++entry.IdleSweeps <= IdleSweepsBeforeRelease)
                continue;
            entry.Copy.Dispose();
            if (isAlive)
                bySource.Remove(source!);
            all.RemoveAt(i);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int IdleSweeps { get; set; }
    }
}
