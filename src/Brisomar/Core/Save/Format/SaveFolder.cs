using System.Security.Cryptography;

namespace Brisomar.Core;

/// <summary>
/// The folder of the save files. A file is replaced whole or not at all, one that cannot be read is never overwritten,
/// and no fault of the disk gets past here.
/// </summary>
public sealed class SaveFolder
{
    public const string TemporarySuffix = ".new";
    public const string UnreadableSuffix = ".unreadable";

    // Unreadable files that could not be moved out of the way yet.
    private readonly HashSet<string> toSetAside = [];

    private static string PathOf(string name) => Game.GetDocumentPath() + name;

    /// <summary>Makes a folder for files that the game can do without, so a failure is only logged.</summary>
    public static void Prepare(string path) => Attempt("create", path, () => Directory.CreateDirectory(path));

    /// <summary>Hands a file to <paramref name="read"/>; false when it is missing, or was unreadable and is set aside.</summary>
    public bool TryRead(string name, Action<BinaryReader> read)
    {
        if (!File.Exists(PathOf(name)))
            return false;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(PathOf(name)));
            read(reader);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error) || error is InvalidDataException or CryptographicException)
        {
            Log.Warning($"{name} is unreadable and starts afresh: {error.Message}");
            toSetAside.Add(name);
            Attempt("set aside", name, () => SetAsideIfUnreadable(name));
            return false;
        }
    }

    public void Write(string name, Action<BinaryWriter> write) => Attempt("write", name, () =>
    {
        SetAsideIfUnreadable(name);
        Directory.CreateDirectory(Game.GetDocumentPath());

        var temporary = PathOf(name + TemporarySuffix);
        using (var file = File.Create(temporary))
        {
            using var writer = new BinaryWriter(file);
            write(writer);
            // Without this a power cut could leave the new name on a file whose bytes never reached the disk.
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, PathOf(name), overwrite: true);
    });

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            Attempt("delete", name, () => File.Delete(PathOf(name)));
    }

    private void SetAsideIfUnreadable(string name)
    {
        if (toSetAside.Contains(name) && File.Exists(PathOf(name)))
        {
            var aside = PathOf(name + UnreadableSuffix);
            for (var copy = 2; Path.Exists(aside); copy++)
                aside = PathOf(name + UnreadableSuffix + copy);
            File.Move(PathOf(name), aside);
        }
        toSetAside.Remove(name);
    }

    private static void Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"Could not {verb} {name}: {error.Message}");
        }
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
