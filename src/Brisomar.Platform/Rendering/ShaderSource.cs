using System.Text.RegularExpressions;

namespace Brisomar.Platform;

/// <summary>
/// The text of a shader program's two stages, read from content/shaders with every include put in its place. What can be
/// told without a graphics card is checked here, so that a broken file fails with its name before the driver sees it.
/// </summary>
public static partial class ShaderSource
{
    public const string Folder = "shaders";

    /// <summary>The vertex stage of every program that has none of its own.</summary>
    public const string SharedVertex = "standard.vert";

    /// <summary>The programs in the folder: one for each fragment stage.</summary>
    public static IEnumerable<string> Programs => Content.List(Folder, "*.frag").Select(Path.GetFileNameWithoutExtension)!;

    /// <summary>The files of a program's stages, as they are named in the folder.</summary>
    public static (string Vertex, string Fragment) Files(string program, Func<string, bool>? exists = null) =>
        ((exists ?? Exists)($"{program}.vert") ? $"{program}.vert" : SharedVertex, $"{program}.frag");

    /// <summary>
    /// A stage's whole text. Fails with the file at fault when an include is missing, leads back to a file that includes it
    /// or comes a second time (its declarations would be given twice), when the stage has no <c>main</c> or two, or when a
    /// file gives its own <c>#version</c>, which the game puts first.
    /// </summary>
    /// <param name="read">The text of a file in the folder, or null when there is none; content/shaders by default.</param>
    public static string Stage(string file, Func<string, string?>? read = null)
    {
        read ??= Read;
        string text = Expand(file, read, [], []);
        Check(MainFunction().Count(text) == 1, file, "Give the stage one main function.");
        return text;
    }

    private static string Expand(string file, Func<string, string?> read, List<string> includers, HashSet<string> included)
    {
        string includer = includers.Count > 0 ? includers[^1] : file;
        Check(!includers.Contains(file), includer,
            $"It leads back to {file}, which includes it: {string.Join(" → ", includers.Append(file))}.");
        Check(included.Add(file), includer, $"{file} is in the stage already.");
        string text = read(file) ?? throw new ContentException($"{Folder}/{includer}", "", $"{file} is not there.");
        Check(!Version().IsMatch(text), file, "Leave out #version: the game gives it.");

        includers.Add(file);
        string whole = Include().Replace(text, match => Expand(match.Groups[1].Value, read, includers, included));
        includers.RemoveAt(includers.Count - 1);
        return whole;
    }

    private static void Check(bool holds, string file, string rule) => Content.Check(holds, $"{Folder}/{file}", "", rule);

    private static bool Exists(string file) => Content.Exists($"{Folder}/{file}");

    private static string? Read(string file) => Exists(file) ? Content.ReadText($"{Folder}/{file}") : null;

    [GeneratedRegex("^[ \t]*#include \"(.+?)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^[ \t]*#version\b", RegexOptions.Multiline)]
    private static partial Regex Version();

    [GeneratedRegex(@"\bvoid\s+main\s*\(")]
    private static partial Regex MainFunction();
}
