/*
 * Uses, buys and refuses consumable items during play and checks both the stock and the effect on
 * the shot. Each test starts with OnTheTee, which puts a golfer on the hole, then works through
 * the item windows by way of Play and reads the result from the gauges and displays inherited from
 * HudTest. The stock array and the player's money are overwritten directly to set up a case, so
 * these writes must follow OnTheTee.
 */
using static Brisomar.Core.SyouhiItem.Types;

namespace Brisomar.Tests;

public sealed class ConsumableTests : HudTest
{
    /// <summary>
    /// Hands out the game's own array, indexed by item type; the tests assign to its elements to
    /// set the stock.
    /// </summary>
    private static int[] Stock => Game.Instance.OwnedItemsData.ownedSyouhiItemsCount;

    private static float Carry => Idle.currentShotDistanceDisplay.numberText.setNum;

    [Fact]
    public void TheGuideLastsTheHoleAndTheDrinksOneShot()
    {
        OnTheTee();
        (float carry, float spread) = (Carry, Idle.parabolaTrail.landingArea.controlBlurScaleEffect);
        // Lowered so that the potion has something to refill.
        Game.Instance.CurrentStaminaPoint = 20;

        Play.UseItem(HoleMapGuide);
        Assert.Equal(spread / 2, Idle.parabolaTrail.landingArea.controlBlurScaleEffect, 0.01f);
        Assert.True(Idle.heightGridInstantiaterExceptPutter.Node.IsShown);
        Play.UseItem(StaminaPotion);
        Assert.Equal("35/35", Idle.staminaGauge.text.Text);
        Play.UseItem(PowerUp);
        Assert.True(Carry > carry + 10);
        // The shot is struck two frames off the mark on purpose: the potion must still make it
        // perfect.
        Play.UseItem(PerfectPotion).TakeShot(framesLate: -2);
        Assert.Equal(MeetGuiBehaviour.MeetLevels.PERFECT_SHOT, Gauge.MeetLevel);
        // One was used of each item but the trial ball, in second place, which keeps its two.
        Assert.Equal([1, 2, 1, 1, 1], Stock[..5]);

        Play.UntilAiming().Click("ItemTab").UntilClickable("Item1");
        // The guide cannot be chosen again because it still works for this hole. The drinks ended
        // with the shot, so they are on offer again.
        Assert.Equal([false, true, true, true], Enumerable.Range(0, 4).Select(button => Play.CanClick($"Item{button}")));
        Assert.True(Width(Gauge.perfectShotBarPartsPack) < 20);
    }

    [Fact]
    public void ATrialBallIsFreeLeavesItsLineAndKeepsThePotionForTheRealPutt()
    {
        OnTheTee().DropBall(Ground.Type.Green, 7).UseItem(PerfectPotion);
        (Vector3 lie, int strokes) = (Play.Human.ball.Node.Position, Play.Human.ShotCount);

        Play.UseItem(TrialBall).UntilAiming();

        // The trial costs no stroke and puts the ball back, but its line remains and ends more
        // than 4 away from the lie.
        Assert.Equal(0, Vector3.Distance(lie, Play.Human.ball.Node.Position), 0.01f);
        Assert.Equal(strokes, Play.Human.ShotCount);
        Assert.True(Vector3.Distance(lie, Gui.m_TrainPutter.line.Points[^1]) > 4);
        // The perfect zone still nearly fills the nice one, which shows that the trial did not use
        // up the potion.
        Assert.Equal(Width(Gauge.niceShotBarPartsPack) - 10, Width(Gauge.perfectShotBarPartsPack), 0.01f);
        Play.UseItem(TrialBall).UntilAiming().HoleOut();
    }

    [Fact]
    public void ATrialBallIsRefusedWhileAnotherGolferPlays()
    {
        OnTheTee().DropBall(Ground.Type.Green, 7);
        // Raising the cover by hand creates the state of waiting for another golfer without a
        // match.
        Idle.shotButtonWaitCover.SetActive(true);

        Play.UseItem(TrialBall).Click("OkWindow/OK");

        Assert.Equal((2, false), (Stock[(int)TrialBall], Play.Human.ItemStatus_.TrialBallIsLock));
    }

    [Fact]
    public void TheGuidesButtonIsUpdatedAfterSteppingToThePutter()
    {
        OnTheTee();
        (Stock[0], Game.Instance.PlayerMoney) = (0, 1000);
        Play.Hole.ClubSelecter.ChangeClub(Club.Type.Patter, 0);

        Play.ChooseItem(HoleMapGuide).Click("BuyWindow/Buy").Click("UseWindow/Use");

        AddressItemWindowItem button = Idle.addressItemWidowTab.itemButtons[0];
        // A pack holds three and one is used at once, so 2 remain.
        Assert.Equal(("2", true), (button.countText.GetText(), button.usedCover.IsActive));
    }

    /// <summary>
    /// The stock may not pass 99: 96 + 3 fits, 97 + 3 does not. In the last row a coin is missing
    /// too, yet the refusal concerns room, so room is checked before coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "UseWindow", 3)]
    [InlineData(0, -1, "CoinNotEnoughWindow", 0)]
    [InlineData(96, 0, "UseWindow", 99)]
    [InlineData(97, -1, "ItemEnoughWindow", 97)]
    public void APackIsBoughtForItsExactPriceIfItFits(int owned, int spareCoins, string nextWindow, int expectedStock)
    {
        OnTheTee();
        int price = Game.Instance.syouhiItemProductTable.ProductTable[(int)PowerUp].price;
        (Stock[(int)PowerUp], Game.Instance.PlayerMoney) = (0, price + spareCoins);
        // The item is chosen with none in stock, as that leads to the buying window. The real
        // stock is set only afterwards.
        Play.ChooseItem(PowerUp);
        Stock[(int)PowerUp] = owned;

        Play.Click("BuyWindow/Buy").UntilShown(nextWindow);

        Assert.Equal(expectedStock, Stock[(int)PowerUp]);
        // An unchanged stock means a refusal, which must leave the coins alone; a sale takes
        // exactly the price.
        Assert.Equal(expectedStock == owned ? price + spareCoins : 0, Game.Instance.PlayerMoney);
    }

    [Fact]
    public void APackBoughtInAMatchSurvivesARetry()
    {
        (Stock[(int)PowerUp], Game.Instance.PlayerMoney) = (0, 1000);
        Play.StartMatch().UntilAiming().ChooseItem(PowerUp).Click("BuyWindow/Buy").Click("UseWindow/Cancel");

        Gui.OnRetryButtonPressed();
        Play.UntilNextHole();

        Assert.Equal(3, Stock[(int)PowerUp]);
    }
}
