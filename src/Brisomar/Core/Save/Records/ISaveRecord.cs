namespace Brisomar.Core;

/// <summary>
/// A record with an enciphered file of its own. The names and the order of its instance fields are the file's format:
/// renaming or removing one makes every existing save of it unreadable.
/// </summary>
internal interface ISaveRecord
{
    /// <summary>
    /// Whether every value that was decoded lies within what the game itself can make of the record, in which any array
    /// may be absent or of another length. A value that has a cap of its own may lie beyond it: <see cref="Cap"/> mends it.
    /// </summary>
    bool IsUsable { get; }

    /// <summary>Brings the values that have a cap of their own back within it.</summary>
    void Cap()
    {
    }
}
