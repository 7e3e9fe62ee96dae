namespace Brisomar.Platform;

/// <summary>
/// Where a foot should be in the world, and how much each part of that counts. The rotation's +z runs from heel to toe and
/// its +y up from the sole, whatever the axes of the bone are.
/// </summary>
public readonly record struct FootGoal(Vector3 Position, float PositionWeight, Quaternion Rotation, float RotationWeight);
