namespace Brisomar.Shot;

public partial class WindManager : Behaviour; // PENDING
