namespace Brisomar.Online;

public partial class BackendEventManager : Singleton<BackendEventManager>; // PENDING
