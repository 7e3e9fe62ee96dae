namespace Brisomar.Shot;

public partial class ParabolaTrail : Behaviour; // PENDING
