namespace Brisomar.Platform;

/// <summary>
/// Several flat calls drawn as one: a run of calls in drawing order, of one material and one clip, whose pictures lie on
/// one page of an atlas. Their meshes are moved into the world here, their UVs into the page and their tints into the
/// vertex colours, so that the run costs one draw call and its triangles are drawn in the order they were asked for.
/// </summary>
public sealed class SpriteBatch
{
    /// <summary>Larger meshes are drawn on their own: moving them on the CPU would cost more than the call.</summary>
    public const int MostVerticesJoined = 64;

    /// <summary>One draw call's worth of vertices, within the reach of 16-bit indices.</summary>
    public const int MostVertices = 4096;

    private int vertexCount;
    private int indexCount;

    public Mesh Mesh { get; } = new() { Name = "Sprites", UsedIndexCount = 0 };

    public int Count { get; private set; }

    /// <summary>Whether a call may be drawn together with others, given its picture lies on an atlas.</summary>
    public static bool Fits(in DrawCall call)
    {
        Material material = call.Material;
        if (call.Bones is not null || call.Part is not null || material.Shader != Material.Unlit || material.Textures.Count > 0
            || call.Mesh.Uvs is null || call.Mesh.Positions.Length > MostVerticesJoined || call.Mesh.UsedIndexCount is not null
            || (material.Cull != Cull.None && call.Transform.GetDeterminant() < 0))
            return false;

        // A picture on a page of its own is clamped at its edges; on an atlas only what lies within it is its own.
        (Vector2 scale, Vector2 offset) = UvTransformOf(call);
        foreach (Vector2 uv in call.Mesh.Uvs)
        {
            Vector2 shown = uv * scale + offset;
            if (shown.X < 0 || shown.Y < 0 || shown.X > 1 || shown.Y > 1)
                return false;
        }
        return true;
    }

    /// <summary>Whether a call that fits may follow the first of a run in the same draw.</summary>
    public static bool Joins(in DrawCall first, in DrawCall next) =>
        next.Clip == first.Clip && DrawsAlike(first.Material, next.Material) && Fits(next);

    /// <summary>
    /// Whether two materials set the display alike. Their colours may differ, for a run carries them in its vertices, and
    /// so may their pictures, which lie on one page.
    /// </summary>
    private static bool DrawsAlike(Material first, Material next) => first == next
        || (first.Shader, first.Blend, first.Cull, first.TestsDepth, first.DepthBias, first.Values.Count, next.Values.Count)
            == (next.Shader, next.Blend, next.Cull, next.TestsDepth, next.DepthBias, 0, 0);

    /// <summary>Where the pictures of calls lie on an atlas.</summary>
    public interface IAtlas
    {
        /// <summary>The page that a call's picture lies on and its part of it in UVs; null for a texture of its own.</summary>
        (uint Page, Rect Uvs)? PlaceOf(in DrawCall drawn);
    }

    /// <summary>
    /// Gathers the run of calls from this one on whose pictures lie on one page, up to the first that cannot join it, and
    /// tells how many it holds: none for a call that must be drawn on its own.
    /// </summary>
    public int Gather(CameraPass pass, int start, IAtlas atlas)
    {
        Clear();
        ref readonly DrawCall first = ref pass[start];
        if (!Fits(first) || atlas.PlaceOf(first) is not { } place)
            return 0;

        Add(first, place.Uvs);
        for (int i = start + 1; i < pass.Count; i++)
        {
            ref readonly DrawCall next = ref pass[i];
            if (!Joins(first, next) || !HasRoomFor(next) || atlas.PlaceOf(next) is not { } nextPlace
                || nextPlace.Page != place.Page)
                break;
            Add(next, nextPlace.Uvs);
        }
        return Count;
    }

    public void Clear() => vertexCount = indexCount = Count = 0;

    /// <summary>Whether a call's mesh would still fit in the one draw.</summary>
    public bool HasRoomFor(in DrawCall call) => vertexCount + call.Mesh.Positions.Length <= MostVertices;

    /// <summary>Adds a call whose picture lies in this part of the atlas page, in UVs of the page.</summary>
    public void Add(in DrawCall call, Rect place)
    {
        Mesh source = call.Mesh;
        int first = vertexCount;
        Grow(vertexCount + source.Positions.Length, indexCount + source.TriangleCount * 3);
        (Vector2 scale, Vector2 offset) = UvTransformOf(call);
        Color tint = call.Material.Color * call.Tint;
        for (int i = 0; i < source.Positions.Length; i++, vertexCount++)
        {
            Mesh.Positions[vertexCount] = Vector3.Transform(source.Positions[i], call.Transform);
            Mesh.Uvs![vertexCount] = place.Min + (source.Uvs![i] * scale + offset) * place.Size;
            Mesh.Colors![vertexCount] = source.Colors is { } colors ? colors[i] * tint : tint;
        }
        for (int i = 0; i < source.TriangleCount * 3; i++)
            Mesh.Indices[indexCount++] = first + source.Indices[i];
        Count++;
    }

    /// <summary>The run's mesh, to be drawn where it stands, in white: each vertex carries its colour.</summary>
    public Mesh Finish()
    {
        Mesh.UsedIndexCount = indexCount;
        Mesh.MarkChanged();
        return Mesh;
    }

    private static (Vector2 Scale, Vector2 Offset) UvTransformOf(in DrawCall call) =>
        call.UvRect is { } uvs ? (uvs.Size, uvs.Min) : (Vector2.One, call.Material.UvOffset);

    // Doubled, so that the buffer soon settles at the size of the longest run and stays there.
    private void Grow(int vertices, int indices)
    {
        if (vertices > Mesh.Positions.Length)
        {
            int size = Math.Max(vertices, Math.Max(64, Mesh.Positions.Length * 2));
            Vector3[] positions = Mesh.Positions;
            Vector2[] uvs = Mesh.Uvs ?? [];
            Color[] colors = Mesh.Colors ?? [];
            Array.Resize(ref positions, size);
            Array.Resize(ref uvs, size);
            Array.Resize(ref colors, size);
            (Mesh.Positions, Mesh.Uvs, Mesh.Colors) = (positions, uvs, colors);
        }
        if (indices > Mesh.Indices.Length)
        {
            int[] all = Mesh.Indices;
            Array.Resize(ref all, Math.Max(indices, Math.Max(96, all.Length * 2)));
            Mesh.Indices = all;
        }
    }
}
