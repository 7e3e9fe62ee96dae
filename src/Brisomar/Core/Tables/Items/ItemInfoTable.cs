namespace Brisomar.Core;

/// <summary>The catalogue of equipment and clothes. Saves refer to an item by its index in its category.</summary>
public sealed class ItemInfoTable : Component
{
    public const int HairColorCount = 4;

    public static readonly IReadOnlyList<ItemTypes> Categories = Enum.GetValues<ItemTypes>()[..^1];

    public double version;
    public required SyouhiItemProductTable ConsumptionItems;

    // By category, then by item.
    public required ItemInfo[][] itemInfoTables;
    public required ItemInfo[][] girlItemInfoTables;

    // By category: the item shown at each position of the shop's list.
    public required int[][] itemDisplayTables;
    public required int[][] girlItemDisplayTables;

    // The stems of the thumbnail and name sprites, by category. The girl shares some of the man's.
    private readonly string[] itemSpriteNameBases =
    [
        "item_club", "item_thum", "thum_m_tops_", "thum_m_bottoms_", "thum_m_glove_", "thum_m_hats_", "thum_m_glasses_",
        "thum_m_hair_", "thum_m_skin_",
    ];

    private readonly string[] girlItemSpriteNameBases =
    [
        "item_club", "item_thum", "thum_g_tops_", "thum_g_bottoms_", "thum_m_glove_", "thum_g_hats_", "thum_g_glasses_",
        "thum_g_hair_", "thum_g_skin_",
    ];

    private readonly string[] itemNameSpriteNameBases =
        ["", "", "m_tops_", "m_bottoms_", "m_glove_", "m_hat_", "m_glasses_", "m_hair_", "m_skin_"];

    private readonly string[] girlItemNameSpriteNameBases =
        ["", "", "g_tops_", "g_bottoms_", "m_glove_", "g_hat_", "g_glasses_", "g_hair_", "m_skin_"];

    /// <summary>One item.</summary>
    public sealed class ItemInfo
    {
        public bool deleted;
        public int modelIndex;
        public int textureIndex;
        public int price;

        /// <summary>The strength of a special ball's effect.</summary>
        public float percent;

        /// <summary>The kind of that effect: 1 acts on the wind, anything else on the spin.</summary>
        public float percentSecond;

        /// <summary>The numbers of the item's name sprite and of its colour's.</summary>
        public required int[] otherTable;

        public bool Deleted => deleted;
        public int ModelIndex => modelIndex;
        public int TextureIndex => textureIndex;
        public int Price => price;
    }

    public ItemInfo[][] ItemInfoTables => itemInfoTables;
    public ItemInfo[][] GirlItemInfoTables => girlItemInfoTables;
    public int[][] GirlItemDisplayTables => girlItemDisplayTables;
    public SyouhiItemProductTable GetSyouhiItemProductTable => ConsumptionItems;
    public ItemInfo[] ClubInfoTable => itemInfoTables[(int)ItemTypes.CLUB];
    public ItemInfo[] BallInfoTable => itemInfoTables[(int)ItemTypes.BALL];
    public ItemInfo[] TopsInfoTable => itemInfoTables[(int)ItemTypes.TOPS];
    public ItemInfo[] BottomsInfoTable => itemInfoTables[(int)ItemTypes.BOTTOMS];
    public ItemInfo[] GloveInfoTable => itemInfoTables[(int)ItemTypes.GLOVE];
    public ItemInfo[] HatsInfoTable => itemInfoTables[(int)ItemTypes.HATS];
    public ItemInfo[] GlassesInfoTable => itemInfoTables[(int)ItemTypes.GLASSES];
    public ItemInfo[] HairInfoTable => itemInfoTables[(int)ItemTypes.HAIR];
    public ItemInfo[] SkinInfoTable => itemInfoTables[(int)ItemTypes.SKIN];
    public ItemInfo[] OtherItemInfoTable => itemInfoTables[(int)ItemTypes.OTHER_ITEM];
    public ItemInfo[] GirlClubInfoTable => girlItemInfoTables[(int)ItemTypes.CLUB];
    public ItemInfo[] GirlBallInfoTable => girlItemInfoTables[(int)ItemTypes.BALL];
    public ItemInfo[] GirlTopsInfoTable => girlItemInfoTables[(int)ItemTypes.TOPS];
    public ItemInfo[] GirlBottomsInfoTable => girlItemInfoTables[(int)ItemTypes.BOTTOMS];
    public ItemInfo[] GirlGloveInfoTable => girlItemInfoTables[(int)ItemTypes.GLOVE];
    public ItemInfo[] GirlHatsInfoTable => girlItemInfoTables[(int)ItemTypes.HATS];
    public ItemInfo[] GirlGlassesInfoTable => girlItemInfoTables[(int)ItemTypes.GLASSES];
    public ItemInfo[] GirlHairInfoTable => girlItemInfoTables[(int)ItemTypes.HAIR];
    public ItemInfo[] GirlSkinInfoTable => girlItemInfoTables[(int)ItemTypes.SKIN];
    public ItemInfo[] GirlOtherInfoTable => girlItemInfoTables[(int)ItemTypes.OTHER_ITEM];

    /// <summary>Whether a golfer can go without any item of a category.</summary>
    public static bool CanBeTakenOff(ItemTypes type) => type is ItemTypes.HATS or ItemTypes.GLASSES or ItemTypes.OTHER_ITEM;

    public ItemInfo GetItem(Player.Gender gender, ItemTypes type, int index) => GetItemInfoTables(gender)[(int)type][index];

    public ItemInfo[][] GetItemInfoTables(Player.Gender gender) =>
        gender == Player.Gender.Man ? itemInfoTables : girlItemInfoTables;

    public int[][] GetItemDisplayTables(Player.Gender gender) =>
        gender == Player.Gender.Man ? itemDisplayTables : girlItemDisplayTables;

    public string[] GetItemSpriteNameBases(Player.Gender gender) =>
        gender == Player.Gender.Man ? itemSpriteNameBases : girlItemSpriteNameBases;

    public string[] GetNameSpriteNameBases(Player.Gender gender) =>
        gender == Player.Gender.Man ? itemNameSpriteNameBases : girlItemNameSpriteNameBases;
}
