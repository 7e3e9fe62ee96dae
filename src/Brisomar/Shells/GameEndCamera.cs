namespace Brisomar.Hud;

public partial class GameEndCamera : CameraBase; // PENDING
