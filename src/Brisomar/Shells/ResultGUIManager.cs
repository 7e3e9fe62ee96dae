namespace Brisomar.Results;

public partial class ResultGUIManager : Singleton<ResultGUIManager>; // PENDING
