namespace Brisomar.Menus;

/// <summary>The words that a name may not contain.</summary>
public static class NGWord
{
    private const string FileName = "tables/forbidden-words.json";

    private static readonly Lazy<Lists> Loaded = new(() =>
    {
        Lists lists = Content.ReadJson<Lists>(FileName);
        Content.Check(
            !lists.Japanese.Concat(lists.English).Contains(""), FileName, "words", "An empty word would forbid every name.");
        return lists;
    });

    public static IReadOnlyList<string> Japanese => Loaded.Value.Japanese;

    public static IReadOnlyList<string> English => Loaded.Value.English;

    private sealed record Lists(string[] Japanese, string[] English);
}
