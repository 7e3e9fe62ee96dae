namespace Brisomar.Menus;

/// <summary>The words that a name may not contain.</summary>
public static class NGWord
{
    private const string FileName = "tables/forbidden-words.json";

    private static readonly Lazy<Lists> Loaded = new(() => Content.ReadJson<Lists>(FileName).Checked());

    public static IReadOnlyList<string> Japanese => Loaded.Value.Japanese;

    public static IReadOnlyList<string> English => Loaded.Value.English;

    /// <summary>The forbidden words of each language, as the file holds them.</summary>
    public sealed record Lists(string[] Japanese, string[] English)
    {
        public Lists Checked()
        {
            var rules = new ContentRules(FileName);
            rules.Require(!Japanese.Contains(""), nameof(Japanese), "An empty word would forbid every name.");
            rules.Require(!English.Contains(""), nameof(English), "An empty word would forbid every name.");
            return this;
        }
    }
}
