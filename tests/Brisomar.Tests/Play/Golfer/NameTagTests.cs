namespace Brisomar.Tests;

/// <summary>The opponents' names that float over their balls.</summary>
public sealed class NameTagTests
{
    [Theory]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.01f, 0.4f)]
    [InlineData(0.7f, 0.99f)]
    [InlineData(0.5f, 0.5f)]
    public void A_name_over_a_ball_near_the_edge_of_the_view_is_read_whole_right_beside_its_ball(float across, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        opponent.ball.ballRigidbody.IsKinematic = false;
        opponent.ball.Node.Position = camera.ViewportToWorld(new Vector3(across, up, 40));
        name.Node.SetActive(true);
        game.Step(2);

        Vector3 ball = camera.WorldToScreen(opponent.ball.Node.Position);
        Vector3 centre = camera.WorldToScreen(name.Node.Position);
        Vector2 size = name.Block.Size * name.Node.LocalScale.XY / camera.ScreenUnitAt(name.Node.Position);
        Rect shown = Rect.Around(centre.XY, size);
        Assert.True(camera.PixelRect.Contains(shown.Min) && camera.PixelRect.Contains(shown.Max), $"The name sits at {shown}.");
        Assert.InRange(Math.Abs(centre.X - ball.X), 0, size.X / 2 + NameTagLayout.Margin + 1);
        Assert.InRange(centre.Y - ball.Y, -size.Y - NameTagLayout.Margin, 3 * size.Y);
    }
}
