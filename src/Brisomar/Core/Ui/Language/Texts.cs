using System.Globalization;

namespace Brisomar.Core;

/// <summary>The game's words in the interface language. A missing text is reported, and comes out empty.</summary>
public static class Texts
{
    public static string Get(string path) => AutoTextSetter.GetLocalizationText(path, 0, 1) ?? "";

    public static string Page(string path, int page) => Get($"{path}_{page}");

    /// <summary>A text with its places {0}, {1} and so on filled in.</summary>
    public static string Format(string path, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(path), values);
}
