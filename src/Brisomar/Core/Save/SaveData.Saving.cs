/*
 * Writes the records in memory to their files through folder, with one method per file so that a
 * change can be saved alone. Most go out enciphered; the club, one-click, present and asset data
 * are plain. The save methods return nothing, so a caller learns of a failed write from
 * TakeSaveFailure.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The number with which every plain file begins.</summary>
    private const double PlainFileVersion = 0.0;

    /// <summary>Why a save failed since the last call, if one did.</summary>
    public SaveFailure TakeSaveFailure() => folder.TakeWriteFailure();

    /// <summary>
    /// Eleven of these files are enciphered, and each vector takes 16 draws from the shared
    /// generator, 176 in all. Adding or removing one shifts what a seeded game draws afterwards.
    /// </summary>
    public void Save()
    {
        SaveSystemData();
        SavePlayerData();
        SaveStageData();
        SaveClubData();
        SaveOneClickData();
        SaveFlagsData();
        SaveOwnedItemsData();
        SavePerformanceData();
        SaveCarrierData();
        SaveCommunicationData();
        SaveBackendCloudData();
        SaveMatchPlayData();
        SaveTournamentData();
        SavePresentData();
        SaveAssetData();
    }

    public void SaveSystemData() => SaveEnciphered(SystemDataName, systemData);

    public void SavePlayerData() => SaveEnciphered(PlayerDataName, playerData);

    public void SaveStageData() => SaveEnciphered(StageDataName, stageData);

    public void SaveClubData() => SavePlain(ClubDataName, WriteClubs);

    public void SaveOneClickData() => SavePlain(OneClickDataName, oneClickData.Save);

    public void SaveFlagsData() => SaveEnciphered(FlagsDataName, flagsData);

    /// <summary>
    /// With a tutorial backup, a copy holding the player's own items is written, so quitting
    /// mid-tutorial leaves no borrowed ones on disk. Without one, the null falls through to the
    /// live record.
    /// </summary>
    public void SaveOwnedItemsData() =>
        SaveEnciphered(OwnedItemsDataName, tutorialBackup?.RestoredCopyOf(ownedItemsData) ?? ownedItemsData);

    public void SavePerformanceData() => SaveEnciphered(PerformanceDataName, performanceData);

    public void SaveCarrierData() => SaveEnciphered(CarrierDataName, m_CarrierData);

    public void SaveCommunicationData() => SaveEnciphered(CommunicationDataName, m_Communication);

    public void SaveBackendCloudData() => SaveEnciphered(BackendCloudDataName, m_BackendCloud);

    public void SaveMatchPlayData() => SaveEnciphered(MatchPlayDataName, m_MatchPlay);

    public void SaveTournamentData() => SaveEnciphered(TournamentDataName, m_Tournament);

    public void SavePresentData() => SavePlain(PresentDataName, presentData.Save);

    public void SaveAssetData() => SavePlain(AssetBundleName, versionAssetData.Save);

    private void SaveEnciphered(string name, object record) => folder.Write(name, writer => WriteEnciphered(writer, record));

    private void SavePlain(string name, Action<BinaryWriter> writeFields) => folder.Write(name, writer =>
    {
        // The version must come first, as TryLoadPlain checks it before any field is read.
        writer.Write(PlainFileVersion);
        writeFields(writer);
    });

    private void WriteClubs(BinaryWriter writer)
    {
        writer.Write(Quib2Define.CourseNum);
        for (var course = 0; course < Quib2Define.CourseNum; course++)
        {
            // Each Save must write exactly one int here, or the entries no longer match
            // ClubEntryBytes and the order in ReadClubs.
            normalClubInfo[course].Save(writer);
            powerClubInfo[course].Save(writer);
            aimClubInfo[course].Save(writer);
            writer.Write((int)lastClubType[course]);
        }
    }
}
