namespace Brisomar.Driver;

// Getting through the result screens, by their buttons.
public sealed partial class GameDriver
{
    /// <summary>Every button that leads toward the next hole or toward the round's final window.</summary>
    private static readonly string[] OnwardButtons =
    [
        "LevelUp/OK", "StatusDialog/Decide", "RankUp/OK", "Podium/OK", "ScoreCardManager/Next", "MatchPlayResult/Next",
        "ResultWindow/Next", "ResultWindow/OK",
    ];

    /// <summary>The round's final window is up, with nothing in front of it.</summary>
    public bool IsRoundOver => CanClick("FinalResultWindow/Exit");

    /// <summary>Presses on through the result screens until something has happened.</summary>
    public GameDriver ThroughResults(Func<bool> until)
    {
        World.MakeCurrent();
        float deadline = Time.RealNow + DefaultPatience;
        while (!until())
        {
            if (Time.RealNow > deadline)
                throw Failure("The result screens lead nowhere.");
            if (Array.Find(OnwardButtons, CanClick) is { } button)
                Click(button);
            Step(ButtonFrames);
        }
        return this;
    }

    /// <summary>Goes on from a hole's result to the start of the round's next hole.</summary>
    public GameDriver ToNextHole()
    {
        StageFlowBase present = Hole;
        return ThroughResults(() => Scenes.Find<StageFlowBase>() is { } next && next != present);
    }

    /// <summary>Plays the round up to the start of its last hole.</summary>
    public GameDriver PlayToLastHole(int framesLate = 0)
    {
        World.MakeCurrent();
        while (Game.Instance.continuityHoleCount < Game.Instance.continuityHoleMax - 1)
            PlayHole(framesLate).ToNextHole();
        return this;
    }

    /// <summary>Plays the rest of the round, and returns at its final window.</summary>
    public GameDriver PlayRound(int framesLate = 0) =>
        PlayToLastHole(framesLate).PlayHole(framesLate).ThroughResults(() => IsRoundOver);
}
