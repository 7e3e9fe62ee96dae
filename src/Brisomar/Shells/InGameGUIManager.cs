namespace Brisomar.Hud;

public partial class InGameGUIManager : Singleton<InGameGUIManager>; // PENDING
