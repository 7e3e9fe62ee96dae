namespace Brisomar.Core;

/// <summary>What is known of every hole besides its par: its length, its record, its winds, and whether it bends.</summary>
public sealed class YardTable : Component
{
    public const string NAME = "YardTable(Clone)";

    private const float DegreesPerGrainStep = 45;

    // By scene.
    public required int[] course0YardTable;
    public required int[] course1YardTable;

    // By hole.
    public required float[] grainDirection;
    public required WindConfigRange[] course0SinglePlayWindConfigs;
    public required WindConfigRange[] course1SinglePlayWindConfigs;
    public required HoleInfo[] course0Infos;
    public required HoleInfo[] course1Infos;
    public required bool[] course0IsCurved;
    public required bool[] course1IsCurved;

    public WindConfig[] tournamentWindConfigs = [];

    // The speed levels of the even-numbered tournaments.
    public int TournamentStrongWindLow = 4;
    public int TournamentStrongWindHigh = 6;

    public HoleInfo[] Course0Infos => course0Infos;
    public HoleInfo[] Course1Infos => course1Infos;

    public static float Average(int[] table) => table.Length == 0 ? 0 : (float)table.Sum() / table.Length;

    public int[] GetYardTable(int courseIndex) => courseIndex == 1 ? course1YardTable : course0YardTable;

    public int NumTableElements(int courseIndex) => GetYardTable(courseIndex).Length;

    public int GetYard(int courseIndex, int holeIndex) =>
        GetYardTable(courseIndex)[CourseSelectManager.Instance.rewriteIndex(courseIndex, holeIndex)];

    public float GetGrainDegree(int holeIndex) => grainDirection[holeIndex] * DegreesPerGrainStep;

    public HoleInfo[] GetCourseInfos(int courseIndex) => courseIndex == 1 ? course1Infos : course0Infos;

    public bool GetIsCurvedHole(int courseIndex, int holeIndex) => courseIndex switch
    {
        0 => course0IsCurved[holeIndex],
        1 => course1IsCurved[holeIndex],
        _ => false,
    };

    public WindConfigRange[] GetCourseSinglePlayWindConfigs(int courseIndex) =>
        courseIndex == 1 ? course1SinglePlayWindConfigs : course0SinglePlayWindConfigs;

    public float CalcSinglePlayAverageWindSpeed(int courseIndex, int holeIndex) =>
        Average(GetCourseSinglePlayWindConfigs(courseIndex)[holeIndex].Speeds);

    public void GetSinglePlayRandomWindConfig(int courseIndex, int holeIndex, out int directionIndex, out int speedLevel)
    {
        var (directions, speeds) = GetCourseSinglePlayWindConfigs(courseIndex)[holeIndex];
        directionIndex = directions[Rng.Range(0, directions.Length)];
        speedLevel = speeds[Rng.Range(0, speeds.Length)];
    }

    /// <summary>
    /// A wind that is the same for every entrant: in odd-numbered tournaments always, and in even-numbered ones, where it is
    /// strong, for the day. It leaves the shared generator seeded with 0.
    /// </summary>
    public void GetTournamentWindConfig(int courseIndex, int holeIndex, out int directionIndex, out int speedLevel)
    {
        var game = Game.Instance;
        var isStrong = game.currentNo % 2 == 0;
        Rng.Seed(isStrong ? Time.Date.Month + Time.Date.Day + game.continuityHoleCount : 0);
        GetSinglePlayRandomWindConfig(courseIndex, holeIndex, out directionIndex, out speedLevel);
        if (isStrong)
            speedLevel = Rng.Range(TournamentStrongWindLow, TournamentStrongWindHigh + 1);
        Rng.Seed(0);
    }
}
