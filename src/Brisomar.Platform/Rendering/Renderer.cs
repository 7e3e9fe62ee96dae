namespace Brisomar.Platform;

/// <summary>A component that cameras can see.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Within a material queue, higher orders are drawn later whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds this renderer's draw calls. It runs only when there is a window, so it must not change the game.</summary>
    protected internal abstract void Draw(CameraPass pass);
}
