using System.Collections.Concurrent;

namespace Brisomar.Platform;

/// <summary>A mesh of quads that is written anew for each picture, without allocating once it has grown to size.</summary>
public sealed class QuadBuffer
{
    private static readonly ConcurrentDictionary<int, int[]> SharedIndices = new();

    private Vector2[] uvs = [];
    private Color[] colors = [];
    private int corners;

    /// <param name="quads">How many quads to make room for at once, when the user knows.</param>
    public QuadBuffer(int quads = 0)
    {
        if (quads > 0)
            Grow(quads);
    }

    private Mesh Mesh { get; } = new() { UsedIndexCount = 0 };

    public void Clear() => corners = 0;

    /// <summary>Adds one corner. Every four make a quad, and go round it in order.</summary>
    public void Add(Vector3 position, Vector2 uv, Color color)
    {
        if (corners == uvs.Length)
            Grow(Math.Max(16, corners / 2));
        (Mesh.Positions[corners], uvs[corners], colors[corners]) = (position, uv, color);
        corners++;
    }

    public Mesh Finish()
    {
        // Spare corners sit on the first one, so that they add nothing to the bounds.
        if (corners > 0)
            Mesh.Positions.AsSpan(corners).Fill(Mesh.Positions[0]);
        Mesh.UsedIndexCount = corners / 4 * 6;
        Mesh.MarkChanged();
        return Mesh;
    }

    private void Grow(int quads)
    {
        Vector3[] positions = Mesh.Positions;
        Array.Resize(ref positions, quads * 4);
        Array.Resize(ref uvs, quads * 4);
        Array.Resize(ref colors, quads * 4);
        (Mesh.Positions, Mesh.Uvs, Mesh.Colors) = (positions, uvs, colors);
        Mesh.Indices = IndicesOf(quads);
    }

    /// <summary>The same for every buffer of a size, and never written, so buffers share them.</summary>
    private static int[] IndicesOf(int quads) => SharedIndices.GetOrAdd(quads, static count =>
    {
        int[] corners = Mesh.Quad.Indices;
        var indices = new int[count * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        return indices;
    });
}
