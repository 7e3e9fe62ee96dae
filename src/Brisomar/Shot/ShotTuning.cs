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

    public static ShotTuning Load() => Content.ReadJson<ShotTuning>(File).Checked();

    /// <summary>Fails with the file and field of the first constant that no ball could fly or roll by.</summary>
    public ShotTuning Checked()
    {
        var rules = new ContentRules(File);
        foreach ((float value, string field) in (ReadOnlySpan<(float, string)>)
            [(constBackLift, nameof(constBackLift)), (constTopLift, nameof(constTopLift)),
                (constBackSpin, nameof(constBackSpin)), (constTopSpin, nameof(constTopSpin)),
                (constSideSpin, nameof(constSideSpin)), (airResistance, nameof(airResistance)),
                (windEffectRate, nameof(windEffectRate)), (greenNormalFriction, nameof(greenNormalFriction))])
            rules.Require(value >= 0, field, "Give 0 or more.");
        rules.Within(roughShotRate, float.Epsilon, 1);
        rules.Within(bunkerShotRate, float.Epsilon, 1);
        rules.Require(greenGravity < 0, nameof(greenGravity), "Gravity pulls down: give less than 0.");
        rules.Require(patterFrictionAdjust > 0, nameof(patterFrictionAdjust), "A putt must slow down.");
        rules.Require(greenPatterFriction > 0, nameof(greenPatterFriction), "A putt must slow down.");
        rules.Count(m_GroundBackSpinRate, GroundTableLength);
        rules.Count(groundShotPowerRateMin, GroundTableLength);
        rules.Count(groundShotPowerRateMax, GroundTableLength);
        rules.Require(m_GroundBackSpinRate.All(rate => rate >= 0), nameof(m_GroundBackSpinRate), "Give 0 or more.");
        for (var ground = 0; ground < GroundTableLength; ground++)
        {
            rules.Within(groundShotPowerRateMin[ground], 0, 1, $"{nameof(groundShotPowerRateMin)}[{ground}]");
            rules.Within(
                groundShotPowerRateMax[ground], groundShotPowerRateMin[ground], 1, $"{nameof(groundShotPowerRateMax)}[{ground}]");
        }
        return this;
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
}
