namespace Brisomar.Play;

public partial class ScoreManager : Singleton<ScoreManager>; // PENDING
