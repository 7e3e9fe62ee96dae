using System.Text;

namespace Brisomar.Platform;

/// <summary>Breaks a text into lines: between words, and between Japanese characters where their rules allow it.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine = "、。，．・：；？！ー～…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.!?:;)%";
    private const string NeverEndsLine = "（「『【(";
    private const char FirstIdeographic = '\u2E80';

    /// <summary>A word wider than <paramref name="width"/> stays whole, on a line of its own.</summary>
    public static List<string> Break(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in Words(paragraph))
            {
                if (line.Length > 0 && measure((line + word).TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }

                line += word;
            }

            lines.Add(line);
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
        float width = lines.Max(measure);
        List<string> narrower = Break(text, width - 1, measure);
        return narrower.Count == lines.Count && narrower.Max(measure) < width ? Balance(text, narrower, measure) : lines;
    }

    private static IEnumerable<string> Words(string paragraph)
    {
        var word = new StringBuilder();
        foreach (var character in paragraph)
        {
            if (word.Length > 0 && MayBreakBetween(word[^1], character))
            {
                yield return word.ToString();
                word.Clear();
            }

            word.Append(character);
        }

        yield return word.ToString();
    }

    private static bool MayBreakBetween(char before, char after) =>
        !char.IsWhiteSpace(after)
        && !char.IsLowSurrogate(after)
        && !NeverStartsLine.Contains(after)
        && !NeverEndsLine.Contains(before)
        && (before == ' ' || before >= FirstIdeographic || after >= FirstIdeographic);
}
