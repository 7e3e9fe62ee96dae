namespace Brisomar.Platform;

/// <summary>A texture that cameras draw into. It keeps its pixels for as long as anything refers to it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height))
{
    /// <summary>
    /// For a still such as a thumbnail: draws the picture, usually with <see cref="Camera.Render"/>.
    /// It is called once, just before the texture is first shown.
    /// </summary>
    public Action<RenderTexture>? Develop { get; init; }
}
