namespace Brisomar.Driver;

// Short cuts to a lie that would take luck to reach by playing.
public sealed partial class GameDriver
{
    /// <summary>Moves the human's ball to the ground under a point, and has them address it there.</summary>
    public GameDriver DropBallAt(Vector3 point)
    {
        Ball ball = UntilAiming().Human.ball;
        if (!Physics.Raycast(point + Vector3.Up * 50, Vector3.Down, out RayHit hit, mask: Layers.Ground))
            throw Failure($"There is no ground under {point}.");

        ball.MoveTo(hit.Point + hit.Normal * ball.radius);
        ball.ChangeGround(hit.Node.Require<Ground>());
        Human.IdlePlayer();
        Human.EnablePlayerPlayerShotButton();
        return UntilAiming();
    }

    /// <summary>Drops the human's ball some metres short of the cup.</summary>
    public GameDriver DropBallNearCup(float metres) =>
        DropBallAt(Hole.GoalPosition + (Hole.StartPosition - Hole.GoalPosition).Flat.Normalized * metres);
}
