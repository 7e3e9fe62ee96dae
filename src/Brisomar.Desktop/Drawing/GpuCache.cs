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
    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<(WeakReference<TSource> Source, Entry Entry)> all = [];
    private int frame;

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
            entry.LastDrawn = frame;
            return entry.Copy;
        }
    }

    /// <summary>Counts a frame: how long a copy has gone undrawn is measured in these.</summary>
    public void NextFrame() => frame++;

    /// <summary>
    /// Lets go of the copies whose sources are gone or that have not been drawn in the last frames, and tells whether there
    /// were any.
    /// </summary>
    public bool Sweep(int idleFrames)
    {
        int count = all.Count;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            (WeakReference<TSource> reference, Entry entry) = all[i];
            bool isAlive = reference.TryGetTarget(out TSource? source);
            if (isAlive && frame - entry.LastDrawn < idleFrames)
                continue;
            entry.Copy.Dispose();
            if (isAlive)
                bySource.Remove(source!);
            all.RemoveAt(i);
        }
        return all.Count < count;
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int LastDrawn { get; set; }
    }
}
