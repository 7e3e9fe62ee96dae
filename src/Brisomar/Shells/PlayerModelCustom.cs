namespace Brisomar.Shot;

public partial class PlayerModelCustom : Behaviour; // PENDING
