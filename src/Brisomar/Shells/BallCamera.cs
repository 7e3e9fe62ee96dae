namespace Brisomar.Hud;

public partial class BallCamera : CameraBase; // PENDING
