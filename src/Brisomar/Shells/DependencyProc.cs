namespace Brisomar.Play;

public partial class DependencyProc : Singleton<DependencyProc>; // PENDING
