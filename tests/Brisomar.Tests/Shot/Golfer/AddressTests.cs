/*
 * Checks the golfer's stance at every shot of a whole practice hole, and how special balls are
 * used up. The first test plays the hole to its end and measures the golfer, club, ball and ground
 * before each shot; the second changes the stock in the save before the round and then calls the
 * ball methods directly.
 */
namespace Brisomar.Tests;

public class AddressTests
{
    private const int WindBall = 1;

    private static SaveData.OwnedItemsData Owned => Game.Instance.GetSaveData.ownedItemsData;

    [Fact]
    public void TheGolferStandsOnTheGroundWithEachClubBehindTheBallAllTheWayRoundAHillyHole()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice(course: 1, hole: 2);
        // Each pass waits for the next aim or for the end of the hole, and the pattern ends the
        // loop once the stage is clear.
        while (game.Watch(() => game.IsAiming || game.Human.isStageClear).Human is { isStageClear: false, player: var golfer })
        {
            // The ranges rely on the enum order: woods up to Wood5, then irons, then Patter.
            Stance stance = golfer.GetClubSelecter().CurrentClubType switch
            {
                <= Club.Type.Wood5 => Stance.Wood,
                < Club.Type.Patter => Stance.Iron,
                _ => Stance.Putter,
            };
            game.Step(10);
            Vector3 ball = game.Human.ball.Node.Position;
            Assert.InRange(Vector3.Distance(golfer.Node.ToLocalPoint(ball).Flat, Vector3.Right * stance.BallDistance), 0, 0.001f);
            // The sweet spot goes from the hand to the world, and the gap to the ball then into
            // the golfer's own axes, so a slope or turn does not affect the limits.
            Vector3 toBall = golfer.Node.ToLocalDirection(ball - golfer.GetClubHand().ToWorldPoint(stance.SweetSpot));
            Assert.InRange(toBall.XY.Length(), 0, 0.03f);
            // A gap below the ball's radius would put the club inside the ball.
            Assert.InRange(toBall.Z, BallMotion.DefaultRadius, 0.15f);
            Assert.True(Physics.Raycast(golfer.Node.Position + Vector3.Up, Vector3.Down, out RayHit ground, mask: Layers.Ground));
            // The ray starts 1 above the golfer's origin, so a distance of 1 puts that origin on
            // the ground.
            Assert.Equal(1, ground.Distance, 0.001);
            game.TakeShot();
        }
    }

    [Fact]
    public void OnlyTheHumanUsesUpSpecialBallsAndNoStockGoesBelowZero()
    {
        using GameDriver game = GameDriver.AtClubhouse(SaveFixtures.With(save =>
        {
            save.ownedItemsData.GetCurrentWearParts(save.playerData.currentUseCharacterGender)[(int)ItemTypes.BALL] = WindBall;
            save.ownedItemsData.ownedSyouhiEquipmentCount[WindBall] = 1;
        })).StartPractice(withOpponents: true).UntilAiming();
        (Player human, Player opponent) = (game.Human.player, game.Hole.playerKanrenArray[1].player);
        string BallTexture() => game.Human.ball.Model.Require<MeshRenderer>().SharedMaterial.Texture!.Name;
        Assert.Equal(("ball01", 1), (BallTexture(), human.spinBallEffect));
        Assert.InRange(human.airBallEffect, 0.01f, 0.99f);

        // The opponent plays the same ball as the human, and the human's only one must still be
        // there afterwards.
        opponent.clubBallNum = WindBall;
        opponent.BallConsumption();
        Assert.Equal(1, Owned.ownedSyouhiEquipmentCount[WindBall]);

        human.BallConsumption();
        // The stock is already 0 here. Choosing the ball again makes the second call try to take
        // one more, which must not give -1.
        human.clubBallNum = WindBall;
        human.BallConsumption();
        Assert.Equal([0, 0], Owned.ownedSyouhiEquipmentCount[..2]);
        Assert.Equal(0, Owned.GetCurrentWearParts(human.gender)[(int)ItemTypes.BALL]);

        human.StartIdle();
        // The worn ball fell back to 0, and the texture follows once the idle state starts.
        Assert.Equal("ball00", BallTexture());
        Assert.InRange(human.airBallEffect, 0.01f, 0.99f);
    }
}
