using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>Turns camera passes into pixels.</summary>
public interface IDisplay
{
    /// <summary>Wipes the screen for a new picture, which these cameras will draw in this order.</summary>
    void ClearScreen(IReadOnlyList<Camera> cameras);

    /// <summary>
    /// The scene in view has given way to another, so that what only the old one drew can soon go. Called before the new one's
    /// first frame.
    /// </summary>
    void SceneReplaced();

    /// <summary>
    /// The scenes that stood are gone and their garbage has been collected: copies of what they alone drew can go now, before
    /// the scene that replaces them is built.
    /// </summary>
    void ScenesClosed()
    {
    }

    void Draw(CameraPass pass);

    /// <summary>
    /// Makes its copies of these textures now if it has none, and keeps them while they are out of view, ahead of the frames
    /// that draw them.
    /// </summary>
    void Hold(IReadOnlyList<Texture> textures);

    /// <summary>The pixels of a render texture, or with null of the screen.</summary>
    SKBitmap Read(RenderTexture? source);
}
