/*
 * Defines the "gallery" command and runs the chapters that its filter selects. Create turns the
 * parsed arguments into a call of Run, which opens one hidden window and gives each chapter a new
 * session on it for each language. PageFilter decides both whether a chapter runs and which of its
 * pages are kept. The exit code is 1 when no chapter matches or when any of them fails.
 */
using System.CommandLine;
using Brisomar.Desktop;

namespace Brisomar.Tools;

/// <summary>The verb "gallery": a picture of every screen, from the real renderer.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// The order matters: without --language, chapters without words are taken in the first of
    /// these.
    /// </summary>
    private static readonly string[] Languages = ["en", "ja"];

    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("out") { Description = "The folder for the pictures." };
        var filter = new Argument<string>("filter")
        {
            Description = "The start of the pictures' names: a chapter, or a chapter, a hyphen and a page.",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string?>("--language") { Description = "Only this language." }.AcceptOnlyFromAmong(Languages);
        var scale = new Option<float>("--scale") { Description = "Pixels to a logical unit.", DefaultValueFactory = _ => 1 };

        var unsampled = new Option<bool>("--unsampled")
        {
            Description = "Draws as a window without a graphics card does: the 3D views unsampled, their edges smoothed after."
        };

        var command = new Command("gallery", "Plays to every screen and writes a PNG of each.")
        {
            output, filter, language, scale, unsampled,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(output),
            given.GetRequiredValue(filter),
            given.GetValue(language) is { } only ? [only] : Languages,
            given.GetValue(scale),
            given.GetValue(unsampled)));
        return command;
    }

    private static int Run(DirectoryInfo output, string filter, string[] languages, float scale, bool unsampled)
    {
        // A null from PageFilter rules a chapter out, while an empty string asks for all its
        // pages. The filter "r" picks both "renderer" and "results", and "results-career" picks
        // "results" with "career" left to match its pages.
        List<IGalleryChapter> chapters = [.. Chapters().Where(chapter => PageFilter(chapter, filter) is not null)];
        if (chapters.Count == 0)
        {
            string names = string.Join(", ", Chapters().Select(chapter => chapter.Name));
            Console.Error.WriteLine($"No chapter matches. There are: {names}.");
            return 1;
        }

        // Folder and window come only after the filter has matched, so a mistyped one leaves
        // nothing behind.
        output.Create();
        using GameWindow window = GameWindow.OpenHidden(scale, alwaysMultisample: !unsampled);
        int failures = 0;
        foreach (IGalleryChapter chapter in chapters)
        {
            // A wordless chapter plays once, in the first of the languages asked for, so
            // --language ja plays it in Japanese.
            foreach (string language in chapter.HasWords ? languages : languages[..1])
            {
                // The session adds a hyphen, the page and ".png", so the page "career-card" of
                // "results" in English becomes "results-career-card.en.png".
                string prefix = Path.Combine(output.FullName, chapter.Name);
                string suffix = chapter.HasWords ? $".{language}" : "";
                string pages = PageFilter(chapter, filter) ?? "";
                // Disposed at the end of each turn, which closes the chapter's games before the
                // next session starts on the same window. This also holds when the chapter failed,
                // since TryPlay returns normally.
                using var session = new GallerySession(window.Display, language, prefix, suffix, pages);
                failures += TryPlay(chapter, session) ? 0 : 1;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    // One broken chapter should not cost the pictures of all the others.
    private static bool TryPlay(IGalleryChapter chapter, GallerySession session)
    {
        try
        {
            chapter.Play(session);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The chapter {chapter.Name} failed: {exception}");
            return false;
        }
    }

    /// <summary>What a filter asks of a chapter's page names; null when it does not ask for the chapter.</summary>
    private static string? PageFilter(IGalleryChapter chapter, string filter) =>
        chapter.Name.StartsWith(filter, StringComparison.OrdinalIgnoreCase) ? ""
        : filter.StartsWith($"{chapter.Name}-", StringComparison.OrdinalIgnoreCase) ? filter[(chapter.Name.Length + 1)..]
        : null;

    /// <summary>
    /// A new chapter needs no registration, only a constructor without parameters for
    /// CreateInstance. Each enumeration creates new instances, and sorting by name keeps the order
    /// independent of reflection.
    /// </summary>
    private static IEnumerable<IGalleryChapter> Chapters() => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryChapter)))
        .Select(Activator.CreateInstance)
        .OfType<IGalleryChapter>()
        .OrderBy(chapter => chapter.Name, StringComparer.Ordinal);
}
