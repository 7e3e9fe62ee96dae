namespace Brisomar.Hud;

public partial class BirdViewCamera : CameraBase; // PENDING
