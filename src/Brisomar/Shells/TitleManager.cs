namespace Brisomar.Menus;

public partial class TitleManager : Behaviour; // PENDING
