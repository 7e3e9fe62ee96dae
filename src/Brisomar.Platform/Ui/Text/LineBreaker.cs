namespace Brisomar.Platform;

/// <summary>
/// Breaks a text into lines: between words, and in Japanese between phrases, the way a typesetter would.
/// </summary>
/// <remarks>
/// Japanese has no spaces, so a phrase is found from the scripts: a run of kanji, katakana or digits, with the hiragana
/// that cling to it (its endings and particles), ends where a new run begins, or after punctuation. A single kana
/// between two kanji that is no particle joins them (引き継ぎ, 取り消し), and a prefix joins the kanji after it
/// (お楽しみ, もう一度). A line is filled phrase by phrase; a phrase wider than a whole line is broken where its
/// particles or a word of katakana begin, and only a word wider than a line between characters, into lines of even
/// length. No break ever puts small kana, a long-vowel mark or closing punctuation at the start of a line, nor leaves
/// an opening bracket at the end of one.
/// </remarks>
internal static class LineBreaker
{
    private const string Closing = "、。，．・：；？！‼⁇⁈⁉）」』】〕〉》］｝〟’”ゝゞヽヾ々〻‐゠–〜～…‥%％,.!?:;)]}";
    private const string SmallKana = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｯｬｭｮ";
    private const string Opening = "（「『【〔〈《［｛〝‘“([{";
    private const string Particles = "のにをはがでとへもや";

    /// <summary>Kana that lead into the kanji after them as one word, as in お楽しみ, ご参加, もう一度, ひと通り.</summary>
    private static readonly string[] Prefixes = ["もう", "ひと", "お", "ご"];
    private const char LongVowel = 'ー';
    private const char FirstIdeographic = '\u2E80';

    /// <summary>How finely an over-wide word tries narrower lines, as a share of the line's width.</summary>
    private const float EvenStep = 1 / 64f;

    /// <summary>Whether a line may start at a position of a text.</summary>
    private delegate bool BreakRule(string text, int index);

    private enum Script
    {
        Space,
        Latin,
        Hiragana,
        Katakana,
        Kanji,
        Opening,
        Closing,
        Other,
    }

    /// <summary>
    /// A word too wide for <paramref name="width"/> is broken between characters; one without a break stays whole.
    /// </summary>
    public static List<string> Break(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            lines.Add(Fill(paragraph, width, measure, lines, 0));
        }

        return lines;
    }

    /// <summary>
    /// Narrows wrapped lines for as long as no more of them are needed, so that no word is left alone on the last.
    /// </summary>
    public static List<string> Balance(string text, List<string> lines, Func<string, float> measure)
    {
        if (lines.Count == text.AsSpan().Count('\n') + 1)
            return lines;

        // Narrower than its widest phrase, a text would be balanced by breaking a phrase that fits a line.
        float widestPhrase = WidestPhrase(text, measure);
        while (true)
        {
            float width = lines.Max(measure);
            if (width - 1 < widestPhrase)
                return lines;
            List<string> narrower = Break(text, width - 1, measure);
            if (narrower.Count != lines.Count || narrower.Max(measure) >= width)
                return lines;
            lines = narrower;
        }
    }

    /// <summary>How wide a line must be at least for no phrase of a text to be broken.</summary>
    public static float WidestPhrase(string text, Func<string, float> measure) =>
        Phrases(text).Max(phrase => measure(phrase.TrimEnd()));

    /// <summary>How wide a line must be at least for no word of a text to be broken between its characters.</summary>
    public static float WidestWord(string text, Func<string, float> measure) =>
        Phrases(text).SelectMany(phrase => Split(phrase, Rules[1])).Max(word => measure(word.TrimEnd()));

    private static IEnumerable<string> Phrases(string text) =>
        text.Split('\n').SelectMany(paragraph => Split(paragraph, Rules[0]));

    // From the breaks that a line prefers to the last resort.
    private static readonly BreakRule[] Rules = [BetweenPhrases, BetweenWords, BetweenCharacters];

    /// <summary>Fills lines with the pieces of a text that a rule gives, adding full lines and returning the last.</summary>
    private static string Fill(string text, float width, Func<string, float> measure, List<string> lines, int rule)
    {
        var line = "";
        foreach (var piece in Split(text, Rules[rule]))
        {
            if (line.Length > 0 && measure((line + piece).TrimEnd()) > width)
            {
                lines.Add(line.TrimEnd());
                line = "";
            }

            if (line.Length == 0 && measure(piece.TrimEnd()) > width && rule + 1 < Rules.Length)
            {
                line = rule + 2 == Rules.Length
                    ? FillEvenly(piece, width, measure, lines)
                    : Fill(piece, width, measure, lines, rule + 1);
                continue;
            }

            line += piece;
        }

        return line;
    }

    /// <summary>
    /// Sets a word too wide for any line character by character, in as few lines as the width allows, choosing among
    /// those the layout whose shortest line is longest, so that its last characters are not stranded on a line of
    /// their own.
    /// </summary>
    private static string FillEvenly(string word, float width, Func<string, float> measure, List<string> lines)
    {
        List<string> Layout(float narrower)
        {
            var trial = new List<string>();
            trial.Add(Fill(word, narrower, measure, trial, Rules.Length - 1));
            return trial;
        }

        List<string> best = Layout(width);
        int fewest = best.Count;
        for (float narrower = measure(word.TrimEnd()) / fewest; narrower < width; narrower += width * EvenStep)
        {
            List<string> trial = Layout(narrower);
            if (trial.Count == fewest && trial.Min(measure) > best.Min(measure))
                best = trial;
        }

        lines.AddRange(best[..^1]);
        return best[^1];
    }

    private static bool BetweenCharacters(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        return !char.IsWhiteSpace(after)
            && !char.IsLowSurrogate(after)
            && !NeverStartsLine(after)
            && !Opening.Contains(before)
            && (before == ' ' || before >= FirstIdeographic || after >= FirstIdeographic);
    }

    // A word of kanji or katakana ends where the kana of its ending or its particle begin, and a word of kanji where a
    // word of katakana follows it, as in 獲得|コイン.
    private static bool BetweenWords(string text, int index) =>
        BetweenCharacters(text, index)
        && (ScriptOf(text[index - 1]), ScriptOf(text[index])) is
            (Script.Kanji or Script.Katakana or Script.Latin, Script.Hiragana) or (Script.Kanji, Script.Katakana);

    private static bool BetweenPhrases(string text, int index)
    {
        if (!BetweenCharacters(text, index))
            return false;
        char before = text[index - 1];
        if (before == ' ')
            return true;

        // One character and its punctuation would be stranded on a line of their own.
        if (index + 1 < text.Length && Closing.Contains(text[index + 1]))
            return false;
        return (ScriptOf(before), ScriptOf(text[index])) switch
        {
            (Script.Closing, _) => true,
            (_, Script.Opening) => true,
            (Script.Other, _) or (_, Script.Other) => true,
            (Script.Hiragana, Script.Kanji) => !JoinsCompound(text, index - 1) && !EndsInPrefix(text, index),
            (Script.Hiragana, Script.Hiragana) => StartsWithPrefix(text, index),
            (Script.Hiragana, Script.Katakana or Script.Latin) => true,
            _ => false,
        };
    }

    /// <summary>Whether the kana at an index is the lone ending inside a compound of kanji, as in 申し込み.</summary>
    private static bool JoinsCompound(string text, int index) =>
        index > 0 && ScriptOf(text[index - 1]) == Script.Kanji && !Particles.Contains(text[index]);

    private static bool EndsInPrefix(string text, int index) =>
        Prefixes.Any(prefix => text.AsSpan(0, index).EndsWith(prefix, StringComparison.Ordinal));

    // The kana before a prefix end the phrase before it.
    private static bool StartsWithPrefix(string text, int index) => Prefixes.Any(prefix =>
        text.AsSpan(index).StartsWith(prefix, StringComparison.Ordinal)
        && index + prefix.Length < text.Length
        && ScriptOf(text[index + prefix.Length]) == Script.Kanji);

    private static bool NeverStartsLine(char character) =>
        character == LongVowel || SmallKana.Contains(character) || Closing.Contains(character);

    private static Script ScriptOf(char character) => character switch
    {
        _ when char.IsWhiteSpace(character) => Script.Space,
        _ when Opening.Contains(character) => Script.Opening,
        _ when Closing.Contains(character) => Script.Closing,
        >= '\u3041' and <= '\u309F' => Script.Hiragana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Script.Katakana,
        >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF' or '〆' => Script.Kanji,
        _ when char.IsSurrogate(character) => Script.Kanji,
        >= '\uFF10' and <= '\uFF5A' => Script.Latin,
        _ when character >= FirstIdeographic => Script.Other,
        _ => Script.Latin,
    };

    private static IEnumerable<string> Split(string text, BreakRule mayBreakBefore)
    {
        int start = 0;
        for (int index = 1; index < text.Length; index++)
        {
            if (mayBreakBefore(text, index))
            {
                yield return text[start..index];
                start = index;
            }
        }

        yield return text[start..];
    }
}
