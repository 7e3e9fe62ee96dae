namespace Brisomar.Profile;

public partial class CustomizeScreen : Behaviour; // PENDING
