namespace Brisomar.Tests;

public sealed class RestMarkerTests
{
    /// <summary>
    /// How little a ball may move about its place, over the third of a second before a frame and the second after it,
    /// and still look as if it lay still in that frame.
    /// </summary>
    private const float LooksStill = 0.5f;

    private const int Before = Time.FramesPerSecond / 3, After = Time.FramesPerSecond;

    [Fact]
    public void EveryFrameOfABallThatLooksAtRestMarksIt()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        Ball ball = game.Human.ball;
        RestMarker marker = ball.Model.Get<RestMarker>()!;
        for (int shot = 0; shot < 2; shot++)
        {
            game.TakeShot();
            List<(Vector3 Place, bool Marked, bool Landed)> film = [];
            game.Until(() =>
            {
                film.Add((ball.Node.Position, marker.IsShowing, ball.BoundCount >= 1));
                return ball.ballRigidbody.IsSleeping && film.Count > After;
            });
            game.UntilAiming();
            film.AddRange(Enumerable.Repeat(film[^1], After));

            List<int> unmarked = [.. Enumerable.Range(Before, film.Count - After - Before).Where(frame =>
                film[frame].Landed && !film[frame].Marked && film[(frame - Before)..(frame + After)]
                    .All(moment => Vector3.Distance(moment.Place, film[frame].Place) < LooksStill))];
            Assert.True(unmarked.Count == 0, $"shot {shot + 1}: {unmarked.Count} frames of a still-looking ball unmarked");
        }
    }
}
