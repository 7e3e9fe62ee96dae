namespace Brisomar.Art;

/// <summary>A foot, which turns about its ball.</summary>
/// <param name="Place">The ground under the ankle while the foot lies flat and points forward.</param>
/// <param name="Yaw">Degrees by which the toes turn to the right.</param>
/// <param name="Heel">Degrees by which the heel is raised.</param>
internal readonly record struct FootPosture(Vector3 Place, float Yaw = 0, float Heel = 0);
