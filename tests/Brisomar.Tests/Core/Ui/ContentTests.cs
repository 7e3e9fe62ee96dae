/*
 * Searches the game's texts, sprites, icons, sounds and screens for faults, and reports them by
 * name. Some tests scan the source code with regular expressions for the names and labels it
 * spells out. Others walk the labels that EveryLabelOfEveryScreen yields from a running game in
 * one language. Each test turns its faults into strings and passes them to AssertNone, which fails
 * with the whole list. The queries are lazy, so they run inside AssertNone, and the game they read
 * must still be alive then.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brisomar.Tests;

/// <summary>Finds a missing or broken text, sprite, icon or sound before a player does.</summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// The least font size accepted, after the text has been shrunk to fit its box.
    /// </summary>
    private const float LeastLegibleSize = 10;

    public static TheoryData<string> Languages => ["en", "ja"];

    [Fact]
    public void EveryCharacterOfTheTextsHasAGlyph()
    {
        // Japanese needs a font from the system; English must do with any.
        bool hasJapanese = FontSet.Default.Covers(new('報'));
        // Keys begin with their language, as in "en/common/ok". Whole runes are tested, so a
        // character made of two chars is looked up as one.
        AssertNone(TextTables.All
            .Where(text => hasJapanese || text.Key.StartsWith("en", StringComparison.Ordinal))
            .Where(text => !text.Value.EnumerateRunes().All(FontSet.Default.Covers))
            .Select(text => text.Key));
    }

    [Fact]
    public void EveryCharacterOfTheDebugPanelsHasAGlyph()
    {
        // Their labels are spelt out in the code, in kana, kanji and half-width katakana.
        string folder = Path.Combine(SourceFolder(), "Debug");
        string code = string.Concat(Directory.EnumerateFiles(folder, "*.cs",
            SearchOption.AllDirectories).Select(File.ReadAllText));
        // Group 1 is the text between the quotes. A literal with a backslash in it does not match
        // the pattern.
        AssertNone(Literal().Matches(code)
            .Select(literal => literal.Groups[1].Value)
            .Where(text => !text.EnumerateRunes().All(FontSet.Default.Covers)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNamedSpriteHasOneEntryAndPaintsSomething(string language)
    {
        using GameDriver game = GameDriver.Stage(SceneBasics.Add, options: new DriverOptions { Language = language });
        SpriteSet sprites = SpriteSet.Current;
        // A name with two entries would leave it open which image a lookup gives.
        AssertNone(sprites.RepeatedNames);
        AssertNone(sprites.Names.Where(name => IsBlank(sprites.ImageOf(sprites.IdOf(name)))));
    }

    [Fact]
    public void EveryIconPaintsSomething() => AssertNone(Icons.Names.Where(name => IsBlank(Icons.Get(name, 48))));

    [Fact]
    public void EveryTextSpriteAndSoundThatTheCodeSpellsOutExists()
    {
        using GameDriver game = GameDriver.Stage(SceneBasics.Add);
        string code =
            string.Concat(Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Only a name written out as a whole can be checked; one joined from pieces at run time
        // does not match the pattern.
        AssertNone(Lookup().Matches(code)
            .Where(call => !Exists(call.Groups[1].Value, call.Groups[2].Value))
            .Select(call => call.Value));

        // Whatever is neither a sprite nor a sound is taken as a text key. A paged text has no
        // entry under its bare name, so its first page, ending in "_0", counts too.
        static bool Exists(string method, string name) => method switch
        {
            "SetSprite" => SpriteSet.Current.Contains(name),
            "PlaySE" or "PlayBGM" or "PlaySEToLoop" or "Sound.Play" => Resources.Find<AudioClip>("Sound/" + name) is not null,
            _ => TextTables.All.ContainsKey($"en/{name}") || TextTables.All.ContainsKey($"en/{name}_0"),
        };
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenBuildsWithAllItsWordsAndTheyStayLegibleInTheWidestFallbackFont(string language)
    {
        var fallback = new FontSet("DejaVu Sans");
        // Each text is laid out again in the fallback font and in its label's own box, and the
        // size it shrinks to is measured. Empty labels are left to the test of golfers' names.
        AssertNone(EveryLabelOfEveryScreen(language)
            .Where(shown => shown.Label.Text.Length > 0 && new TextBlock(shown.Label.Text,
                shown.Label.Style with { Fonts = fallback }, shown.Label.BoxSize()).FontSize < LeastLegibleSize)
            .Select(Describe));
    }

    /// <summary>
    /// The first line is skipped because the text itself decides how it starts, not a line break.
    /// Empty lines have no first character to test.
    /// </summary>
    [Fact]
    public void EveryJapaneseTextOfEveryScreenBreaksByTheRulesOfJapaneseTypeInItsOwnBox() =>
        AssertNone(EveryLabelOfEveryScreen("ja")
            .Where(shown => shown.Label.Block.Lines.Skip(1)
                .Any(line => line.Length > 0 && JapaneseLineBreakTests.NeverStartsLine.Contains(line[0])))
            .Select(Describe));

    // A name that a screen leaves empty is filled with a golfer's: the longest of the field, or of a player, must read.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPlaceForAGolfersNameShowsTheLongestLegibly(string language)
    {
        string[]? names = null;
        var faults = new List<string>();
        foreach ((string scene, Label label) in EveryLabelOfEveryScreen(language)
            .Where(shown => shown.Label.Text.Length == 0 && shown.Label.Node.Name == "Name"))
        {
            // The texts are read in the game's language, so once its world runs.
            names ??= [.. Enumerable.Range(0, NpcDataTable.CareerNpcNum).Select(opponent =>
                Texts.Page("character/career_npc", opponent)), "Wilhelmina", "森森森森森森"];
            foreach (string name in names)
            {
                label.Text = name;
                // The node's scale counts as well: size 16 on a node scaled by 0.5 is seen as 8
                // and fails.
                float size = label.Block.FontSize * label.Node.WorldScale.X;
                if (size < LeastLegibleSize)
                    faults.Add($"{scene}: {label.Node.Path} sets \"{name}\" at {size:0.#}");
            }
            // Empties the label again, since the filter above picks labels by their being empty
            // and the walk may yield one more than once.
            label.Text = "";
        }
        AssertNone(faults);
    }

    /// <summary>Every label of every screen, once for each page of its text.</summary>
    private static IEnumerable<(string Scene, Label Label)> EveryLabelOfEveryScreen(string language)
    {
        using GameDriver game = GameDriver.Stage(SceneBasics.Add, options: new DriverOptions { Language = language });

        // The holes share one interface, so the first stands for them all.
        foreach (string scene in game.World.Scenes.Names.Where(name => !name.Contains("hole") || name == "hole001").ToList())
        {
            game.Load(scene);
            // A fixed list, because it is gone through twice, for labels and then for page
            // setters, while the caller may change texts in between.
            List<Node> nodes = [.. game.World.Scenes.Loaded.SelectMany(loaded => loaded.Roots).SelectMany(root => root.Tree())];
            foreach (Label label in nodes.Select(node => node.Get<Label>()).OfType<Label>())
                yield return (scene, label);
            foreach (AutoTextSetter setter in nodes.Select(node => node.Get<AutoTextSetter>()).OfType<AutoTextSetter>())
            {
                // Starts at 1 because the loop above has already yielded the label with its first
                // page.
                for (int page = 1; page < setter.PageNum && setter.Node.Get<Label>() is { } paged; page++)
                {
                    // The same label is yielded again with new text, so a caller has to examine it
                    // before asking for the next one.
                    setter.LoadText(page);
                    yield return (scene, paged);
                }
            }
        }
    }

    /// <summary>
    /// The bars mark the line breaks, so a fault shows how the text was laid out.
    /// </summary>
    private static string Describe((string Scene, Label Label) shown) =>
        $"{shown.Scene}: {shown.Label.Node.Path} \"{string.Join(" | ", shown.Label.Block.Lines)}\"";

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Joining runs the query. Repeated faults are listed once, and the list becomes the
        // failure message.
        string list = string.Join('\n', faults.Distinct());
        Assert.True(list.Length == 0, list);
    }

    // What a camera draws needs a window, and is left to the gallery.
    private static bool IsBlank(SpriteImage? image)
    {
        // A missing image counts as blank, but an image with a texture of another kind does not,
        // as its pixels cannot be painted here.
        if (image?.Texture is not PaintedTexture painted)
            return image is null;
        using SKBitmap pixels = painted.Rasterise(density: 0.5f);
        // One nonzero byte in any pixel is enough to count as painted.
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file. At the
    /// root of the drive Parent is null, and the search ends in an exception.
    /// </summary>
    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Brisomar.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return Path.Combine(folder.FullName, "src", "Brisomar");
    }

    [GeneratedRegex(@"""([^""\\]*)""")]
    private static partial Regex Literal();

    /// <summary>
    /// Group 1 is the method and group 2 the name. The comma or bracket after the closing quote
    /// keeps out names that are continued with a +.
    /// </summary>
    [GeneratedRegex(
        """\b(SetSprite|PlaySE|PlayBGM|PlaySEToLoop|Sound\.Play|Texts\.\w+|Saying|Paged|setTextFileName)\("([^"]+)"[,)]""")]
    private static partial Regex Lookup();
}
