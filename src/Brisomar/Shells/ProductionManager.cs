namespace Brisomar.Play;

public partial class ProductionManager : Behaviour; // PENDING
