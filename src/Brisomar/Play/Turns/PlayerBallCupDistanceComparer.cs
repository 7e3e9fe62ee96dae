namespace Brisomar.Play;

/// <summary>Sorts golfers with the ball farthest from the cup first.</summary>
public sealed class PlayerBallCupDistanceComparer : IComparer<PlayerKanrenMatomari>
{
    public Vector3 cupPos;

    public int Compare(PlayerKanrenMatomari? x, PlayerKanrenMatomari? y) => DistanceOf(y).CompareTo(DistanceOf(x));

    private float DistanceOf(PlayerKanrenMatomari? golfer) =>
        golfer is null ? 0f : Vector3.Distance(golfer.ball.Node.Position, cupPos);
}
