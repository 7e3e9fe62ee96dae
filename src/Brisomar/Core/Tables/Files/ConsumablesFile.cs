/*
 * Loads the consumables from JSON, checks them and turns them into the shop's product table. Read
 * runs Checked on what it has just parsed, and Checked hands back the same object, so ToTable can
 * rely on the entry order that the check enforces.
 */
namespace Brisomar.Core;

/// <summary>The consumables and their packs as a designer writes them.</summary>
public sealed record ConsumablesFile(ConsumablesFile.Consumable[] Consumables)
{
    private const string FileName = "tables/consumables.json";
    private const int LargestStock = 99;

    public sealed record Consumable(SyouhiItem.Types Type, SyouhiItem.DurationTypes Lasts, int PackCount, int PackPrice);

    public static ConsumablesFile Read() => Content.ReadJson<ConsumablesFile>(FileName).Checked();

    /// <summary>
    /// Both arrays follow the file's order, so the same index in each refers to the same
    /// consumable.
    /// </summary>
    public SyouhiItemProductTable ToTable() => new()
    {
        syouhiItemInfoTable = [.. Consumables.Select(item => new SyouhiItem.ItemInfo(item.Type, "", "", "", item.Lasts))],
        syouhiItemProductTable =
            [.. Consumables.Select(item => new SyouhiItem.Product((int)item.Type, item.PackCount, item.PackPrice))],
    };

    public ConsumablesFile Checked()
    {
        var file = new ContentRules(FileName);
        var types = Enum.GetValues<SyouhiItem.Types>();
        // Enum.GetValues sorts by value, so a missing, repeated or swapped type fails.
        file.Require(
            Consumables.Select(item => item.Type).SequenceEqual(types), nameof(Consumables), $"List {string.Join(", ", types)}.");
        file.Each(Consumables, (item, rules) =>
        {
            rules.Within(item.PackCount, 1, LargestStock);
            rules.Within(item.PackPrice, 1, Game.MaxMoney);
        });
        return this;
    }
}
