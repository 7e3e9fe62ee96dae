/*
 * Offers the physics tests a strict world of their own, with helpers that build ground, place
 * colliders, throw spheres and step time.
 */
namespace Brisomar.Tests;

/// <summary>An empty world to drop spheres in.</summary>
internal sealed class PhysicsBench
{
    public const float Radius = 0.03f;

    /// <summary>
    /// Place and Throw spawn through Scenes into the current world, so a bench must be made before
    /// they are called.
    /// </summary>
    private readonly World world = new(new WorldOptions { DataFolder = "", IsStrict = true });

    /// <summary>A square of ground made of 1 m cells, from a corner toward +x and +z.</summary>
    public static Mesh Grid(int cells, Func<float, float, float> height, Vector3 corner = default)
    {
        var builder = new MeshBuilder();
        int row = cells + 1;
        for (int i = 0; i < row * row; i++)
            builder.AddVertex(corner + new Vector3(i % row, height(i % row, i / row), i / row));
        for (int i = 0; i < cells * cells; i++)
        {
            // A row has one vertex more than it has cells, so one is skipped per row: with 4
            // cells, cell 4 starts at vertex 5.
            int first = i + i / cells;
            // The corners run clockwise seen from above; the reverse order would turn the ground's
            // face down.
            builder.AddQuad(first, first + row, first + row + 1, first + 1);
        }
        return builder.Build();
    }

    public static T Place<T>(string name, T collider, Vector3 position = default) where T : Collider =>
        Scenes.Spawn(new Node(name) { LocalPosition = position }).Add(collider);

    public static Body Throw(Vector3 position, Vector3 velocity)
    {
        var node = new Node("Sphere") { LocalPosition = position };
        Body body = node.Add(new Body { Velocity = velocity });
        // The shape sits on a child, yet contacts are reported under the name of the body's node,
        // Sphere.
        node.AddChild("Shape").Add(new SphereCollider { Radius = Radius });
        Scenes.Spawn(node);
        return body;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            world.Step();
    }
}
