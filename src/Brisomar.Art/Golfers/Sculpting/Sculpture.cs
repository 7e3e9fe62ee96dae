namespace Brisomar.Art;

/// <summary>Models a skinned mesh from smooth surfaces: lofts through rings, strands along paths, and free sheets.</summary>
internal sealed class Sculpture
{
    /// <summary>Shapes are described in centimetres.</summary>
    public const float Metres = 0.01f;

    private readonly MeshBuilder mesh = new();
    private readonly List<(Vector4 Bones, Vector4 Weights)> bindings = [];

    /// <summary>Evenly spaced values, with both ends.</summary>
    public static float[] Steps(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, step / (float)count))];

    /// <summary>A smooth curve through some points, from 0 at the first to 1 at the last.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points) => t =>
    {
        float place = t * (points.Length - 1);
        int i = Math.Clamp((int)place, 0, points.Length - 2);
        float f = place - i;
        (Vector3 b, Vector3 c) = (points[i], points[i + 1]);
        (Vector3 a, Vector3 d) = (i > 0 ? points[i - 1] : 2 * b - c, i + 2 < points.Length ? points[i + 2] : 2 * c - b);
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    };

    /// <summary>A skin over rings that run from the top down.</summary>
    public void Loft(Clay clay, params Ring[] rings) => Loft(clay, Steps(-180, 180, clay.Sides), rings);

    public void Loft(Clay clay, float[] degrees, Ring[] rings) =>
        Sheet(clay, degrees, angle => Array.ConvertAll(rings, ring => ring.Point(angle, clay.Squareness)));

    /// <summary>An egg with three radii.</summary>
    public void Blob(Clay clay, Vector3 centre, Vector3 radii, int rows = 4) =>
        Loft(clay, Array.ConvertAll(Steps(0, 180, rows), drop =>
        {
            Vector3 size = radii * Maths.SinDegrees(drop);
            float height = centre.Y + radii.Y * Maths.CosDegrees(drop);
            return new Ring(height, size.X, centre.Z + size.Z, size.Z - centre.Z) { X = centre.X };
        }));

    /// <summary>
    /// A tube along a path. Its size is a half width and a half thickness; its flat side faces along <paramref name="facing"/>.
    /// </summary>
    public void Strand(
        Clay clay, float[] stations, Func<float, Vector3> path, Func<float, Vector2> size, Func<Vector3, Vector3> facing) =>
        Sheet(clay, Steps(-180, 180, clay.Sides), angle => Array.ConvertAll(stations, t =>
        {
            Vector3 along = path(t + 0.01f) - path(t - 0.01f);
            Vector3 across = Vector3.Cross(facing(path(t)), along).Normalized;
            Vector3 outward = Vector3.Cross(along, across).Normalized;
            return path(t) + across * size(t).X * Maths.SinDegrees(angle) + outward * size(t).Y * Maths.CosDegrees(angle);
        }));

    /// <summary>A surface through columns of points, one for each angle. It turns its front outward by itself.</summary>
    public void Sheet(Clay clay, float[] degrees, Func<float, Vector3[]> column)
    {
        (Vector3 Point, float Angle)[] grid = [.. degrees.SelectMany(angle => column(angle).Select(point => (point, angle)))];
        Vector3[] points = Array.ConvertAll(grid, vertex => clay.Warp?.Invoke(vertex.Point, vertex.Angle) ?? vertex.Point);
        List<(int A, int B, int C)> triangles = Triangulate(points, grid.Length / degrees.Length);
        Vector3[] normals = SmoothNormals(points, triangles);

        int first = mesh.VertexCount;
        foreach ((int index, (Vector3 unwarped, float angle)) in grid.Index())
        {
            // A warp carries the paint up and down with it.
            Vector3 point = points[index];
            Vector3 normal = clay.Shade?.Invoke(point, normals[index]) ?? normals[index];
            mesh.AddVertex(
                Vector3.Transform(point * Metres, clay.Space),
                Vector3.TransformNormal(normal, clay.Space).Normalized,
                clay.Panel.Uv(clay.PanelX?.Invoke(point, angle) ?? angle / 360 * clay.Panel.Girth, unwarped.Y),
                clay.Tint?.Invoke(point));
            bindings.Add(clay.Bind(point).Pack());
        }

        bool mirrored = clay.Space.GetDeterminant() < 0;
        foreach ((int a, int b, int c) in triangles)
            mesh.AddTriangle(first + a, first + (mirrored ? c : b), first + (mirrored ? b : c));
    }

    /// <summary>The mesh of something that no skeleton bends.</summary>
    public Mesh ToRigidMesh(string name) => mesh.Build(name);

    public Mesh ToSkinnedMesh(string name)
    {
        Mesh skinned = mesh.Build(name);
        skinned.BoneIndices = [.. bindings.Select(binding => binding.Bones)];
        skinned.BoneWeights = [.. bindings.Select(binding => binding.Weights)];
        return skinned;
    }

    private static Vector3 FaceNormal(Vector3[] points, (int A, int B, int C) face) =>
        Vector3.Cross(points[face.B] - points[face.A], points[face.C] - points[face.A]);

    private static List<(int A, int B, int C)> Triangulate(Vector3[] points, int rows)
    {
        List<(int A, int B, int C)> faces = [];
        for (int corner = 0; corner < points.Length - rows; corner++)
        {
            if (corner % rows == rows - 1)
                continue;

            // The diagonals mirror about the middle, so that a symmetrical shape gets symmetrical faces.
            (int a, int b, int c, int d) = (corner, corner + 1, corner + rows + 1, corner + rows);
            faces.AddRange(corner < (points.Length - rows) / 2 ? [(a, b, c), (a, c, d)] : [(a, b, d), (b, c, d)]);
        }

        faces.RemoveAll(face => FaceNormal(points, face).LengthSquared() < 1e-7f);
        Vector3 centre = points.Aggregate(Vector3.Add) / points.Length;
        bool insideOut = faces.Sum(face => Vector3.Dot(FaceNormal(points, face), points[face.A] - centre)) < 0;
        return insideOut ? faces.ConvertAll(face => (face.A, face.C, face.B)) : faces;
    }

    /// <summary>Points in the same place share a normal, which hides the seam and the poles.</summary>
    private static Vector3[] SmoothNormals(Vector3[] points, List<(int A, int B, int C)> faces)
    {
        static Vector3 Place(Vector3 point) => Vector3.Round(point * 37) + Vector3.Zero;

        Dictionary<Vector3, Vector3> sums = [];
        foreach ((int A, int B, int C) face in faces)
        {
            Vector3 normal = FaceNormal(points, face).Normalized;
            ReadOnlySpan<(int, int, int)> corners = [face, (face.B, face.C, face.A), (face.C, face.A, face.B)];
            foreach ((int at, int next, int last) in corners)
            {
                float corner = Vector3.Angle(points[next] - points[at], points[last] - points[at]);
                sums[Place(points[at])] = sums.GetValueOrDefault(Place(points[at])) + normal * corner;
            }
        }

        return Array.ConvertAll(points, point => sums.GetValueOrDefault(Place(point), Vector3.Up).Normalized);
    }
}
