namespace Brisomar.Tests;

public sealed class RestMarkerTests
{
    /// <summary>
    /// How little a ball may move about its place, over the third of a second before a frame and the second after it,
    /// and still look as if it lay still in that frame.
    /// </summary>
    private const float LooksStill = 0.5f;

    private const int Before = Time.FramesPerSecond / 3, After = Time.FramesPerSecond;

    /// <summary>
    /// A tee shot and the approach after it: from the moment the ball first comes down, every frame marks it, however fast it
    /// runs on, and so does every frame in which it looks as if it lay still.
    /// </summary>
    [Fact]
    public void EveryFrameOfABallThatHasComeDownOrLooksAtRestMarksIt()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        Ball ball = game.Human.ball;
        RestMarker marker = ball.Model.Get<RestMarker>()!;
        for (int shot = 0; shot < 2; shot++)
        {
            game.TakeShot();
            List<(Vector3 Place, bool Marked, bool Landed)> film = [];
            bool isAway = false;
            game.Until(() =>
            {
                isAway |= ball.BoundCount == 0;
                film.Add((ball.Node.Position, marker.IsShowing, isAway && ball.BoundCount >= 1));
                return ball.ballRigidbody.IsSleeping && film.Count > After;
            });
            game.UntilAiming();
            film.AddRange(Enumerable.Repeat(film[^1], After));

            List<int> unmarked = [.. Enumerable.Range(Before, film.Count - After - Before).Where(frame =>
                film[frame].Landed && !film[frame].Marked && film[(frame - Before)..(frame + After)]
                    .All(moment => Vector3.Distance(moment.Place, film[frame].Place) < LooksStill))];
            Assert.True(unmarked.Count == 0, $"shot {shot + 1}: {unmarked.Count} frames of a still-looking ball unmarked");
            int runningOut = film.Count(moment => moment.Landed && !moment.Marked);
            Assert.True(runningOut == 0, $"shot {shot + 1}: {runningOut} frames of a ball that has come down unmarked");
        }
    }

    /// <summary>
    /// On the player's putt, an opponent stands at its ball for its next stroke: the player's view, which does not show the
    /// opponent, marks the ball, and the opponent's own view, which shows it standing there, does not.
    /// </summary>
    [Fact]
    public void ABallIsMarkedInTheViewsThatDoNotShowItsGolferStandingAtIt()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera view = game.Human.currentCamera!.Node.Require<Camera>();
        PlayerKanrenMatomari opponent = game.Hole.playerKanrenArray[1];
        Assert.True(Physics.Raycast(view.ScreenToRay(new Vector2(380, 330)), out RayHit ground, mask: Layers.Ground));
        NameTagTests.Hold(opponent, ground.Point + Vector3.Up * BallMotion.DefaultRadius);
        opponent.player.Node.Position = ground.Point + Vector3.Left * 0.6f;
        game.Step(2);
        RestMarker marker = opponent.ball.Model.Require<RestMarker>();

        Assert.False(marker.IsShowing, "The opponent should stand at its ball.");
        Assert.False(marker.IsShowingIn(opponent.player.GetIdleCamera().Require<Camera>()));
        Assert.True(marker.IsShowingIn(view), "The player's view should mark a ball whose golfer it does not show.");
        var witness = new InterfaceWitness();
        witness.Watch(view, marker.ScreenBox(view)!.Value);
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
        game.Step();
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
        Assert.Contains("RestMarker", witness.Covers);
    }
}
