namespace Brisomar.Shot;

public partial class ShotReplayParams; // PENDING
