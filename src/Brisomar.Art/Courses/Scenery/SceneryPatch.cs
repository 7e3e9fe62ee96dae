namespace Brisomar.Art;

/// <summary>
/// The plants and stones of one square of land, merged into a mesh for each detail. The detail that a camera needs is merged
/// in the background while the camera is still some way off, so that a frame seldom waits for it.
/// </summary>
/// <param name="fineRange">The metres from the square within which it is drawn finely.</param>
internal sealed class SceneryPatch(Planting[] plantings, float fineRange)
{
    private const float CoarseRange = 210;

    /// <summary>How much sooner than it is needed a detail starts to be merged: some seconds of a flying camera.</summary>
    private const float Lead = 60;

    private static readonly Material Foliage = new("foliage") { Texture = Grain.Texture };
    private static readonly Material Woods = new("woods");
    private static readonly Detail[] Details = Enum.GetValues<Detail>();

    private readonly Bounds bounds = Bounds.Of([.. plantings.Select(planting => planting.Place.Translation)]);
    private readonly Lazy<Mesh>[] meshes =
        [.. Details.Select(detail => new Lazy<Mesh>(() => Merge(plantings, detail)))];

    private readonly Task?[] merging = new Task?[Details.Length];

    public DrawCall SeenFrom(Vector3 eye)
    {
        float distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        Detail wanted = DetailAt(distance);
        PrepareInBackground(DetailAt(MathF.Max(0, distance - Lead)));
        Detail detail = IsReady(wanted) ? wanted : StandIn(wanted);
        return new DrawCall(meshes[(int)detail].Value, detail == Detail.Fine ? Foliage : Woods, Matrix4x4.Identity);
    }

    private static Mesh Merge(Planting[] plantings, Detail detail)
    {
        var builder = new MeshBuilder();
        foreach (Planting planting in plantings.Where(planting => (int)detail < planting.Meshes.Length))
            builder.Append(planting.Meshes[(int)detail], planting.Place, planting.Tint);
        return builder.Build("Plants");
    }

    private Detail DetailAt(float distance) => distance < fineRange ? Detail.Fine : distance < CoarseRange ? Detail.Coarse : Detail.Distant;

    // Until the detail wanted is ready, a finer one that is will do. A coarser one would not, so without one the frame waits.
    private Detail StandIn(Detail wanted)
    {
        PrepareInBackground(wanted);
        for (int finer = (int)wanted - 1; finer >= 0; finer--)
        {
            if (IsReady(Details[finer]))
                return Details[finer];
        }
        return wanted;
    }

    private bool IsReady(Detail detail) => meshes[(int)detail].IsValueCreated;

    private void PrepareInBackground(Detail detail)
    {
        if (!IsReady(detail))
            merging[(int)detail] ??= Task.Run(() => meshes[(int)detail].Value);
    }
}
