namespace Brisomar.Hud;

public sealed partial class PlayerCamera
{
    /// <summary>The length of putt for which the gauge pulls back by exactly the tuned distance.</summary>
    private const float ReferencePutt = 30;

    /// <summary>How far ahead of the ball the end of the gauge's path looks.</summary>
    public float ComputeMigrationLength() =>
        (FirstBounce - BallPosition).Flat.Length() * tuning.DonokuraiOneBoundYoriOkuMirukaScale;

    /// <summary>The camera's place behind the ball.</summary>
    public Vector3 ComputeWantedPosition()
    {
        float bearing = mCurrentRotationAngle + (mState == State.Wait ? tuning.AngleDelta : 0) - tuning.DefaultDegreeDelta;
        float slope = MathF.Abs(Climb);
        Vector3 behind = Quaternion.Euler(0, bearing, 0) * Vector3.Back * (tuning.Distance + slope * tuning.AdjustDistance);
        Vector3 above = Vector3.Up * (tuning.Height + slope * tuning.AdjustHeight);
        return Sightline.Clear(mLookTargetPos + behind + above, mLookTargetPos);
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
