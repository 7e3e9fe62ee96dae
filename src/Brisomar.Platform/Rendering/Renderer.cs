namespace Brisomar.Platform;

/// <summary>A component that cameras can see.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Within a material queue, higher orders are drawn later whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Which of the cameras whose layers take it in do draw it; all of them when unset.</summary>
    public Func<Camera, bool>? IsSeenBy { get; set; }

    /// <summary>Adds this renderer's draw calls. It runs only when there is a window, so it must not change the game.</summary>
    protected internal abstract void Draw(CameraPass pass);

    /// <summary>
    /// Adds the textures that this renderer's calls show, or would show once it is in view, so that a display can make them
    /// before the frame that first draws them. Like <see cref="Draw"/>, it must not change the game.
    /// </summary>
    protected internal virtual void CollectTextures(List<Texture> textures) { }
}
