/*
 * Runs the exchange with the backend after a tournament's last hole, as routines that share one
 * state, finalResultNetworkState. SendTournamentScore stores a new best and starts
 * WaitSendEventData, which asks for the time, sends the score and then starts
 * WaitReceiveEventRank; a round that is no best goes straight to the rank. AwaitAnswer does the
 * waiting for each request, and the Ok methods serve both for the first try and for a repeat. If
 * the time or the score is given up, or the event is no longer current, RollBack puts the earlier
 * best back.
 */
using ErrorType = Brisomar.Online.BackendEventManager.ERROR_TYPE;

namespace Brisomar.Results;

// A tournament round that beats the stored best is sent to the backend, and then the player's rank is fetched.
// Each request that fails asks the player whether to try again; the six Event… methods take the answers.
public sealed partial class ResultGUIManager
{
    /// <summary>
    /// The best as it stood before this round overwrote it, kept for RollBack.
    /// </summary>
    private (int Round, int Score, int GoodPoint) bestBeforeRound;

    /// <summary>How far the exchange has come. Giving up on a request moves on to the state after its question.</summary>
    public enum NetworkState
    {
        Ended = -1,
        /// <summary>
        /// From here the values must rise in the order of the exchange, because AwaitAnswer
        /// compares them with &lt;. Around each question, one below means the request is under way
        /// and one above means it was given up: 0, 1 and 2 for the time.
        /// </summary>
        TimeRequested,
        AskingAboutTime,
        TimeSettled,
        ScoreSent,
        AskingAboutScore,
        /// <summary>
        /// Also the state that giving up on the score leaves, so WaitSendEventData can test for it
        /// before any rank is requested.
        /// </summary>
        RankRequested,
        AskingAboutRank,
        RankSettled,
    }

    public NetworkState finalResultNetworkState { get; private set; }

    private static BackendEventManager Backend => BackendEventManager.Instance;

    /// <summary>
    /// Each pair of tournament and round has its own id while TournamentNum stays below
    /// EVENT_KIND_NUM: with 3 kinds, tournament 2 in round 4 would give 2 + 4 * 3 = 14.
    /// </summary>
    private static int EventId => Game.TournamentNum + Game.TournamentRound * BackendEventManager.EVENT_KIND_NUM;

    /// <summary>
    /// The id may equal the course day or be one above it: on day 12, ids 12 and 13 pass, 11 and 14
    /// do not.
    /// </summary>
    private static bool IsEventCurrent => EventId - Backend.eventCourseDay is 0 or 1;

    private static (int Round, int Score, int GoodPoint) StoredBest
    {
        get
        {
            (SaveData.CommunicationData data, int n) = (Game.CommunicationData, Game.TournamentNum);
            return (data.m_TournamentRound[n], data.m_TournamentScore[n], data.m_GoodPoint[n]);
        }
        set
        {
            (SaveData.CommunicationData data, int n) = (Game.CommunicationData, Game.TournamentNum);
            (data.m_TournamentRound[n], data.m_TournamentScore[n], data.m_GoodPoint[n]) = value;
        }
    }

    public void EventFinalEndOk()
    {
        Backend.GetBackendTime();
        finalResultNetworkState = NetworkState.TimeRequested;
    }

    public void EventFinalEndCancel() => finalResultNetworkState = NetworkState.TimeSettled;

    public void EventFinalEndSendOk()
    {
        Backend.SetEventData(EventId);
        finalResultNetworkState = NetworkState.ScoreSent;
    }

    public void EventFinalEndSendCancel() => finalResultNetworkState = NetworkState.RankRequested;

    public void EventFinalEndRankOk()
    {
        Backend.GetEventOwnRank(EventId);
        finalResultNetworkState = NetworkState.RankRequested;
    }

    public void EventFinalEndRankCancel() => finalResultNetworkState = NetworkState.RankSettled;

    /// <summary>
    /// A later round wins whatever its score. Otherwise more is better on the event course and less
    /// is better elsewhere, with good-play points breaking a tie: against a stored 70 with 12
    /// points, 70 with 13 wins and 70 with 12 does not.
    /// </summary>
    private static bool BeatsStoredBest(int total)
    {
        (int round, int score, int goodPoint) = StoredBest;
        return round < Game.TournamentRound
            || (Round.IsOnEventCourse ? total > score : total < score)
            || (total == score && Game.goodPlayPoint > goodPoint);
    }

    /// <summary>Fills the event with made-up players in place of the real score, when the tuning asks for that.</summary>
    private static bool RegisterForDebugging()
    {
        switch (DebugManager.Instance.debugParams)
        {
            case { isDebugMode: true, tournamentDebugRegister: true }:
                Backend.registerLoopCount = 20;
                Backend.SetDebugEventData(EventId);
                return true;
            case { tournamentNPCRegister: true }:
                Backend.registerLoopCount = 5;
                Backend.SetNPCEventData(EventId);
                return true;
            default:
                return false;
        }
    }

    private void SendTournamentScore()
    {
        if (RegisterForDebugging())
            return;

        int total = Round.IsOnEventCourse
            ? Game.parKeepHoleCount
            : Round.Scores.allScore[Round.Scores.GetPlayerRanking()].listScore.Take(Quib2Define.HoleNum).Sum();
        if (BeatsStoredBest(total))
        {
            // Must be read before the next line overwrites the stored best.
            bestBeforeRound = StoredBest;
            StoredBest = (Game.TournamentRound, total, Game.goodPlayPoint);
            StartRoutine(WaitSendEventData());
        }
        else
        {
            StartRoutine(WaitReceiveEventRank());
        }
    }

    private IEnumerator<Wait> WaitSendEventData()
    {
        EventFinalEndOk();
        yield return Wait.For(AwaitAnswer(NetworkState.AskingAboutTime, ErrorType.CONNECT_RETRY_FINAL_GET_TIME));
        // Success leaves the state at TimeRequested, so TimeSettled here means that the player
        // gave up.
        if (finalResultNetworkState == NetworkState.TimeSettled)
        {
            RollBack();
            yield break;
        }

        if (!IsEventCurrent)
        {
            Backend.OpenErrorWindow(ErrorType.EVENT_END_FINAL, Node);
            RollBack();
            yield break;
        }

        EventFinalEndSendOk();
        yield return Wait.For(AwaitAnswer(NetworkState.AskingAboutScore, ErrorType.CONNECT_RETRY_FINAL_SEND));
        if (finalResultNetworkState == NetworkState.RankRequested)
        {
            RollBack();
            yield break;
        }

        // Set only once the score has been sent; the save below also writes the new best.
        Game.CommunicationData.m_TournamentRewardFlags[Game.TournamentNum] = true;
        Game.Save();
        StartRoutine(WaitReceiveEventRank());
    }

    private IEnumerator<Wait> WaitReceiveEventRank()
    {
        EventFinalEndRankOk();
        yield return Wait.For(AwaitAnswer(NetworkState.AskingAboutRank, ErrorType.CONNECT_RERTY_FINAL_RANK));
        finalResultWindow.SetPlayerRank(finalResultNetworkState == NetworkState.RankSettled ? -1 : Game.playerRank);
        finalResultNetworkState = NetworkState.Ended;
    }

    /// <summary>Waits until the request under way has succeeded, or until the player has given up on it.</summary>
    private IEnumerator<Wait> AwaitAnswer(NetworkState asking, ErrorType question)
    {
        // A retry sets the state back below the question and the loop waits again; giving up sets
        // it above and the loop ends. Callers tell success from giving up by the state left
        // behind.
        while (finalResultNetworkState < asking)
        {
            yield return Backend.WhileConnecting();
            if (!Backend.isConnectError)
                yield break;

            finalResultNetworkState = asking;
            Backend.OpenErrorWindow(question, Node);
            yield return Wait.While(() => finalResultNetworkState == asking);
        }
    }

    /// <summary>
    /// Saves as well, in case the new best was written while the requests were running.
    /// </summary>
    private void RollBack()
    {
        StoredBest = bestBeforeRound;
        Game.Save();
        finalResultNetworkState = NetworkState.Ended;
    }
}
