/*
 * Stores a node's pose relative to its parent and derives the world pose from it on demand.
 * Changing a local part marks the node and its descendants stale; reading a world value then
 * recomputes the cached matrix and rotation, resolving stale ancestors first. The world setters
 * keep nothing of their own but convert their value through the parent into a local one. A change
 * of parent alters the world pose too, so it has to be followed by InvalidatePose.
 */
namespace Brisomar.Platform;

public sealed partial class Node
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool poseIsStale = true;
    /// <summary>
    /// Rises once per recomputation, not per change: three moves between two reads add 1.
    /// </summary>
    private int poseVersion;

    public Vector3 LocalPosition { get; set => SetPosePart(ref field, value); }

    public Quaternion LocalRotation { get; set => SetPosePart(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => SetPosePart(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            ResolvePose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's conjugate, its inverse at unit
        // length, cancels it. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookAlong(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            ResolvePose();
            return localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose does: a cheap way to notice that a node has moved.</summary>
    public int PoseVersion
    {
        get
        {
            ResolvePose();
            return poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        // The recursion undoes the root's pose first and this node's last. With a root parent at x
        // = 10, unrotated and scaled by 2, world x = 14 becomes 2 in the parent's space before
        // this node's own offset is subtracted.
        Vector3 offset = (Parent?.ToLocalPoint(worldPoint) ?? worldPoint) - LocalPosition;
        return Unscale(Quaternion.Conjugate(LocalRotation) * offset, LocalScale);
    }

    /// <summary>
    /// Applies rotation only, so position and scale have no effect on a direction.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    /// <summary>Turns +z toward a point. A point at the node's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        Vector3 direction = (target - Position).Normalized;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.LookAlong(direction, up);
    }

    /// <summary>Turns the node by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>
    /// An axis with zero scale yields 0 instead of an infinity or NaN: (6, 5, 8) by (2, 0, 4) gives
    /// (3, 0, 2).
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    /// <summary>
    /// Converts against the current Parent, so the new parent must be set before this runs.
    /// </summary>
    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    private void SetPosePart<T>(ref T part, T value) where T : IEquatable<T>
    {
        // An equal value leaves the caches and the version of the whole subtree untouched.
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    // Below a stale node everything is stale already.
    private void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (Node child in children)
            child.InvalidatePose();
    }

    private void ResolvePose()
    {
        if (!poseIsStale)
            return;
        Matrix4x4 local = Matrix4x4.Compose(LocalPosition, LocalRotation, LocalScale);
        // The matrix product applies its left factor first, the quaternion product its right one;
        // both therefore apply the local pose before the parent's.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Reading the parent above has made it fresh, so a fresh node never has a stale ancestor.
        // InvalidatePose relies on this when it stops early.
        poseIsStale = false;
        poseVersion++;
    }
}
