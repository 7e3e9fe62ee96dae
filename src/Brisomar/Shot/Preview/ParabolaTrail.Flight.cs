namespace Brisomar.Shot;

// The preview of a lofted stroke.
public sealed partial class ParabolaTrail
{
    private const int TracedPoints = 64;
    private const int ExtraPoints = 100;
    private const int LastFlightPoint = FlightPoints - 1;

    /// <summary>Earlier segments may graze the bank that the ball lies on.</summary>
    private const int FirstLandingSegment = 6;

    /// <summary>
    /// When the drawn line ends without a landing, this early point may lie inside a hill: the top of that is taken.
    /// </summary>
    private const int ProbePoint = 7;

    private const int LastCoarsePoint = 8;
    private const float ProbeHeight = 300;
    private const float RunPerSpin = 0.15f;

    private static readonly float[] GreenSpinFactors = [2.7f, 2.6f, 2.5f, 2.4f, 2.3f, 2.2f, 2.1f, 2, 2, 1.2f, 1, 1, 1];

    private readonly float[] clubRollF = [.. ClubSpec.All.Select(club => club.Run)];
    private readonly Vector3[] path = new Vector3[TracedPoints];

    /// <summary>The predicted first bounce.</summary>
    public Vector3 CollisionPos { get; private set; }

    /// <summary>The spin cursor: x to the side, y toward top spin.</summary>
    private static Vector2 Cursor => SpinGaugeManager.InstanceOrNull?.GetCurSpinRatio() ?? Vector2.Zero;

    private static Vector2 CursorSpin => -Cursor * ClubSetHoseiTable.Worn.SpinFactors * Stage.PlayerPlayer.player.spinBallEffect;

    public IReadOnlyList<float> GetClubRollF() => clubRollF;

    /// <summary>Predicts and draws the stroke that leaves with a velocity.</summary>
    public void UpdateTrail(
        Vector3 startPosition, Vector3 initialVelocity, Vector3 dirForward, Vector3 dirRight, bool isMarkerPosChangeImmediate)
    {
        if (IsPutting)
        {
            UpdateTrailPatter(startPosition, initialVelocity, dirForward, dirRight, isMarkerPosChangeImmediate);
            return;
        }

        var flight = new PredictedFlight(Stage.Tuning, startPosition, initialVelocity, dirForward, dirRight, CursorSpin);
        Vector3? end = Predict(flight);
        Draw(lineRenderer, path.AsSpan(0, FlightPoints));
        Draw(endLineRenderer, path.AsSpan(LastFlightPoint, EndPoints));
        if (end is { } point)
        {
            IdleGuiManager.InstanceOrNull?.OneBoundPosition = CollisionPos;
            AimMarkerAt(OntoGround(point));
        }
        FinishPreview(end is not null, isMarkerPosChangeImmediate);
    }

    /// <summary>Where a stroke without side spin would end, or its start when it lands nowhere. Nothing is drawn.</summary>
    public Vector3 CalcShotEndPoint(Vector3 startPosition, Vector3 initialVelocity, Vector3 dirForward)
    {
        Vector2 spin = CursorSpin with { X = 0 };
        var flight = new PredictedFlight(Stage.Tuning, startPosition, initialVelocity, dirForward, Vector3.Right, spin);
        return Predict(flight) ?? startPosition;
    }

    private static void Draw(LineRenderer line, ReadOnlySpan<Vector3> points)
    {
        line.Points.Clear();
        line.Points.AddRange(points);
    }

    private static bool Crosses(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        Physics.Raycast(from, to - from, out hit, Vector3.Distance(from, to), layers);

    /// <summary>Traces a flight into <see cref="path"/>, and returns where the ball would run to after landing.</summary>
    private Vector3? Predict(PredictedFlight flight)
    {
        Vector3 launch = flight.Velocity;
        float duration = MathF.Max(1.6f * Utility.ComputeLandingTime(launch), 0.5f);
        (float coarse, float fine) = (duration / 31, duration / 63);
        Vector3 lateVelocity = default;
        Vector3? end = null;
        path[0] = flight.Position;
        for (int i = 1; i < TracedPoints; i++)
        {
            flight.UpdateParabola(i is > LastCoarsePoint and < LastFlightPoint ? fine : coarse);
            path[i] = flight.Position;
            if (i == LastFlightPoint)
            {
                lateVelocity = flight.Velocity;
                end ??= LandUnderProbe(lateVelocity);
            }

            if (end is null && i >= FirstLandingSegment && Crosses(path[i - 1], path[i], layerMask, out RayHit hit))
            {
                end = Land(hit, flight.Velocity);
                flight.Velocity = flight.Velocity.Flat.Normalized;
            }
        }

        if (end is not null)
            return end;
        migrationLength = Utility.ComputeCarryDistance(launch) * Units.YardsPerMetre;
        oneBoundDistance = 0;
        return LandBeyondPath(flight, coarse, lateVelocity);
    }

    private Vector3? LandUnderProbe(Vector3 velocity) =>
        Physics.Raycast(path[ProbePoint] + Vector3.Up * ProbeHeight, Vector3.Down, out RayHit hit, ProbeHeight, layerMask)
            ? Land(hit, velocity)
            : null;

    private Vector3? LandBeyondPath(PredictedFlight flight, float step, Vector3 velocity)
    {
        for (int i = 0; i < ExtraPoints; i++)
        {
            Vector3 from = flight.Position;
            flight.UpdateParabola(step);
            if (Crosses(from, flight.Position, ~Layers.GUI, out RayHit hit))
                return Land(hit, velocity);
        }
        return null;
    }

    private Vector3 Land(RayHit hit, Vector3 velocity)
    {
        CollisionPos = hit.Point;
        oneBoundDistance = Vector3.Distance(hit.Point, path[0]) * Units.YardsPerMetre;
        return Roll(velocity, hit.Point, hit.Collider.Material);
    }

    /// <summary>The run after the first bounce is not simulated: it is one shift along the landing direction.</summary>
    private Vector3 Roll(Vector3 velocity, Vector3 point, SurfaceMaterial hitMaterial)
    {
        int club = (int)Stage.GetCurrentClubType();
        float[] resistance = Stage.mBall.clubResistanceGreen;
        (float runFactor, float spinFactor) = hitMaterial.Name == "Green (Instance)"
            ? (resistance[0] / resistance[club], GreenSpinFactors[club])
            : (clubRollF[club], 1);

        float run = velocity.XZ.Length() * runFactor;
        float spinRun = velocity.Length() * RunPerSpin * Cursor.Y * Stage.PlayerPlayer.player.spinBallEffect * spinFactor;
        return point + velocity.Flat.Normalized * (run + spinRun);
    }
}
