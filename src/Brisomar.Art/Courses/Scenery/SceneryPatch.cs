namespace Brisomar.Art;

/// <summary>The plants and stones of one square of land, merged into a mesh for each detail when that is first seen.</summary>
/// <param name="fineRange">The metres from the square within which it is drawn finely.</param>
internal sealed class SceneryPatch(Planting[] plantings, float fineRange)
{
    private const float CoarseRange = 210;

    private static readonly Material Foliage = new("foliage") { Texture = Grain.Texture };
    private static readonly Material Woods = new("woods");

    private readonly Bounds bounds = Bounds.Of([.. plantings.Select(planting => planting.Place.Translation)]);
    private readonly Lazy<Mesh>[] meshes =
        [.. Enum.GetValues<Detail>().Select(detail => new Lazy<Mesh>(() => Merge(plantings, detail)))];

    public DrawCall SeenFrom(Vector3 eye)
    {
        float distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        Detail detail = distance < fineRange ? Detail.Fine : distance < CoarseRange ? Detail.Coarse : Detail.Distant;
        return new DrawCall(meshes[(int)detail].Value, detail == Detail.Fine ? Foliage : Woods, Matrix4x4.Identity);
    }

    private static Mesh Merge(Planting[] plantings, Detail detail)
    {
        var builder = new MeshBuilder();
        foreach (Planting planting in plantings.Where(planting => (int)detail < planting.Meshes.Length))
            builder.Append(planting.Meshes[(int)detail], planting.Place, planting.Tint);
        return builder.Build("Plants");
    }
}
