namespace Brisomar.Play;

public partial class StageFlowBase : Singleton<StageFlowBase>; // PENDING
