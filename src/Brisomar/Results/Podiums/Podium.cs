namespace Brisomar.Results;

/// <summary>The camera, the places and the interface of a podium.</summary>
/// <param name="DispUI">The interface. The golfers and the camera stay when it closes.</param>
/// <param name="OffsetPos">Where each slot stands, from the cup.</param>
/// <param name="Angles">Degrees by which each slot is turned.</param>
/// <param name="CameraPositionOffset">From the slot that the camera frames.</param>
/// <param name="Stand">The steps under the golfers.</param>
public sealed record Podium(
    CameraBase Camera,
    Node DispUI,
    Label Title,
    PodiumSlot[] Slots,
    ShareControls Controls,
    Vector3[] OffsetPos,
    float[] Angles,
    Vector3 CameraPositionOffset,
    Vector3 CameraLockAtOffset,
    PodiumStand Stand);
