namespace Brisomar.Tests;

/// <summary>Puts a hole into situations that good aim would never reach.</summary>
internal static class HoleSteps
{
    private const string ResultLogLine = "クリアにかかった時間";

    /// <summary>Carries a flying ball over the sea beside the first hole, and lets it fall.</summary>
    public static void Drown(this PlayerKanrenMatomari golfer) =>
        golfer.Drop(WaterBesideTheFairway() ?? throw new InvalidOperationException("This hole has no water by its fairway."));

    /// <summary>Drops a flying ball into water when there is some by the fairway, else beyond the edge of the course.</summary>
    public static void DrownOrLose(this PlayerKanrenMatomari golfer)
    {
        if (WaterBesideTheFairway() is { } water)
            golfer.Drop(water);
        else
            golfer.Lose();
    }

    /// <summary>Carries a flying ball beyond the edge of the course.</summary>
    public static void Lose(this PlayerKanrenMatomari golfer) => golfer.Drop(new Vector3(5000, 50, 0));

    /// <summary>Has the flying ball fall straight into the cup.</summary>
    public static void Sink(this PlayerKanrenMatomari golfer) =>
        golfer.Drop(StageFlowBase.Instance.GoalPosition + Vector3.Up * (BallMotion.CupDepth + 0.05f));

    public static bool IsInFlight(this PlayerKanrenMatomari golfer) =>
        golfer is { ball: { IsShoted: true, IntentionShotDone: true }, IsAddressKaraBallTomarumadeNojoutai: true, IsOb: false };

    /// <summary>Strikes the human's ball and returns while it flies.</summary>
    public static PlayerKanrenMatomari Launch(this GameDriver game) =>
        game.TakeShot().Until(() => game.Human.IsInFlight()).Human;

    /// <summary>
    /// How often the result has opened. It opens as the last golfer leaves the hole, so the tests read this a few seconds
    /// later: the wait is the while in which a second opening would show.
    /// </summary>
    public static int ResultsOpened(this GameDriver game) =>
        game.Log.Lines.Count(line => line.Message.StartsWith(ResultLogLine, StringComparison.Ordinal));

    public static ScoreManager.ScoreInfo Card(this PlayerKanrenMatomari golfer) =>
        ScoreManager.Instance.allScore.Single(info => info.playerName == golfer.PlayerName);

    private static Vector3? WaterBesideTheFairway()
    {
        var tee = StageFlowBase.Instance.StartPosition;
        var hazards = Layers.Ground | Layers.WaterHazard | Layers.OBPolygon;
        var above = Enumerable.Range(1, 40)
            .SelectMany(step => new[] { -5f, 5f }, (step, side) => tee + new Vector3(side * step, 80, 150))
            .Where(point => Physics.Raycast(point, Vector3.Down, out var hit, 200, hazards)
                && hit.Node.Layer == Layers.WaterHazard)
            .Select(point => (Vector3?)point)
            .FirstOrDefault();
        return above is { } point ? point with { Y = 1 } : null;
    }

    private static void Drop(this PlayerKanrenMatomari golfer, Vector3 point)
    {
        golfer.ball.MoveTo(point);
        golfer.ball.ballRigidbody.Velocity = Vector3.Down * 0.5f;
    }
}
