namespace Brisomar.Shot;

public partial class HoleReplayParams; // PENDING
