namespace Brisomar.Results;

public partial class ScoreCardManager : Singleton<ScoreCardManager>; // PENDING
