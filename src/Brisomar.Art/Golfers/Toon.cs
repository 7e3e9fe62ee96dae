namespace Brisomar.Art;

/// <summary>The materials of golfers and their gear: two tones with a soft rim, and a fine line around them.</summary>
public static class Toon
{
    public static Material Outline { get; } = new("toon_outline") { Name = "Outline", Cull = Cull.Front };

    public static Material Surface(Texture texture) => new("toon") { Name = texture.Name, Texture = texture, Cull = Cull.None };
}
