namespace Brisomar.Shot;

public partial class Ball : Behaviour; // PENDING
