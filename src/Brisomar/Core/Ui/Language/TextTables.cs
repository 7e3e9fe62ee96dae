using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brisomar.Core;

/// <summary>
/// Every word of the game, from the files in content/text. An entry has an "en" and a "jp" text, or a list of pages for each;
/// page 2 of "help/rule" has the path "help/rule_2".
/// </summary>
public sealed partial class TextTables
{
    private const string Folder = "text";

    private static readonly Lazy<TextTables> Shipped =
        new(() => Parse([.. Content.List(Folder, "*.json").Select(file => (file, Content.ReadText(file)))]));

    private readonly Dictionary<string, string> texts = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The texts by language and path, as in "en/common/ok".</summary>
    public static IReadOnlyDictionary<string, string> All => Shipped.Value.texts;

    /// <summary>
    /// Reads text files, given as their content paths and their words. An entry that is neither a text nor a list of
    /// pages in each language, whose languages differ in their pages or places, or whose path another entry already has,
    /// fails with its file and path.
    /// </summary>
    public static TextTables Parse(IEnumerable<(string File, string Json)> files)
    {
        var tables = new TextTables();
        foreach ((string file, string json) in files)
        {
            foreach ((string path, Entry entry) in Content.ParseJson<Dictionary<string, Entry>>(file, json))
            {
                tables.Read(file, path, entry.En, entry.Jp);
            }
        }
        return tables;
    }

    public static void Mount(ResourceCatalog resources) => resources.Mount(AutoTextSetter.RootPath, All.GetValueOrDefault);

    private void Read(string file, string path, JsonElement english, JsonElement japanese)
    {
        if (english.ValueKind == JsonValueKind.Array || japanese.ValueKind == JsonValueKind.Array)
        {
            Content.Check(english.ValueKind == japanese.ValueKind && english.GetArrayLength() == japanese.GetArrayLength(),
                file, path, "Give both languages the same number of pages.");
            for (var page = 0; page < english.GetArrayLength(); page++)
                Read(file, $"{path}_{page}", english[page], japanese[page]);
            return;
        }

        Content.Check(english.ValueKind == JsonValueKind.String && japanese.ValueKind == JsonValueKind.String,
            file, path, "Give a text, or a list of pages, in each language.");
        Content.Check(Places(english.GetString()!) == Places(japanese.GetString()!), file, path,
            "Give both languages the same places to fill, such as {0}.");
        Content.Check(texts.TryAdd($"en/{path}", english.GetString()!) && texts.TryAdd($"jp/{path}", japanese.GetString()!),
            file, path, "Another entry already has this path.");
    }

    private static string Places(string text) => !text.Contains('{', StringComparison.Ordinal)
        ? ""
        : string.Concat(Place().Matches(text).Select(place => place.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Place();

    /// <summary>What a file of texts holds.</summary>
    internal static Type FileType => typeof(Dictionary<string, Entry>);

    private sealed record Entry(JsonElement En, JsonElement Jp);
}
