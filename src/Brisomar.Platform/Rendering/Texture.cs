namespace Brisomar.Platform;

/// <summary>A picture that a material can show. UV (0, 0) is its bottom left.</summary>
public abstract class Texture(Vector2 size)
{
    public string Name { get; init; } = "";

    /// <summary>In pixels, or in logical screen units where <see cref="FollowsDensity"/> is set.</summary>
    public Vector2 Size { get; protected set; } = size;

    /// <summary>Read when the texture is first drawn.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Set for interface art: it gets as many pixels as the window has for its size, so it stays sharp.
    /// Other textures have a fixed size and mipmaps.
    /// </summary>
    public bool FollowsDensity { get; init; }

    public int Version { get; protected set; }

    /// <summary>The size in pixels in a window with this many pixels to a logical unit.</summary>
    public (int Width, int Height) PixelSize(float density)
    {
        Vector2 pixels = Size * (FollowsDensity ? density : 1);
        return (Math.Max(1, (int)MathF.Ceiling(pixels.X)), Math.Max(1, (int)MathF.Ceiling(pixels.Y)));
    }
}
