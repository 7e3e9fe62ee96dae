namespace Brisomar.Play;

public partial class PlayerKanrenMatomari : Behaviour; // PENDING
