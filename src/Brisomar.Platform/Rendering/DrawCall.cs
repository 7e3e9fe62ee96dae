namespace Brisomar.Platform;

/// <summary>One mesh to draw. The optional parts let many sprites and labels share one material.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 Transform)
{
    public const int MaxBones = 64;

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Shown in place of the material's texture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that UVs 0 to 1 span, in place of the material's UV offset.</summary>
    public Rect? UvRect { get; init; }

    /// <summary>Nothing is drawn outside this rectangle of the logical screen (origin at the bottom left).</summary>
    public Rect? Clip { get; init; }

    /// <summary>For a skinned mesh: each bone's move from the bind pose, applied before <see cref="Transform"/>.</summary>
    public Matrix4x4[]? Bones { get; init; }

    /// <summary>Within a queue, higher orders are drawn later whatever their distance.</summary>
    public int SortingOrder { get; init; }

    /// <summary>When set, only these triangles of the mesh are drawn, which lie within the part's bounds.</summary>
    public MeshPart? Part { get; init; }

    /// <summary>How many triangles the call draws.</summary>
    public int TriangleCount => Part?.TriangleCount ?? Mesh.TriangleCount;

    /// <summary>The box about what the call draws, in the mesh's own space.</summary>
    public Bounds Bounds => Part?.Bounds ?? Mesh.Bounds;
}

/// <summary>A run of a mesh's triangles, and the box about them.</summary>
public readonly record struct MeshPart(int FirstTriangle, int TriangleCount, Bounds Bounds);
