namespace Brisomar.Platform;

/// <summary>How a mesh is drawn: a shader from content/shaders, and its inputs.</summary>
public sealed class Material(string shader = Material.Lit)
{
    /// <summary>Texture × vertex colour × colour, under the sun and sky, fading into the haze.</summary>
    public const string Lit = "lit";

    /// <summary>Texture × vertex colour × colour, and nothing else.</summary>
    public const string Unlit = "unlit";

    public const int OpaqueQueue = 0;
    public const int TransparentQueue = 1000;

    private int? queue;

    public string Name { get; set; } = "";

    public string Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 UvOffset { get; set; }

    /// <summary>Only opaque surfaces write depth.</summary>
    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    /// <summary>False draws the surface over whatever is in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Metres by which the surface counts as nearer to the eye, to keep marks on the ground from flickering.</summary>
    public float DepthBias { get; set; }

    /// <summary>Lower queues are drawn first. Within one, opaque surfaces go near to far and others far to near.</summary>
    public int Queue
    {
        get => queue ?? (Blend == Blend.Opaque ? OpaqueQueue : TransparentQueue);
        set => queue = value;
    }

    /// <summary>Further vec4 uniforms by name.</summary>
    public Dictionary<string, Vector4> Values { get; private set; } = [];

    /// <summary>Further samplers by name.</summary>
    public Dictionary<string, Texture> Textures { get; private set; } = [];

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = new(Values);
        copy.Textures = new(Textures);
        return copy;
    }
}
