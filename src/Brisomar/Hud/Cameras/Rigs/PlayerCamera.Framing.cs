namespace Brisomar.Hud;

public sealed partial class PlayerCamera
{
    /// <summary>The length of putt for which the gauge pulls back by exactly the tuned distance.</summary>
    private const float ReferencePutt = 30;

    /// <summary>How far ahead of the ball the end of the gauge's path looks.</summary>
    public float ComputeMigrationLength() =>
        (FirstBounce - BallPosition).Flat.Length() * tuning.DonokuraiOneBoundYoriOkuMirukaScale;

    /// <summary>
    /// The far part of the putting view, up the picture, from its middle to the read-outs along the top, where a wall of
    /// rock or a steep bank beyond the green would fill the picture.
    /// </summary>
    private const float FarFoot = 0.45f, FarTop = 0.82f;

    /// <summary>
    /// How steep ground in the far view is a wall (the upward part of its slope's normal), and how near the cup it stands.
    /// </summary>
    private const float WallSlope = 0.85f, WallReach = 50;

    /// <summary>The share of the far view that a wall may fill, looked at along so many rows and columns.</summary>
    private const float MostWallShare = 0.05f;

    private const int FarColumns = 8, FarRows = 12;

    /// <summary>The most the putting view rises over a wall, and by how much at a time.</summary>
    private const float MostRise = 3, RiseStep = 0.25f;

    /// <summary>How near the place it was found for a rise over a wall still holds, in metres.</summary>
    private const float RiseKeptWithin = 0.3f;

    private (Vector3 Eye, float Rise)? backdropRise;

    /// <summary>The camera's place behind the ball.</summary>
    public Vector3 ComputeWantedPosition()
    {
        float bearing = mCurrentRotationAngle + (mState == State.Wait ? tuning.AngleDelta : 0) - tuning.DefaultDegreeDelta;
        float slope = MathF.Abs(Climb);
        Vector3 behind = Quaternion.Euler(0, bearing, 0) * Vector3.Back * (tuning.Distance + slope * tuning.AdjustDistance);
        Vector3 above = Vector3.Up * (tuning.Height + slope * tuning.AdjustHeight);
        Vector3 eye = Sightline.Clear(mLookTargetPos + behind + above, mLookTargetPos);
        return IsPatter() ? OverTheBackdrop(eye) : eye;
    }

    /// <summary>
    /// Raises the putting view over a wall of rock or a steep bank that rises beyond the green, until the wall stands
    /// behind the read-outs along the top of the screen, so that the putt and the green fill the picture; and over a
    /// building beyond the green that the picture's top edge or the read-outs would cut, until it stands above them.
    /// </summary>
    private Vector3 OverTheBackdrop(Vector3 eye)
    {
        // The rise found for a place nearby serves while the player turns the aim a little.
        if (backdropRise is ({ } near, float kept) && Vector3.DistanceSquared(near, eye) < RiseKeptWithin * RiseKeptWithin)
            return eye + Vector3.Up * kept;
        float rise = RiseOverBackdrop(eye);
        backdropRise = (eye, rise);
        return eye + Vector3.Up * rise;
    }

    private float RiseOverBackdrop(Vector3 eye)
    {
        float halfTan = MathF.Tan(PuttFieldOfView / 2 * Maths.DegreesToRadians);
        float lastOffset = tuning.PATTER_Y_LAST_OFFSET + GetCupDiffAbs() * tuning.AdjustPatterYLastOffset;

        // The least rise that puts a wall behind the read-outs and leaves no building cut by the picture's edge or under a
        // control; where no rise can do both, the least that clears the wall.
        float? overWall = null;
        for (float rise = 0; rise < MostRise; rise += RiseStep)
        {
            Vector3 raised = eye + Vector3.Up * rise;
            if (WallShare(raised + Vector3.Up * lastOffset, MakeQ0(raised), halfTan) > MostWallShare)
                continue;
            overWall ??= rise;
            if (!CutsABuilding(raised + Vector3.Up * lastOffset, MakeQ0(raised), halfTan))
                return rise;
        }
        return overWall ?? MostRise;
    }

    /// <summary>The share of the far part of a putting view that ground high over the cup and near it fills.</summary>
    private float WallShare(Vector3 eye, Quaternion view, float halfTan)
    {
        Vector3 cup = Hole.Stage.GoalPosition;
        int walls = 0;
        for (int column = 0; column < FarColumns; column++)
        {
            for (int row = 0; row < FarRows; row++)
            {
                float across = ((column + 0.5f) / FarColumns - 0.5f) * 2 * halfTan * Camera.Aspect;
                float up = (FarFoot + (FarTop - FarFoot) * (row + 0.5f) / FarRows - 0.5f) * 2 * halfTan;
                if (Physics.Raycast(eye, view * new Vector3(across, up, 1), out RayHit hit, 300, Layers.Ground)
                    && hit.Normal.Y < WallSlope && (hit.Point - cup).Flat.Length() < WallReach)
                {
                    walls++;
                }
            }
        }
        return walls / (float)(FarColumns * FarRows);
    }

    /// <summary>The point one metre beyond the target, raised by a height.</summary>
    public static Vector3 ComputeWantedLookAtPosition(Vector3 cameraPosition, Vector3 targetPosition, float heightDelta) =>
        targetPosition + (targetPosition - cameraPosition).Flat.Normalized + Vector3.Up * heightDelta;

    /// <summary>The rotation at the end of the gauge's path, looking down on the landing area.</summary>
    private Quaternion MakeQ1()
    {
        float length = ComputeMigrationLength();
        Vector3 end = tuning.PointsRatio[^1];
        float travelled = length * tuning.CameraIconForwardTyousei * end.Z;
        float risen = length * tuning.CameraIconUpTyousei * end.Y;
        return Quaternion.LookAlong(GetForward().Flat * (length - travelled) + Vector3.Down * risen);
    }

    /// <summary>The rotation of the view from behind the ball.</summary>
    private Quaternion MakeQ0(Vector3 address) => Quaternion.LookAlong(LookPointFrom(address) - address);

    private Vector3 LookPointFrom(Vector3 address) =>
        ComputeWantedLookAtPosition(address, mLookTargetPos, tuning.LookAtHeight + Climb * tuning.AdjustLookAtHeight);

    /// <summary>The offset along the gauge's path, which climbs or sinks with the landing area.</summary>
    private Vector3 MakeCurrentAfterPointRatio(float ratio)
    {
        Vector3[] points = tuning.PointsRatio;
        Vector3 offset = BirdCameraTest.MakeCameraPathControllPoint(
            BezierCurveTransform.BezierVector3(points[0], points[1], points[2], points[3], ratio),
            GetRight().Flat.Normalized,
            Vector3.Up,
            GetForward().Flat.Normalized,
            ComputeMigrationLength(),
            tuning.CameraIconForwardTyousei,
            tuning.CameraIconUpTyousei);
        return offset + Vector3.Up * (ratio * (FirstBounce.Y - BallPosition.Y));
    }

    private void FlyAlongShot(float ratio)
    {
        Vector3 address = ComputeWantedPosition();
        WantedPosition = address + MakeCurrentAfterPointRatio(ratio);
        CenterPoint.Position = currentPosition = WantedPosition;
        CenterPoint.Rotation =
            Node.Rotation = currentRotation = Quaternion.Slerp(MakeQ0(address), MakeQ1(), Maths.Clamp01(ratio));

        // The path runs straight ahead, so it is shifted after a ball that side spin bends away.
        Vector3 flight = FirstBounce - BallPosition;
        float deviation = (GetForward() * flight.Length() - flight).Flat.Length();
        float side = SpinGaugeManager.Instance._UiSpinRatioCur.X > 0 ? -1 : 1;
        Node.Position = Sightline.AboveGround(currentPosition + CenterPoint.Right * (side * deviation * ratio));
    }

    private void RiseOverPutt(float ratio)
    {
        WantedPosition = ComputeWantedPosition();
        Vector3 lookPoint = LookPointFrom(WantedPosition);
        Vector3 back = (WantedPosition - lookPoint).Flat.Normalized;
        float pullBack =
            (tuning.MaxBackOffset + GetCupDiffAbs() * tuning.AdjustMaxBackOffset) * ShotMigrationLength / ReferencePutt;
        Vector3 onPutt = Vector3.Lerp(BallPosition, IdleGuiManager.Instance.GetMarkerPosition(), tuning.PatterLookRatio);

        Node.Position = currentPosition =
            Sightline.AboveGround(WantedPosition + (back * pullBack + Vector3.Up * tuning.MaxUpOffset) * ratio);
        Node.LookAt(Vector3.Lerp(lookPoint, onPutt, ratio));
        currentRotation = Node.Rotation;
    }
}
