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

    // The errors by which a disk says that it is full or over its quota.
    private const int NoSpaceErrno = 28;
    private const int QuotaErrno = 122;
    private const int ReadOnlyErrno = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    // Unreadable files that could not be moved out of the way yet.
    private readonly HashSet<string> toSetAside = [];

    /// <summary>Why the first write that failed since the last <see cref="TakeWriteFailure"/> did.</summary>
    private SaveFailure writeFailure;

    private static string PathOf(string name) => Game.GetDocumentPath() + name;

    /// <summary>Makes a folder for files that the game can do without, so a failure is only logged.</summary>
    public static void Prepare(string path) => _ = Attempt("create", path, () => Directory.CreateDirectory(path));

    /// <summary>Hands a file to <paramref name="read"/>; false when it is missing, or was unreadable and is set aside.</summary>
    /// <remarks>
    /// Only a regular file with something in it is opened: a folder, a pipe, a socket or a device in its place is set
    /// aside unopened, since opening a pipe waits for a writer that never comes.
    /// </remarks>
    public bool TryRead(string name, Action<BinaryReader> read)
    {
        var path = PathOf(name);
        if (!IsTaken(path))
            return false;
        try
        {
            if (Directory.Exists(path) || new FileInfo(path) is { Exists: false } or { Length: 0 })
                throw new InvalidDataException("It is not a file with anything in it.");
            using var reader = new BinaryReader(File.OpenRead(path));
            read(reader);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error) || error is InvalidDataException or CryptographicException)
        {
            Log.Warning($"{name} is unreadable and starts afresh: {error.Message}");
            toSetAside.Add(name);
            _ = Attempt("set aside", name, () => SetAsideIfUnreadable(name));
            return false;
        }
    }

    /// <summary>Writes a file under a temporary name and then puts it in place of the old one.</summary>
    /// <returns>False when the disk refused, which is logged and remembered for <see cref="TakeWriteFailure"/>.</returns>
    public bool Write(string name, Action<BinaryWriter> write)
    {
        var temporary = PathOf(name + TemporarySuffix);
        var refusal = Attempt("write", name, () =>
        {
            SetAsideIfUnreadable(name);
            Directory.CreateDirectory(Game.GetDocumentPath());
            using (var file = File.Create(temporary))
            {
                using var writer = new BinaryWriter(file);
                write(writer);
                // Without this a power cut could leave the new name on a file whose bytes never reached the disk.
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        });
        if (refusal is null)
            return true;

        if (writeFailure == SaveFailure.None)
            writeFailure = KindOf(refusal);
        RemoveIfFile(temporary);
        return false;
    }

    public static void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            _ = Attempt("delete", name, () => File.Delete(PathOf(name)));
    }

    /// <summary>Removes what a write that was cut off left under its temporary name.</summary>
    public static void RemoveStale(IEnumerable<string> names)
    {
        foreach (var name in names)
            RemoveIfFile(PathOf(name + TemporarySuffix));
    }

    /// <summary>Why a write failed since the last call, if one did; the next failure is remembered afresh.</summary>
    public SaveFailure TakeWriteFailure()
    {
        var failure = writeFailure;
        writeFailure = SaveFailure.None;
        return failure;
    }

    /// <summary>Whether anything at all, even a link to nowhere, holds the name.</summary>
    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static void RemoveIfFile(string path)
    {
        if (File.Exists(path) && !Directory.Exists(path))
            _ = Attempt("remove", Path.GetFileName(path), () => File.Delete(path));
    }

    private void SetAsideIfUnreadable(string name)
    {
        var path = PathOf(name);
        if (toSetAside.Contains(name) && IsTaken(path))
        {
            var aside = PathOf(name + UnreadableSuffix);
            for (var copy = 2; IsTaken(aside); copy++)
                aside = PathOf(name + UnreadableSuffix + copy);
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        toSetAside.Remove(name);
    }

    /// <returns>The fault of the disk that stopped the operation, which is logged; null when it went through.</returns>
    private static Exception? Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"Could not {verb} {name}: {error.Message}");
            return error;
        }
    }

    private static SaveFailure KindOf(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveFailure.NoPermission,
        IOException { HResult: ReadOnlyErrno } => SaveFailure.NoPermission,
        IOException { HResult: NoSpaceErrno or QuotaErrno or WindowsDiskFull or WindowsHandleDiskFull } => SaveFailure.NoRoom,
        _ => SaveFailure.Other,
    };

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
