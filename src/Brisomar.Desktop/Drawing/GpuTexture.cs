using Raylib_cs;
using SkiaSharp;

namespace Brisomar.Desktop;

/// <summary>
/// The pixels of a painted or computed texture, made again when it changes or the window's density does. It holds no reference
/// to the texture, which is handed in each time.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Words and icons up to this many square units are oversampled, to stay crisp between pixels.</summary>
    private const float SmallArea = 60_000;

    private Texture2D handle;
    private int version;

    /// <param name="easel">Where the small painted textures are made.</param>
    public uint Resolve(Texture texture, float windowDensity, Easel easel)
    {
        bool isSmall = texture.Size.X * texture.Size.Y <= SmallArea;
        float density = isSmall ? Math.Clamp(2, windowDensity * 1.25f, windowDensity * 2) : windowDensity;
        if (handle.Id == 0 || version != texture.Version || (handle.Width, handle.Height) != texture.PixelSize(density))
            Upload(texture, density, isSmall ? easel : null);
        return handle.Id;
    }

    public void Dispose()
    {
        if (handle.Id != 0)
            Rlgl.UnloadTexture(handle.Id);
    }

    /// <summary>Pictures keep their top row first, and the graphics card its bottom row.</summary>
    public static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        Span<byte> spare = stackalloc byte[rowBytes];
        for (int top = 0, bottom = pixels.Length - rowBytes; top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            pixels.Slice(top, rowBytes).CopyTo(spare);
            pixels.Slice(bottom, rowBytes).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private void Upload(Texture texture, float density, Easel? easel)
    {
        version = texture.Version;
        (int width, int height) = texture.PixelSize(density);
        if (texture is PaintedTexture small && easel is not null)
        {
            Store(texture, easel.Paint(small, density), width, height);
        }
        else if (texture is PaintedTexture painted)
        {
            using SKBitmap bitmap = painted.Rasterise(density);
            FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
            Store(texture, bitmap.GetPixelSpan(), width, height);
        }
        else
        {
            Store(texture, ((PixelTexture)texture).MakePixels(), width, height);
        }
    }

    private void Store(Texture texture, ReadOnlySpan<byte> pixels, int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        Dispose();
        fixed (byte* data = pixels)
            handle = new Texture2D { Id = Rlgl.LoadTexture(data, width, height, format, 1), Width = width, Height = height };

        (handle.Format, handle.Mipmaps) = (format, 1);
        if (!texture.FollowsDensity)
            Raylib.GenTextureMipmaps(ref handle);
        Raylib.SetTextureFilter(handle, handle.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }
}
