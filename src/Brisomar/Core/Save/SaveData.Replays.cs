namespace Brisomar.Core;

public sealed partial class SaveData
{
    public const string HoleReplayDataName = "HoleReplayData";
    public const string ReplatDataExtension = ".bytes";

    private static string LoadedHoleFolder => HoleFolder(Game.Instance.CurrentCourseIndex, Scenes.ActiveName);

    /// <summary>Makes the folders in which a developer's recordings of each hole are kept.</summary>
    public static void CreateHoleReplayDataDirectories()
    {
        for (var course = 0; course < Quib2Define.CourseNum; course++)
        {
            for (var hole = 0; hole < Quib2Define.HoleNum; hole++)
                SaveFolder.Prepare(HoleFolder(course, Quib2Define.HoleSceneName(course, hole)));
        }
    }

    public static bool HoleReplayFileExists(int playerIndexInArray) => File.Exists(HoleReplayFile(playerIndexInArray));

    /// <summary>Writes the hole just played: into slot 1, then slot 2, and from then on into the given slot.</summary>
    public void SaveHoleReplayData(int outputIndex)
    {
        var recorded = Directory.GetFiles(LoadedHoleFolder).Length;
        XmlUtil.Serialize(HoleReplayFile(recorded < 2 ? recorded + 1 : outputIndex), holeReplayParams);
    }

    public void InitializeRoundReplayData()
    {
        var gender = playerData.currentUseCharacterGender;
        roundReplayParams = new RoundReplayParams
        {
            Name = playerData.name,
            Gender = gender,
            CurrentWearParts = ownedItemsData.GetCurrentWearParts(gender),
            CurrentHairColorIndex = ownedItemsData.GetCurrentHairColorIndex(gender),
            HoleReplayParamsContainer = new HoleReplayParams[Game.Instance.continuityHoleMax],
        };
    }

    /// <summary>The path of a developer's recording of the loaded hole.</summary>
    public static string HoleReplayFile(int slot) => $"{LoadedHoleFolder}/{HoleReplayDataName}{slot}";

    private static string HoleFolder(int course, string sceneName) =>
        $"{Game.GetDocumentPath()}{HoleReplayDataName}/Course{course}/{sceneName}";
}
