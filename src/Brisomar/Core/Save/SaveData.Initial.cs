/*
 * Builds the contents of a fresh save: system flags, unlocked holes, and each character's first
 * wardrobe and stock. The loaders call these methods when a file cannot be read and write the
 * result themselves, since nothing here touches the disk. MakeInitialOwnedItemsData replaces the
 * whole record, while the girl's kit can also be added alone to a record that loaded without it.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    private const int StartingConsumables = 2;

    private static int StartingSkin => LanguageManager.IsJapanese ? 0 : 1;

    public void MakeInitialSystemData() => systemData = new SystemData { firstStartUp = true, tutorialFlag = true };

    public void MakeInitialStageData()
    {
        // The yard table decides how many holes each course's array gets, so the two stay in step.
        var yards = Utility.FindYardTable();
        stageData.course0 = new StageClearInfo[yards.NumTableElements(0)];
        stageData.course1 = new StageClearInfo[yards.NumTableElements(1)];
        MakeInitialStageDataSub(stageData.course0);
        MakeInitialStageDataSub(stageData.course1);
    }

    public static void MakeInitialStageDataSub(StageClearInfo[] holes)
    {
        for (var i = 0; i < holes.Length; i++)
            holes[i] = new StageClearInfo { IsUnlock = true };
    }

    public void MakeInitialOwnedItemsData()
    {
        // The new record has to come first, because the steps below write their tables into it.
        ownedItemsData = new OwnedItemsData();
        ownedItemsData.SetLatestVersion();
        MakeInitialManOwnedItemsData();
        MakeInitialGirlOwnedItemsData();
        MakeInitialSyouhiEquipmentCount();
        MakeInitialSyouhiItemsCount();
    }

    public void MakeInitialManOwnedItemsData() => GiveStarterKit(Player.Gender.Man, ownedSkin: 0, wornHair: 0);

    public void MakeInitialGirlOwnedItemsData() => GiveStarterKit(Player.Gender.Girl, ownedSkin: StartingSkin, wornHair: 1);

    public void MakeInitialSyouhiEquipmentCount() => ownedItemsData.ownedSyouhiEquipmentCount = new int[ItemMum];

    public void MakeInitialSyouhiItemsCount()
    {
        ownedItemsData.ownedSyouhiItemsCount = new int[ItemMum];
        // Only the first SyouhiItem.TypeCount entries get two pieces each; the rest of the 99 stay
        // 0.
        Array.Fill(ownedItemsData.ownedSyouhiItemsCount, StartingConsumables, 0, SyouhiItem.TypeCount);
    }

    private void GiveStarterKit(Player.Gender gender, int ownedSkin, int wornHair)
    {
        (ItemTypes Type, int[] Owned, int Worn)[] kit =
        [
            (ItemTypes.CLUB, [0], 0),
            (ItemTypes.BALL, [0], 0),
            (ItemTypes.TOPS, [0, 1, 2], 0),
            (ItemTypes.BOTTOMS, [0], 0),
            (ItemTypes.GLOVE, [0], 0),
            (ItemTypes.HATS, [0], 0),
            (ItemTypes.GLASSES, [], OwnedItemsData.NothingWorn),
            (ItemTypes.HAIR, [0, 1], wornHair),
            (ItemTypes.SKIN, [ownedSkin], StartingSkin),
            (ItemTypes.OTHER_ITEM, [], OwnedItemsData.NothingWorn),
        ];

        // There is one slot for each kit row, yet the slots are indexed by ItemTypes value, so all
        // ten values must lie below 10. Leaving out a row would shorten the array.
        var worn = ownedItemsData.WearParts(gender) = new int[kit.Length];
        foreach (var category in kit)
        {
            // The assignment yields the new array itself, so entries marked through the local are
            // marked in the record too.
            var table = ownedItemsData.Table(gender, category.Type) = new bool[ItemMum];
            foreach (var index in category.Owned)
                table[index] = true;
            worn[(int)category.Type] = category.Worn;
        }
        ownedItemsData.SetCurrentHairColorIndex(gender, LanguageManager.IsJapanese ? 0 : 3);
    }
}
