using System.Diagnostics;

namespace Brisomar.Art;

/// <summary>
/// The plants and stones of one square of land, merged into a mesh for each detail. The details that a camera will need as it
/// comes nearer or goes away are merged in the background beforehand, so that a frame seldom waits for one.
/// </summary>
/// <param name="fineRange">The metres from the square within which it is drawn finely.</param>
/// <param name="nearest">The finest detail that is ever merged ahead for it.</param>
internal sealed class SceneryPatch(Planting[] plantings, float fineRange, Detail nearest = Detail.Fine)
{
    private const float CoarseRange = 210;

    /// <summary>Beyond this many metres a tree of ten metres stands some twenty pixels tall in a full view.</summary>
    private const float FarRange = 450;

    /// <summary>How many metres sooner than it is needed a detail starts to be merged: some seconds of a flying camera.</summary>
    private const float Lead = 60;

    internal static readonly Material Foliage = new("foliage") { Texture = Grain.Texture };
    private static readonly Material Woods = new("woods");
    private static readonly Detail[] Details = Enum.GetValues<Detail>();
    private static readonly Lock QueueLock = new();

    /// <summary>The details waiting to be merged, the nearest to the camera first.</summary>
    private static readonly PriorityQueue<(SceneryPatch Patch, Detail Detail), float> Waiting = new();

    private static bool isMerging;

    private readonly Bounds bounds = Bounds.Of([.. plantings.Select(planting => planting.Place.Translation)]);
    private readonly Lazy<Mesh>[] meshes =
        [.. Details.Select(detail => new Lazy<Mesh>(() => Merge(plantings, detail)))];

    private readonly bool[] queued = new bool[Details.Length];

    /// <param name="nearness">How large the view shows things against one that fills the screen: below one, the patch counts as
    /// that much further off.</param>
    public DrawCall SeenFrom(Vector3 eye, float nearness = 1)
    {
        Detail detail = DetailFrom(eye, nearness, out float distance);

        // The detail drawn now is made first, so that it never waits behind the others in the queue.
        Mesh mesh = Now(detail);
        PrepareAhead(distance);
        return Call(mesh, detail);
    }

    /// <summary>Has the detail that the patch is seen in from an eye, and those it soon will be, merged in the background.
    /// </summary>
    public void PrepareAround(Vector3 eye, float nearness)
    {
        Detail detail = DetailFrom(eye, nearness, out float distance);
        PrepareInBackground(detail, distance);
        PrepareAhead(distance);
    }

    public IReadOnlyList<Planting> Plantings => plantings;

    /// <summary>The detail in which the patch is seen from an eye, and how far off it counts as being.</summary>
    public Detail DetailFrom(Vector3 eye, float nearness, out float distance)
    {
        distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) / nearness;
        return DetailAt(distance);
    }

    /// <summary>The patch in a detail if that has been merged; if not, it is merged in the background and there is none yet.
    /// </summary>
    public DrawCall? IfReady(Detail detail, float distance)
    {
        PrepareAhead(distance);
        if (IsReady(detail))
            return Call(meshes[(int)detail].Value, detail);
        PrepareInBackground(detail, distance);
        return null;
    }

    // Counted where a frame merges the detail itself or waits for the core merging it.
    private Mesh Now(Detail detail)
    {
        if (IsReady(detail))
            return meshes[(int)detail].Value;
        long started = Stopwatch.GetTimestamp();
        Mesh mesh = meshes[(int)detail].Value;
        DrawingWork.Note(DrawingTask.MergedNow, started);
        return mesh;
    }

    /// <summary>Merges the patch in a detail now, on this thread.</summary>
    public void Prepare(Detail detail) => _ = meshes[(int)detail].Value;

    private void PrepareAhead(float distance)
    {
        PrepareInBackground(DetailAt(MathF.Max(0, distance - Lead)), distance);
        PrepareInBackground(DetailAt(distance + Lead), distance);
    }

    private static DrawCall Call(Mesh mesh, Detail detail) =>
        new(mesh, detail == Detail.Fine ? Foliage : Woods, Matrix4x4.Identity);

    private static Mesh Merge(Planting[] plantings, Detail detail)
    {
        var builder = new MeshBuilder();
        foreach (Planting planting in plantings.Where(planting => (int)detail < planting.Meshes.Length))
            builder.Append(planting.Meshes[(int)detail], planting.Place, planting.Tint);
        return builder.Build("Plants");
    }

    // A landmark tree that is drawn finely from afar never comes down to an outline.
    private Detail DetailAt(float distance) => (Detail)Math.Max((int)nearest, (int)(distance < fineRange ? Detail.Fine
        : distance < CoarseRange ? Detail.Coarse
        : distance < FarRange || fineRange >= FarRange ? Detail.Distant
        : Detail.Far));

    private bool IsReady(Detail detail) => meshes[(int)detail].IsValueCreated;

    // One merge at a time, so that the work ahead never crowds out the frame being drawn; and the nearest first, since a camera
    // that moves on leaves the far ones to wait.
    private void PrepareInBackground(Detail detail, float distance)
    {
        if (IsReady(detail) || queued[(int)detail])
            return;
        queued[(int)detail] = true;
        lock (QueueLock)
        {
            Waiting.Enqueue((this, detail), distance);
            if (isMerging)
                return;
            isMerging = true;
        }
        Task.Run(MergeWaiting);
    }

    // A merge that fails fails again for the frame that draws it, which reports it; the next request starts a new worker.
    private static void MergeWaiting()
    {
        try
        {
            while (true)
            {
                (SceneryPatch patch, Detail detail) next;
                lock (QueueLock)
                {
                    if (!Waiting.TryDequeue(out next, out _))
                    {
                        isMerging = false;
                        return;
                    }
                }
                _ = next.patch.meshes[(int)next.detail].Value;
            }
        }
        catch
        {
            lock (QueueLock)
                isMerging = false;
            throw;
        }
    }
}
