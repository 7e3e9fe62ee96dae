namespace Brisomar.Art;

/// <summary>A plant, stone or stake in its place. One without a coarse mesh is not drawn from afar.</summary>
internal readonly record struct Planting(Mesh Fine, Mesh? Coarse, Matrix4x4 Place, Color? Tint = null)
{
    public static Matrix4x4 At(Vector3 foot, float variety, float size) =>
        Matrix4x4.Compose(foot, Quaternion.Euler(0, variety * 3600, 0), new Vector3(size));
}
