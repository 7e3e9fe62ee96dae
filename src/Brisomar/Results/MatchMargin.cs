using System.Globalization;

namespace Brisomar.Results;

/// <summary>How a match-play margin is written wherever one text holds it: the number of holes, a space, the word.</summary>
internal static class MatchMargin
{
    public static string Of(int holes, string word) =>
        $"{Math.Abs(holes).ToString(CultureInfo.InvariantCulture)} {word}";
}
