using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brisomar.Art;

/// <summary>
/// Draws a mesh that lies all about the camera in square tiles, so that those out of view cost nothing. A view that shows it
/// small draws its coarse version instead, where it has one. The tiles are cut on other cores as soon as the renderer is made,
/// while the rest of its scene is built.
/// </summary>
/// <remarks>
/// Neighbouring tiles, four by four, share one mesh in which each tile's triangles lie in one run, and each quarter's tiles
/// side by side. A call costs about as much as eight hundred triangles without a graphics card, so a block whose tiles are
/// mostly in view is drawn whole with one call, its few triangles out of view cut away by the clipping; otherwise each quarter
/// is drawn so, and only a quarter that is mostly out of view is drawn a tile at a time. Either way the same triangles reach
/// the picture.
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
        Block[] shown = Cut(CoarseBlocks is { } small && Apparent.Scale(pass) <= SmallView ? small : Blocks);
        Matrix4x4 place = Node.LocalToWorld;
        foreach (Block block in shown)
            block.Draw(pass, SharedMaterial, place, SortingOrder);
    }

    private static Block[] Cut(Task<Block[]> cutting)
    {
        if (cutting.IsCompleted)
            return cutting.Result;
        long started = Stopwatch.GetTimestamp();
        Block[] cut = cutting.Result;
        DrawingWork.Note(DrawingTask.WaitedForTiles, started);
        return cut;
    }

    private static Task<Block[]> Cut(Mesh whole, float tileSize) =>
        BlocksOf.GetValue(whole, mesh => Task.Run(() => Split(mesh, tileSize)));

    private static Block[] Split(Mesh whole, float tileSize)
    {
        var tiles = whole.Indices.Chunk(3)
            .GroupBy(face => Vector2.Round(whole.Positions[face[0]].XZ / tileSize))
            .GroupBy(tile => tile.Count() < FewTriangles ? (Vector2?)null : tile.Key)
            .Select(together => (together.Key, Faces: together.SelectMany(tile => tile).ToArray()));

        // The scattered few go alone; the others in blocks of four by four, each quarter's tiles side by side, as far as one
        // mesh can hold them.
        return [.. tiles
            .GroupBy(tile => tile.Key is { } key ? Coarser(key, 4) : (Vector2?)null)
            .SelectMany(block => block.Key is null
                ? block.Select(tile => new[] { new[] { tile.Faces } })
                : Fill(block.GroupBy(tile => Coarser(tile.Key!.Value, 2)).Select(quarter => quarter.Select(tile => tile.Faces))))
            .Select(block => Block.Of(whole, block))];

        static Vector2 Coarser(Vector2 key, int tiles) => new(MathF.Floor(key.X / tiles), MathF.Floor(key.Y / tiles));
    }

    // Quarters into as few meshes of at most the vertices that 16-bit indices reach as their order allows.
    private static IEnumerable<int[][][][]> Fill(IEnumerable<IEnumerable<int[][]>> quarters)
    {
        List<int[][][]> filling = [];
        int vertices = 0;
        foreach (int[][][] quarter in quarters.Select(tiles => tiles.ToArray()))
        {
            int count = quarter.SelectMany(tile => tile.SelectMany(face => face)).Distinct().Count();
            if (filling.Count > 0 && vertices + count > MostVertices)
            {
                yield return [.. filling];
                (filling, vertices) = ([], 0);
            }
            filling.Add(quarter);
            vertices += count;
        }
        if (filling.Count > 0)
            yield return [.. filling];
    }

    /// <summary>
    /// Some tiles in one mesh, each a run of its triangles, in quarters of neighbouring tiles that are runs of it too.
    /// </summary>
    private sealed class Block(Mesh mesh, MeshPart[] tiles, (MeshPart Run, int FirstTile, int Tiles)[] quarters)
    {
        public static Block Of(Mesh whole, int[][][][] quarters)
        {
            int[][][] tiles = [.. quarters.SelectMany(quarter => quarter)];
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
                parts[i] = new MeshPart(first, tiles[i].Length, BoundsOf(tiles[i]));

            var runs = new (MeshPart, int, int)[quarters.Length];
            for (int i = 0, firstTile = 0; i < quarters.Length; firstTile += quarters[i++].Length)
            {
                int[][] faces = [.. quarters[i].SelectMany(tile => tile)];
                var run = new MeshPart(parts[firstTile].FirstTriangle, faces.Length, BoundsOf(faces));
                runs[i] = (run, firstTile, quarters[i].Length);
            }
            return new Block(mesh, parts, runs);

            T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);

            Bounds BoundsOf(int[][] faces) =>
                Bounds.Of([.. faces.SelectMany(face => face).Select(corner => whole.Positions[corner])]);
        }

        public void Draw(CameraPass pass, Material material, in Matrix4x4 place, int sortingOrder)
        {
            var call = new DrawCall(mesh, material, place) { SortingOrder = sortingOrder };
            if (tiles.Length == 1)
            {
                pass.Add(call);
                return;
            }

            Span<bool> isSeen = stackalloc bool[tiles.Length];
            for (int i = 0; i < tiles.Length; i++)
                isSeen[i] = pass.Sees(tiles[i].Bounds.Transformed(place));

            if (IsWorthOneCall(isSeen, 0, tiles.Length) is not { } whole)
                return;
            if (whole)
            {
                pass.Add(call);
                return;
            }

            foreach ((MeshPart run, int firstTile, int count) in quarters)
            {
                if (IsWorthOneCall(isSeen, firstTile, count) is not { } together)
                    continue;
                if (together)
                {
                    pass.Add(call with { Part = run });
                    continue;
                }
                for (int i = firstTile; i < firstTile + count; i++)
                {
                    if (isSeen[i])
                        pass.Add(call with { Part = tiles[i] });
                }
            }
        }

        // Null when none of the tiles is in view; true when those out of view cost less than the calls that one call saves.
        private bool? IsWorthOneCall(ReadOnlySpan<bool> isSeen, int first, int count)
        {
            int seen = 0, unseenTriangles = 0;
            for (int i = first; i < first + count; i++)
            {
                seen += isSeen[i] ? 1 : 0;
                unseenTriangles += isSeen[i] ? 0 : tiles[i].TriangleCount;
            }
            return seen == 0 ? null : (seen - 1) * TrianglesPerCall >= unseenTriangles;
        }
    }
}
