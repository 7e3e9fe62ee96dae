namespace Brisomar.Hud;

public partial class IdleGuiManager : Singleton<IdleGuiManager>; // PENDING
