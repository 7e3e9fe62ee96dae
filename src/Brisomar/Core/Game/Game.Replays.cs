namespace Brisomar.Core;

public sealed partial class Game
{
    /// <summary>The record of the hole just finished.</summary>
    public HoleReplayParams HoleReplayData { get => GetSaveData.holeReplayParams; set => GetSaveData.holeReplayParams = value; }

    /// <summary>The resource folder of the opponents' recordings of a hole.</summary>
    public static string GetResourceReplayDataPath(int course, int hole) =>
        $"{SaveData.HoleReplayDataName}/Course{course}/Hole{hole + 1:00}/";

    /// <summary>Its counterpart in the data folder, for recordings made during development.</summary>
    public static string GetReplayDataPath(int course, int hole) =>
        $"{GetDocumentPath()}Assets/Resources/{GetResourceReplayDataPath(course, hole)}";

    public static string GetResourceTournamentReplayDataPath(int tournamentNo) => GetDocumentPath() + "TournamentReplayData/";

    /// <summary>Only prepares the folder; no file is written.</summary>
    public static void WriteReplayData(int courseIndex, int holeIndex) =>
        BinaryWriterHelp.CreateReplayDirectory(courseIndex, holeIndex);

    /// <summary>Only prepares the folder; no file is written.</summary>
    public static void WriteTournamentReplayData(int tournamentNo) =>
        SaveFolder.Prepare(GetResourceTournamentReplayDataPath(tournamentNo));

    public void AddHoleReplayToTournamentReplayData() =>
        GetSaveData.roundReplayParams.HoleReplayParamsContainer[continuityHoleCount] = HoleReplayData;

    public static HoleReplayParams ReadNpcReplayData(int courseIndex, int holeIndex)
    {
        BinaryWriterHelp.CreateReplayDirectory(courseIndex, holeIndex);
        return Utility.FindNpcDataTable().GetReplayHoleParams(courseIndex, holeIndex);
    }

    public void SaveHoleReplayData(int outputIndex) => GetSaveData.SaveHoleReplayData(outputIndex);

    public static void CreateHoleReplayDataDirectories() => SaveData.CreateHoleReplayDataDirectories();

    public static bool HoleReplayFileExists(int playerIndexInArray) => SaveData.HoleReplayFileExists(playerIndexInArray);

    public void InitializeRoundReplayData() => GetSaveData.InitializeRoundReplayData();
}
