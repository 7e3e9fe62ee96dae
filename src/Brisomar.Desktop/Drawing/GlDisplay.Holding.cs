using System.Diagnostics;
using Material = Brisomar.Platform.Material;

namespace Brisomar.Desktop;

// The textures that are made ahead of their first drawing, on other cores, and kept while out of view.
internal sealed partial class GlDisplay
{
    /// <summary>
    /// Square units of interface art beyond which a picture, such as a window's backdrop, is not kept while hidden: the hidden
    /// windows of a hole would hold some fifty megabytes. It is painted when it is first shown, beside those it comes with.
    /// </summary>
    private const float LargeInterface = 256 * 256;

    /// <summary>How long a frame may spend handing pixels made on other cores to the graphics card before they are drawn.</summary>
    private const double MillisecondsForReadyPixels = 3;

    /// <summary>The textures whose pixels are being made on other cores.</summary>
    private readonly List<(Texture Texture, GpuTexture Copy)> coming = [];

    private readonly List<(Texture Texture, GpuTexture Copy)> stale = [];

    public void Hold(IReadOnlyList<Texture> held)
    {
        // Touching each copy keeps it from being let go.
        for (int i = 0; i < held.Count; i++)
        {
            Texture texture = held[i];
            if (texture is not RenderTexture && !(texture.FollowsDensity && texture.Size.X * texture.Size.Y > LargeInterface))
                Prepare(texture, textures[texture]);
        }
    }

    // Only a first copy is made ahead. One that has changed, such as a word that changes every frame, is made again when it is
    // drawn, on the easel or into pooled memory: sooner than another core could start on it, and with nothing left to collect.
    private void Prepare(Texture texture, GpuTexture copy, bool isNeededNow = false)
    {
        if (texture is RenderTexture || copy.IsMade || copy.IsComing(texture, GameWindow.Density))
            return;
        copy.Prepare(texture, GameWindow.Density, isNeededNow);
        coming.Add((texture, copy));
    }

    /// <summary>Hands on the pixels that are ready, for a while, so that the frames that draw them need not.</summary>
    private void TakeReadyPixels()
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = coming.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < MillisecondsForReadyPixels; i--)
        {
            (Texture texture, GpuTexture copy) = coming[i];
            if (copy.IsComing(texture, GameWindow.Density) && !copy.IsReady)
                continue;
            if (copy.IsComing(texture, GameWindow.Density))
                copy.Resolve(texture, GameWindow.Density, easel);
            coming.RemoveAt(i);
        }
    }

    /// <summary>
    /// Where a pass shows several textures that must be made, they are made side by side on other cores while it is drawn, each
    /// waited for only when its call is reached. A lone one is made at once.
    /// </summary>
    private void PrepareStale(CameraPass pass)
    {
        stale.Clear();
        for (int i = 0; i < pass.Count; i++)
        {
            Material material = pass[i].Material;
            Note(pass[i].Texture ?? material.Texture);
            foreach (Texture texture in material.Textures.Values)
                Note(texture);
        }

        if (stale.Count > 1)
        {
            foreach ((Texture texture, GpuTexture copy) in stale)
                Prepare(texture, copy, isNeededNow: true);
        }
        stale.Clear();

        void Note(Texture? texture)
        {
            if (texture is null or RenderTexture)
                return;
            GpuTexture copy = textures[texture];
            if (!copy.IsStale(texture, GameWindow.Density) || copy.IsComing(texture, GameWindow.Density))
                return;
            foreach ((Texture _, GpuTexture noted) in stale)
            {
                if (noted == copy)
                    return;
            }
            stale.Add((texture, copy));
        }
    }
}
