/*
 * Tests the presents and daily login bonuses that come up over the main menu. The backend supplies
 * the clock and the presents, while the save holds what has been taken: the numbers of the last
 * presents, the count of bonuses and the day of the last one. Each test sets these up through a
 * fixture, lets the windows appear and compares coins, items and stamps with the save.
 */
namespace Brisomar.Tests;

public sealed class BonusTests
{
    /// <summary>
    /// The driver's own default date, used for the backend's clock and the saves so that they agree
    /// on the day.
    /// </summary>
    private static readonly DateTime Today = new DriverOptions().Date;

    [Fact]
    public void BothPresentsComeFirstThenTheDaysStampAndEachIsPaidOnce()
    {
        // Each present is a number and an amount of coins: number 4 with 5000, and personal number
        // 2 with 300.
        var backend = new StandInBackend { Clock = Today, Present = (4, 5000), PersonalPresent = (2, 300) };
        using GameDriver game = AtMainMenu(backend, TakenBefore(5, days: 1));
        const int coins = 1000;

        game.UntilShown("Present/OK");
        Assert.Equal(("5,000", false), (game.Read("Present/Coins").Single(), game.IsShown("LoginBonus/Prize")));
        game.Click("Present/OK").Step();
        // The button must not take a second press between the two presents, or the next could be
        // closed unseen.
        Assert.False(game.CanClick("Present/OK"));
        game.UntilShown("Present/OK");
        Assert.Equal("300", game.Read("Present/Coins").Single());
        Game paid = Game.Instance;
        // Both presents are paid by now, 5000 + 300, and their numbers are kept so that they are
        // not offered again.
        Assert.Equal((coins + 5300, 4, 2), (paid.PlayerMoney, paid.PresentFlag, paid.PersonalPresentFlag));

        game.Click("Present/OK").UntilShown("LoginBonus/Prize");
        // Five bonuses were taken up to yesterday, so today's makes the sixth stamp.
        Assert.Equal(6, Enumerable.Range(0, 7).Count(day => game.IsShown($"Day{day}/Stamp")));
        Assert.Equal(("1,000コイン", false), (game.Read("Prize/Name").Single(), game.IsShown("Prize/Words/in_bag")));
        // The sixth day adds 1000 coins to the 5300 from the presents.
        Assert.Equal((coins + 6300, 6), (Game.Instance.PlayerMoney, Game.Instance.SystemData.eventBonusNum));
        game.Click("LoginBonus/Prize/OK");

        using GameDriver again = AtMainMenu(backend, copy => CopySave(game, copy));
        // The second game starts from a copy of the first one's save on the same day, so two
        // seconds must pass with nothing offered.
        again.Wait(2);
        Assert.False(again.IsShown("Present") || again.IsShown("LoginBonus/Prize"));
        Assert.Equal(coins + 6300, Game.Instance.PlayerMoney);
    }

    /// <summary>
    /// The card has seven days and starts over: the first bonus shows 1 stamp, and the fourteenth,
    /// after 13 taken, shows 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1, SyouhiItem.Types.HoleMapGuide)]
    [InlineData(13, 7, SyouhiItem.Types.StaminaPotion)]
    public void AnItemDayGivesFiveOfItsItem(int taken, int stamps, SyouhiItem.Types item)
    {
        var backend = new StandInBackend { Clock = Today };
        using GameDriver game = AtMainMenu(backend, TakenBefore(taken, days: 3));
        const int before = 2;

        game.UntilShown("LoginBonus/Prize");

        Assert.Equal(stamps, Enumerable.Range(0, 7).Count(day => game.IsShown($"Day{day}/Stamp")));
        Assert.Equal(before + 5, Game.Instance.OwnedItemsData.ownedSyouhiItemsCount[(int)item]);
        Assert.EndsWith("×5", game.Read("Prize/Name").Single(), StringComparison.Ordinal);
        // The day is recorded with the bonus, which is how the save knows that today's has been
        // taken.
        Assert.Equal(Today, Game.Instance.SystemData.bonusDayTime);
    }

    [Fact]
    public void WithoutABackendNeitherAPresentNorABonusAppears()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.With(TakenBefore(0, days: 9)));
        Dictionary<string, string> before = game.SavedRecords();

        // Gives the windows time to come up, so that their absence means something.
        game.Wait(2);

        Assert.False(game.IsShown("Present") || game.IsShown("LoginBonus/Prize") || game.IsShown("LoginBonus/Week"));
        Assert.True(BackendEventManager.Instance.isConnectError);
        Assert.Equal(before, game.SavedRecords());
        game.Click("Modes/Practice").UntilShown("ModeInfo/OK");
    }

    /// <summary>A save that has taken a number of bonuses, the last some days ago.</summary>
    private static Action<SaveData> TakenBefore(int bonuses, int days) =>
        save => (save.systemData.eventBonusNum, save.systemData.bonusDayTime) = (bonuses, Today.AddDays(-days));

    /// <summary>
    /// Delegates run in the order they are added, so the save is set up before the backend is
    /// installed.
    /// </summary>
    private static GameDriver AtMainMenu(StandInBackend backend, Action<SaveData> edit) =>
        GameDriver.AtMainMenu(SaveFixtures.With(edit) + (_ => backend.Install()));

    private static GameDriver AtMainMenu(StandInBackend backend, Action<GameDriver> fixture) =>
        GameDriver.AtMainMenu(fixture + (_ => backend.Install()));

    /// <summary>
    /// File.Copy throws if the target exists, so this has to run before the new game has written
    /// files of the same names.
    /// </summary>
    private static void CopySave(GameDriver from, GameDriver to)
    {
        foreach (string file in Directory.EnumerateFiles(from.DataFolder))
            File.Copy(file, Path.Combine(to.DataFolder, Path.GetFileName(file)));
    }
}
