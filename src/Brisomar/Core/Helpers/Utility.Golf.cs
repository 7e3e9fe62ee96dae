namespace Brisomar.Core;

// Lies, directions, and flight estimates that leave out air, spin and wind.
public static partial class Utility
{
    private const float HalfStance = 0.26f;
    private const float ProbeHeight = 5;
    private const float ProbeLength = 20;

    /// <summary>Whether the ground falls (sagari) or rises (agari) from the golfer's heels to the toes.</summary>
    public enum TumasakiSagari { TumasakiSagari, TumasakiAgari, Flat }

    /// <summary>Whether the ground rises (agari) or falls (sagari) toward the target.</summary>
    public enum HidariAsiAgari { HidariAsiAgari, HidariAsiSagari, Flat }

    public static TumasakiSagari IsTumasakiSagari(float approxEpsilonMeter, Node playerTransform)
    {
        var heels = GroundHeight(playerTransform.Position) ?? 0;
        var toes = GroundHeight(playerTransform.Position + playerTransform.Right * HalfStance) ?? 0;
        if (MathF.Abs(toes - heels) <= approxEpsilonMeter)
            return TumasakiSagari.Flat;
        return toes < heels ? TumasakiSagari.TumasakiSagari : TumasakiSagari.TumasakiAgari;
    }

    public static HidariAsiAgari IsHidariAsiAgari(float approxEpsilonMeter, Node playerTransform)
    {
        var ahead = GroundHeight(playerTransform.Position + playerTransform.Forward * HalfStance);
        var behind = GroundHeight(playerTransform.Position - playerTransform.Forward * HalfStance);
        if (ahead is null || behind is null)
            Log.Error("左足上がりチェックでレイが地面に当たらないエラー");

        var rise = (ahead ?? 0) - (behind ?? 0);
        if (MathF.Abs(rise) <= approxEpsilonMeter)
            return HidariAsiAgari.Flat;
        return rise > 0 ? HidariAsiAgari.HidariAsiAgari : HidariAsiAgari.HidariAsiSagari;
    }

    /// <summary>The seconds until a ball is back at its launch height.</summary>
    public static float ComputeLandingTime(Vector3 initialVelocity) => 2 * initialVelocity.Y / Physics.Gravity.Length();

    public static float ComputeCarryDistance(Vector3 initialVelocity) =>
        (initialVelocity.XZ * ComputeLandingTime(initialVelocity)).Length();

    /// <summary>The carry of a full shot with the golfer's present club.</summary>
    public static float ComputeCarryDistance(Player player, Body ballRigidbody) =>
        ComputeCarryDistance(CalcMaxShotPower(player.maxShotPower, player.GetClubSelecter(), player.Node) / ballRigidbody.Mass);

    /// <summary>The same for the first golfer and ball of the scene.</summary>
    public static float ComputeCarryDistance() =>
        Scenes.FindTagged(nameof(Player)) is { } golfer && Scenes.FindTagged(nameof(Ball)) is { } ball
            ? ComputeCarryDistance(golfer.Require<Player>(), ball.Require<Body>())
            : throw new InvalidOperationException("The scene has no golfer or no ball.");

    /// <summary>The launch force of a full shot.</summary>
    public static Vector3 CalcMaxShotPower(float maxShotPower, ClubSelecter clubSelecter, Node playerTransform)
    {
        var launch = Quaternion.AroundAxis(playerTransform.Right, -clubSelecter.ClubAngle) * playerTransform.Forward;
        return launch.Normalized * maxShotPower * clubSelecter.GetPowerRate();
    }

    public static bool RaycastWrapper(Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask layerMask) =>
        Physics.Raycast(origin, direction, out hit, distance, layerMask);

    public static float ComputeDistanceToCup(Vector3 position) => Vector3.Distance(position, StageFlowBase.Instance.GoalPosition);

    public static Vector3 DegreeToDirectionHorizontal(float eulerAngleYDegree) =>
        new(Maths.SinDegrees(eulerAngleYDegree), 0, Maths.CosDegrees(eulerAngleYDegree));

    public static float DirectionHorizontalToRadian(Vector3 directionHorizontal) =>
        MathF.Atan2(directionHorizontal.X, directionHorizontal.Z);

    public static float DirectionToDegreeZX(Vector3 direction) => direction.Yaw;

    private static float? GroundHeight(Vector3 point) =>
        RaycastWrapper(point + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, ProbeLength, GROUND_ONLY_LAYER_MASK)
            ? hit.Point.Y
            : null;
}
