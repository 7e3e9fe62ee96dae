/*
 * Sets the wind of one golfer's hole and gives it out as a velocity. Initialize picks a direction
 * index and a level, from the yard table for the player or from the recording for an opponent, and
 * hands both to Blow. Blow derives the world direction and the speed from them, so it must run
 * before GetWindVelocity gives a wind.
 */
namespace Brisomar.Shot;

/// <summary>One golfer's wind for the hole. An opponent plays in the wind of their recording.</summary>
public sealed class WindManager : Behaviour
{
    public const int NUM_WIND_POWER_DIVISIONS = 10;
    public const float MAX_WIND_SPEED_METER_PER_SEC = 1.234f;
    public const int DirectionCount = 8;

    /// <summary>Where the wind blows to, as a level unit vector.</summary>
    public Vector3 WindDirection { get; set; }

    /// <summary>Eighths of a turn clockwise from the way that the tee faces.</summary>
    public int WindDirectionIndex { get; set; }

    public float WindSpeed { get; set; }

    public int WindSpeedLevel { get; set; }

    /// <summary>
    /// Level 0 is calm and level 9 gives the full 1.234, because ten divisions have nine steps
    /// between them.
    /// </summary>
    public static float LevelToSpeed(int level) => level * (1f / (NUM_WIND_POWER_DIVISIONS - 1)) * MAX_WIND_SPEED_METER_PER_SEC;

    public void Initialize(int holeIndex, bool isPlayer, PlayerKanrenMatomari owner)
    {
        HoleReplayParams recording = owner.ReplayNotamenoHoleReplayParams;
        (int direction, int level) = isPlayer ? Draw(holeIndex) : (recording.WindDirectionIndex, recording.WindSpeedLevel);
        Blow(direction, level);
    }

    public void Blow(int directionIndex, int level)
    {
        WindDirectionIndex = directionIndex;
        // Index 2 gives 2 * 45 = 90 degrees, which the tee's own rotation then turns into a world
        // direction.
        Vector3 fromTee = Utility.DegreeToDirectionHorizontal(directionIndex * (360f / DirectionCount));
        WindDirection = Scenes.Require("null_tee").ToWorldDirection(fromTee);
        WindSpeedLevel = level;
        WindSpeed = LevelToSpeed(level);
    }

    public Vector3 GetWindVelocity() => WindDirection * WindSpeed;

    private static (int Direction, int Level) Draw(int holeIndex)
    {
        Game game = Game.Instance;
        YardTable table = Utility.FindYardTable();
        int direction, level;
        if (game.gameMode == GameModes.Tournament)
            table.GetTournamentWindConfig(game.CurrentCourseIndex, holeIndex, out direction, out level);
        else
            table.GetSinglePlayRandomWindConfig(game.CurrentCourseIndex, holeIndex, out direction, out level);
        // A tutorial is calm whatever the table gave, and returns before the debug overrides can
        // apply.
        if (game.gameMode == GameModes.Tutorial)
            return (0, 0);

        DebugParams debug = DebugParams.Current;
        return (
            debug.DebugInitialWindDirectionEnabled() ? debug.InitialWindDirectionIndex_North0Clockwise : direction,
            debug.DebugInitialWindSpeedLevelEnabled() ? debug.InitialWindSpeedLevel : level);
    }
}
