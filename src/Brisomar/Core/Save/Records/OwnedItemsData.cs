/*
 * Stores two parallel sets of ownership tables and worn items, one for each golfer, and the stocks
 * that both draw on. WearParts, HairColor and Table pick the field for a golfer and return it by
 * reference, so the general getters and setters and the version upgrades share one mapping. All
 * arrays start empty and have to be filled, by loading or by the creator of the record, before any
 * item is looked up. A stored record is checked with IsUsable and then brought to the current
 * layout by Upgrade.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>What each of the two golfers owns and wears, and the stocks that they share.</summary>
    public sealed partial class OwnedItemsData : ISaveRecord
    {
        /// <summary>
        /// Raising this calls for a further step in Upgrade, which moves a record on one version at
        /// a time. IsUsable refuses a higher version than this, and IsComplete uses it to decide
        /// how long a hair table must be.
        /// </summary>
        public const int LATEST_VERSION = 3;
        /// <summary>
        /// Item indexes start at 0, so an empty place needs a negative value. Only categories that
        /// CanBeTakenOff accepts may hold it; in the others TakeOffUnknownItems puts item 0
        /// instead.
        /// </summary>
        public const int NothingWorn = -1;

        /// <summary>
        /// Relies on the categories being numbered from 0 without gaps, as Tables casts each number
        /// below this to a category.
        /// </summary>
        private const int CategoryCount = (int)ItemTypes.NUM_ITEM_TYPES;

        /// <summary>
        /// A new record starts at 0, the oldest layout, until SetLatestVersion is called.
        /// </summary>
        public int version;

        /// <summary>
        /// A complete table has ItemMum entries, which may be more than the catalogue has items.
        /// The hair table is the exception from version 3 on.
        /// </summary>
        public bool[] clubTable = [];
        public bool[] ballTable = [];
        public bool[] itemTable = [];
        public bool[] topsTable = [];
        public bool[] bottomsTable = [];
        public bool[] gloveTable = [];
        public bool[] hatsTable = [];
        public bool[] glassesTable = [];
        /// <summary>
        /// One entry for each style since version 3, and before that one for each colour of a
        /// style. The upgrade counts a style as owned if any of its three colours was: false, true,
        /// false becomes a single true.
        /// </summary>
        public bool[] hairTable = [];
        public bool[] skinTable = [];
        /// <summary>
        /// Indexed by the number of the category, with the index of the worn item as the value. In
        /// version 0 the array is one entry shorter, as it lacks the category of other items.
        /// </summary>
        public int[] currentWearParts = [];
        /// <summary>
        /// Before version 2 the colour was part of the worn hair index. An old index of 7 becomes
        /// style 7 / 3 = 2, and its colour is the catalogue item's textureIndex, or 7 % 3 = 1 if
        /// the catalogue has no such item.
        /// </summary>
        public int currentHairColorIndex;

        public bool[] girlClubTable = [];
        public bool[] girlBallTable = [];
        public bool[] girlItemTable = [];
        public bool[] girlTopsTable = [];
        public bool[] girlBottomsTable = [];
        public bool[] girlGloveTable = [];
        public bool[] girlHatsTable = [];
        public bool[] girlGlassesTable = [];
        public bool[] girlHairTable = [];
        public bool[] girlSkinTable = [];

        /// <summary>Reserved: the file has the key, and its value is always nil.</summary>
        public bool[][]? girlItemTables;
        /// <summary>
        /// Null after decoding, in spite of the declared type, marks a file without a girl golfer;
        /// HasGirl tests for it. Upgrade works on both golfers, so the girl's arrays have to be
        /// supplied before it is called on such a record.
        /// </summary>
        public int[] girlCurrentWearParts = [];
        public int girlCurrentHairColorIndex;

        /// <summary>The stock of each special ball, by ball index.</summary>
        public int[] ownedSyouhiEquipmentCount = [];

        /// <summary>The stock of each consumable, by <see cref="SyouhiItem.Types"/>.</summary>
        public int[] ownedSyouhiItemsCount = [];

        public int[] CurrentWearParts { get => currentWearParts; set => currentWearParts = value; }
        public int CurrentHairColorIndex { get => currentHairColorIndex; set => currentHairColorIndex = value; }
        public bool[] ClubTable { get => clubTable; set => clubTable = value; }
        public bool[] BallTable { get => ballTable; set => ballTable = value; }
        /// <summary>
        /// Stands for itemTable, the table of the OTHER_ITEM category.
        /// </summary>
        public bool[] OtherImteTable { get => itemTable; set => itemTable = value; }
        public bool[] TopsTable { get => topsTable; set => topsTable = value; }
        public bool[] BottomsTable { get => bottomsTable; set => bottomsTable = value; }
        public bool[] GloveTable { get => gloveTable; set => gloveTable = value; }
        public bool[] HatsTable { get => hatsTable; set => hatsTable = value; }
        public bool[] GlassesTable { get => glassesTable; set => glassesTable = value; }
        public bool[] HairTable { get => hairTable; set => hairTable = value; }
        public bool[] SkinTable { get => skinTable; set => skinTable = value; }
        public int[] GirlCurrentWearParts { get => girlCurrentWearParts; set => girlCurrentWearParts = value; }
        public int GirlCurrentHairColorIndex { get => girlCurrentHairColorIndex; set => girlCurrentHairColorIndex = value; }
        public bool[] GirlClubTable { get => girlClubTable; set => girlClubTable = value; }
        public bool[] GirlBallTable { get => girlBallTable; set => girlBallTable = value; }
        public bool[] GirlOtherImteTable { get => girlItemTable; set => girlItemTable = value; }
        public bool[] GirlTopsTable { get => girlTopsTable; set => girlTopsTable = value; }
        public bool[] GirlBottomsTable { get => girlBottomsTable; set => girlBottomsTable = value; }
        public bool[] GirlGloveTable { get => girlGloveTable; set => girlGloveTable = value; }
        public bool[] GirlHatsTable { get => girlHatsTable; set => girlHatsTable = value; }
        public bool[] GirlGlassesTable { get => girlGlassesTable; set => girlGlassesTable = value; }
        public bool[] GirlHairTable { get => girlHairTable; set => girlHairTable = value; }
        public bool[] GirlSkinTable { get => girlSkinTable; set => girlSkinTable = value; }
        public int[] OwnedSyouhiEquipCount { get => ownedSyouhiEquipmentCount; set => ownedSyouhiEquipmentCount = value; }
        public int[] OwnedSyouhiItemsCount { get => ownedSyouhiItemsCount; set => ownedSyouhiItemsCount = value; }

        /// <summary>
        /// Meant for a record built in the current layout. If it stayed at version 0, Upgrade would
        /// take its hair for the old kind, dividing the worn index and shrinking the table to a
        /// third. It converts nothing, so calling it on an old record would hide the need for an
        /// upgrade.
        /// </summary>
        public void SetLatestVersion() => version = LATEST_VERSION;

        /// <summary>The worn item of each category. This is the record's own array: writing into it changes the outfit.</summary>
        public int[] GetCurrentWearParts(Player.Gender gender) => WearParts(gender);

        public int GetCurrentHairColorIndex(Player.Gender gender) => HairColor(gender);

        /// <summary>
        /// Assigns through the returned reference and checks no range; an index out of range is
        /// only clamped when a stored record is upgraded.
        /// </summary>
        public void SetCurrentHairColorIndex(Player.Gender gender, int index) => HairColor(gender) = index;

        /// <summary>
        /// The index must lie within the table, or the access throws. For hair in the current
        /// version it is a style, not a colour.
        /// </summary>
        public bool IsOwned(Player.Gender gender, ItemTypes type, int index) => Table(gender, type)[index];

        public void SetIsOwned(Player.Gender gender, ItemTypes type, int index, bool owned) => Table(gender, type)[index] = owned;

        /// <summary>
        /// The outer array is new, but the inner ones are the record's own, so writing an element
        /// changes what is owned. Replacing an inner array does not reach the record, and a result
        /// kept across an upgrade still holds the old hair table.
        /// </summary>
        public bool[][] MakeManItemTables() => Tables(Player.Gender.Man);

        public bool[][] MakeGirlItemTables() => Tables(Player.Gender.Girl);

        public bool Man_IsOwned(ItemTypes type, int index) => IsOwned(Player.Gender.Man, type, index);
        public bool Girl_IsOwned(ItemTypes type, int index) => IsOwned(Player.Gender.Girl, type, index);
        public void Man_SetIsOwned(ItemTypes type, int index, bool owned) => SetIsOwned(Player.Gender.Man, type, index, owned);
        public void Girl_SetIsOwned(ItemTypes type, int index, bool owned) => SetIsOwned(Player.Gender.Girl, type, index, owned);

        /// <summary>
        /// The setters by category name write to the same arrays as SetIsOwned; those without Girl
        /// in their name belong to the man.
        /// </summary>
        public void SetClubTable(int index, bool owned) => clubTable[index] = owned;
        public void SetBallTable(int index, bool owned) => ballTable[index] = owned;
        public void SetOtherImteTable(int index, bool owned) => itemTable[index] = owned;
        public void SetTopsTable(int index, bool owned) => topsTable[index] = owned;
        public void SetBottomsTable(int index, bool owned) => bottomsTable[index] = owned;
        public void SetGloveTable(int index, bool owned) => gloveTable[index] = owned;
        public void SetHatsTable(int index, bool owned) => hatsTable[index] = owned;
        public void SetGlassesTable(int index, bool owned) => glassesTable[index] = owned;
        public void SetHairTable(int index, bool owned) => hairTable[index] = owned;
        public void SetSkinTable(int index, bool owned) => skinTable[index] = owned;
        public void SetGirlClubTable(int index, bool owned) => girlClubTable[index] = owned;
        public void SetGirlBallTable(int index, bool owned) => girlBallTable[index] = owned;
        public void SetGirlOtherImteTable(int index, bool owned) => girlItemTable[index] = owned;
        public void SetGirlTopsTable(int index, bool owned) => girlTopsTable[index] = owned;
        public void SetGirlBottomsTable(int index, bool owned) => girlBottomsTable[index] = owned;
        public void SetGirlGloveTable(int index, bool owned) => girlGloveTable[index] = owned;
        public void SetGirlHatsTable(int index, bool owned) => girlHatsTable[index] = owned;
        public void SetGirlGlassesTable(int index, bool owned) => girlGlassesTable[index] = owned;
        public void SetGirlHairTable(int index, bool owned) => girlHairTable[index] = owned;
        public void SetGirlSkinTable(int index, bool owned) => girlSkinTable[index] = owned;

        /// <summary>
        /// Returns the field and not just its array, because the upgrade from version 0 puts a
        /// longer array in its place. Any gender other than Man selects the girl's field.
        /// </summary>
        internal ref int[] WearParts(Player.Gender gender) =>
            ref gender == Player.Gender.Man ? ref currentWearParts : ref girlCurrentWearParts;

        /// <summary>The field that holds one ownership table.</summary>
        internal ref bool[] Table(Player.Gender gender, ItemTypes type)
        {
            var man = gender == Player.Gender.Man;
            // Each category needs a case here, since Tables and IsComplete go through all of them
            // and a missing one would end in the exception below.
            switch (type)
            {
                case ItemTypes.CLUB: return ref man ? ref clubTable : ref girlClubTable;
                case ItemTypes.BALL: return ref man ? ref ballTable : ref girlBallTable;
                case ItemTypes.TOPS: return ref man ? ref topsTable : ref girlTopsTable;
                case ItemTypes.BOTTOMS: return ref man ? ref bottomsTable : ref girlBottomsTable;
                case ItemTypes.GLOVE: return ref man ? ref gloveTable : ref girlGloveTable;
                case ItemTypes.HATS: return ref man ? ref hatsTable : ref girlHatsTable;
                case ItemTypes.GLASSES: return ref man ? ref glassesTable : ref girlGlassesTable;
                case ItemTypes.HAIR: return ref man ? ref hairTable : ref girlHairTable;
                case ItemTypes.SKIN: return ref man ? ref skinTable : ref girlSkinTable;
                case ItemTypes.OTHER_ITEM: return ref man ? ref itemTable : ref girlItemTable;
                // Also reached by NUM_ITEM_TYPES, which is the number of categories and not one
                // itself.
                default: throw new ArgumentOutOfRangeException(nameof(type), type, "Not an item category.");
            }
        }

        private ref int HairColor(Player.Gender gender) =>
            ref gender == Player.Gender.Man ? ref currentHairColorIndex : ref girlCurrentHairColorIndex;

        /// <summary>
        /// The position in the result equals the number of the category, so it can be indexed with
        /// a cast ItemTypes value.
        /// </summary>
        private bool[][] Tables(Player.Gender gender) =>
            [.. Enumerable.Range(0, CategoryCount).Select(type => Table(gender, (ItemTypes)type))];
    }
}
