namespace Brisomar.Hud;

/// <summary>What a camera rig is for.</summary>
public enum CameraTypes
{
    PlayerCamera,
    BirdViewCamera,
    BallCamera,
    GameEndCamera,
    HoleIntroductionCamera,
    GameStartDDirectionCamera,
    Unknown,
}
