using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Brisomar.Desktop;

/// <summary>
/// Where the driver's time goes, for the bench: the display finishes its work after each run of calls of one kind (a pass,
/// a shader, a blend) and charges that run with the wall time, the CPU time of the whole process and of the drawing thread,
/// and the pixels shaded and kept. Finishing so often slows the frames it measures, so the game never turns it on.
/// </summary>
public sealed unsafe class RasterProfile
{
    private const int FragmentShaderInvocations = 0x82F4;
    private const int SamplesPassed = 0x8914;
    private const int QueryResult = 0x8866;
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    private readonly delegate* unmanaged<void> finish;
    private readonly delegate* unmanaged<int, uint*, void> genQueries;
    private readonly delegate* unmanaged<int, uint, void> beginQuery;
    private readonly delegate* unmanaged<int, void> endQuery;
    private readonly delegate* unmanaged<uint, int, ulong*, void> getQueryResult;
    private readonly delegate* unmanaged<int, Timespec*, int> clock;
    private readonly uint shadedQuery;
    private readonly uint keptQuery;
    private readonly List<Dictionary<string, Run>> frames = [];
    private Dictionary<string, Run> frame = [];
    private string? open;
    private long wallStart;
    private double processStart;
    private double threadStart;

    private RasterProfile()
    {
        nint gl = NativeLibrary.Load("libGL.so.1");
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        finish = (delegate* unmanaged<void>)Function(lookUp, "glFinish");
        genQueries = (delegate* unmanaged<int, uint*, void>)Function(lookUp, "glGenQueries");
        beginQuery = (delegate* unmanaged<int, uint, void>)Function(lookUp, "glBeginQuery");
        endQuery = (delegate* unmanaged<int, void>)Function(lookUp, "glEndQuery");
        getQueryResult = (delegate* unmanaged<uint, int, ulong*, void>)Function(lookUp, "glGetQueryObjectui64v");
        clock = (delegate* unmanaged<int, Timespec*, int>)NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"),
            "clock_gettime");
        uint* names = stackalloc uint[2];
        genQueries(2, names);
        (shadedQuery, keptQuery) = (names[0], names[1]);
    }


    /// <summary>The profile of a window whose GL is current on this thread; only where GL comes through GLX.</summary>
    internal static RasterProfile Start() => OperatingSystem.IsLinux()
        ? new RasterProfile()
        : throw new PlatformNotSupportedException("The raster profile needs GLX.");

    /// <summary>Finishes what was drawn so far, charges it to the open run, and opens the next if it differs.</summary>
    internal void Charge(string kind)
    {
        if (kind == open)
            return;
        Close();
        open = kind;
        beginQuery(FragmentShaderInvocations, shadedQuery);
        beginQuery(SamplesPassed, keptQuery);
        (wallStart, processStart, threadStart) = (Stopwatch.GetTimestamp(), Seconds(ProcessClock), Seconds(ThreadClock));
    }

    internal void EndFrame()
    {
        Close();
        frames.Add(frame);
        frame = [];
    }

    /// <summary>
    /// A table of the runs over all frames, the costliest first, in milliseconds and pixels a frame; then one over the
    /// frames whose CPU time is at or over the 95th percentile, which are those that make a hole's slowest frames.
    /// </summary>
    public string Table()
    {
        double[] costs = [.. frames.Select(runs => runs.Values.Sum(run => run.ProcessSeconds)).Order()];
        double heavy = costs.Length == 0 ? 0 : costs[(costs.Length - 1) * 95 / 100];
        return Table(frames, "all frames") + "\n\n"
            + Table([.. frames.Where(runs => runs.Values.Sum(run => run.ProcessSeconds) >= heavy)], "the heaviest 5 %");
    }

    private static string Table(List<Dictionary<string, Run>> some, string which)
    {
        Dictionary<string, Run> runs = [];
        foreach ((string kind, Run run) in some.SelectMany(pairs => pairs))
        {
            ref Run sum = ref CollectionsMarshal.GetValueRefOrAddDefault(runs, kind, out _);
            sum += run;
        }
        int count = some.Count;
        var text = new StringBuilder();
        double total = runs.Values.Sum(run => run.ProcessSeconds);
        text.AppendLine(
            "| run (pass shader blend) | wall ms | CPU ms | drawing thread ms | share of CPU | shaded kpx | kept kpx |");
        text.AppendLine("|---|---:|---:|---:|---:|---:|---:|");
        foreach ((string kind, Run run) in runs.OrderByDescending(pair => pair.Value.ProcessSeconds))
        {
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {kind} | {PerFrame(run.WallSeconds) * 1000:0.00} | {PerFrame(run.ProcessSeconds) * 1000:0.00} "
                + $"| {PerFrame(run.ThreadSeconds) * 1000:0.00} | {100 * run.ProcessSeconds / total:0.0} % "
                + $"| {PerFrame(run.Shaded) / 1000:0} | {PerFrame(run.Kept) / 1000:0} |"));
        }
        text.Append(string.Create(CultureInfo.InvariantCulture,
            $"| {which}, {count} frames | {PerFrame(runs.Values.Sum(run => run.WallSeconds)) * 1000:0.00} "
            + $"| {PerFrame(total) * 1000:0.00} | {PerFrame(runs.Values.Sum(run => run.ThreadSeconds)) * 1000:0.00} | 100 % "
            + $"| {PerFrame(runs.Values.Sum(run => run.Shaded)) / 1000:0} "
            + $"| {PerFrame(runs.Values.Sum(run => run.Kept)) / 1000:0} |"));
        return text.ToString();

        double PerFrame(double sum) => sum / Math.Max(count, 1);
    }

    private static nint Function(delegate* unmanaged<byte*, nint> lookUp, string name)
    {
        byte[] bytes = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            nint function = lookUp(text);
            return function != 0 ? function : throw new InvalidOperationException($"The driver lacks {name}.");
        }
    }

    private void Close()
    {
        if (open is null)
            return;
        finish();
        double wall = Stopwatch.GetElapsedTime(wallStart).TotalSeconds;
        double process = Seconds(ProcessClock) - processStart, thread = Seconds(ThreadClock) - threadStart;
        endQuery(FragmentShaderInvocations);
        endQuery(SamplesPassed);
        ulong shaded, kept;
        getQueryResult(shadedQuery, QueryResult, &shaded);
        getQueryResult(keptQuery, QueryResult, &kept);
        ref Run run = ref CollectionsMarshal.GetValueRefOrAddDefault(frame, open, out _);
        run += new Run(wall, process, thread, shaded, kept);
        open = null;
    }

    private double Seconds(int which)
    {
        Timespec now;
        clock(which, &now);
        return now.Seconds + now.Nanoseconds * 1e-9;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private readonly record struct Run(double WallSeconds, double ProcessSeconds, double ThreadSeconds, double Shaded,
        double Kept)
    {
        public static Run operator +(Run a, Run b) => new(a.WallSeconds + b.WallSeconds, a.ProcessSeconds + b.ProcessSeconds,
            a.ThreadSeconds + b.ThreadSeconds, a.Shaded + b.Shaded, a.Kept + b.Kept);
    }
}
