namespace Brisomar.Shot;

public partial class LandingArea : Behaviour; // PENDING
