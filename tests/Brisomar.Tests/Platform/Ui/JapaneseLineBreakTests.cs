/*
 * Checks where TextBlock breaks Japanese text, first on chosen phrases and then on the game's own
 * texts. The phrase tests measure a phrase in a box too wide to wrap it and derive the narrow
 * boxes from that width, so they do not depend on the font's exact measures. The last test lays
 * out the texts under "jp/" at nine widths and gathers the breaches of the line rules, so that one
 * run reports many.
 */
using System.Text.RegularExpressions;
using Brisomar.Core;

namespace Brisomar.Tests;

public sealed partial class JapaneseLineBreakTests
{
    /// <summary>
    /// Small kana, the long-vowel mark, closing brackets and punctuation, which belong to the
    /// character before them.
    /// </summary>
    public const string NeverStartsLine = "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶー、。，．・：；？！）」』】〕〉》］｝…～";
    private const string NeverEndsLine = "（「『【〔〈《［｛";
    private static readonly TextStyle Style = new(20, FontWeight.Bold, Color.White);

    // Words that players saw split across two lines, and the phrase that holds each.
    public static TheoryData<string, string> SplitWords => new()
    {
        { "データを端末に保存します。", "端末" },
        { "全18ホールのスコアを確認しましょう。", "全18ホール" },
        { "ホールインワンを達成しました！", "ホールインワン" },
        { "レベルがアップする。", "アップする。" },
        { "データを引き継ぎますか？", "データを" },
        { "今日のスコアを確認しましょう", "確認しましょう" },
        { "クラブが金色に重なったらもう一度クリック。", "もう一度クリック。" },
        { "まずは画面をひと通り見てみましょう。", "ひと通り見てみましょう。" },
        { "つづきは新しい端末でお楽しみください。", "お楽しみください。" },
    };

    [Theory]
    [MemberData(nameof(SplitWords))]
    public void APhraseThatFitsALineIsNeverSplit(string text, string phrase)
    {
        float phraseWidth = new TextBlock(phrase, Style, new Vector2(10_000, 100)).Size.X;
        // Starts a unit above the phrase's width, where it only just fits, and moves in small
        // steps so that the break falls at many places in the text.
        for (float width = phraseWidth + 1; width < phraseWidth * 4; width += 7)
        {
            foreach (TextAlign align in (TextAlign[])[TextAlign.TopLeft, TextAlign.Center])
            {
                IReadOnlyList<string> lines = new TextBlock(text, Style, new Vector2(width, 1_000), align).Lines;
                // Joined again, the lines must give the text unchanged, so no character is lost or
                // added at a break.
                Assert.Equal(text, string.Concat(lines));
                Assert.Contains(lines, line => line.Contains(phrase));
            }
        }
    }

    [Theory]
    [InlineData("水平線ロングドライブ", "水平線", "ロングドライブ")]
    [InlineData("確認しましょう", "確認", "しましょう")]
    public void APhraseWiderThanTheLineBreaksBetweenItsWords(string text, string first, string second)
    {
        // The box only just holds the second word and so not the whole phrase, which leaves the
        // boundary between the words as the expected break. The second case is kept whole in
        // SplitWords, where it fits its line.
        float width = new TextBlock(second, Style, new Vector2(10_000, 100)).Size.X + 1;
        Assert.Equal([first, second], new TextBlock(text, Style, new Vector2(width, 1_000), TextAlign.TopLeft).Lines);
    }

    [Fact]
    public void EveryJapaneseTextOfTheGameBreaksByTheRulesOfJapaneseType()
    {
        var faults = new List<string>();
        foreach ((string path, string raw) in TextTables.All.Where(entry =>
            entry.Key.StartsWith("jp/", StringComparison.Ordinal)))
        {
            // Placeholders such as {0} or {0:N0} become two digits, since the braces would
            // otherwise be measured and broken as text.
            string text = Placeholder().Replace(raw, "12").Replace("\r", "");
            if (text.Length < 6)
                continue;

            // Boxes from six to thirty full-width characters wide, each text in a box of its own. Below nine, a phrase may
            // not fit a line, and its last characters may have to stand alone.
            for (int characters = 6; characters <= 30; characters += 3)
            {
                // From 120 to 600 units wide, and tall enough that the height should not force the
                // text to shrink.
                var box = new Vector2(characters * Style.Size, 2_000);
                IReadOnlyList<string> lines = new TextBlock(text, Style, box, TextAlign.Center).Lines;
                for (int row = 1; row < lines.Count; row++)
                {
                    // A blank line has no first character, hence the check of its length. The loop
                    // begins at 1 because each pass judges the break between a line and the one
                    // before it.
                    if (lines[row].Length > 0 && NeverStartsLine.Contains(lines[row][0]))
                        faults.Add($"{path} at {characters}: a line starts with \"{lines[row]}\"");
                    if (lines[row - 1].Length > 0 && NeverEndsLine.Contains(lines[row - 1][^1]))
                        faults.Add($"{path} at {characters}: a line ends with \"{lines[row - 1]}\"");
                    // One or two characters ending in a mark, such as "た。", are a fault from nine
                    // characters up and allowed at six.
                    if (characters >= 9 && lines[row].Length is > 0 and <= 2 && "。、！？".Contains(lines[row][^1]))
                        faults.Add($"{path} at {characters}: \"{lines[row]}\" is stranded on a line of its own");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
