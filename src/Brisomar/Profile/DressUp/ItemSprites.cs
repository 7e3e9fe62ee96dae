/*
 * Names the shop's sprites and registers how they are drawn. The naming methods serve both sides:
 * Define registers drawings under these names, and the shop's rows ask for the same names later,
 * so a format is changed here alone. Names of parts are built from the catalogue's stems and
 * numbers, those of clubs, balls and items from an index. Pictures come from Portraits, and names
 * are lettered from the texts.
 */
namespace Brisomar.Profile;

/// <summary>A picture and a name for everything in the catalogue. The pictures are taken from the models.</summary>
public sealed class ItemSprites : SpriteSheet
{
    public const float NameWidth = 148;
    public const float NameHeight = 26;

    private const float PictureSize = 128;

    // Sprites are named before a game, and so its table, exists.
    private static readonly Lazy<ItemInfoTable> Catalogue =
        new(() => ItemsFile.Read().ToTable(new SyouhiItemProductTable { syouhiItemInfoTable = [], syouhiItemProductTable = [] }));

    public static string Club(int set) => $"item_club_{set:00}";

    public static string ClubThumbnail(int set) => $"thum_club_{set:00}";

    public static string ClubName(int set) => $"club_{set:00}_jp";

    public static string Ball(int ball) => $"item_ball_{ball:00}";

    public static string BallThumbnail(int ball) => $"thum_ball_{ball:00}";

    public static string BallName(int ball) => $"ball_{ball:00}_jp";

    public static string Consumable(int item) => $"{SyouhiItemProductTable.itemNameSprite}{item:00}";

    public static string ConsumableName(int item) => $"item_{item:00}_jp";

    public static string ColorName(int color) => $"color_{color:00}_jp";

    /// <summary>
    /// Model 4 in texture 2 gives the stem followed by 04_02. Characters are told apart by texture
    /// alone, so texture 3 gives 03_00.
    /// </summary>
    public static string Thumbnail(ItemInfoTable table, Player.Gender gender, ItemTypes type, int index)
    {
        ItemInfoTable.ItemInfo item = table.GetItem(gender, type, index);
        string stem = table.GetItemSpriteNameBases(gender)[(int)type];
        return type == ItemTypes.SKIN ? $"{stem}{item.textureIndex:00}_00" : $"{stem}{item.modelIndex:00}_{item.textureIndex:00}";
    }

    /// <summary>The colours of one garment share its name.</summary>
    public static string Name(ItemInfoTable table, Player.Gender gender, ItemTypes type, int index)
    {
        ItemInfoTable.ItemInfo item = table.GetItem(gender, type, index);
        // A garment with name number 7 ends in 07_00_jp whatever its texture, while hair keeps its
        // texture, so texture 2 gives 07_02_jp.
        int variant = type == ItemTypes.HAIR ? item.textureIndex : 0;
        return $"{table.GetNameSpriteNameBases(gender)[(int)type]}{NameNumber(item, type):00}_{variant:00}_jp";
    }

    protected override void Define()
    {
        ItemInfoTable table = Catalogue.Value;
        AddGear(ItemTypes.CLUB, table.ClubInfoTable.Length, Club, ClubThumbnail);
        AddGear(ItemTypes.BALL, table.BallInfoTable.Length, Ball, BallThumbnail);
        Add(table.ClubInfoTable.Length, ClubName, set => Words("clubset_name", set));
        Add(table.BallInfoTable.Length, BallName, ball => Words("ball_name", ball));
        // The catalogue is read with empty syouhi lists, so this count comes from SyouhiItem and
        // not from the table.
        Add(SyouhiItem.TypeCount, ConsumableName, item => Words("item_name", item));
        Add(Enum.GetValues<ItemColor>().Length, ColorName,
            color => Lettering.Words(Texts.Page("item_color", color), Styles.Small, NameWidth, 18));

        foreach (Player.Gender gender in Enum.GetValues<Player.Gender>())
        {
            for (ItemTypes type = ItemTypes.TOPS; type <= ItemTypes.SKIN; type++)
                AddParts(table, gender, type);
        }
    }

    /// <summary>
    /// Chooses the number that a part's name goes by. Name and AddParts both use it, so that a
    /// sprite's name and the words lettered on it agree.
    /// </summary>
    private static int NameNumber(ItemInfoTable.ItemInfo item, ItemTypes type) =>
        type == ItemTypes.SKIN ? item.textureIndex : item.otherTable[0];

    private static void AddGear(ItemTypes type, int count, params Func<int, string>[] names)
    {
        // Both names of a club or ball get the same drawing. They carry no gender, so one picture,
        // made with the man, serves both golfers.
        foreach (Func<int, string> nameOf in names)
            Add(count, nameOf, index => Picture(Player.Gender.Man, type, index));
    }

    private static void AddParts(ItemInfoTable table, Player.Gender gender, ItemTypes type)
    {
        // The trailing underscore belongs to the sprite names only, and the path of the texts goes
        // without it.
        string names = "wardrobe/" + table.GetNameSpriteNameBases(gender)[(int)type].TrimEnd('_');
        foreach ((int index, ItemInfoTable.ItemInfo item) in table.GetItemInfoTables(gender)[(int)type].Index())
        {
            AddShared(Thumbnail(table, gender, type, index), () => Picture(gender, type, index));
            AddShared(Name(table, gender, type, index), () => Words(names, NameNumber(item, type)));
        }
    }

    /// <summary>
    /// Keeps the first drawing registered under a name. The colours of one garment arrive here with
    /// the same Name, which would otherwise be added once for each colour.
    /// </summary>
    private static void AddShared(string name, Func<SpriteImage> draw)
    {
        if (!SpriteSet.Current.Contains(name))
            Add(name, draw);
    }

    private static SpriteImage Picture(Player.Gender gender, ItemTypes type, int index) =>
        new(PictureSize, PictureSize, () => Portraits.Item(gender, type, index));

    private static SpriteImage Words(string path, int page) =>
        Lettering.Words(Texts.Page(path, page), Styles.Strong, NameWidth, NameHeight);
}
