using System.Text.Json;

namespace Brisomar.Core;

/// <summary>
/// Every word of the game, from the files in content/text. An entry has an "en" and a "jp" text, or a list of pages for each;
/// page 2 of "help/rule" has the path "help/rule_2".
/// </summary>
public sealed class TextTables
{
    private const string Folder = "text";

    private static readonly Lazy<TextTables> Shipped = new(() => new TextTables());

    private readonly Dictionary<string, string> texts = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> repeatedPaths = [];

    private TextTables()
    {
        foreach (string file in Content.List(Folder, "*.json"))
        {
            foreach ((string path, Entry entry) in Content.ReadJson<Dictionary<string, Entry>>(file))
            {
                Read(file, $"en/{path}", entry.En);
                Read(file, $"jp/{path}", entry.Jp);
            }
        }
    }

    /// <summary>The texts by language and path, as in "en/common/ok".</summary>
    public static IReadOnlyDictionary<string, string> All => Shipped.Value.texts;

    /// <summary>Paths that more than one entry has, which is a fault of the content. The first entry counts.</summary>
    public static IReadOnlyList<string> RepeatedPaths => Shipped.Value.repeatedPaths;

    public static void Mount(ResourceCatalog resources) => resources.Mount(AutoTextSetter.RootPath, All.GetValueOrDefault);

    private void Read(string file, string path, JsonElement words)
    {
        if (words.ValueKind == JsonValueKind.Array)
        {
            foreach ((int page, JsonElement text) in words.EnumerateArray().Index())
                Read(file, $"{path}_{page}", text);
            return;
        }
        Content.Check(words.ValueKind == JsonValueKind.String, file, path, "Give a text, or a list of pages.");
        if (!texts.TryAdd(path, words.ToString()))
            repeatedPaths.Add(path);
    }

    /// <summary>What a file of texts holds.</summary>
    internal static Type FileType => typeof(Dictionary<string, Entry>);

    private sealed record Entry(JsonElement En, JsonElement Jp);
}
