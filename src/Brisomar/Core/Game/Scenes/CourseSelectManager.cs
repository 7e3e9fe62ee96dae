using System.Globalization;

namespace Brisomar.Core;

/// <summary>
/// Maps the holes as players count them to their scenes, so that a course can be reordered without renaming any.
/// </summary>
public sealed class CourseSelectManager : Singleton<CourseSelectManager>
{
    public const int PineIslands = 0;
    public const int NorthHill = 1;

    private const int NoSuchCourse = -2;

    public required CoureceInfo[] m_PineIsland;
    public required CoureceInfo[] m_NorthHill;

    /// <summary>A hole's number and its scene's, each in three digits.</summary>
    public readonly record struct CoureceInfo(string holeNumber, string sceneNumber);

    /// <summary>
    /// The real scene of the hole in play, on the course that the name belongs to. The name's own digits are ignored, so set
    /// <see cref="Game.currentHoleIndex"/> first. Any other scene's name comes back unchanged.
    /// </summary>
    public string rewriteSceneName(string sceneName)
    {
        var game = Game.Instance;
        if (game.CurrentCourseType != game.PreCourseType)
            game.PreHoleIndex = -1;
        if (!sceneName.Contains(Quib2Define.HoleSceneNameCourse0))
            return sceneName;

        var course = CourseOf(sceneName);
        game.PreCourseType = course;
        game.PreHoleIndex = game.currentHoleIndex;
        return Quib2Define.HoleSceneStem(course) + Holes(course)[game.currentHoleIndex].sceneNumber;
    }

    /// <summary>The scene number of a hole, both counted from 0; negative for a course that has no scenes of its own.</summary>
    public int rewriteIndex(int courseIndex, int index) => courseIndex is PineIslands or NorthHill
        ? int.Parse(Holes(courseIndex)[index].sceneNumber, CultureInfo.InvariantCulture) - 1
        : NoSuchCourse;

    /// <summary>Turns a real scene's name back into the name under which players know the hole.</summary>
    public string ExplorerNameRewriteGameName(string explorerName)
    {
        foreach (var (holeNumber, sceneNumber) in Holes(CourseOf(explorerName)))
        {
            if (explorerName.Contains(sceneNumber))
                return explorerName.Replace(sceneNumber, holeNumber);
        }
        return explorerName;
    }

    private static int CourseOf(string sceneName) => sceneName.Contains("map") ? NorthHill : PineIslands;

    private CoureceInfo[] Holes(int course) => course == NorthHill ? m_NorthHill : m_PineIsland;
}
