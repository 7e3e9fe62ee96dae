namespace Brisomar.Art;

/// <summary>The plants and stones of one square of land, merged into a fine and a coarse mesh when each is first seen.</summary>
public sealed class SceneryPatch
{
    private const float FineRange = 95;

    private readonly Bounds bounds;
    private readonly Lazy<Mesh> fine;
    private readonly Lazy<Mesh> coarse;

    internal SceneryPatch(Planting[] plantings)
    {
        bounds = Bounds.Of([.. plantings.Select(planting => planting.Place.Translation)]);
        fine = new Lazy<Mesh>(() => Merge(plantings, planting => planting.Fine));
        coarse = new Lazy<Mesh>(() => Merge(plantings, planting => planting.Coarse));
    }

    public Mesh SeenFrom(Vector3 eye) =>
        Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) < FineRange ? fine.Value : coarse.Value;

    private static Mesh Merge(Planting[] plantings, Func<Planting, Mesh?> detail)
    {
        var builder = new MeshBuilder();
        foreach (Planting planting in plantings)
        {
            if (detail(planting) is { } mesh)
                builder.Append(mesh, planting.Place, planting.Tint);
        }
        return builder.Build("Plants");
    }
}
