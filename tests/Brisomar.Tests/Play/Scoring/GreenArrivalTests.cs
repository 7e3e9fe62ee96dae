namespace Brisomar.Tests;

public class GreenArrivalTests
{
    [Fact]
    public void APuttFromALaidBallIsAPuttFromTheTapToItsRest()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().DropBall(Ground.Type.Green, 4).SetPower(10);
        int points = Game.Instance.goodPlayPoint;
        game.TakeShot();
        Assert.Equal("e_perfect_putt", game.FindShown("CutIns/Impact0").Single().Require<Sprite>().SpriteName);

        List<string> awards = [];
        string[] cutIns = ["CutIns/ImpactPoints/perfect_shot", "CutIns/approach", "CutIns/on_green"];
        game.Until(
            () =>
            {
                awards.AddRange(cutIns.Where(game.IsShown));
                return game.IsShown("CutIns/green");
            },
            10);

        game.UntilAiming();
        Assert.Empty(awards.Distinct());
        Assert.Equal(points, Game.Instance.goodPlayPoint);
        Assert.Equal((false, Ground.Type.Green), (game.Human.ball.IsCupIn, game.Human.ball.GetCurrentContactGroundType()));
    }
}
