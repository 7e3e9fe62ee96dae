using System.Runtime.CompilerServices;

namespace Brisomar.Art;

/// <summary>
/// Draws a mesh that lies all about the camera in square tiles, so that those out of view cost nothing. A view that shows it
/// small draws its coarse version instead, where it has one.
/// </summary>
public sealed class TiledMeshRenderer(Mesh mesh, Material material, float tileSize, Mesh? coarse = null)
    : MeshRenderer(mesh, material)
{
    /// <summary>Tiles with fewer triangles than this are not worth a call each, and are drawn together.</summary>
    private const int FewTriangles = 120;

    /// <summary>Views that show things at most this large against a full screen are small.</summary>
    private const float SmallView = 0.6f;

    private static readonly ConditionalWeakTable<Mesh, Mesh[]> TilesOf = [];

    private Mesh[]? tiles;
    private Mesh[]? coarseTiles;

    protected override void Draw(CameraPass pass)
    {
        Mesh[] shown = coarse is not null && Apparent.Scale(pass) <= SmallView
            ? coarseTiles ??= TilesOf.GetValue(coarse, Split)
            : tiles ??= TilesOf.GetValue(Mesh, Split);
        foreach (Mesh tile in shown)
            pass.Add(new DrawCall(tile, SharedMaterial, Node.LocalToWorld) { SortingOrder = SortingOrder });
    }

    private static Mesh Part(Mesh whole, IEnumerable<int[]> faces)
    {
        int[] corners = [.. faces.SelectMany(face => face)];
        int[] used = [.. corners.Distinct().Order()];
        return new Mesh
        {
            Name = whole.Name,
            Positions = Pick(whole.Positions),
            Normals = whole.Normals is { } normals ? Pick(normals) : null,
            Uvs = whole.Uvs is { } uvs ? Pick(uvs) : null,
            Colors = whole.Colors is { } colors ? Pick(colors) : null,
            Indices = Array.ConvertAll(corners, corner => Array.BinarySearch(used, corner)),
        };

        T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);
    }

    private Mesh[] Split(Mesh whole) => [.. whole.Indices.Chunk(3)
        .GroupBy(face => Vector2.Round(whole.Positions[face[0]].XZ / tileSize))
        .GroupBy(tile => tile.Count() < FewTriangles ? (Vector2?)null : tile.Key)
        .Select(together => Part(whole, together.SelectMany(tile => tile)))];
}
