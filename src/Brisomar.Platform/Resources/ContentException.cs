namespace Brisomar.Platform;

/// <summary>A file under content/ is missing or holds a bad value. The game cannot go on, and says where to look.</summary>
public sealed class ContentException(string file, string field, string problem, Exception? cause = null)
    : Exception($"content/{file}: {(field.Length > 0 ? $"{field}: " : "")}{problem}", cause)
{
    public string File { get; } = file;

    public string Field { get; } = field;

    /// <summary>The content failure behind an exception, if any: one in a static initialiser arrives wrapped.</summary>
    public static ContentException? Within(Exception? exception) =>
        exception is null ? null : exception as ContentException ?? Within(exception.InnerException);
}
