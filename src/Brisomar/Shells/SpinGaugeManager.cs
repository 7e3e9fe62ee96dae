namespace Brisomar.Hud;

public partial class SpinGaugeManager : Singleton<SpinGaugeManager>; // PENDING
