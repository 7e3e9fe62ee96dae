namespace Brisomar.Art;

/// <summary>
/// The plants and stones of one square of land, merged into a mesh for each detail. The details that a camera will need as it
/// comes nearer or goes away are merged in the background beforehand, so that a frame seldom waits for one.
/// </summary>
/// <param name="fineRange">The metres from the square within which it is drawn finely.</param>
internal sealed class SceneryPatch(Planting[] plantings, float fineRange)
{
    private const float CoarseRange = 210;

    /// <summary>How many metres sooner than it is needed a detail starts to be merged: some seconds of a flying camera.</summary>
    private const float Lead = 60;

    private static readonly Material Foliage = new("foliage") { Texture = Grain.Texture };
    private static readonly Material Woods = new("woods");
    private static readonly Detail[] Details = Enum.GetValues<Detail>();
    private static readonly Lock QueueLock = new();
    private static Task queue = Task.CompletedTask;

    private readonly Bounds bounds = Bounds.Of([.. plantings.Select(planting => planting.Place.Translation)]);
    private readonly Lazy<Mesh>[] meshes =
        [.. Details.Select(detail => new Lazy<Mesh>(() => Merge(plantings, detail)))];

    private readonly Task?[] merging = new Task?[Details.Length];

    public DrawCall SeenFrom(Vector3 eye)
    {
        float distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        Detail detail = DetailAt(distance);

        // The detail drawn now is made first, so that it never waits behind the others in the queue.
        Mesh mesh = meshes[(int)detail].Value;
        PrepareInBackground(DetailAt(MathF.Max(0, distance - Lead)));
        PrepareInBackground(DetailAt(distance + Lead));
        return new DrawCall(mesh, detail == Detail.Fine ? Foliage : Woods, Matrix4x4.Identity);
    }

    private static Mesh Merge(Planting[] plantings, Detail detail)
    {
        var builder = new MeshBuilder();
        foreach (Planting planting in plantings.Where(planting => (int)detail < planting.Meshes.Length))
            builder.Append(planting.Meshes[(int)detail], planting.Place, planting.Tint);
        return builder.Build("Plants");
    }

    private Detail DetailAt(float distance) => distance < fineRange ? Detail.Fine : distance < CoarseRange ? Detail.Coarse : Detail.Distant;

    private bool IsReady(Detail detail) => meshes[(int)detail].IsValueCreated;

    // One merge at a time, so that the work ahead never crowds out the frame being drawn.
    private void PrepareInBackground(Detail detail)
    {
        if (IsReady(detail) || merging[(int)detail] is not null)
            return;
        lock (QueueLock)
            merging[(int)detail] = queue = queue.ContinueWith(static (_, mesh) => ((Lazy<Mesh>)mesh!).Value, meshes[(int)detail], TaskScheduler.Default);
    }
}
