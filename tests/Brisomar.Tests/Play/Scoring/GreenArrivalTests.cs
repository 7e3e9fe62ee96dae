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
                return game.IsShown("CutIns/putt_green");
            },
            10);

        game.UntilAiming();
        Assert.Empty(awards.Distinct());
        Assert.Equal(points, Game.Instance.goodPlayPoint);
        Assert.Equal((false, Ground.Type.Green), (game.Human.ball.IsCupIn, game.Human.ball.GetCurrentContactGroundType()));
    }

    /// <summary>
    /// A missed putt, short or long, that stays on the green: the lie is said in a small word beside the view, clear of
    /// the ball, the cup, the golfer and every control and read-out of the putting screen.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(3, 45)]
    [InlineData(9, 30)]
    public void APuttThatStaysOnTheGreenSaysSoQuietlyAndAsideFromTheBallTheCupAndTheControls(float metres, int power)
    {
        using var game = GameDriver.AtClubhouse().StartPractice().DropBall(Ground.Type.Green, metres).SetPower(power);
        List<Rect> taken = [];
        HudRoom.Collect(IdleGuiManager.Instance.Node.Parent!, null, taken);
        if (HudRoom.TopRow(IdleGuiManager.Instance) is { } top)
            taken.Add(top);
        Node cutIns = game.Human.ProductionManager_.Node;
        Node quiet = game.Human.ProductionManager_.puttLieAnimation;
        Node news = game.Human.ProductionManager_.onGreenAnimation;

        game.TakeShot().Until(() => quiet.IsShown, 20).Wait(0.4f);
        Assert.False(game.Human.ball.IsCupIn);
        Assert.DoesNotContain(cutIns.Children, child => child.IsShown && child.Name is "green" or "on_green");
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        Rect word = HudRoom.Box(quiet)!.Value;
        Rect screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(word.Min) && screen.Contains(word.Max), $"The word at {word} runs off the screen.");
        taken.Add(Rect.Around(view.WorldToScreen(game.Human.ball.Node.Position).XY, new Vector2(40)));
        taken.Add(TargetMarks.Cup(view, game.Hole.GoalPosition)!.Value.Grown(12));
        TargetMarks.CollectFigure(view, taken);
        Assert.All(taken, box => Assert.False(word.Overlaps(box), $"The word at {word} lies over {box}."));

        float headline = news.Require<Sprite>().Size.Y;
        Assert.True(word.Height * 1.6f < headline, $"The word at {word} is not small beside a headline {headline} high.");
    }
}
