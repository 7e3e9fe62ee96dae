namespace Brisomar.Shot;

// The preview of a putt: a straight line, as long as the putt would run on the level.
public sealed partial class ParabolaTrail
{
    private const int PuttPoints = 24;

    /// <summary>The line is drawn over the green's grid.</summary>
    private const int PuttSortingOrder = 3;

    private const float PuttLineHeight = 0.04f;

    /// <summary>A short step of the line does not follow the ground up or down a ledge higher than this.</summary>
    private const float MaxLedge = 0.12f;

    private const float LongStep = 0.3f;

    /// <summary>The metres that a putt of some speed runs on the level.</summary>
    public static float PuttLength(float speed, float deceleration)
    {
        const float step = 0.01f;
        float length = 0;
        for (; speed > 0; speed -= deceleration * step)
            length += speed * step;
        return length;
    }

    public void UpdateTrailPatter(
        Vector3 startPosition, Vector3 initialVelocity, Vector3 dirForward, Vector3 dirRight, bool isMarkerPosChangeImmediate)
    {
        lineRenderer.SortingOrder = PuttSortingOrder;
        VertexSizeChange(PuttPoints);
        float length = PuttLength(initialVelocity.XZ.Length(), Stage.Tuning.patterFrictionAdjust);
        Vector3 step = dirForward.Flat * length / (PuttPoints - 1);
        Vector3 point = lineRenderer.Points[0] = startPosition;
        for (int i = 1; i < PuttPoints; i++)
            point = lineRenderer.Points[i] = FollowGround(point + step, step.Length());
        Draw(endLineRenderer, [point, point, point, point]);

        AimMarkerAt(Vector3.DistanceSquared(point, Stage.GoalPosition) >= 1 ? OntoGround(point) : point);
        oneBoundDistance = migrationLength;
        FinishPreview(hasLanded: true, isMarkerPosChangeImmediate);
    }

    private Vector3 FollowGround(Vector3 point, float stepLength) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out RayHit hit, 2, layerMask)
        && (MathF.Abs(point.Y - hit.Point.Y) <= MaxLedge || stepLength >= LongStep)
            ? point with { Y = hit.Point.Y + PuttLineHeight }
            : point;
}
