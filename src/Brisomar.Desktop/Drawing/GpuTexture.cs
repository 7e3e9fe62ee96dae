using System.Buffers;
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

    /// <summary>The pixels to a logical unit that a texture is made at, in a window with this many.</summary>
    public static float DensityOf(Texture texture, float windowDensity) => IsSmall(texture)
        ? Math.Clamp(2, windowDensity * 1.25f, windowDensity * 2)
        : windowDensity;

    /// <summary>Whether the texture must be made again before it is drawn.</summary>
    public bool IsStale(Texture texture, float windowDensity) =>
        handle.Id == 0 || version != texture.Version || (handle.Width, handle.Height) != texture.PixelSize(DensityOf(texture, windowDensity));

    /// <summary>The graphics card's copy, made now if it is stale, from pixels already painted where they are given.</summary>
    /// <param name="easel">Where the small painted textures are made.</param>
    public uint Resolve(Texture texture, float windowDensity, Easel easel, SKBitmap? painted = null)
    {
        if (IsStale(texture, windowDensity))
            Upload(texture, DensityOf(texture, windowDensity), IsSmall(texture) ? easel : null, painted);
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

    private static bool IsSmall(Texture texture) => texture.Size.X * texture.Size.Y <= SmallArea;

    private void Upload(Texture texture, float density, Easel? easel, SKBitmap? painted)
    {
        version = texture.Version;
        (int width, int height) = texture.PixelSize(density);
        if (texture is PaintedTexture small && easel is not null && painted is null)
        {
            Store(texture, easel.Paint(small, density), width, height);
        }
        else if (texture is PaintedTexture paintable)
        {
            using SKBitmap bitmap = painted ?? paintable.Rasterise(density);
            FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
            Store(texture, bitmap.GetPixelSpan(), width, height);
        }
        else
        {
            Store(texture, ((PixelTexture)texture).MakePixels(), width, height);
        }
    }

    /// <summary>Each level of a chain of mipmaps is half the one before, rounded down, until one pixel is left.</summary>
    public static int MipmapLevels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The bytes of a whole chain of mipmaps.</summary>
    public static int MipmapBytes(int width, int height)
    {
        int bytes = width * height * 4;
        for (; width > 1 || height > 1; bytes += width * height * 4)
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        return bytes;
    }

    /// <summary>
    /// Writes the pixels and then each smaller level after them: a pixel is the mean of the two by two that it covers.
    /// </summary>
    public static void MakeMipmaps(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        pixels.CopyTo(chain);
        for (int offset = 0; width > 1 || height > 1;)
        {
            (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            ReadOnlySpan<byte> level = chain.Slice(offset, width * height * 4);
            offset += level.Length;
            Span<byte> half = chain.Slice(offset, halfWidth * halfHeight * 4);
            for (int y = 0; y < halfHeight; y++)
            {
                (int top, int bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
                for (int x = 0; x < halfWidth; x++)
                {
                    (int left, int right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                    for (int channel = 0; channel < 4; channel++)
                    {
                        int sum = level[(top + left) * 4 + channel] + level[(top + right) * 4 + channel]
                            + level[(bottom + left) * 4 + channel] + level[(bottom + right) * 4 + channel];
                        half[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                    }
                }
            }
            (width, height) = (halfWidth, halfHeight);
        }
    }

    // The mipmaps are made here rather than by the driver, which without a graphics card takes many times as long.
    private void Store(Texture texture, ReadOnlySpan<byte> pixels, int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        Dispose();
        int levels = texture.FollowsDensity ? 1 : MipmapLevels(width, height);
        byte[]? chain = null;
        if (levels > 1)
        {
            chain = ArrayPool<byte>.Shared.Rent(MipmapBytes(width, height));
            MakeMipmaps(pixels, width, height, chain);
        }

        fixed (byte* data = chain is null ? pixels : chain)
            handle = new Texture2D { Id = Rlgl.LoadTexture(data, width, height, format, levels), Width = width, Height = height };
        if (chain is not null)
            ArrayPool<byte>.Shared.Return(chain);

        (handle.Format, handle.Mipmaps) = (format, levels);
        Raylib.SetTextureFilter(handle, handle.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }
}
