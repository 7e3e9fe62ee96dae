namespace Brisomar.Core;

public partial class Fade : Singleton<Fade>; // PENDING
