using System.Runtime.CompilerServices;

namespace Brisomar.Art;

/// <summary>
/// Draws a mesh that lies all about the camera in square tiles, so that those out of view cost nothing. A view that shows it
/// small draws its coarse version instead, where it has one. The tiles are cut on other cores as soon as the renderer is made,
/// while the rest of its scene is built.
/// </summary>
public sealed class TiledMeshRenderer : MeshRenderer
{
    /// <summary>Tiles with fewer triangles than this are not worth a call each, and are drawn together.</summary>
    private const int FewTriangles = 120;

    /// <summary>Views that show things at most this large against a full screen are small.</summary>
    private const float SmallView = 0.6f;

    private static readonly ConditionalWeakTable<Mesh, Task<Mesh[]>> TilesOf = [];

    private readonly float tileSize;
    private readonly Mesh? coarse;
    private Task<Mesh[]>? tiles;
    private Task<Mesh[]>? coarseTiles;

    public TiledMeshRenderer(Mesh mesh, Material material, float tileSize, Mesh? coarse = null) : base(mesh, material) =>
        (this.tileSize, this.coarse) = (tileSize, coarse);

    /// <summary>
    /// Cuts a mesh and its coarse version into tiles now, on this thread, for a renderer that will be made later.
    /// </summary>
    public static void Prepare(Mesh mesh, float tileSize, Mesh? coarse = null)
    {
        Cut(mesh, tileSize).Wait();
        if (coarse is not null)
            Cut(coarse, tileSize).Wait();
    }

    /// <summary>Whether the tiles have been cut, so that drawing them will not wait.</summary>
    public bool IsCut => Tiles.IsCompleted && CoarseTiles?.IsCompleted != false;

    private Task<Mesh[]> Tiles => tiles ??= Cut(Mesh, tileSize);

    private Task<Mesh[]>? CoarseTiles => coarse is null ? null : coarseTiles ??= Cut(coarse, tileSize);

    // Only a game that draws needs the tiles.
    protected override void OnCreate()
    {
        if (World.Current.Rendering.Display is not null)
            _ = IsCut;
    }

    protected override void Draw(CameraPass pass)
    {
        Mesh[] shown = CoarseTiles is { } small && Apparent.Scale(pass) <= SmallView ? small.Result : Tiles.Result;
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

    private static Task<Mesh[]> Cut(Mesh whole, float tileSize) =>
        TilesOf.GetValue(whole, mesh => Task.Run(() => Split(mesh, tileSize)));

    private static Mesh[] Split(Mesh whole, float tileSize) => [.. whole.Indices.Chunk(3)
        .GroupBy(face => Vector2.Round(whole.Positions[face[0]].XZ / tileSize))
        .GroupBy(tile => tile.Count() < FewTriangles ? (Vector2?)null : tile.Key)
        .Select(together => Part(whole, together.SelectMany(tile => tile)))];
}
