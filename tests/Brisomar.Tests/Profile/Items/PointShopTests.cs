/*
 * Opens the skill point window on a bare shop screen, buys five points and reloads the save to see
 * what was charged and stored.
 */
namespace Brisomar.Tests;

public sealed class PointShopTests
{
    /// <summary>
    /// The pool may not pass 999: 994 + 5 just fits, while 995 + 5 is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(994, 0, null)]
    [InlineData(0, -1, "CoinNotEnoughWindow")]
    [InlineData(995, 0, "ItemEnoughWindow")]
    public void FivePointsAreSoldForTheirExactPriceAndSavedAtOnce(int pool, int spareCoins, string? refusal)
    {
        int coins = HudTuning.Values.AbilityPointsPrice + spareCoins;
        using var game = GameDriver.AtClubhouse(
            SaveFixtures.With(save => (save.playerData.money, save.playerData.stackAbility) = (coins, pool)));
        Box screen = Ui.Screen("Shop");
        ItemWindow.BuyWindow window = ItemWindowLayout.Points(screen, owner: null);
        Scenes.Instantiate(() => screen.Node);
        window.Open_SkillPoint(coins);

        game.Click("BuyWindow/Buy");
        if (refusal is not null)
            game.Click($"{refusal}/OK");
        // Loading replaces the values in memory, so the check sees what the purchase itself saved.
        Game.Instance.Load();

        SaveData.PlayerData saved = Game.Instance.PlayerData;
        Assert.Equal(refusal is null ? (0, pool + 5) : (coins, pool), (saved.money, saved.stackAbility));
    }
}
