namespace Brisomar.Platform;

/// <summary>A file under content/ is missing or holds a bad value. The game cannot go on, and says where to look.</summary>
public sealed class ContentException(string file, string field, string problem, Exception? cause = null)
    : Exception($"content/{file}: {(field.Length > 0 ? $"{field}: " : "")}{problem}", cause)
{
    public string File { get; } = file;

    public string Field { get; } = field;
}
