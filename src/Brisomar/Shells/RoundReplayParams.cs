namespace Brisomar.Shot;

public partial class RoundReplayParams; // PENDING
