namespace Brisomar.Core;

/// <summary>The consumable items and the packs in which they are sold.</summary>
public sealed class SyouhiItemProductTable : Component
{
    public const string select_Japanese = "jp";
    public const string select_English = "en";
    public const string itemTextDirectory = "Text/";
    public const string itemNameText = "item_name_";
    public const string itemDescriptionText = "item_description_";
    public const string itemNameSprite = "item_thum_";

    public required SyouhiItem.ItemInfo[] syouhiItemInfoTable;
    public required SyouhiItem.Product[] syouhiItemProductTable;

    // The texts have been filled in since the list was last handed out.
    private bool flg;

    /// <summary>The items, with their texts read afresh so that a change of language shows at once.</summary>
    public SyouhiItem.ItemInfo[] ItemInfoTable
    {
        get
        {
            if (!flg)
                OnWright();
            flg = false;
            return syouhiItemInfoTable;
        }
    }

    public SyouhiItem.Product[] ProductTable => syouhiItemProductTable;

    public void OnWright()
    {
        var language = LanguageManager.IsJapanese ? select_Japanese : select_English;
        var folder = $"{itemTextDirectory}{language}/";
        if (Resources.Find<string>(folder + itemNameText + 0) is null)
            return;

        for (var i = 0; i < syouhiItemInfoTable.Length; i++)
        {
            ref var item = ref syouhiItemInfoTable[i];
            item.type = (SyouhiItem.Types)i;
            item.name = Resources.Load<string>(folder + itemNameText + i) ?? "";
            item.explanation = Resources.Load<string>(folder + itemDescriptionText + i) ?? "";
            item.spriteName = $"{itemNameSprite}{i:00}";
        }
        flg = true;
    }
}
