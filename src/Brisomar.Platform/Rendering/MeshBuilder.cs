/*
 * Collects vertices in four parallel lists and triangles as indices into them, then copies
 * everything into a new mesh. AddVertex returns the index that AddTriangle and AddQuad expect, and
 * Append does both jobs for a whole mesh. Build clears nothing, so the builder can go on growing
 * afterwards.
 */
namespace Brisomar.Platform;

/// <summary>Gathers vertices and triangles into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal = default, Vector2 uv = default, Color? color = null)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        return positions.Count - 1;
    }

    /// <summary>Corners clockwise, seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Corners clockwise, seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a moved and tinted copy of another mesh.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        // Read before the loop, because VertexCount grows with each vertex added: with 10 vertices
        // already here, index 2 of the appended mesh becomes 12.
        int first = VertexCount;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // TransformNormal ignores the translation but not the scale, so the normal is brought
            // back to unit length.
            AddVertex(
                Vector3.Transform(mesh.Positions[i], transform),
                Vector3.TransformNormal(mesh.Normals?[i] ?? Vector3.Up, transform).Normalized,
                mesh.Uvs?[i] ?? default,
                (mesh.Colors?[i] ?? Color.White) * (tint ?? Color.White));
        }

        foreach (int index in mesh.Indices)
            indices.Add(first + index);
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };
}
