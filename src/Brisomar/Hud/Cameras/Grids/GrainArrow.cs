namespace Brisomar.Hud;

/// <summary>A sheet of arrows that shows which way the grass of a green lies.</summary>
public sealed class GrainArrow : Behaviour
{
    private static readonly Vector2 RotationCenter = new(0.5f);
    private static readonly Vector2[] DefaultUv = [new(1, 1), new(0, 0), new(0, 1), new(1, 0)];

    /// <summary>Tiled over the sheet, so it must repeat.</summary>
    public required Texture texture;

    public string shader = Material.Unlit;
    public int numColumns = 5;
    public Color color = Color.White;

    private readonly Color[] colors = new Color[DefaultUv.Length];

    private readonly Mesh mesh = new()
    {
        Name = "SimplePlane",
        Positions = [new(0.5f, 0, 0.5f), new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Uvs = DefaultUv,
        Indices = [0, 1, 2, 3, 1, 0],
    };

    /// <summary>Turns a texture coordinate about the middle of the texture.</summary>
    public static void RotateUv(out float rotatedU, out float rotatedV, float u, float v, float radians)
    {
        Vector2 rotated = Vector2.Transform(new Vector2(u, v), Matrix3x2.CreateRotation(radians, RotationCenter));
        (rotatedU, rotatedV) = (rotated.X, rotated.Y);
    }

    /// <param name="fourCorners">In the world: (−x, −z), (+x, −z), (−x, +z), (+x, +z).</param>
    public void SetConfigure(float degree, int numRows, Vector3[] fourCorners)
    {
        mesh.Uvs = Array.ConvertAll(DefaultUv, uv =>
        {
            RotateUv(out float u, out float v, uv.X * numColumns, uv.Y * numRows, degree * Maths.DegreesToRadians);
            return new Vector2(u, v);
        });
        mesh.Positions = [fourCorners[3], fourCorners[0], fourCorners[2], fourCorners[1]];
        mesh.WithSmoothNormals();

        Node.Position = Vector3.Zero;
        Node.EulerAngles = Node.EulerAngles with { Y = 0 };
        Node.Require<MeshRenderer>().SortingOrder = 2;
    }

    protected override void OnCreate()
    {
        Array.Fill(colors, color);
        mesh.Colors = colors;
        Node.Add(new MeshRenderer(mesh.WithSmoothNormals(), new Material(shader) { Texture = texture, Blend = Blend.Alpha }));
    }

    protected override void OnFrame()
    {
        if (colors[0] == color)
            return;
        Array.Fill(colors, color);
        mesh.MarkChanged();
    }
}
