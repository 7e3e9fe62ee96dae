/*
 * Keeps the last recorded position and rotation apart, so each change goes on being reported until
 * its own update method stores the watched value again.
 */
namespace Brisomar.Hud;

/// <summary>A rig that remembers the pose in which it was last seen.</summary>
public abstract class WatchedCamera : CameraBase
{
    private const float LeastMoveSquared = 1e-10f;
    /// <summary>
    /// For unit rotations the dot product is the cosine of half the angle between them, so a turn
    /// under about 0.16 degrees counts as none.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    private Vector3 previousPosition;
    private Quaternion previousRotation;

    protected virtual Vector3 WatchedPosition => Node.Position;

    protected virtual Quaternion WatchedRotation => Node.Rotation;

    public override bool PositionHasChanged() => Vector3.DistanceSquared(previousPosition, WatchedPosition) >= LeastMoveSquared;

    public override bool RotationHasChanged() => Quaternion.Dot(previousRotation, WatchedRotation) <= SameRotationDot;

    public override void UpdatePreviousPosition() => previousPosition = WatchedPosition;

    public override void UpdatePreviousRotation() => previousRotation = WatchedRotation;
}
