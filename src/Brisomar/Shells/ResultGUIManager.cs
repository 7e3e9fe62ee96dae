/*
 * Gives callers one singleton that takes a stage's figures, as a ResultInfo passed to Open.
 */
namespace Brisomar.Results;

public partial class ResultGUIManager : Singleton<ResultGUIManager> // PENDING(results)
{
    public void Open(ResultInfo info) { }

    public void CloseFinalShare() { }

    /// <summary>
    /// The fields start at zero and nothing here checks them, so a caller must set those that
    /// matter before passing it on.
    /// </summary>
    public sealed class ResultInfo
    {
        public int classType, stageNo, limitType, strokeLimit, clearStroke, score;
        public float timeLimit, clearTime, yard, sumYard;
        public long necessaryTime;
    }
    public void EventEndOk() { }
    public void EventEndCancel() { }
    public void EventFinalEndOk() { }
    public void EventFinalEndCancel() { }
    public void EventFinalEndSendOk() { }
    public void EventFinalEndSendCancel() { }
    public void EventFinalEndRankOk() { }
    public void EventFinalEndRankCancel() { }
}
