/*
 * Extends MeshBuilder with simple solids and makes a ball as a mesh of its own. Face is the base
 * of the flat shapes: Sheet calls it twice and Box once for each side, while Lathe writes its own
 * vertices and quads. Corner order decides which way a surface faces, so it has to be kept through
 * all of them.
 */
namespace Brisomar.Art;

/// <summary>The few solids that trees and buildings are put together from. Each adds to a builder and returns it.</summary>
internal static class Carpentry
{
    private static readonly Vector3[] BoxSides =
        [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    extension(MeshBuilder builder)
    {
        /// <summary>
        /// A profile, given from the bottom up, turned about the y axis. Each band takes the colour of its lower ring;
        /// <paramref name="around"/>, when given, sets each vertex's UV from its turn, 0 to 1.
        /// </summary>
        public MeshBuilder Lathe(
            int sides, (float Radius, float Y, Color Color)[] profile, Vector3 at = default, Func<float, Vector2>? around = null)
        {
            // Bands share no vertices, so edges between them stay sharp while the shading runs
            // smoothly around. The top ring's colour is never read, and a profile of fewer than
            // two points adds nothing.
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                // Perpendicular to the band's slope. A rising band faces away from the axis, one
                // that widens at constant height faces down, and one that narrows at constant
                // height faces up.
                Vector3 outward = new Vector3(0, low.Radius - high.Radius, high.Y - low.Y).Normalized;
                int first = builder.VertexCount;
                // One column more than there are sides: the last lies on the first but carries
                // turn 1 instead of 0, so a texture does not run backwards across the seam. Eight
                // sides give 18 vertices a band.
                for (int side = 0; side <= sides; side++)
                {
                    Quaternion turn = Quaternion.Euler(0, 360f * side / sides, 0);
                    Vector2 uv = around?.Invoke((float)side / sides) ?? default;
                    builder.AddVertex(at + turn * new Vector3(0, low.Y, low.Radius), turn * outward, uv, low.Color);
                    builder.AddVertex(at + turn * new Vector3(0, high.Y, high.Radius), turn * outward, uv, low.Color);
                }
                for (int corner = first; corner < first + 2 * sides; corner += 2)
                    builder.AddQuad(corner, corner + 2, corner + 3, corner + 1);
            }
            return builder;
        }

        /// <summary>A flat, convex face with its corners clockwise from the front.</summary>
        public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
        {
            // The first three corners alone set the normal, so they must not lie on one line.
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            int first = builder.VertexCount;
            foreach (Vector3 corner in corners)
                builder.AddVertex(corner, normal, default, color);
            // A fan from the first corner: five corners give the triangles 0 1 2, 0 2 3 and 0 3 4.
            // This is why the face must be convex.
            for (int i = 2; i < corners.Length; i++)
                builder.AddTriangle(first, first + i - 1, first + i);
            return builder;
        }

        /// <summary>A face that shows from both sides.</summary>
        public MeshBuilder Sheet(Color color, params Vector3[] corners) =>
            builder.Face(color, corners).Face(color, [.. Enumerable.Reverse(corners)]);

        public MeshBuilder Box(Color color, Vector3 centre, Vector3 size, Vector3 degrees = default)
        {
            Matrix4x4 place = Matrix4x4.Compose(centre, Quaternion.Euler(degrees), size);
            foreach (Vector3 side in BoxSides)
            {
                Quaternion turn = Quaternion.LookAlong(-side);
                // Each side is placed on a unit cube before size, rotation and centre apply. Face
                // then takes the normal from the finished corners, so uneven sizes do not skew it.
                Vector3[] corners = [.. Mesh.Quad.Positions.Select(corner => Vector3.Transform(turn * corner + side / 2, place))];
                builder.Face(color, corners);
            }
            return builder;
        }

        public MeshBuilder Add(Mesh mesh, Vector3 at, Vector3 degrees = default, Color? tint = null)
        {
            builder.Append(mesh, Matrix4x4.Compose(at, Quaternion.Euler(degrees), Vector3.One), tint);
            return builder;
        }
    }

    /// <summary>A ball of radius 1 with 20 faces, or with 80 when fine.</summary>
    public static Mesh Ball(bool fine)
    {
        // An icosahedron: two poles at indices 0 and 1, then ten points at 36 degree steps,
        // alternating between an upper and a lower ring.
        List<Vector3> points =
        [
            Vector3.Up,
            Vector3.Down,
            .. Enumerable.Range(0, 10).Select(i => Quaternion.Euler(i % 2 == 0 ? -26.57f : 26.57f, 36 * i, 0) * Vector3.Forward),
        ];
        var indices = new List<int>();
        // Each pass covers a fifth of the ball with four faces. The remainders close the belt: at
        // i = 8 the next upper and lower points are 2 and 3.
        for (int i = 0; i < 10; i += 2)
        {
            (int upper, int lower, int nextUpper, int nextLower) = (2 + i, 3 + i, 2 + (i + 2) % 10, 2 + (i + 3) % 10);
            AddFace(0, upper, nextUpper);
            AddFace(upper, lower, nextUpper);
            AddFace(lower, nextLower, nextUpper);
            AddFace(1, nextLower, lower);
        }
        // On a unit ball about the origin, each position is also its normal.
        return new Mesh { Positions = [.. points], Normals = [.. points], Indices = [.. indices] };

        void AddFace(int a, int b, int c)
        {
            if (!fine)
            {
                indices.AddRange(a, b, c);
                return;
            }
            (int ab, int bc, int ca) = (Between(a, b), Between(b, c), Between(c, a));
            // Three corner triangles and a middle one, all wound like the face they replace.
            indices.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        int Between(int a, int b)
        {
            Vector3 middle = Vector3.Normalize(points[a] + points[b]);
            // Neighbouring faces share an edge's midpoint. Adding its ends in either order gives
            // exactly the same sum, so an exact match finds it, and the fine ball has 42 points.
            if (!points.Contains(middle))
                points.Add(middle);
            return points.IndexOf(middle);
        }
    }
}
