using System.Buffers.Binary;
using System.Security.Cryptography;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>
/// The graphics card's copies of pictures, one for all the textures that make the same pixels. Many buttons, panels and
/// badges of the interface look alike: nearly half of the eight hundred pictures that a hole's screens hold repeat another,
/// and a single copy of each spares a quarter of their memory.
/// </summary>
internal sealed class SharedPictures
{
    private readonly Dictionary<Key, (uint Id, int Users)> byKey = [];

    /// <summary>Textures in use, each counted once however many share it.</summary>
    public int Count => byKey.Count;

    /// <summary>What makes two pictures the same copy: their pixels with every mipmap, their size and how they wrap.</summary>
    public readonly record struct Key(UInt128 Pixels, int Width, int Height, int Levels, bool Repeats);

    /// <summary>A digest of a chain of mipmaps, taken on any thread; two pictures that differ never share one.</summary>
    public static UInt128 Digest(ReadOnlySpan<byte> chain)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(chain, digest);
        return BinaryPrimitives.ReadUInt128LittleEndian(digest);
    }

    /// <summary>Takes a share of the card's copy of a picture, where another texture has made one.</summary>
    public bool TryShare(Key key, out uint id)
    {
        if (!byKey.TryGetValue(key, out (uint Id, int Users) shared))
        {
            id = 0;
            return false;
        }

        byKey[key] = (shared.Id, shared.Users + 1);
        id = shared.Id;
        return true;
    }

    /// <summary>Keeps a copy just made, with one share taken.</summary>
    public void Add(Key key, uint id) => byKey.Add(key, (id, 1));

    /// <summary>Gives back one texture's share of a copy, which goes with the last.</summary>
    public void Give(Key key)
    {
        (uint id, int users) = byKey[key];
        if (users > 1)
        {
            byKey[key] = (id, users - 1);
            return;
        }

        byKey.Remove(key);
        Rlgl.UnloadTexture(id);
    }
}
