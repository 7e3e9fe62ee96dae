/*
 * Numbers the leaderboards, the notices of NetworkErrorDialog and the outcomes of a data
 * migration.
 */
namespace Brisomar.Online;

public sealed partial class BackendEventManager
{
    public enum RANKING_TYPE
    {
        EVENT0, EVENT1, EVENT2, EVENT3, EVENT4, EVENT5, EVENT6, EVENT7, EVENT8, EVENT9, EVENT10, EVENT11,
        LEADERBOARD0, LEADERBOARD1, LEADERBOARD2, LEADERBOARD3,
    }

    /// <summary>The window types of the <see cref="NetworkErrorDialog"/>.</summary>
    public enum ERROR_TYPE
    {
        CONNECT,
        DAYS_UPDATE,
        EVENT_END,
        CONNECT_RETRY,
        CONNECT_RETRY2,
        UPDATE1,
        UPDATE2,
        CONNECT_RETRY_FINAL_GET_TIME,
        CONNECT_RETRY_FINAL_SEND,
        EVENT_END_FINAL,
        MAINTENANCE,
        /// <summary>
        /// This is value 11, the last one taken. NetworkErrorDialog.AssetRetry is 12, so another
        /// member added after this one would be treated as a failed download.
        /// </summary>
        CONNECT_RERTY_FINAL_RANK,
    }

    public enum DATAMIGRATION_TYPE
    {
        FAST,
        SUCCESS,
        ERROR,
        PASSWORD_ERROR,
        ID_ERROR,
        CONNECT_ERROR,
    }
}
