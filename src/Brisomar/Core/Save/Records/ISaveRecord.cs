namespace Brisomar.Core;

/// <summary>
/// A record with an enciphered file of its own. The names and the order of its instance fields are the file's format:
/// renaming or removing one makes every existing save of it unreadable.
/// </summary>
internal interface ISaveRecord
{
    /// <summary>Whether the game can play with what was decoded, in which any array may be absent or short.</summary>
    bool IsUsable { get; }
}
