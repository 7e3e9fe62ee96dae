using System.Collections.Concurrent;

namespace Brisomar.Art;

/// <summary>The descriptions of all holes, read from content/holes when first asked for.</summary>
public static class HoleCatalog
{
    public const int CourseCount = 2;
    public const int HolesPerCourse = 18;

    private static readonly ConcurrentDictionary<string, HoleDescription> Loaded = new();

    public static HoleDescription Tutorial => Loaded.GetOrAdd("holes/tutorial.json", Read, Landscape.Seaside);

    /// <summary>A hole by its course's index and its own, both counted from 0.</summary>
    public static HoleDescription Get(int course, int holeIndex)
    {
        var landscape = (Landscape)course;
        return Loaded.GetOrAdd($"holes/{landscape.ToString().ToLowerInvariant()}/{holeIndex + 1:00}.json", Read, landscape);
    }

    /// <summary>Reads every hole's description now, side by side, for the tables that give each hole's par and length.</summary>
    public static void ReadAll() =>
        Parallel.For(0, CourseCount * HolesPerCourse, hole => Get(hole / HolesPerCourse, hole % HolesPerCourse));

    /// <summary>A course's holes in the order of play.</summary>
    public static IEnumerable<HoleDescription> Course(int course) =>
        Enumerable.Range(0, HolesPerCourse).Select(holeIndex => Get(course, holeIndex));

    private static HoleDescription Read(string file, Landscape landscape) =>
        Checked(file, Content.ReadJson<HoleDescription>(file) with { Landscape = landscape });

    /// <summary>Fails with the file and field of the first thing that no hole could be built from.</summary>
    public static HoleDescription Checked(string file, HoleDescription hole)
    {
        Content.Check(hole.Par is >= 3 and <= 5, file, "par", "Par is 3, 4 or 5.");
        Content.Check(hole.Line.Length >= 2, file, "line", "Give the tee and the cup at least.");
        Content.Check(hole.Line.Zip(hole.Line.Skip(1), Vector2.Distance).All(leg => leg >= 1), file, "line",
            "Keep each point at least a metre from the one before.");
        Content.Check(hole.Roll >= 0, file, "roll", "Give 0 or more.");
        Content.Check(hole.Woodland is null or >= 0 and <= 1, file, "woodland", "Give a share of 0 to 1.");
        Content.Check(hole.Mounds.All(hill => hill.Z > 0), file, "mounds", "Give each hill a radius above 0.");
        Content.Check(hole.Crags.All(hill => hill.Z > 0), file, "crags", "Give each hill a radius above 0.");
        Content.Check(hole.Trees.All(tree => tree.Z > 0), file, "trees", "Give each tree a height above 0.");
        Content.Check(hole.Heights.Length > 0, file, "heights", "Give at least one spot height.");
        CheckShapes([hole.Green.Shape, .. hole.Green.Bunkers], "green");
        CheckShapes(hole.Fairways, "fairways");
        CheckShapes(hole.Bunkers, "bunkers");
        CheckShapes(hole.Land, "land");
        CheckShapes(hole.Waters, "waters");
        CheckShapes(hole.Groves, "groves");
        return hole;

        void CheckShapes(Vector3[][] shapes, string field) => Content.Check(
            shapes.All(beads => beads.Length > 0 && beads.All(bead => bead.Z > 0)),
            file,
            field,
            "A shape is one or more beads [x, z, radius], each with a radius above 0.");
    }
}
