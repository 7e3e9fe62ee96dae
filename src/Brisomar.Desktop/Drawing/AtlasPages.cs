using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>
/// Large textures that hold the small pictures of the interface side by side, so that the sprites and words of a screen
/// can be drawn many to a call. A picture that makes the same pixels as one already held shares its place, counted by
/// its users, as the pictures with textures of their own do; a page goes once nobody uses it.
/// </summary>
internal sealed unsafe class AtlasPages
{
    public const int PageSize = 2048;

    /// <summary>The widest and tallest picture, in pixels, that goes on a page.</summary>
    public const int Largest = 640;

    /// <summary>
    /// Each picture has its edge pixels repeated around it, so that sampling across its edge finds what a texture of its own,
    /// clamped at the edge, would give, and nothing of its neighbours: a word shrunk far off in a view of the world reaches
    /// a few pixels past its edge.
    /// </summary>
    private const int Border = 4;

    private readonly List<Page> pages = [];
    private readonly Dictionary<SharedPictures.Key, (Place Place, int Users)> byKey = [];
    private byte[] bordered = [];

    /// <summary>Pages in use.</summary>
    public int Count => pages.Count;

    /// <summary>Whether a picture goes on a page rather than on a texture of its own.</summary>
    public static bool Takes(int width, int height, int levels, bool repeats) =>
        levels == 1 && !repeats && width <= Largest && height <= Largest;

    /// <summary>Keeps the pixels, bottom row first, on a page, or takes a share of the same picture already there.</summary>
    public Place Store(SharedPictures.Key key, ReadOnlySpan<byte> pixels)
    {
        if (byKey.TryGetValue(key, out (Place Place, int Users) shared))
        {
            byKey[key] = (shared.Place, shared.Users + 1);
            return shared.Place;
        }

        (int width, int height) = (key.Width + 2 * Border, key.Height + 2 * Border);
        Page? page = null;
        (int X, int Y) corner = default;
        foreach (Page open in pages)
        {
            if (open.Shelves.TryTake(width, height, out corner))
            {
                page = open;
                break;
            }
        }
        if (page is null)
        {
            page = new Page();
            pages.Add(page);
            if (!page.Shelves.TryTake(width, height, out corner))
                throw new InvalidOperationException($"A picture of {key.Width} × {key.Height} pixels is too large for a page.");
        }

        Upload(page.Id, corner, key.Width, key.Height, pixels);
        page.Users++;
        var place = new Place(page, corner.X, corner.Y, key.Width, key.Height);
        byKey.Add(key, (place, 1));
        return place;
    }

    /// <summary>Gives back one texture's share of a picture, whose room goes with the last.</summary>
    public void Give(SharedPictures.Key key)
    {
        (Place place, int users) = byKey[key];
        if (users > 1)
        {
            byKey[key] = (place, users - 1);
            return;
        }

        byKey.Remove(key);
        Page page = place.Page;
        page.Shelves.Give(place.X, place.Y, place.Width + 2 * Border, place.Height + 2 * Border);
        if (--page.Users == 0)
        {
            pages.Remove(page);
            Rlgl.UnloadTexture(page.Id);
        }
    }

    private void Upload(uint page, (int X, int Y) corner, int width, int height, ReadOnlySpan<byte> pixels)
    {
        (int outerWidth, int outerHeight) = (width + 2 * Border, height + 2 * Border);
        int bytes = outerWidth * outerHeight * 4;
        if (bordered.Length < bytes)
            bordered = new byte[Math.Max(bytes, 2 * bordered.Length)];
        Span<uint> outer = MemoryMarshal.Cast<byte, uint>(bordered.AsSpan(0, bytes));
        ReadOnlySpan<uint> inner = MemoryMarshal.Cast<byte, uint>(pixels[..(width * height * 4)]);
        for (int y = 0; y < outerHeight; y++)
        {
            ReadOnlySpan<uint> row = inner.Slice(Math.Clamp(y - Border, 0, height - 1) * width, width);
            Span<uint> to = outer.Slice(y * outerWidth, outerWidth);
            row.CopyTo(to[Border..]);
            to[..Border].Fill(row[0]);
            to[(Border + width)..].Fill(row[^1]);
        }

        fixed (byte* data = bordered)
            Rlgl.UpdateTexture(page, corner.X, corner.Y, outerWidth, outerHeight, PixelFormat.UncompressedR8G8B8A8, data);
    }

    /// <summary>Where a picture lies: its page, and its pixels within the page, without the border.</summary>
    public readonly record struct Place(Page Page, int X, int Y, int Width, int Height)
    {
        public uint Id => Page.Id;

        /// <summary>The picture's part of the page in UVs, bottom left first.</summary>
        public Rect Uvs => new(
            (float)(X + Border) / PageSize, (float)(Y + Border) / PageSize, (float)Width / PageSize, (float)Height / PageSize);
    }

    public sealed class Page
    {
        public Page()
        {
            Id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
            var handle = new Texture2D
            {
                Id = Id,
                Width = PageSize,
                Height = PageSize,
                Format = PixelFormat.UncompressedR8G8B8A8,
                Mipmaps = 1,
            };
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        }

        public uint Id { get; }

        public AtlasShelves Shelves { get; } = new(PageSize);

        public int Users { get; set; }
    }
}
