namespace Brisomar.Core;

public partial class Game : Singleton<Game>; // PENDING
