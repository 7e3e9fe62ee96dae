/*
 * Hands a camera the framing stored at an index, which must lie within the array's bounds.
 */
namespace Brisomar.Hud;

/// <summary>The framing of each hole-out reaction.</summary>
public sealed class GameEndCameraSettingTable : Singleton<GameEndCameraSettingTable>
{
    public required GameEndCamera.CameraOffset[] cameraOffsetTable;

    public void SetCameraOffset(int index, GameEndCamera camera) => camera.SetCameraOffset(cameraOffsetTable[index]);
}
