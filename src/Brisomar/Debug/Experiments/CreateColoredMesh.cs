namespace Brisomar.Debug;

/// <summary>Gives its node a large quad with a colour at each corner and a texture that repeats twice.</summary>
public sealed class CreateColoredMesh : Behaviour
{
    private const float Size = 50;
    private const float TurnRadians = 100 * Maths.DegreesToRadians;

    public required string shader;
    public required Texture texture;

    private readonly Vector2[] defaultUv = [new(2, 2), new(0, 0), new(0, 2), new(2, 0)];
    private Mesh? quad;

    /// <summary>Shows the texture turned about its middle. Before the first frame there is no quad to do it on.</summary>
    public void Set()
    {
        if (quad is null)
            return;

        Matrix3x2 turn = Matrix3x2.CreateRotation(TurnRadians, new Vector2(0.5f));
        quad.Uvs = Array.ConvertAll(defaultUv, uv => Vector2.Transform(uv, turn));
        quad.MarkChanged();
    }

    protected override void OnStart()
    {
        Log.Info(nameof(CreateColoredMesh));
        if (Node.Get<MeshRenderer>() is null)
        {
            Log.Info("MeshFilter NULL ");
            quad = CreateQuad();
            texture.Repeats = true;
            Node.Add(new MeshRenderer(quad, new Material(shader) { Texture = texture }));
            Node.LocalScale = new Vector3(Size);
        }
        Log.Info("Start");
    }

    private Mesh CreateQuad() => new Mesh
    {
        Name = "SimplePlane",
        Positions = [new(0.5f, 0, 0.5f), new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Uvs = [.. defaultUv],
        Colors = [new(1, 0, 0), new(0, 0, 1), Color.Hex(0xFFEB04), new(0, 1, 0)],
        Indices = [0, 1, 2, 3, 1, 0],
    }.WithSmoothNormals();
}
