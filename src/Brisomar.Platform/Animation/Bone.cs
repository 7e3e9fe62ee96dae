namespace Brisomar.Platform;

/// <summary>
/// One joint of a <see cref="Skeleton"/> as it stands in the bind pose, in model space. The root's parent is -1.
/// </summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Position, Quaternion Rotation);
