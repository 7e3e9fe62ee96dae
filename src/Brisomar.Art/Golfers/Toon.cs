namespace Brisomar.Art;

/// <summary>The materials of golfers and their gear: two tones with a soft rim, and a fine line around them.</summary>
public static class Toon
{
    public static Material Outline { get; } = new("toon_outline")
    {
        Name = "Outline",
        Cull = Cull.Front,
        Values = { ["setBack"] = new(1.5f, 0, 0, 0) },
    };

    /// <summary>
    /// Set farther back at the front: locks lie close over the face, where a line half hidden by the skin would show as
    /// stray dark pixels. Behind the ears, where a ponytail or long hair lies over the back, it stands no farther back than
    /// any other line, so that it runs whole along the hair's edge rather than in dashes where the hair nears the shirt.
    /// </summary>
    public static Material HairOutline { get; } = new("toon_outline")
    {
        Name = "HairOutline",
        Cull = Cull.Front,
        Values = { ["setBack"] = new(4, 1.5f, 0, -0.07f) },
    };

    /// <summary>A face turns to shade later than other things do, which keeps it clear.</summary>
    public static Material Surface(Texture? texture, bool isFace = false) => new("toon")
    {
        Texture = texture,
        Cull = Cull.None,
        Values = { ["shadeEdge"] = isFace ? new(-0.04f, 0.12f, 0, 0) : new(0.22f, 0.34f, 0, 0) },
    };

    /// <summary>A rigid thing as a detached node with a renderer. Its outline is a child.</summary>
    public static Node Prop(string name, Mesh mesh, Texture? texture)
    {
        var prop = new Node(name);
        prop.Add(new MeshRenderer(mesh, Surface(texture)));
        prop.AddChild(nameof(Outline)).Add(new MeshRenderer(mesh, Outline));
        return prop;
    }
}
