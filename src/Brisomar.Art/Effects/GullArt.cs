/*
 * Models the gull as two thin strips, a wing and a body, each made by Strip from a list of ribs
 * when the class loads. The strips are a single layer, so Plumage turns culling off to show them
 * from above and below.
 */
namespace Brisomar.Art;

/// <summary>A gull to be seen from afar. It flies along +z, and its wing reaches along +x from the shoulder.</summary>
public static class GullArt
{
    private static readonly Color Grey = Color.Hex(0xDDE8F0);
    private static readonly Color Tip = Color.Hex(0x55707F);

    public static Material Plumage { get; } = new(Material.Unlit) { Cull = Cull.None };

    public static Mesh Wing { get; } = Strip(
        "GullWing",
        (new(0, 0.04f, 0.16f), new(0, -0.05f, -0.14f), Color.White),
        (new(0.38f, 0.2f, 0.2f), new(0.38f, 0.1f, -0.1f), Color.White),
        (new(0.68f, 0.14f, 0.06f), new(0.66f, 0.08f, -0.13f), Grey),
        (new(0.92f, 0.04f, -0.16f), new(0.92f, 0.04f, -0.16f), Tip));

    /// <summary>
    /// The ribs slant from high on one side to low on the other, so the body shows from the side
    /// too.
    /// </summary>
    public static Mesh Body { get; } = Strip(
        "GullBody",
        (new(0, 0.02f, 0.46f), new(0, 0.02f, 0.46f), Palette.Sun),
        (new(0.03f, 0.07f, 0.32f), new(-0.03f, -0.03f, 0.32f), Color.White),
        (new(0.07f, 0.07f, 0), new(-0.07f, -0.11f, 0), Color.White),
        (new(0.06f, 0.02f, -0.44f), new(-0.06f, -0.01f, -0.44f), Grey));

    private static Mesh Strip(string name, params (Vector3 One, Vector3 Other, Color Color)[] ribs)
    {
        var mesh = new MeshBuilder();
        foreach ((Vector3 one, Vector3 other, Color color) in ribs)
        {
            int first = mesh.AddVertex(one, Vector3.Up, color: color);
            mesh.AddVertex(other, Vector3.Up, color: color);
            // The first rib has nothing to join. Ribs must run in order from end to end; one whose
            // two points coincide closes the strip to a point.
            if (first > 0)
                mesh.AddQuad(first - 2, first - 1, first + 1, first);
        }

        return mesh.Build(name);
    }
}
