namespace Brisomar.Core;

public partial class DebugManager : Singleton<DebugManager>; // PENDING
