/*
 * Answers account requests by operation name, writing each reply into the game or its event
 * manager rather than returning it. A save lodged under an id stays in the dictionary, where
 * another game can take it over with the same id and password. Its owner can then ask whether that
 * has happened, until the entry is deleted.
 */
using static Brisomar.Online.BackendEventManager;

namespace Brisomar.Driver;

// The player's own affairs: the login bonus, presents, and moving a save. Two games that share one backend can swap a save.
public sealed partial class StandInBackend
{
    private readonly Dictionary<string, LodgedSave> lodged = [];

    /// <summary>The server's clock. Without one, no day ever passes and no login bonus comes up.</summary>
    public DateTime? Clock { get; set; }

    public (int Id, int Coins)? Present { get; set; }

    public (int Id, int Coins)? PersonalPresent { get; set; }

    public IReadOnlyCollection<string> LodgedIds => lodged.Keys;

    /// <summary>
    /// Packs a present into one number: id 2 with 300 coins gives 1,002,003. Coins below a full
    /// hundred are dropped, 100,000 or more would spill into the id's digits, and no present gives
    /// 0.
    /// </summary>
    private static int Pack((int Id, int Coins)? present) => present is var (id, coins) ? 1_000_000 + id * 1000 + coins / 100 : 0;

    private void AnswerAccount(BackendRequest request)
    {
        Game game = Game.Instance;
        BackendEventManager client = BackendEventManager.Instance;
        string id = request.Id ?? "";
        switch (request.Operation)
        {
            case nameof(client.GetBackendBonusTime):
                game.SystemData.nowDayTime = Clock ?? game.SystemData.bonusDayTime;
                (client.coinPresent, client.personalCoinPresent) = (Pack(Present), Pack(PersonalPresent));
                break;
            case nameof(client.SetDataMigrationData):
                // Lodging again under the same id replaces the entry and makes it untaken.
                lodged[id] = new LodgedSave(request.Password, game.PlayerData, IsTaken: false);
                (game.BackendCloudData.m_dataMigrationId, game.BackendCloudData.m_dataMigrationPassword) = (id, request.Password);
                game.SaveBackend();
                break;
            case nameof(client.GetMYDataMigrationData):
                (game.migrationId, game.migrationPassword) = (id, request.Password);
                // SUCCESS needs an entry that has been taken; an unknown id gets FAST, just like
                // one still waiting.
                game.migrationParameter =
                    (int)(lodged.GetValueOrDefault(id) is { IsTaken: true } ? DATAMIGRATION_TYPE.SUCCESS
                        : DATAMIGRATION_TYPE.FAST);
                break;
            case nameof(client.GetDataMigrationData):
                game.migrationParameter = (int)TakeOver(id, request.Password);
                break;
            case nameof(client.DeleteDataMigrationData):
                lodged.Remove(id);
                break;
        }
    }

    /// <summary>
    /// The first failed check decides, so a wrong password on a taken save reports the password.
    /// Only success changes anything.
    /// </summary>
    private DATAMIGRATION_TYPE TakeOver(string id, string? password)
    {
        if (!lodged.TryGetValue(id, out LodgedSave? save))
            return DATAMIGRATION_TYPE.ID_ERROR;

        if (save.Password != password)
            return DATAMIGRATION_TYPE.PASSWORD_ERROR;

        if (save.IsTaken)
            return DATAMIGRATION_TYPE.ERROR;

        // Marked rather than removed, so that the owner's later query can still find it taken.
        lodged[id] = save with { IsTaken = true };
        Game.Instance.GetSaveData.playerData = save.Golfer;
        Game.Instance.Save();
        return DATAMIGRATION_TYPE.SUCCESS;
    }

    private sealed record LodgedSave(string? Password, SaveData.PlayerData Golfer, bool IsTaken);
}
