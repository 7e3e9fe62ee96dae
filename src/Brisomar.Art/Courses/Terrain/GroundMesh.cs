namespace Brisomar.Art;

/// <summary>
/// The terrain's triangles, cut along every outline so that each lies on one surface and one side of the boundary.
/// </summary>
internal sealed class GroundMesh
{
    // A corner this near to an outline counts as on it, which spares the mesh hair-thin triangles.
    private const float Tolerance = 0.004f;

    private readonly List<GroundPoint> points;
    private readonly List<Face> faces = [];
    private List<int> indices;

    /// <param name="triangles">Three indices into the corners for each triangle.</param>
    public GroundMesh(IEnumerable<GroundPoint> corners, List<int> triangles)
    {
        points = [.. corners];
        indices = triangles;
        Cut(point => point.Position.Y);
        Cut(point => point.Tee);
        Cut(point => point.Green);
        Cut(point => point.Bunker);
        Cut(point => point.Fairway);
        Cut(point => point.Rock);
        Cut(point => point.Beach);
        Cut(point => point.Outside);

        for (int i = 0; i < indices.Count; i += 3)
        {
            GroundPoint centre =
                GroundPoint.Blend(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], 1 / 3f, 1 / 3f);
            faces.Add(new Face(i, centre.Surface, centre.Outside > 0));
        }
    }

    /// <summary>The points of the boundary that lie on dry land.</summary>
    public IEnumerable<GroundPoint> Boundary =>
        points.Where(point => MathF.Abs(point.Outside) <= Tolerance && point.Position.Y > 0.3f);

    /// <summary>A mesh of the chosen faces, with each vertex made from its ground point.</summary>
    public Mesh Extract(
        string name, Func<Face, bool> wanted, Func<GroundPoint, (Vector3 Position, Vector2 Uv, Color Color)> vertex)
    {
        var builder = new MeshBuilder();
        var vertexOf = new Dictionary<int, int>();
        foreach (Face face in faces.Where(wanted))
            builder.AddTriangle(Vertex(face.First), Vertex(face.First + 1), Vertex(face.First + 2));
        return builder.Build(name);

        int Vertex(int slot)
        {
            int index = indices[slot];
            if (!vertexOf.TryGetValue(index, out int made))
            {
                (Vector3 position, Vector2 uv, Color color) = vertex(points[index]);
                vertexOf[index] = made = builder.AddVertex(position, points[index].Normal.Normalized, uv, color);
            }
            return made;
        }
    }

    private void Cut(Func<GroundPoint, float> distance)
    {
        float[] distances = [.. points.Select(distance).Select(value => MathF.Abs(value) <= Tolerance ? 0 : value)];
        var crossings = new Dictionary<(int, int), int>();
        var result = new List<int>(indices.Count * 9 / 8);
        for (int i = 0; i < indices.Count; i += 3)
            CutTriangle(indices[i], indices[i + 1], indices[i + 2]);
        indices = result;

        // Splits a crossed side at the outline, toward the opposite corner, until no side is crossed.
        void CutTriangle(int a, int b, int c)
        {
            for (int turn = 0; turn < 3; turn++, (a, b, c) = (b, c, a))
            {
                if (a >= distances.Length || b >= distances.Length || distances[a] * distances[b] >= 0)
                    continue;
                int crossing = Crossing(Math.Min(a, b), Math.Max(a, b));
                CutTriangle(a, crossing, c);
                CutTriangle(crossing, b, c);
                return;
            }
            result.AddRange(a, b, c);
        }

        int Crossing(int a, int b)
        {
            if (crossings.TryAdd((a, b), points.Count))
                points.Add(GroundPoint.Lerp(points[a], points[b], distances[a] / (distances[a] - distances[b])));
            return crossings[(a, b)];
        }
    }

    /// <summary>A triangle: where its indices start, and what lies at its centre.</summary>
    internal readonly record struct Face(int First, Surface Surface, bool IsOutOfBounds);
}
