/*
 * Wraps a Jitter2 dynamic tree around the triangles of a mesh, in the mesh's own space. `Of`
 * builds the tree once per mesh and hands out the same one after that. `Query` collects candidates
 * by their boxes alone, so callers must still measure each triangle, while `Intersect` tests the
 * triangles themselves through `Leaf.RayCast`.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brisomar.Platform;

/// <summary>A mesh's triangles, sorted in space. It never changes once built, so all worlds and threads share it.</summary>
internal sealed class TriangleTree
{
    private const float Padding = 0.002f;
    private const float MinAreaSquared = 1e-16f;

    /// <summary>
    /// Weak keys let a tree go along with its mesh. Threads that race may each make a `Lazy`, but
    /// only the stored one is ever asked for its value, so the triangles are sorted once.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> Cache = [];

    private readonly DynamicTree tree = new(static (_, _) => false);

    private TriangleTree(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var triangle = new Triangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            // Skips slivers: `Area` has twice the triangle's area as its length, so anything up to
            // 5e-9 is dropped. With an area of zero, `Triangle.OffsetTo` would divide zero by zero
            // and return NaN.
            if (triangle.Area.LengthSquared() > MinAreaSquared)
                tree.AddProxy(new Leaf(triangle), active: false);
        }
    }

    public static TriangleTree Of(Mesh mesh) => Cache.GetValue(mesh, static key => new(() => new TriangleTree(key))).Value;

    /// <summary>Fills <paramref name="found"/> with the triangles that may reach into a box.</summary>
    public void Query(Bounds box, List<Triangle> found)
    {
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, ToTreeBox(box));
    }

    /// <summary>Finds the first triangle on a ray; distances are in lengths of <paramref name="direction"/>.</summary>
    public bool Intersect(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Triangle triangle)
    {
        // One float step further, so that a hit at exactly `maxDistance` passes even a strict
        // comparison; infinity stays as it is.
        float limit = MathF.BitIncrement(maxDistance);
        bool isHit = tree.RayCast(origin, direction, limit, null, null, out var leaf, out _, out distance);
        // A miss leaves no leaf, and the triangle is then the default one.
        triangle = (leaf as Leaf)?.Triangle ?? default;
        return isHit;
    }

    private static JBoundingBox ToTreeBox(Bounds box) => new(box.Min, box.Max);

    private readonly struct Sink(List<Triangle> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Leaf)item).Triangle);
    }

    private sealed class Leaf(Triangle triangle) : IDynamicTreeProxy, IRayCastable
    {
        public Triangle Triangle => triangle;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        /// <summary>
        /// Padding gives thickness to the box of a triangle that lies flat along an axis.
        /// </summary>
        public JBoundingBox WorldBoundingBox => ToTreeBox(triangle.Bounds.Grown(Padding));

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            // Not of unit length, which does no harm here: `Intersect` discards it and returns the
            // triangle instead.
            normal = triangle.Area;
            return triangle.Intersect(origin, direction, out lambda);
        }
    }
}
