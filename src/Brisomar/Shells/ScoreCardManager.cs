/*
 * Gives callers a score card singleton whose calls return without effect.
 */
namespace Brisomar.Results;

public partial class ScoreCardManager : Singleton<ScoreCardManager> // PENDING(results)
{
    public void OpenScoreCardPause() { }

    public void CloseAll() { }
}
