namespace Brisomar.Tools;

/// <summary>Names one of the opponents' recordings.</summary>
/// <param name="Score">Strokes over par: −1, 0 or 1.</param>
internal readonly record struct Recording(int Course, int HoleIndex, int Score, int Variant)
{
    private const int Variants = 6;

    public HoleDescription Hole => HoleCatalog.Get(Course, HoleIndex);

    public string Name => BinaryWriterHelp.ReplayDataFileName(Course, HoleIndex, Score) + Variant;

    /// <summary>The file's path under content/.</summary>
    public string File => $"HoleReplayData/Course{Course}/Hole{HoleIndex + 1:00}/{Name}.bytes";

    public int Seed => ((Course * HoleCatalog.HolesPerCourse + HoleIndex) * 3 + Score + 1) * Variants + Variant;

    /// <summary>Every recording whose name contains a text, hole by hole.</summary>
    public static IEnumerable<Recording[]> ByHole(string filter) =>
        from course in Enumerable.Range(0, HoleCatalog.CourseCount)
        from hole in Enumerable.Range(0, HoleCatalog.HolesPerCourse)
        let recordings = OfHole(course, hole).Where(recording => recording.Name.Contains(filter)).ToArray()
        where recordings.Length > 0
        select recordings;

    private static IEnumerable<Recording> OfHole(int course, int hole) =>
        from score in Enumerable.Range(-1, 3)
        from variant in Enumerable.Range(0, Variants)
        select new Recording(course, hole, score, variant);
}
