namespace Brisomar.Hud;

public partial class MeetGuiBehaviour : Singleton<MeetGuiBehaviour>; // PENDING
