namespace Brisomar.Shot;

// How hard, and which way, a stroke sends the ball.
public partial class Player
{
    /// <summary>The force of a new golfer's full drive.</summary>
    public const float DriveForce = 13.42f;

    private const float NiceShotBlurSpread = 0.2f;

    // How far past the pin a nearest-the-pin opponent aims on each hole, to make up for the drag that their sums ignore.
    private static readonly float[] NearPinAllowances = [1.05f, 1.15f, 1.15f, 1.14f, 1.15f, 1.15f, 1.45f, 0.95f, 0.95f];
    private static readonly float[] SpinCupAllowances = [1.05f, 1.12f, 1.46f, 1.23f, 1.17f, 1.25f, 1.02f, 1.14f, 0.99f];

    public float maxShotPower = DriveForce;
    public float mShotPowerRate = 1;

    /// <summary>The part of the force that the timing of the impact leaves.</summary>
    public float meetPowerCoefficient = 1;

    public float powerUp = 1;
    public bool powerUpFlg;

    /// <summary>Degrees by which the launch is turned from the way that the golfer faces.</summary>
    private float mBallAngle;

    /// <summary>The part of the force that is left to a tired golfer. The human's stamina counts for everyone.</summary>
    public static float StaminaFactor =>
        (int)(Game.Instance.CurrentStaminaPoint / StageFlowBase.ComputeStaminaMax() * 100) switch
        {
            >= 30 => 1,
            >= 20 => 0.9f,
            >= 10 => 0.8f,
            _ => DebugParams.Current.lowStaminaShotCoeff,
        };

    public float ShotPowerRate { get => mShotPowerRate; set => mShotPowerRate = value; }

    public float MeetPowerCoefficient { get => meetPowerCoefficient; set => meetPowerCoefficient = value; }

    public bool PowerUpFlg { get => powerUpFlg; set => powerUpFlg = value; }

    /// <summary>In this nearest-the-pin tournament the opponents judge the holes differently, and spin the third.</summary>
    internal static bool IsSpinCup => Game.Instance.TournamentNum == 7;

    private static Club.Type HumansClub => StageFlowBase.Instance.GetCurrentClubType();

    private Quaternion Loft => Quaternion.AroundAxis(Node.Right, -GetClubSelecter().ClubAngle);

    private Vector3 LaunchDirection => (Quaternion.Euler(0, mBallAngle, 0) * (Loft * Node.Forward)).Normalized;

    public float GetMaxShotPowerCoefficient() => maxShotPower;

    public Vector3 CalcShotPower() => CalcShotPowerSub(mShotPowerRate);

    public Vector3 CalcShotPowerUi(float rate) => CalcShotPowerSub(rate);

    public Vector3 CalcShotPowerAddBlur() => CalcShotPowerAddBlurUi(mShotPowerRate);

    public Vector3 CalcShotPowerAddBlurUi(float rate) => CalcShotPowerAddBlurSub(CalcShotPowerSub(rate));

    public Vector3 CalcShotPowerSub(float rate)
    {
        float clubRate = GetClubSelecter().GetPowerRate();
        mBallAngle = 0;
        PowerUpClub();
        if (powerUpFlg && clubRate < 1)
            powerUp *= PowerUpDamping(clubRate);
        return LaunchDirection * maxShotPower * rate * (clubRate * powerUp) * meetPowerCoefficient * StaminaFactor;
    }

    /// <summary>Turns a force a little off its line, in a random direction, by as much as the human's control allows.</summary>
    public Vector3 CalcShotPowerAddBlurSub(Vector3 force)
    {
        DebugParams debug = DebugParams.Current;
        float bearing = Rng.Range(0f, 360);
        Vector3 stray = Utility.DegreeToDirectionHorizontal(debug.DebugBlurSimulation ? debug.controlBlurRandomDegrees : bearing);
        float degrees = debug.ComputeBlurRatio(false, Owner.ItemStatus_.HoleMapGuideIsActive);
        if (Owner.IsPlayer && MeetGuiBehaviour.Instance.meetLevel == MeetGuiBehaviour.MeetLevels.NICE_SHOT)
            degrees *= 1 + Rng.Range(-NiceShotBlurSpread, NiceShotBlurSpread);
        float yawDegrees = Owner.IsPlayer && Rng.Range(0, 100) < 50 ? -degrees : degrees;

        Vector3 right = Node.Right.Normalized;
        var pitch = Quaternion.AroundAxis(right, Vector3.Dot(stray, force.Flat.Normalized) * degrees);
        var yaw = Quaternion.AroundAxis(Vector3.Up, Vector3.Dot(stray, right) * yawDegrees);
        return yaw * (pitch * force);
    }

    /// <summary>A nearest-the-pin opponent has no recording, and has a go at the distance instead.</summary>
    public Vector3 CalcShotPowerNearPinNpc()
    {
        StageFlowBase stage = StageFlowBase.Instance;
        float allowance = (IsSpinCup ? SpinCupAllowances : NearPinAllowances)[Game.Instance.continuityHoleCount];
        float distance = Vector3.Distance(Owner.ball.Node.Position, stage.GoalPosition) * allowance;
        float rate = Owner.GetClubPowerRateNPC(
            GetClubSelecter().mSelectType, distance, stage.Tuning.roughShotRate, stage.Tuning.bunkerShotRate);

        mBallAngle = Rng.Range(-1f, 1);
        return GetClubSelecter().GetPowerRate() * (rate * Rng.Range(0.9f, 1.1f) * (LaunchDirection * maxShotPower));
    }

    public Vector3 CalcMaxShotPower()
    {
        mBallAngle = 0;
        return LaunchDirection * maxShotPower * GetClubSelecter().GetPowerRate();
    }

    public void PowerUpClub()
    {
        if (!powerUpFlg)
            return;
        powerUp = HumansClub switch
        {
            >= Club.Type.Patter => 1.1f,
            Club.Type.Ironsw => 1.5f,
            Club.Type.Ironpw => 1.3f,
            >= Club.Type.Iron3 => 1.2f,
            >= Club.Type.Wood1 => 1.1f,
            _ => 1,
        };
    }

    public void InitPowerUp() => (powerUp, powerUpFlg) = (1, false);

    private static float PowerUpDamping(float clubRate) => HumansClub switch
    {
        Club.Type.Ironsw => 1 - 0.1f / clubRate,
        Club.Type.Ironpw => 0.9f,
        >= Club.Type.Iron3 => 0.95f,
        _ => 1,
    };
}
