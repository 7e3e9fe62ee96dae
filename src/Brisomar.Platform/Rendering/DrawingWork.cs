using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Brisomar.Platform;

/// <summary>The kinds of costly work that drawing may do on the main thread, where a frame waits for it.</summary>
public enum DrawingTask
{
    /// <summary>A texture painted at once, because no other core had begun it.</summary>
    PaintedNow,

    /// <summary>A frame waited for a texture that another core was painting.</summary>
    WaitedForPaint,

    /// <summary>Pixels handed to the graphics card.</summary>
    Uploaded,

    /// <summary>A mesh's buffers filled for the graphics card.</summary>
    MeshUploaded,

    /// <summary>A frame waited for the ground to be cut into tiles.</summary>
    WaitedForTiles,

    /// <summary>Plants merged at once, or waited for, because the detail drawn was not ready.</summary>
    MergedNow,
}

/// <summary>
/// What drawing did on the main thread since it was last taken, by kind: the bench tells from it why a frame was late. Only
/// work that takes far longer than reading the clock is counted.
/// </summary>
public sealed class DrawingWork
{
    private static readonly DrawingTask[] Tasks = Enum.GetValues<DrawingTask>();

    private readonly int[] counts = new int[Tasks.Length];
    private readonly long[] ticks = new long[Tasks.Length];

    /// <summary>
    /// Counts one piece of work that began at a timestamp of <see cref="Stopwatch"/> for the world that runs on this thread.
    /// Work done on other cores, for no world, is not counted.
    /// </summary>
    public static void Note(DrawingTask task, long started) => World.CurrentOrNull?.Rendering.Work.Add(task, started);

    /// <summary>Counts one piece of work that began at a timestamp of <see cref="Stopwatch"/>.</summary>
    public void Add(DrawingTask task, long started)
    {
        counts[(int)task]++;
        ticks[(int)task] += Stopwatch.GetTimestamp() - started;
    }

    public int Count(DrawingTask task) => counts[(int)task];

    public double Milliseconds(DrawingTask task) => ticks[(int)task] * 1000.0 / Stopwatch.Frequency;

    /// <summary>The work done, such as "PaintedNow 3 (12.5 ms)", the kinds that did none left out.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (DrawingTask task in Tasks)
        {
            if (Count(task) == 0)
                continue;
            if (text.Length > 0)
                text.Append(' ');
            text.Append(CultureInfo.InvariantCulture, $"{task} {Count(task)} ({Milliseconds(task):0.#} ms)");
        }
        return text.ToString();
    }

    public void Clear()
    {
        Array.Clear(counts);
        Array.Clear(ticks);
    }
}
