namespace Brisomar.Platform;

/// <summary>A sheet of triangles with two sides and no inside. Its mesh must not change once it has been used.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private readonly List<Triangle> nearby = [];
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <summary>Makes a solid sheet a trigger too, for bodies within this many metres of it. Rays never see the skin.</summary>
    public float? TriggerSkin { get; init; }

    internal override float? TriggerReach => TriggerSkin ?? base.TriggerReach;

    /// <summary>Sorts a mesh's triangles now, on any thread, for a collider that will be made of it later.</summary>
    public static void Prepare(Mesh mesh)
    {
        if (mesh.TriangleCount > 0)
            _ = TriangleTree.Of(mesh);
    }

    // Sorted on first use: a hole that is only a menu's backdrop never pays for it.
    private TriangleTree Tree => field ??= TriangleTree.Of(mesh);

    internal override Separation SeparationOf(Vector3 point, float reach)
    {
        Separation nearest = Separation.None;
        foreach (Triangle triangle in TrianglesIn(new Bounds(point, point).Grown(reach)))
        {
            var separation = Separation.Of(triangle.Transformed(toWorld).OffsetTo(point));
            if (separation.Distance < nearest.Distance)
                nearest = separation;
        }
        return nearest;
    }

    internal override bool Clip(ref Sweep sweep)
    {
        bool isClipped = false;
        foreach (Triangle triangle in TrianglesIn(sweep.Bounds))
            isClipped |= sweep.Clip(triangle.Transformed(toWorld));
        return isClipped;
    }

    private protected override Bounds Place()
    {
        toWorld = Node.LocalToWorld;
        Matrix4x4.Invert(toWorld, out toLocal);
        return mesh.Bounds.Transformed(toWorld);
    }

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        normal = default;
        if (!Tree.Intersect(origin, direction, maxDistance, out distance, out Triangle triangle))
            return false;

        normal = Vector3.Normalize(triangle.Transformed(toWorld).Area);
        if (Vector3.Dot(normal, ray.Direction) > 0)
            normal = -normal;
        return true;
    }

    private List<Triangle> TrianglesIn(Bounds box)
    {
        Tree.Query(box.Transformed(toLocal), nearby);
        return nearby;
    }
}
