namespace Brisomar.Debug;

public partial class FpsMeasure : Behaviour; // PENDING
