namespace Brisomar.Shot;

public partial class ClubSelecter : Behaviour; // PENDING
