/*
 * Loads the item catalogue from JSON and builds the shop and wardrobe tables for both golfers.
 * Categories joins the shared clubs, balls and gloves with one golfer's wardrobe into arrays
 * indexed by ItemTypes, and ToTable and Wearable both start from it. ToTable needs the finished
 * consumables table, because the packs become the last category. Items are referred to by index,
 * so reordering a list changes what existing indices mean.
 */
namespace Brisomar.Core;

/// <summary>The catalogue as a designer writes it: equipment for both golfers, and a wardrobe for each.</summary>
public sealed record ItemsFile(
    double Version,
    ItemsFile.Item[] Clubs,
    ItemsFile.Item[] Balls,
    ItemsFile.Item[] Gloves,
    ItemsFile.Wardrobe Man,
    ItemsFile.Wardrobe Girl)
{
    private const string FileName = "tables/items.json";

    // The shop pages through its lists three rows at a time, and gives each club set a whole page.
    private const int RowsPerPage = 3;
    private const int BallCount = 3;
    private const int SkinCount = 6;

    /// <summary>
    /// The defaults let an entry leave out what does not apply to it, such as the wind and spin
    /// effects on clothes.
    /// </summary>
    public sealed record Item(
        int Price, int Model = 0, int Texture = 0, ItemColor Color = default, float WindPercent = 0, float SpinPercent = 0);

    public sealed record Wardrobe(Item[] Tops, Item[] Bottoms, Item[] Hats, Item[] Glasses, Item[] Hair, Item[] Skins);

    public static ItemsFile Read() => Content.ReadJson<ItemsFile>(FileName).Checked();

    /// <summary>
    /// A pack becomes an Item whose Model carries the consumable's itemInfoIndex, so it fits the
    /// same arrays as the equipment. Both golfers get the same packs.
    /// </summary>
    public ItemInfoTable ToTable(SyouhiItemProductTable consumables)
    {
        Item[] packs = [.. consumables.ProductTable.Select(pack => new Item(pack.price, Model: pack.itemInfoIndex))];
        var (man, girl) = (Categories(Man, packs), Categories(Girl, packs));
        return new ItemInfoTable
        {
            version = Version,
            ConsumptionItems = consumables,
            itemInfoTables = [.. man.Select(Infos)],
            girlItemInfoTables = [.. girl.Select(Infos)],
            itemDisplayTables = [.. man.Select(DisplayOrder)],
            girlItemDisplayTables = [.. girl.Select(DisplayOrder)],
        };
    }

    /// <summary>The items of each category that one of the golfers can wear.</summary>
    public Item[][] Wearable(Player.Gender gender) => Categories(gender == Player.Gender.Man ? Man : Girl, []);

    /// <summary>
    /// The two effects share one number, and percentSecond tells which it is. Wind 0 and spin 5
    /// give percent 5 and percentSecond 0; if both are above 0, wind wins and the spin value is
    /// dropped.
    /// </summary>
    private static ItemInfoTable.ItemInfo[] Infos(Item[] items) =>
    [
        .. items.Select(item => new ItemInfoTable.ItemInfo
        {
            modelIndex = item.Model,
            textureIndex = item.Texture,
            price = item.Price,
            percent = item.WindPercent > 0 ? item.WindPercent : item.SpinPercent,
            percentSecond = item.WindPercent > 0 ? 1 : 0,
            otherTable = [item.Model, (int)item.Color],
        }),
    ];

    /// <summary>
    /// The category is the index that Select passes, so the order of Categories matters here. Two
    /// clubs give 0, 0, 0, 1, 1, 1, while two balls give 0, 1.
    /// </summary>
    private static int[] DisplayOrder(Item[] items, int category) =>
    [
        .. Enumerable.Range(0, items.Length)
            .SelectMany(index => Enumerable.Repeat(index, category == (int)ItemTypes.CLUB ? RowsPerPage : 1)),
    ];

    /// <summary>
    /// The field name is passed on by hand, since the rules would otherwise report this method's
    /// parameter name, "items", instead of the list in the file.
    /// </summary>
    private static void CheckList(ContentRules rules, string field, Item[] items, int least, int most = SaveData.ItemMum)
    {
        rules.CountWithin(items, least, most, field);
        rules.Each(items, (item, entry) => entry.Within(item.Price, 0, Game.MaxMoney), field);
    }

    private static void CheckWardrobe(Wardrobe wardrobe, ContentRules rules)
    {
        // Only glasses may be an empty list; the other lists have a minimum, and skins need
        // exactly SkinCount.
        CheckList(rules, nameof(wardrobe.Tops), wardrobe.Tops, least: 3);
        CheckList(rules, nameof(wardrobe.Bottoms), wardrobe.Bottoms, least: 1);
        CheckList(rules, nameof(wardrobe.Hats), wardrobe.Hats, least: 1);
        CheckList(rules, nameof(wardrobe.Glasses), wardrobe.Glasses, least: 0);
        CheckList(rules, nameof(wardrobe.Hair), wardrobe.Hair, least: 6, most: SaveData.ItemMum / 3);
        CheckList(rules, nameof(wardrobe.Skins), wardrobe.Skins, SkinCount, SkinCount);
    }

    // In the order of ItemTypes.
    private Item[][] Categories(Wardrobe wardrobe, Item[] packs) =>
    [
        Clubs, Balls, wardrobe.Tops, wardrobe.Bottoms, Gloves, wardrobe.Hats, wardrobe.Glasses, wardrobe.Hair, wardrobe.Skins,
        packs,
    ];

    public ItemsFile Checked()
    {
        var file = new ContentRules(FileName);
        CheckList(file, nameof(Clubs), Clubs, least: 1);
        CheckList(file, nameof(Balls), Balls, BallCount, BallCount);
        CheckList(file, nameof(Gloves), Gloves, least: 1);
        // The prefix makes a bad price read as "man.tops[0].price", which tells the two wardrobes
        // apart.
        CheckWardrobe(Man, file.In("man"));
        CheckWardrobe(Girl, file.In("girl"));
        return this;
    }
}
