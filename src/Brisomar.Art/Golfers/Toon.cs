namespace Brisomar.Art;

/// <summary>The materials of golfers and their gear: two tones with a soft rim, and a fine line around them.</summary>
public static class Toon
{
    public static Material Outline { get; } = new("toon_outline") { Name = "Outline", Cull = Cull.Front };

    public static Material Surface(Texture? texture) => new("toon") { Texture = texture, Cull = Cull.None };

    /// <summary>A rigid thing as a detached node with a renderer. Its outline is a child.</summary>
    internal static Node Prop(string name, Mesh mesh, Texture texture)
    {
        var prop = new Node(name);
        prop.Add(new MeshRenderer(mesh, Surface(texture)));
        prop.AddChild(nameof(Outline)).Add(new MeshRenderer(mesh, Outline));
        return prop;
    }
}
