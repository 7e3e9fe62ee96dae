namespace Brisomar.Hud;

public partial class PlayerCamera : CameraBase; // PENDING
