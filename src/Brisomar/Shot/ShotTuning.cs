namespace Brisomar.Shot;

/// <summary>The constants of a ball's flight and roll. The opponents' recordings must be made again after any change.</summary>
public sealed class ShotTuning
{
    private const string File = "shot/flight.json";
    private const int GroundTableLength = (int)Ground.Type.Count + 1;

    public required float constBackLift;
    public required float constTopLift;

    /// <summary>The drag of back spin in the air, and its bite at a bounce.</summary>
    public required float constBackSpin;

    public required float constTopSpin;
    public required float constSideSpin;
    public required float airResistance;
    public required float windEffectRate;

    /// <summary>The part of the launch speed that the rough leaves.</summary>
    public required float roughShotRate;

    public required float bunkerShotRate;

    /// <summary>The gravity on a ball that runs after a first bounce on a green.</summary>
    public required float greenGravity;

    /// <summary>The deceleration that the putt line and the caddie expect of a putt, in m/s².</summary>
    public required float patterFrictionAdjust;

    /// <summary>The green's friction for every club but the putter.</summary>
    public required float greenNormalFriction;

    public required float greenPatterFriction;

    /// <summary>How well spin bites at a bounce, by ground type.</summary>
    public required float[] m_GroundBackSpinRate;

    public required float[] groundShotPowerRateMin;
    public required float[] groundShotPowerRateMax;

    public static ShotTuning Load()
    {
        var tuning = Content.ReadJson<ShotTuning>(File);
        Content.Check(tuning.patterFrictionAdjust > 0, File, nameof(patterFrictionAdjust), "A putt must slow down.");
        CheckGroundTable(tuning.m_GroundBackSpinRate, nameof(m_GroundBackSpinRate));
        CheckGroundTable(tuning.groundShotPowerRateMin, nameof(groundShotPowerRateMin));
        CheckGroundTable(tuning.groundShotPowerRateMax, nameof(groundShotPowerRateMax));
        return tuning;
    }

    /// <summary>The part of the launch speed that a lie leaves.</summary>
    public float LieRate(Ground.Type? lie) => lie switch
    {
        Ground.Type.Rough => roughShotRate,
        Ground.Type.Bunker => bunkerShotRate,
        _ => 1,
    };

    /// <summary>The lift constant for a back spin; a negative one is top spin.</summary>
    public float LiftFor(float backSpin) => backSpin < 0 ? constTopLift : constBackLift;

    public float SpinDragFor(float backSpin) => backSpin < 0 ? constTopSpin : constBackSpin;

    /// <summary>
    /// The level acceleration of a ball in the air. It acts along the golfer's axes, not along the ball's path.
    /// </summary>
    public Vector3 AirAcceleration(Vector3 velocity, Vector3 forward, Vector3 right, Vector2 spin)
    {
        float speed = velocity.XZ.Length();
        Vector3 ahead = forward.Flat * speed;
        return constSideSpin * (right.Flat * speed * spin.X)
            - ahead * spin.Y * SpinDragFor(spin.Y)
            - speed * ahead * airResistance;
    }

    private static void CheckGroundTable(float[] table, string field) =>
        Content.Check(table.Length == GroundTableLength, File, field, $"Give {GroundTableLength} numbers.");
}
