namespace Brisomar.Art;

/// <summary>
/// A round slab of ground for the lie display, with its top at height 0. It is skinned to four bones (north, south, east,
/// west), and its shading is painted into its vertices, so that one colour makes it turf, sand or water.
/// </summary>
public sealed record LiePatch(Mesh Top, Mesh Side)
{
    private const float Radius = 2;
    private const float Thickness = 0.55f;
    private const int Segments = 48;
    private const int Rings = 18;

    public static LiePatch Mown { get; } = Build(point => MathF.Sin((point.X + point.Y * 0.4f) * 4.4f) > 0 ? 1.05f : 0.93f);

    public static LiePatch Rippled { get; } = Build(point => 0.97f + 0.05f * MathF.Cos(point.Length() * 11));

    public static LiePatch Tufted { get; } =
        Build(point => 0.92f + 0.06f * MathF.Sin(point.X * 7) * MathF.Sin(point.Y * 6), tufts: 46);

    /// <summary>A ball of radius 1, with a band that shows it turning.</summary>
    public static Mesh Ball { get; } = Revolve(Rings, (around, along) =>
    {
        Vector3 point = (around * Maths.SinDegrees(along * 180)).AtHeight(Maths.CosDegrees(along * 180));
        return (point, MathF.Abs(point.X) < 0.12f ? 0.72f : 1);
    }).Build();

    private static LiePatch Build(Func<Vector2, float> shadeAt, int tufts = 0)
    {
        MeshBuilder top = Revolve(Rings, (around, along) =>
        {
            Vector2 point = around * (along * Radius);
            float ballShadow = float.Lerp(0.6f, 1, Maths.SmoothStep(0.25f, 0.7f, point.Length()));
            return along < 1 ? (point.AtHeight(0), shadeAt(point) * ballShadow) : (point.AtHeight(-0.14f), 0.72f);
        });
        for (int i = 0; i < tufts; i++)
            AddTuft(top, i, tufts);

        MeshBuilder side = Revolve(4, (around, along) =>
        {
            Vector2 point = around * (Radius * (0.98f - 0.14f * along * along));
            return (point.AtHeight(-0.1f - Thickness * along), 0.95f - 0.3f * along - 0.15f * around.X);
        });
        return new LiePatch(Skin(top.Build()), Skin(side.Build()));
    }

    private static MeshBuilder Revolve(int rings, Func<Vector2, float, (Vector3 Position, float Shade)> surface)
    {
        var mesh = new MeshBuilder();
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int segment = 0; segment <= Segments; segment++)
            {
                (Vector3 position, float shade) = surface(Heading(360f * segment / Segments), (float)ring / rings);
                int vertex = mesh.AddVertex(position, position.Normalized, color: Color.White.Scaled(shade));
                if (ring > 0 && segment > 0)
                    mesh.AddQuad(vertex - Segments - 2, vertex - 1, vertex, vertex - Segments - 1);
            }
        }
        return mesh;
    }

    // The golden angle scatters tufts evenly.
    private static void AddTuft(MeshBuilder mesh, int index, int count)
    {
        Vector3 root = (Heading(index * 137.5f) * (Radius * 0.92f * MathF.Sqrt((index + 4f) / (count + 4)))).AtHeight(0);
        for (int blade = -1; blade <= 1; blade++)
        {
            Vector3 tip = root + new Vector3(0.2f * blade, 0.55f - 0.14f * Math.Abs(blade), 0);
            mesh.AddTriangle(
                mesh.AddVertex(root + Vector3.Left * 0.1f, color: Color.White.Scaled(0.75f)),
                mesh.AddVertex(tip, color: Color.White.Scaled(1.45f)),
                mesh.AddVertex(root + Vector3.Right * 0.1f, color: Color.White.Scaled(0.75f)));
        }
    }

    private static Vector2 Heading(float degrees) => new(Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));

    private static Mesh Skin(Mesh mesh)
    {
        mesh.BoneIndices = Array.ConvertAll(mesh.Positions, _ => new Vector4(0, 1, 2, 3));
        mesh.BoneWeights = Array.ConvertAll(mesh.Positions, position =>
        {
            // Opposite bones tilt the slab as a plane; where both rise or sink, its rim curls.
            Vector2 p = position.XZ / Radius;
            Vector2 share = new Vector2(1 - p.LengthSquared()) / 4 + p * p / 2;
            return new Vector4(share.Y + p.Y / 2, share.Y - p.Y / 2, share.X + p.X / 2, share.X - p.X / 2);
        });
        return mesh;
    }
}
