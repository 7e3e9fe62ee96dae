using System.Collections.Immutable;

namespace Brisomar.Online;

/// <summary>What one day of the login bonus gives: an item, or else coins.</summary>
/// <param name="Item">The consumable item, on an item day.</param>
/// <param name="CoinShares">How many times the coin prize is paid, on a coin day.</param>
public sealed record DailyPrize(SyouhiItem.Types? Item, int CoinShares = 0)
{
    public static readonly ImmutableArray<DailyPrize> Week =
    [
        new(SyouhiItem.Types.HoleMapGuide),
        new(Item: null, CoinShares: 1),
        new(SyouhiItem.Types.PerfectPotion),
        new(SyouhiItem.Types.PowerUp),
        new(SyouhiItem.Types.TrialBall),
        new(Item: null, CoinShares: 2),
        new(SyouhiItem.Types.StaminaPotion),
    ];

    private const int ItemsGiven = 5;
    private const int CoinsPerStep = 100;

    public string SpriteName => Item is { } item ? $"{SyouhiItemProductTable.itemNameSprite}{(int)item:00}" : "coin_thum";

    /// <summary>"×5" or "1,500". The size sets what an item day says, but not what it gives.</summary>
    public string Amount(LoginBonusManager.ITEM_NUM size) => Item is null ? CoinText.Of(Coins(size)) : $"×{Steps(size)}";

    public string Label(LoginBonusManager.ITEM_NUM size) => Item is { } item
        ? Game.Instance.SyouhiItemProductTable.ItemInfoTable[(int)item].name + Amount(size)
        : Amount(size) + "コイン";

    public void Grant(LoginBonusManager.ITEM_NUM size)
    {
        if (Item is { } item)
            Game.Instance.OwnedItemsData.ownedSyouhiItemsCount[(int)item] += ItemsGiven;
        else
            Game.Instance.PlayerMoney += Coins(size);
    }

    private static int Steps(LoginBonusManager.ITEM_NUM size) => (int)size + 1;

    private int Coins(LoginBonusManager.ITEM_NUM size) => CoinShares * Steps(size) * CoinsPerStep;
}
