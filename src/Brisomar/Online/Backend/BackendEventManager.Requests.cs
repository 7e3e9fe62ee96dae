/*
 * Turns each backend operation into a BackendRequest and passes it to Send, the one way out to the
 * service. A request is named after its method and carries only the fields that operation needs.
 * Send returns before the answer, so callers follow progress through the connecting count and
 * isConnectError, not through a result. Operations whose answer may not come set a failure value
 * first, so that a lost request leaves a defined state.
 */
namespace Brisomar.Online;

// The network operations.
public sealed partial class BackendEventManager
{
    /// <summary>
    /// The name comes from nameof, so renaming this or any method like it also changes the
    /// operation name that the service receives.
    /// </summary>
    public void GetBackendTime() => Send(new(nameof(GetBackendTime)));

    public void GetBackendBonusTime() => Send(new(nameof(GetBackendBonusTime)));

    /// <summary>
    /// The optional profile id and player name go out as null when left out.
    /// </summary>
    public void SetEventData(int eventNum, bool isDebugData = false, string? profileId = null, string? playerName = null) =>
        Send(new(nameof(SetEventData)) { Number = eventNum, IsDebugData = isDebugData, Id = profileId, Name = playerName });

    public void SetDebugEventData(int eventNum) => Send(new(nameof(SetDebugEventData)) { Number = eventNum });

    public void SetNPCEventData(int eventNum) => Send(new(nameof(SetNPCEventData)) { Number = eventNum });

    public void UpdateNPCEventData(int eventNum) => Send(new(nameof(UpdateNPCEventData)) { Number = eventNum });

    /// <summary>
    /// The number of rows wanted travels as RowCount, apart from the event number.
    /// </summary>
    public void GetEventData(int eventNum, int getCount) =>
        Send(new(nameof(GetEventData)) { Number = eventNum, RowCount = getCount });

    public void GetEventData_Trophy(int eventNum) => Send(new(nameof(GetEventData_Trophy)) { Number = eventNum });

    /// <summary>Asks for a record ranking; the number is an index of <see cref="RankingScoreSortName"/>.</summary>
    public void GetEventData_BestScore(int eventNum, bool isWeekly) =>
        Send(new(nameof(GetEventData_BestScore)) { Number = eventNum, IsWeekly = isWeekly });

    /// <summary>
    /// The weekly ranking's name goes in the request's Name field.
    /// </summary>
    public void GetEventOwnRank_BestRanking(int eventNum, string? weeklyName, bool isWeekly) =>
        Send(new(nameof(GetEventOwnRank_BestRanking)) { Number = eventNum, Name = weeklyName, IsWeekly = isWeekly });

    public void GetEventDataTop100(int eventNum) => Send(new(nameof(GetEventDataTop100)) { Number = eventNum });

    public void GetLeaderboardBestData(int rankNum) => Send(new(nameof(GetLeaderboardBestData)) { Number = rankNum });

    public void GetEventRandomData(int eventNum) => Send(new(nameof(GetEventRandomData)) { Number = eventNum });

    public void GetEventOwnRank(int eventNum) => Send(new(nameof(GetEventOwnRank)) { Number = eventNum });

    public void GetEventOwnData(int eventNum) => Send(new(nameof(GetEventOwnData)) { Number = eventNum });

    /// <summary>
    /// Only the operation name is sent; the request itself carries no profile data.
    /// </summary>
    public void SetProfileData() => Send(new(nameof(SetProfileData)));

    public void GetProfileData(string? profileId) => Send(new(nameof(GetProfileData)) { Id = profileId });

    public void GetProfileRecovery() => Send(new(nameof(GetProfileRecovery)));

    /// <summary>A recovered profile needs no further step.</summary>
    public static void SetProfileRecovery() { }

    public void GetProfileOwn() => Send(new(nameof(GetProfileOwn)));

    public void SetInit() => Send(new(nameof(SetInit)));

    /// <summary>Lodges the save under an id and a password. False when the request could not even be sent.</summary>
    public bool SetDataMigrationData(string id, string password) =>
        Send(new(nameof(SetDataMigrationData)) { Id = id, Password = password });

    /// <summary>
    /// Two ids share one request: objid travels as Id, and the new id takes the Name field.
    /// </summary>
    public void SetDataMigrationID(string objid, string id) => Send(new(nameof(SetDataMigrationID)) { Id = objid, Name = id });

    public void DeleteDataMigrationData(string? profileId) => Send(new(nameof(DeleteDataMigrationData)) { Id = profileId });

    public void GetMYDataMigrationData(string? profileId, string? password) =>
        Send(new(nameof(GetMYDataMigrationData)) { Id = profileId, Password = password });

    /// <summary>Asks for the player's own rank in a record ranking; until the answer comes there is none.</summary>
    public void GetMYDataMigrationData(int eventNum, string? weeklyName, bool isWeekly)
    {
        (isWeekly ? ref Game.Instance.playerWeeklyRank : ref Game.Instance.playerRank) = -1;
        // The rank was cleared before this call, so if sending fails it stays at -1 instead of
        // showing an older ranking's figure. Only the weekly or the overall rank is touched, as
        // isWeekly says.
        GetEventOwnRank_BestRanking(eventNum, weeklyName, isWeekly);
    }

    /// <summary>Looks for a lodged save. Unless an answer says otherwise, the outcome is a connection error.</summary>
    public void GetDataMigrationData(string id, string password)
    {
        // Has to precede Send: with no reachable service no answer ever comes, and this value is
        // then the outcome.
        Game.Instance.migrationParameter = (int)DATAMIGRATION_TYPE.CONNECT_ERROR;
        Send(new(nameof(GetDataMigrationData)) { Id = id, Password = password });
    }

    /// <summary>
    /// Reports how a migration ended, with the result in a field of its own.
    /// </summary>
    public void SetDataMigrationParameter(string? id, DATAMIGRATION_TYPE type) =>
        Send(new(nameof(SetDataMigrationParameter)) { Id = id, MigrationResult = type });

    /// <summary>
    /// Queues the request and returns true, which means only that it was handed on; a refusal by
    /// the service shows later in isConnectError.
    /// </summary>
    private bool Send(BackendRequest request)
    {
        // No service and an unreachable one are treated alike. The service is held in a local, so
        // the deferred answer goes to the one that was checked here.
        if (BackendLink.Current.Service is not { IsReachable: true } service)
        {
            isConnectError = true;
            return false;
        }

        // Raised before the answer is queued, so the connection counts as busy as soon as Send
        // returns. Two requests in flight add 2, and each answer takes 1 away.
        AddSyncConnectingCount(1);
        World.Current.Device.AnswerLater(() =>
        {
            // A refusal sets the flag, but a success does not clear it, so an earlier error is not
            // hidden by a later answer.
            if (!service.Answer(request))
                isConnectError = true;
            // Balances the increment for accepted and refused requests alike, and comes after
            // Answer so that its results are in place when the count falls.
            AddSyncConnectingCount(-1);
        });
        return true;
    }
}
