/*
 * Turns the course JSON, together with the hole descriptions in HoleCatalog, into the par, yard
 * and scene mapping tables. Read parses and then runs Checked, which fixes the array lengths that
 * ToYardTable and ToMapping index without looking. The par table needs only the catalogue, so
 * MakeParTable is static and reads no file. MakeHoleInfo also serves the mode tables, so a change
 * to it reaches both.
 */
namespace Brisomar.Core;

/// <summary>What the tables need to know of the courses beyond the holes' own descriptions.</summary>
public sealed record CoursesFile(CoursesFile.Course[] Courses, float[] Grain, int StrongWindLow, int StrongWindHigh)
{
    private const string FileName = "tables/courses.json";

    /// <param name="Scenes">The number of the scene that is played as each hole.</param>
    public sealed record Course(int[] Scenes, WindConfigRange[] Winds);

    private static IEnumerable<int> Holes => Enumerable.Range(0, Quib2Define.HoleNum);

    public static CoursesFile Read() => Content.ReadJson<CoursesFile>(FileName).Checked();

    public static ParTable MakeParTable() =>
        new() { course0Table = Described(0, hole => hole.Par), course1Table = Described(1, hole => hole.Par) };

    /// <summary>
    /// Takes both numbers counted from 0, but spriteNum counts from 1: hole 0 gives "001" with
    /// StageNo 0, and hole 17 gives "018".
    /// </summary>
    public static HoleInfo MakeHoleInfo(int course, int hole) => new()
    {
        sceneName = Quib2Define.HoleSceneName(course, hole),
        spriteNum = $"{hole + 1:000}",
        courseType = course,
        StageNo = hole,
    };

    public YardTable ToYardTable() => new()
    {
        course0YardTable = Described(0, hole => hole.Yards),
        course1YardTable = Described(1, hole => hole.Yards),
        course0IsCurved = Described(0, hole => hole.IsCurved),
        course1IsCurved = Described(1, hole => hole.IsCurved),
        course0Infos = [.. Holes.Select(hole => MakeHoleInfo(0, hole))],
        course1Infos = [.. Holes.Select(hole => MakeHoleInfo(1, hole))],
        course0SinglePlayWindConfigs = Courses[0].Winds,
        course1SinglePlayWindConfigs = Courses[1].Winds,
        grainDirection = Grain,
        TournamentStrongWindLow = StrongWindLow,
        TournamentStrongWindHigh = StrongWindHigh,
    };

    public CourseSelectManager ToMapping() => new() { m_PineIsland = Mapping(Courses[0]), m_NorthHill = Mapping(Courses[1]) };

    private static T[] Described<T>(int course, Func<HoleDescription, T> figure) =>
        [.. HoleCatalog.Course(course).Select(figure)];

    /// <summary>
    /// The position in Scenes is the hole and the value is the scene played there. A first entry of
    /// 7 gives the pair "001", "007".
    /// </summary>
    private static CourseSelectManager.CoureceInfo[] Mapping(Course course) =>
        [.. course.Scenes.Select((scene, hole) => new CourseSelectManager.CoureceInfo($"{hole + 1:000}", $"{scene:000}"))];

    public CoursesFile Checked()
    {
        var file = new ContentRules(FileName);
        file.Count(Courses, Quib2Define.CourseNum);
        file.Count(Grain, Quib2Define.HoleNum);
        // The upper bound here is the other field, so with the next check 0 <= low <= high <=
        // StrongestLevel holds.
        file.Within(StrongWindLow, 0, StrongWindHigh);
        file.Within(StrongWindHigh, 0, WindConfigRange.StrongestLevel);
        file.Each(Courses, (course, rules) =>
        {
            rules.Count(course.Scenes, Quib2Define.HoleNum);
            // Scenes count from 1, unlike the hole index. Only the range is checked, so one scene
            // may stand for several holes.
            rules.AllWithin(course.Scenes, 1, Quib2Define.HoleNum);
            rules.Count(course.Winds, Quib2Define.HoleNum);
            rules.Each(course.Winds, CheckWind);
        });
        return this;
    }

    /// <summary>
    /// AllWithin also refuses an empty list, so a hole has at least one direction and one speed.
    /// </summary>
    private static void CheckWind(WindConfigRange wind, ContentRules rules)
    {
        rules.AllWithin(wind.DirectionIndices, 0, WindConfigRange.LastDirection);
        rules.AllWithin(wind.Speeds, 0, WindConfigRange.StrongestLevel);
    }
}
