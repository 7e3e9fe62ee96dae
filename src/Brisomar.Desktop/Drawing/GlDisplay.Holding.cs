using SkiaSharp;

namespace Brisomar.Desktop;

// The textures that are made ahead of their first drawing and kept while out of view.
internal sealed partial class GlDisplay
{
    private readonly List<(PaintedTexture Texture, GpuTexture Copy)> unpainted = [];

    public void Hold(IReadOnlyList<Texture> held)
    {
        // Touching each copy keeps it from being let go; those that are stale are painted side by side, on other cores.
        unpainted.Clear();
        for (int i = 0; i < held.Count; i++)
        {
            Texture texture = held[i];
            GpuTexture copy = textures[texture];
            if (!copy.IsStale(texture, GameWindow.Density))
                continue;
            if (texture is PaintedTexture painted)
                unpainted.Add((painted, copy));
            else
                copy.Resolve(texture, GameWindow.Density, easel);
        }

        if (unpainted.Count == 0)
            return;
        var pictures = new SKBitmap[unpainted.Count];
        Parallel.For(0, unpainted.Count, i =>
            pictures[i] = unpainted[i].Texture.Rasterise(GpuTexture.DensityOf(unpainted[i].Texture, GameWindow.Density)));
        for (int i = 0; i < unpainted.Count; i++)
            unpainted[i].Copy.Resolve(unpainted[i].Texture, GameWindow.Density, easel, pictures[i]);
        unpainted.Clear();
    }
}
