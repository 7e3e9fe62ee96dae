namespace Brisomar.Hud;

public partial class CameraBase : Behaviour; // PENDING
