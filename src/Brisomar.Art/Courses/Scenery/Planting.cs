namespace Brisomar.Art;

/// <summary>
/// A plant, stone or stake in its place, with its mesh for each <see cref="Detail"/>. Where it has none, it is left out.
/// </summary>
internal readonly record struct Planting(Mesh[] Meshes, Matrix4x4 Place, Color? Tint = null)
{
    public static Matrix4x4 At(Vector3 foot, float variety, float size) =>
        Matrix4x4.Compose(foot, Quaternion.Euler(0, variety * 3600, 0), new Vector3(size));
}
