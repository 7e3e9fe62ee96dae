using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>The frame buffers behind render textures. They cannot be drawn again, so each lives as long as its texture.</summary>
internal sealed class RenderTargets
{
    private readonly ConditionalWeakTable<RenderTexture, StrongBox<RenderTexture2D>> byTexture = [];
    private readonly List<(WeakReference<RenderTexture> Owner, RenderTexture2D Target)> all = [];

    public RenderTexture2D this[RenderTexture texture] =>
        byTexture.TryGetValue(texture, out StrongBox<RenderTexture2D>? known) ? known.Value : Create(texture);

    /// <summary>Frees the buffers of textures that nothing refers to any more.</summary>
    public void Sweep() => Release(null);

    /// <summary>Frees the buffer of a texture that will not be used again.</summary>
    public void Release(RenderTexture? texture)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.TryGetTarget(out RenderTexture? owner) && owner != texture)
                continue;
            Raylib.UnloadRenderTexture(all[i].Target);
            all.RemoveAt(i);
        }
    }

    private RenderTexture2D Create(RenderTexture texture)
    {
        uint drawingTo = Rlgl.GetActiveFramebuffer();
        RenderTexture2D target = Raylib.LoadRenderTexture((int)texture.Size.X, (int)texture.Size.Y);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableScissorTest();
        Rlgl.EnableFramebuffer(drawingTo);

        byTexture.Add(texture, new(target));
        all.Add((new(texture), target));
        return target;
    }
}
