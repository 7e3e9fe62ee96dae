namespace Brisomar.Core;

/// <summary>Why the disk would not keep a save.</summary>
public enum SaveFailure
{
    None,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or the disk may not be written, or is read-only.</summary>
    NoPermission,

    /// <summary>Any other refusal.</summary>
    Other,
}
