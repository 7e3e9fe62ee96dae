using System.Runtime.CompilerServices;

namespace Brisomar.Art;

/// <summary>
/// Draws a mesh that lies all about the camera in square tiles, so that those out of view cost nothing. A view that shows it
/// small draws its coarse version instead, where it has one. The tiles are cut on other cores as soon as the renderer is made,
/// while the rest of its scene is built.
/// </summary>
/// <remarks>
/// Neighbouring tiles, two by two, share one mesh in which each tile's triangles lie in one run. A call costs about as much
/// as eight hundred triangles without a graphics card, so a block whose tiles are mostly in view is drawn whole with one call,
/// its few triangles out of view cut away by the clipping, and only a block that is mostly out of view is drawn a tile at a
/// time. Either way the same triangles reach the picture.
/// </remarks>
public sealed class TiledMeshRenderer : MeshRenderer
{
    /// <summary>Tiles with fewer triangles than this are not worth a call each, and are drawn together.</summary>
    private const int FewTriangles = 120;

    /// <summary>Views that show things at most this large against a full screen are small.</summary>
    private const float SmallView = 0.6f;

    /// <summary>How many triangles a draw call is worth, without a graphics card.</summary>
    private const int TrianglesPerCall = 800;

    /// <summary>The most vertices that a mesh indexed by 16 bits can have.</summary>
    private const int MostVertices = ushort.MaxValue + 1;

    private static readonly ConditionalWeakTable<Mesh, Task<Block[]>> BlocksOf = [];

    private readonly float tileSize;
    private readonly Mesh? coarse;
    private Task<Block[]>? blocks;
    private Task<Block[]>? coarseBlocks;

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
    public bool IsCut => Blocks.IsCompleted && CoarseBlocks?.IsCompleted != false;

    private Task<Block[]> Blocks => blocks ??= Cut(Mesh, tileSize);

    private Task<Block[]>? CoarseBlocks => coarse is null ? null : coarseBlocks ??= Cut(coarse, tileSize);

    // Only a game that draws needs the tiles.
    protected override void OnCreate()
    {
        if (World.Current.Rendering.Display is not null)
            _ = IsCut;
    }

    protected override void Draw(CameraPass pass)
    {
        Block[] shown = CoarseBlocks is { } small && Apparent.Scale(pass) <= SmallView ? small.Result : Blocks.Result;
        Matrix4x4 place = Node.LocalToWorld;
        foreach (Block block in shown)
            block.Draw(pass, SharedMaterial, place, SortingOrder);
    }

    private static Task<Block[]> Cut(Mesh whole, float tileSize) =>
        BlocksOf.GetValue(whole, mesh => Task.Run(() => Split(mesh, tileSize)));

    private static Block[] Split(Mesh whole, float tileSize)
    {
        var tiles = whole.Indices.Chunk(3)
            .GroupBy(face => Vector2.Round(whole.Positions[face[0]].XZ / tileSize))
            .GroupBy(tile => tile.Count() < FewTriangles ? (Vector2?)null : tile.Key)
            .Select(together => (together.Key, Faces: together.SelectMany(tile => tile).ToArray()));

        // The scattered few go alone; the others two by two, as far as one mesh can hold them.
        return [.. tiles
            .GroupBy(tile => tile.Key is { } key ? new Vector2(MathF.Floor(key.X / 2), MathF.Floor(key.Y / 2)) : (Vector2?)null)
            .SelectMany(block => block.Key is null
                ? block.Select(tile => new[] { tile.Faces })
                : Fill(block.Select(tile => tile.Faces)))
            .Select(block => Block.Of(whole, block))];
    }

    // Tiles into as few meshes of at most the vertices that 16-bit indices reach as their order allows.
    private static IEnumerable<int[][][]> Fill(IEnumerable<int[][]> tiles)
    {
        List<int[][]> filling = [];
        int vertices = 0;
        foreach (int[][] tile in tiles)
        {
            int count = tile.SelectMany(face => face).Distinct().Count();
            if (filling.Count > 0 && vertices + count > MostVertices)
            {
                yield return [.. filling];
                (filling, vertices) = ([], 0);
            }
            filling.Add(tile);
            vertices += count;
        }
        if (filling.Count > 0)
            yield return [.. filling];
    }

    /// <summary>Some tiles in one mesh, each a run of its triangles.</summary>
    private sealed class Block(Mesh mesh, MeshPart[] tiles)
    {
        public static Block Of(Mesh whole, int[][][] tiles)
        {
            int[] corners = [.. tiles.SelectMany(tile => tile.SelectMany(face => face))];
            int[] used = [.. corners.Distinct().Order()];
            var mesh = new Mesh
            {
                Name = whole.Name,
                Positions = Pick(whole.Positions),
                Normals = whole.Normals is { } normals ? Pick(normals) : null,
                Uvs = whole.Uvs is { } uvs ? Pick(uvs) : null,
                Colors = whole.Colors is { } colors ? Pick(colors) : null,
                Indices = Array.ConvertAll(corners, corner => Array.BinarySearch(used, corner)),
            };

            var parts = new MeshPart[tiles.Length];
            for (int i = 0, first = 0; i < tiles.Length; first += tiles[i++].Length)
            {
                Vector3[] points = [.. tiles[i].SelectMany(face => face).Select(corner => whole.Positions[corner])];
                parts[i] = new MeshPart(first, tiles[i].Length, Bounds.Of(points));
            }
            return new Block(mesh, parts);

            T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);
        }

        public void Draw(CameraPass pass, Material material, in Matrix4x4 place, int sortingOrder)
        {
            var call = new DrawCall(mesh, material, place) { SortingOrder = sortingOrder };
            if (tiles.Length == 1)
            {
                pass.Add(call);
                return;
            }

            int seen = 0, unseenTriangles = 0;
            Span<bool> isSeen = stackalloc bool[tiles.Length];
            for (int i = 0; i < tiles.Length; i++)
            {
                isSeen[i] = pass.Sees(tiles[i].Bounds.Transformed(place));
                seen += isSeen[i] ? 1 : 0;
                unseenTriangles += isSeen[i] ? 0 : tiles[i].TriangleCount;
            }

            if (seen == 0)
                return;
            if ((seen - 1) * TrianglesPerCall >= unseenTriangles)
            {
                pass.Add(call);
                return;
            }
            for (int i = 0; i < tiles.Length; i++)
            {
                if (isSeen[i])
                    pass.Add(call with { Part = tiles[i] });
            }
        }
    }
}
