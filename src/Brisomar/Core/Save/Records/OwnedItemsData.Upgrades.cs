namespace Brisomar.Core;

public sealed partial class SaveData
{
    public sealed partial class OwnedItemsData
    {
        /// <summary>Before version 2 each colour of a hair style was an item of its own.</summary>
        private const int OldColorsPerHairStyle = 3;

        /// <summary>The shop sells no more of a ball or a consumable than this.</summary>
        public const int MostInStock = 99;

        private static readonly Player.Gender[] Genders = [Player.Gender.Man, Player.Gender.Girl];

        /// <summary>False for a file from before there was a girl golfer.</summary>
        internal bool HasGirl => girlCurrentWearParts is not null;

        bool ISaveRecord.IsUsable =>
            version is >= 0 and <= LATEST_VERSION
            && Stored.AllSized(ItemMum, ownedSyouhiEquipmentCount, ownedSyouhiItemsCount)
            && Stored.AllWithin(ownedSyouhiEquipmentCount, 0, int.MaxValue)
                && Stored.AllWithin(ownedSyouhiItemsCount, 0, int.MaxValue)
            && girlItemTables is null
            && IsComplete(Player.Gender.Man)
            && (!HasGirl || IsComplete(Player.Gender.Girl));

        // A stock past what the shop lets the player hold goes back to it.
        void ISaveRecord.Cap()
        {
            Stored.CapAll(ownedSyouhiEquipmentCount, 0, MostInStock);
            Stored.CapAll(ownedSyouhiItemsCount, 0, MostInStock);
        }

        /// <summary>Version 1 added the category of other items.</summary>
        public void UpdateCurrentWearParts_Ver0ToVer1()
        {
            foreach (var gender in Genders)
                WearParts(gender) = UpdateCurrentWearPartsSub(WearParts(gender));
            version = 1;
            Log.Info("UpdateVer0ToVer1");
            LogEntries(nameof(girlCurrentWearParts), girlCurrentWearParts);
        }

        /// <summary>Version 2 split the worn hair into a style and a colour.</summary>
        public void Update_Ver1ToVer2()
        {
            foreach (var gender in Genders)
            {
                ref var hair = ref WearParts(gender)[(int)ItemTypes.HAIR];
                var item = Catalogue(gender, ItemTypes.HAIR).ElementAtOrDefault(hair);
                HairColor(gender) = item?.textureIndex ?? hair % OldColorsPerHairStyle;
                hair /= OldColorsPerHairStyle;
            }
            version = 2;
            Log.Info("UpdateVer1ToVer2");
            Log.Info($"girlCurrentHairColorIndex = {girlCurrentHairColorIndex}");
            LogEntries(nameof(girlCurrentWearParts), girlCurrentWearParts);
        }

        /// <summary>Version 3 owns hair by style.</summary>
        public void Update_Ver2ToVer3()
        {
            hairTable = UpdateHairTable(hairTable);
            girlHairTable = UpdateHairTable(girlHairTable);
            version = 3;
            Log.Info("UpdateVer2ToVer3");
            LogEntries(nameof(girlHairTable), girlHairTable);
        }

        public static int[] UpdateCurrentWearPartsSub(int[] worn) => [.. worn.Take((int)ItemTypes.OTHER_ITEM), NothingWorn];

        public static bool[] UpdateHairTable(bool[] owned) =>
        [
            .. owned.Chunk(OldColorsPerHairStyle)
                .Take(owned.Length / OldColorsPerHairStyle)
                .Select(colors => colors.Contains(true)),
        ];

        /// <summary>Brings a stored record up to the latest version, and into line with the catalogue.</summary>
        internal void Upgrade()
        {
            if (version == 0)
                UpdateCurrentWearParts_Ver0ToVer1();
            if (version == 1)
                Update_Ver1ToVer2();
            if (version == 2)
                Update_Ver2ToVer3();
            foreach (var gender in Genders)
                TakeOffUnknownItems(gender);
        }

        private static ItemInfoTable.ItemInfo[] Catalogue(Player.Gender gender, ItemTypes type) =>
            Game.Instance.itemInfoTable.GetItemInfoTables(gender)[(int)type];

        private static void LogEntries<T>(string name, T[] entries)
        {
            for (var i = 0; i < entries.Length; i++)
                Log.Info($"{name}[{i}] = {entries[i]}");
        }

        private bool IsComplete(Player.Gender gender)
        {
            // The tables are made with an entry for every possible item; a hair table shrinks a third when it is upgraded.
            var wornCategories = version == 0 ? CategoryCount - 1 : CategoryCount;
            var hairEntries = version == LATEST_VERSION ? 1 : OldColorsPerHairStyle;
            return Stored.AllSized(wornCategories, WearParts(gender)) && ItemInfoTable.Categories.All(type =>
                Table(gender, type) is { } table
                && table.Length >= Catalogue(gender, type).Length * (type == ItemTypes.HAIR ? hairEntries : 1)
                && (table.Length == ItemMum
                    || (type == ItemTypes.HAIR && version == LATEST_VERSION && table.Length == ItemMum / OldColorsPerHairStyle)));
        }

        // An item that the catalogue lacks could not be drawn, and is no reason to give up everything else that is owned.
        private void TakeOffUnknownItems(Player.Gender gender)
        {
            var worn = WearParts(gender);
            foreach (var type in ItemInfoTable.Categories)
            {
                var least = ItemInfoTable.CanBeTakenOff(type) ? NothingWorn : 0;
                if (worn[(int)type] < least || worn[(int)type] >= Catalogue(gender, type).Length)
                {
                    Log.Warning($"The worn {type} item {worn[(int)type]} does not exist.");
                    worn[(int)type] = least;
                }
            }
            HairColor(gender) = Math.Clamp(HairColor(gender), 0, ItemInfoTable.HairColorCount - 1);
        }
    }
}
