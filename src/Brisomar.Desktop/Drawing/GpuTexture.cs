using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Brisomar.Desktop;

/// <summary>
/// The pixels of a painted or computed texture, made again when it changes or the window's density does. It holds no reference
/// to the texture, which is handed in each time.
/// </summary>
internal sealed unsafe class GpuTexture(SharedPictures pictures, AtlasPages atlas) : IDisposable
{
    /// <summary>Words and icons up to this many square units are oversampled, to stay crisp between pixels.</summary>
    private const float SmallArea = 60_000;

    private Texture2D handle;
    private int version;

    /// <summary>Which of the shared pictures is this texture's copy.</summary>
    private SharedPictures.Key? picture;

    /// <summary>Where the copy lies on a page of the atlas, for a small picture of the interface.</summary>
    private AtlasPages.Place? place;

    /// <summary>Pixels being made on another core, for the texture as it stood when they were asked for.</summary>
    private Coming? coming;

    /// <summary>The pixels to a logical unit that a texture is made at, in a window with this many.</summary>
    public static float DensityOf(Texture texture, float windowDensity) => IsSmall(texture)
        ? Math.Clamp(2, windowDensity * 1.25f, windowDensity * 2)
        : windowDensity;

    /// <summary>Whether the texture must be made again before it is drawn.</summary>
    public bool IsStale(Texture texture, float windowDensity) =>
        handle.Id == 0 || version != texture.Version
            || (handle.Width, handle.Height) != texture.PixelSize(DensityOf(texture, windowDensity));

    /// <summary>Whether the pixels of the texture as it now stands are being made on another core, or are ready.</summary>
    public bool IsComing(Texture texture, float windowDensity) =>
        coming is { } next && next.Version == texture.Version
            && next.Size == texture.PixelSize(DensityOf(texture, windowDensity));

    /// <summary>The part of its page that the copy takes, in UVs, where it lies on the atlas.</summary>
    public Rect? AtlasUvs => place?.Uvs;

    /// <summary>Whether the graphics card has a copy, up to date or not.</summary>
    public bool IsMade => handle.Id != 0;

    /// <summary>Whether pixels made on another core wait to be handed to the graphics card.</summary>
    public bool IsReady => coming is { Pixels: { IsCompleted: true, Result: not null } };

    /// <summary>Starts to make the pixels on another core, unless the copy is up to date or they are on their way.</summary>
    /// <param name="isNeededNow">For the frame being drawn, rather than one to come.</param>
    public void Prepare(Texture texture, float windowDensity, bool isNeededNow)
    {
        if (!IsStale(texture, windowDensity) || IsComing(texture, windowDensity))
            return;
        Abandon();
        float density = DensityOf(texture, windowDensity);
        (int width, int height) = texture.PixelSize(density);
        int levels = texture.FollowsDensity ? 1 : MipmapLevels(width, height);
        var next = new Coming(texture.Version, (width, height), levels);
        next.Pixels = PaintersAhead.Run(() =>
        {
            if (!next.Claim())
                return null;

            // In memory of its own, handed back as soon as the graphics card has the pixels, rather than left for a full
            // collection to find: a hole's pictures come to some hundred and fifty megabytes.
            var chain = new PixelChain(MipmapBytes(width, height, levels));
            MakePixels(texture, density, width, height, levels, chain.Bytes);
            chain.Digest = SharedPictures.Digest(chain.Bytes);
            return chain;
        }, isNeededNow);
        coming = next;
    }

    /// <summary>
    /// The graphics card's copy, made now if it is stale, from pixels made on another core where they are coming.
    /// </summary>
    /// <param name="easel">Where the small painted textures are made.</param>
    public uint Resolve(Texture texture, float windowDensity, Easel easel)
    {
        if (!IsStale(texture, windowDensity))
            return handle.Id;
        // Pixels that no other core has begun are made here at once, rather than after all those queued before them.
        if (IsComing(texture, windowDensity) && !coming!.Claim())
        {
            Coming next = coming;
            coming = null;
            long waited = Stopwatch.GetTimestamp();
            bool isPainting = !next.Pixels.IsCompleted;
            using PixelChain made = next.Pixels.Result!;
            if (isPainting)
                DrawingWork.Note(DrawingTask.WaitedForPaint, waited);
            Store(texture, made.Bytes, next.Size.Width, next.Size.Height, next.Levels, made.Digest);
            version = next.Version;
            return handle.Id;
        }

        Abandon();
        long painted = Stopwatch.GetTimestamp();
        version = texture.Version;
        float density = DensityOf(texture, windowDensity);
        (int width, int height) = texture.PixelSize(density);
        int levels = texture.FollowsDensity ? 1 : MipmapLevels(width, height);
        if (texture is PaintedTexture small && IsSmall(texture) && levels == 1)
        {
            Store(texture, easel.Paint(small, density), width, height, levels);
            DrawingWork.Note(DrawingTask.PaintedNow, painted);
            return handle.Id;
        }

        byte[] chain = ArrayPool<byte>.Shared.Rent(MipmapBytes(width, height, levels));
        if (texture is PaintedTexture easy && IsSmall(texture))
            MakeMipmaps(easel.Paint(easy, density), width, height, chain, levels);
        else
            MakePixels(texture, density, width, height, levels, chain);
        Store(texture, chain.AsSpan(0, MipmapBytes(width, height, levels)), width, height, levels);
        ArrayPool<byte>.Shared.Return(chain);
        DrawingWork.Note(DrawingTask.PaintedNow, painted);
        return handle.Id;
    }


    public void Dispose()
    {
        Abandon();
        Unload();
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

    /// <summary>
    /// Writes the pixels, bottom row first, with each smaller level after them. It runs on any thread: painting reads nothing
    /// that the game changes without changing the texture's version.
    /// </summary>
    private static void MakePixels(Texture texture, float density, int width, int height, int levels, Span<byte> chain)
    {
        if (texture is PaintedTexture painted)
        {
            using SKBitmap bitmap = painted.Rasterise(density);
            FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
            MakeMipmaps(bitmap.GetPixelSpan(), width, height, chain, levels);
        }
        else
        {
            MakeMipmaps(((PixelTexture)texture).MakePixels(), width, height, chain, levels);
        }
    }

    /// <summary>Forgets the pixels on their way, handing back their memory once they are made.</summary>
    private void Abandon()
    {
        if (coming is not { } old)
            return;
        coming = null;
        old.Pixels.ContinueWith(
            made => (made.IsCompletedSuccessfully ? made.Result : null)?.Dispose(), TaskScheduler.Default);
    }

    private void Unload()
    {
        if (picture is { } shared && place is not null)
            atlas.Give(shared);
        else if (picture is { } own)
            pictures.Give(own);
        (picture, place) = (null, null);
        handle = default;
    }

    /// <summary>Each level of a chain of mipmaps is half the one before, rounded down, until one pixel is left.</summary>
    public static int MipmapLevels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The bytes of a chain of mipmaps, of all its levels unless fewer are asked for.</summary>
    public static int MipmapBytes(int width, int height, int levels = int.MaxValue)
    {
        int bytes = width * height * 4;
        for (int level = 1; level < levels && (width > 1 || height > 1); level++, bytes += width * height * 4)
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        return bytes;
    }

    /// <summary>
    /// Writes the pixels and then each smaller level after them: a pixel is the mean of the two by two that it covers.
    /// </summary>
    public static void MakeMipmaps(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain, int levels = int.MaxValue)
    {
        pixels[..(width * height * 4)].CopyTo(chain);
        for (int offset = 0, made = 1; made < levels && (width > 1 || height > 1); made++)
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
    /// <param name="digest">The chain's digest, where it was taken on the core that made the pixels.</param>
    private void Store(Texture texture, ReadOnlySpan<byte> chain, int width, int height, int levels, UInt128? digest = null)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        ArgumentOutOfRangeException.ThrowIfNotEqual(chain.Length, MipmapBytes(width, height, levels));
        Unload();
        var key = new SharedPictures.Key(digest ?? SharedPictures.Digest(chain), width, height, levels, texture.Repeats);
        handle = new Texture2D { Width = width, Height = height, Format = format, Mipmaps = levels };
        picture = key;
        if (AtlasPages.Takes(width, height, levels, texture.Repeats))
        {
            long placed = Stopwatch.GetTimestamp();
            place = atlas.Store(key, chain);
            handle.Id = place.Value.Id;
            DrawingWork.Note(DrawingTask.Uploaded, placed);
            return;
        }
        if (pictures.TryShare(key, out handle.Id))
            return;

        long started = Stopwatch.GetTimestamp();
        fixed (byte* data = chain)
            handle.Id = Rlgl.LoadTexture(data, width, height, format, levels);
        Raylib.SetTextureFilter(handle, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        pictures.Add(key, handle.Id);
        DrawingWork.Note(DrawingTask.Uploaded, started);
    }

    /// <summary>A chain of mipmaps outside the collected heap.</summary>
    private sealed class PixelChain(int length) : IDisposable
    {
        private byte* start = (byte*)NativeMemory.Alloc((nuint)length);

        ~PixelChain() => Free();

        public Span<byte> Bytes => new(start, length);

        /// <summary>Taken on the core that made the pixels.</summary>
        public UInt128 Digest { get; set; }

        public void Dispose()
        {
            Free();
            GC.SuppressFinalize(this);
        }

        private void Free()
        {
            NativeMemory.Free(start);
            start = null;
        }
    }

    /// <summary>Pixels on their way, made by whichever thread claims them first.</summary>
    private sealed class Coming(int version, (int Width, int Height) size, int levels)
    {
        private int claimed;

        public int Version { get; } = version;

        public (int Width, int Height) Size { get; } = size;

        public int Levels { get; } = levels;

        /// <summary>Null where the main thread claimed them first.</summary>
        public Task<PixelChain?> Pixels { get; set; } = Task.FromResult<PixelChain?>(null);

        public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;
    }
}
