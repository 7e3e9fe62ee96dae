namespace Brisomar.Core;

/// <summary>The player's own consumables, club set and ball, kept while the tutorial plays with borrowed ones.</summary>
internal sealed class TutorialBackup(SaveData.OwnedItemsData owned, Player.Gender gender)
{
    private readonly int[] consumables = [.. owned.ownedSyouhiItemsCount];
    private readonly int clubSet = owned.GetCurrentWearParts(gender)[(int)ItemTypes.CLUB];
    private readonly int ball = owned.GetCurrentWearParts(gender)[(int)ItemTypes.BALL];

    public void RestoreTo(SaveData.OwnedItemsData target)
    {
        consumables.CopyTo(target.ownedSyouhiItemsCount, 0);
        var worn = target.GetCurrentWearParts(gender);
        worn[(int)ItemTypes.CLUB] = clubSet;
        worn[(int)ItemTypes.BALL] = ball;
    }

    /// <summary>What the record would be after <see cref="RestoreTo"/>, leaving the tutorial's values in place.</summary>
    public SaveData.OwnedItemsData RestoredCopyOf(SaveData.OwnedItemsData live)
    {
        var copy = RecordDecoder.Unpack<SaveData.OwnedItemsData>(RecordEncoder.Pack(live));
        RestoreTo(copy);
        return copy;
    }
}
