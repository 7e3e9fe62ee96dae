namespace Brisomar.Driver;

/// <summary>
/// Watches an opponent, and measures how far from its recorded place each stroke ends before the game corrects it.
/// </summary>
public sealed class Marshal(PlayerKanrenMatomari opponent) : Behaviour
{
    private readonly List<float> misses = [];
    private ShotReplayParams? stroke;
    private Vector3 lastSeen;

    /// <summary>The metres by which each finished stroke has missed; infinite for a lost ball.</summary>
    public IReadOnlyList<float> Misses => misses;

    /// <summary>Every stroke has been played, or the ball is lost.</summary>
    public bool IsDone => opponent.ball.IsCupIn || opponent.IsOb;

    // Before the ball's own step, in which it is moved to its recorded place.
    public override int Order => int.MinValue;

    /// <summary>Has an opponent who has not teed off yet play a recording, under a marshal's eye.</summary>
    public static Marshal Send(PlayerKanrenMatomari opponent, HoleReplayParams recording)
    {
        opponent.ReplayNotamenoHoleReplayParams = recording;
        opponent.WindManager.Blow(recording.WindDirectionIndex, recording.WindSpeedLevel);
        return Scenes.Spawn(new Node(nameof(Marshal))).Add(new Marshal(opponent));
    }

    protected override void OnPhysicsStep() => lastSeen = opponent.ball.Node.Position;

    protected override void OnFrame()
    {
        Ball ball = opponent.ball;
        if (ball.IntentionShotDone && !opponent.IsOb)
        {
            stroke = opponent.GetCurrentShotReplayParams();
        }
        else if (stroke is not null)
        {
            Vector3 end = ball.cupInEnd ? ball.Node.Position : lastSeen;
            misses.Add(opponent.IsOb ? float.PositiveInfinity : Vector3.Distance(end, stroke.BallStopPosition));
            stroke = null;
        }
    }
}
