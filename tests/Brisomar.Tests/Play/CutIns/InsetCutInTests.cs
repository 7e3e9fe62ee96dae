namespace Brisomar.Tests;

/// <summary>The words said over the inset in which the player watches an opponent.</summary>
public sealed class InsetCutInTests
{
    /// <summary>Screen units that keep two things apart to the eye.</summary>
    private const float Apart = 4;

    /// <summary>
    /// An opponent's ball comes to rest while the player waits: the distance to the pin stands between the word for the lie
    /// and the marker over the ball, a few units off each, so that the ball is pointed out and the figure read.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "en")]
    [InlineData(1, 3, "ja")]
    public void TheDistanceToThePinStandsClearOfTheBallsMarkerAndOfTheLie(int course, int hole, string language)
    {
        using var game = GameDriver.AtClubhouse(options: new DriverOptions { Language = language })
            .StartPractice(course, hole, withOpponents: true);
        PlayerKanrenMatomari opponent = game.Hole.playerKanrenArray[1];
        ProductionManager manager = opponent.ProductionManager_;
        game.Until(() => manager.lieDistanceDisplay.IsShown, 60, what: "the opponent's distance to the pin");
        // Once the word has popped up to its size.
        game.Wait(0.5f);
        Assert.True(manager.lieDistanceDisplay.IsShown);

        Camera inset = Camera.All.Single(camera => camera.IsRunning && camera.Viewport == CameraRigs.MonitorViewport);
        Rect plate = HudRoom.Box(manager.lieDistanceDisplay)!.Value.Grown(Apart);
        Rect marker = opponent.ball.Model.Require<RestMarker>().ScreenBox(inset)
            ?? throw new InvalidOperationException("The ball at rest should be marked in the inset.");
        Node word = Assert.Single(
            manager.groundTypeAnimations.Append(manager.onGreenAnimation).Append(manager.puttLieAnimation), lie => lie.IsShown);
        Rect lie = HudRoom.Box(word)!.Value;

        Assert.True(inset.PixelRect.Contains(plate.Min) && inset.PixelRect.Contains(plate.Max), $"{plate} leaves the inset.");
        Assert.False(plate.Overlaps(marker), $"The plate at {plate} lies on the marker at {marker}.");
        Assert.False(plate.Overlaps(lie), $"The plate at {plate} lies on the word at {lie}.");
    }
}
