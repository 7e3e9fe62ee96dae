/*
 * Fills the records in memory from the save files and supplies starting values where a file is
 * missing or refused. Enciphered records come through TryLoad and plain ones through TryLoadPlain,
 * while the clubs have a reader of their own; all three rest on folder.TryRead, whose result tells
 * whether the reading succeeded. After a failure, a loader either initialises its record or keeps
 * what memory already holds.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>
    /// An entry is four ints, 16 bytes: three club lives and the last club type. ReadCount divides
    /// the bytes left by this, so a count of 2 is accepted only if at least 32 bytes follow.
    /// </summary>
    private const int ClubEntryBytes = 4 * sizeof(int);

    /// <summary>Reads every file, starts each missing or unreadable one afresh, and writes them all back.</summary>
    public void Load()
    {
        SaveFolder.RemoveStale(FileNames);
        LoadSystemData();
        LoadPlayerData();
        LoadStageData();
        LoadClubData();
        LoadOneClickData();
        LoadFlagsData();
        LoadOwnedItemsData();
        LoadPerformanceData();
        LoadCarrierData();
        LoadCommunicationData();
        LoadBackendCloudData();
        LoadMatchPlayData();
        LoadTournamentData();
        LoadPresentData();
        LoadAssetData();
        // Some loaders, such as those of the communication and match play data, set their defaults
        // in memory only, and values capped during reading are not written back by TryLoad. This
        // save brings all of that to disk.
        Save();
    }

    public void LoadSystemData()
    {
        if (TryLoad(SystemDataName, ref systemData))
            return;
        MakeInitialSystemData();
        SaveSystemData();
        Log.Info("new system data created.");
    }

    public void LoadPlayerData()
    {
        if (TryLoad(PlayerDataName, ref playerData))
            return;
        // The failed read left the record untouched, so only the id and the money are set and the
        // other fields keep their values. The id is drawn from the shared generator, which moves a
        // seeded sequence on.
        playerData.localProfileId = CreatePassword_Sub(PlayerData.ProfileIdLength);
        playerData.Money = PlayerData.StartingMoney;
        SavePlayerData();
        Log.Info("new player data created.");
    }

    public void LoadStageData()
    {
        if (TryLoad(StageDataName, ref stageData))
            return;
        MakeInitialStageData();
        SaveStageData();
        Log.Info("new stage data created.");
    }

    public void LoadClubData()
    {
        // The count is set only when ReadClubs returns, so a missing or damaged file leaves 0 and
        // is written anew. So is a file whose count differs from the number of courses, even
        // though its entries were read.
        var count = 0;
        var found = folder.TryRead(ClubDataName, reader => count = ReadClubs(reader));
        if (count != Quib2Define.CourseNum)
            SaveClubData();
        if (!found)
            Log.Info("new club data created.");
    }

    public void LoadOneClickData()
    {
        if (TryLoadPlain(OneClickDataName, oneClickData.Load))
            return;
        SaveOneClickData();
        Log.Info("new oneclick data created.");
    }

    public void LoadFlagsData()
    {
        if (TryLoad(FlagsDataName, ref flagsData))
            return;
        SaveFlagsData();
        Log.Info("new flags data created.");
    }

    public void LoadOwnedItemsData()
    {
        if (!TryLoad(OwnedItemsDataName, ref ownedItemsData))
        {
            MakeInitialOwnedItemsData();
            SaveOwnedItemsData();
            Log.Info("new owned items data created.");
            return;
        }

        // A readable record can still lack the girl's tables. Only her kit is added, so the man's
        // items and the stock stay as loaded.
        if (!ownedItemsData.HasGirl)
        {
            MakeInitialGirlOwnedItemsData();
            SaveOwnedItemsData();
            Log.Info("new girl owned items data added.");
        }
        Log.Info($"savedataVersion = {ownedItemsData.version}");
        // The line above logs the version before the upgrade. No save follows in this method; Load
        // ends with one.
        ownedItemsData.Upgrade();
    }

    public void LoadPerformanceData()
    {
        if (!TryLoad(PerformanceDataName, ref performanceData))
            SavePerformanceData();
    }

    public void LoadCarrierData()
    {
        if (TryLoad(CarrierDataName, ref m_CarrierData))
            return;
        m_CarrierData.Init();
        SaveCarrierData();
    }

    public void LoadCommunicationData()
    {
        if (!TryLoad(CommunicationDataName, ref m_Communication))
            m_Communication.Init();
    }

    public void LoadBackendCloudData()
    {
        if (!TryLoad(BackendCloudDataName, ref m_BackendCloud))
            m_BackendCloud = new BackendCloudData();
    }

    public void LoadMatchPlayData()
    {
        if (!TryLoad(MatchPlayDataName, ref m_MatchPlay))
            m_MatchPlay.Init();
    }

    public void LoadTournamentData()
    {
        if (TryLoad(TournamentDataName, ref m_Tournament))
            return;
        Log.Info("new yournament data created.");
        m_Tournament.Init();
        SaveTournamentData();
    }

    public void LoadPresentData()
    {
        if (!TryLoadPlain(PresentDataName, presentData.Load))
            SavePresentData();
    }

    public void LoadAssetData()
    {
        if (!TryLoadPlain(AssetBundleName, versionAssetData.Load))
            SaveAssetData();
    }

    private bool TryLoad<T>(string name, ref T record) where T : ISaveRecord
    {
        // A lambda cannot capture a ref parameter, so the result goes through this local. The
        // caller's record is replaced only once reading, checking and capping have all succeeded.
        var loaded = record;
        var found = folder.TryRead(name, reader =>
        {
            loaded = ReadEnciphered<T>(reader);
            // A file can decipher and unpack well and still hold impossible values, so the record
            // judges itself before it is capped.
            if (!loaded.IsUsable)
                throw new InvalidDataException("It holds values that the game cannot have written.");
            loaded.Cap();
        });
        if (found)
            record = loaded;
        return found;
    }

    /// <summary>
    /// Unlike TryLoad, this lets the callback fill the live record directly, so the callback has to
    /// check a value before assigning it, as VersionAssetInfo.Load does.
    /// </summary>
    private bool TryLoadPlain(string name, Action<BinaryReader> readFields) => folder.TryRead(name, reader =>
    {
        // The game writes nothing but a plain zero here, so any other bits are damage.
        if (BitConverter.DoubleToInt64Bits(reader.ReadDouble()) != BitConverter.DoubleToInt64Bits(PlainFileVersion))
            throw new InvalidDataException("The version is not one that the game writes.");
        readFields(reader);
    });

    /// <summary>Returns the number of entries that the file holds; those beyond the two courses are left unread.</summary>
    private int ReadClubs(BinaryReader reader)
    {
        // Another version is only logged here, and reading goes on with the same layout.
        if (reader.ReadDouble() != PlainFileVersion)
            Log.Info("club data version is different.");

        // Everything is read and checked before any of it is kept, so a damaged file changes nothing.
        var count = ReadCount(reader, ClubEntryBytes);
        // With two courses, a count of 5 reads two entries but is still returned as 5, so
        // LoadClubData rewrites the file. A count of 1 reads one entry, and the second course
        // keeps its values in memory.
        var entries = new (int Normal, int Power, int Aim, Club.Type Last)[Math.Min(count, Quib2Define.CourseNum)];
        for (var course = 0; course < entries.Length; course++)
        {
            // Tuple elements are evaluated from left to right, so this line fixes the field order,
            // which must match that of WriteClubs.
            entries[course] = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), (Club.Type)reader.ReadInt32());
            // A life of 0 passes. Num is the first value past the club types, so it is refused.
            if (entries[course] is { Normal: < 0 } or { Power: < 0 } or { Aim: < 0 } or { Last: < 0 or >= Club.Type.Num })
                throw new InvalidDataException("A club entry holds values that the game cannot have written.");
        }
        for (var course = 0; course < entries.Length; course++)
        {
            (normalClubInfo[course].Life, powerClubInfo[course].Life, aimClubInfo[course].Life, lastClubType[course]) =
                entries[course];
        }
        return count;
    }
}
