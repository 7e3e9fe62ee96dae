namespace Brisomar.Platform;

/// <summary>
/// Triangles. The front of one is the side that Cross(b − a, c − a) points to, from which its corners run clockwise.
/// Every vertex array but <see cref="Positions"/> may be left out. A mesh may be shared between worlds while nobody changes it.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    /// <summary>A unit square about the origin in the x-y plane, facing −z, with UVs from (0, 0) at the bottom left.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public string Name { get; init; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[]? Normals { get; set; }

    public Vector2[]? Uvs { get; set; }

    public Color[]? Colors { get; set; }

    /// <summary>For a skinned mesh, up to four bones a vertex.</summary>
    public Vector4[]? BoneIndices { get; set; }

    /// <summary>How much each of a vertex's bones moves it; the weights sum to 1.</summary>
    public Vector4[]? BoneWeights { get; set; }

    public int[] Indices { get; set; } = [];

    /// <summary>For a mesh that is rewritten in place: how many of the indices are in use, when not all.</summary>
    public int? UsedIndexCount { get; set; }

    public int TriangleCount => (UsedIndexCount ?? Indices.Length) / 3;

    public Bounds Bounds
    {
        get
        {
            lock (Positions)
                return bounds ??= Bounds.Of(Positions);
        }
    }

    public int Version { get; private set; }

    /// <summary>Call after changing a mesh that may have been drawn already.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles around it.</summary>
    public Mesh WithSmoothNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (int i = 0; i < TriangleCount * 3; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, normal => normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up);
        MarkChanged();
        return this;
    }
}
