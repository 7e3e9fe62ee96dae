using System.Globalization;
using System.Text;

namespace Brisomar.Menus;

// What makes a name acceptable. Lengths count UTF-16 code units.
public sealed partial class TextInput
{
    public const int MaxLengthAllHalfSize = 10;
    public const int MaxLengthDontHalfSize = 6;
    public const int MixLength = 2;

    public enum InputErrorInfo { None, LengthError, SpaceError, HalfKatakana, NGWord }

    /// <summary>
    /// True when the name is refused, with the first reason. Otherwise <paramref name="error"/> is left as it is.
    /// </summary>
    public static bool WordChack(string name, ref InputErrorInfo error)
    {
        InputErrorInfo found =
            IsLengthCheck(name) ? InputErrorInfo.LengthError
            : IsSpace(name) ? InputErrorInfo.SpaceError
            : IsHalfKatakana(name) ? InputErrorInfo.HalfKatakana
            : IsNGWord(name) ? InputErrorInfo.NGWord
            : InputErrorInfo.None;
        if (found == InputErrorInfo.None)
            return false;

        Log.Info($"The name is refused: {found}.");
        error = found;
        return true;
    }

    /// <summary>
    /// The name without what cannot be seen or would change how the text around it is shown: controls, the marks that
    /// turn its direction, joiners, byte-order marks and halves of surrogate pairs. The rules run on what is left.
    /// </summary>
    public static string CleanName(string name)
    {
        var kept = new StringBuilder(name.Length);
        var rest = name.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) == System.Buffers.OperationStatus.Done
                && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                kept.Append(rest[..used]);
            rest = rest[used..];
        }
        return kept.ToString();
    }

    /// <summary>Cuts a name to the length that its script allows, if <paramref name="compared"/> is longer than that.</summary>
    public static string RemoveOutLength(string name, string compared)
    {
        int limit = IsFullwidth(name) ? MaxLengthDontHalfSize : MaxLengthAllHalfSize;
        if (compared.Length <= limit || name.Length <= limit)
            return name;

        // Only whole characters as the eye sees them: an emoji with its skin tone, a flag, a letter with its accents.
        int end = 0;
        TextElementEnumerator characters = StringInfo.GetTextElementEnumerator(name);
        while (characters.MoveNext() && characters.ElementIndex + characters.GetTextElement().Length <= limit)
            end = characters.ElementIndex + characters.GetTextElement().Length;
        return name[..end];
    }

    /// <summary>The text that tells the player why a name was refused.</summary>
    public static string ErrorTextFileName(InputErrorInfo error) => $"name/{error}";

    public static bool IsLengthCheck(string name) => name.Length < MixLength;

    /// <summary>Any kind of space, and the letters that are drawn as nothing.</summary>
    public static bool IsSpace(string name) => name.EnumerateRunes().Any(rune =>
        Rune.IsWhiteSpace(rune) || Rune.IsSeparator(rune) || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800);

    public static bool IsHalfKatakana(string name) => name.Any(c => c is >= '\uFF65' and <= '\uFF9F');

    public static bool IsNGWord(string name) =>
        NGWord.Japanese.Any(word => name.Contains(word, StringComparison.Ordinal))
        || NGWord.English.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public static bool IsHiragana(string name) => name.Any(c => c is (>= '\u3041' and <= '\u30A0') or '\u30FC');

    public static bool IsFullwidthKatakana(string name) =>
        name.Any(c => c is (>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\u3099' and <= '\u309C'));

    public static bool IsKanji(string name) =>
        name.Any(c => c is (>= '\u4E00' and <= '\u9FCF') or (>= '\uF900' and <= '\uFAFF') or (>= '\u3400' and <= '\u4DBF'));

    public static bool IsFullAlphabet(string name) =>
        name.Any(c => c is (>= '\uFF21' and <= '\uFF3A') or (>= '\uFF41' and <= '\uFF5A'));

    public static bool IsFullNumber(string name) => name.Any(c => c is >= '\uFF10' and <= '\uFF19');

    public static bool IsFullwidth(string name) =>
        IsHiragana(name) || IsFullwidthKatakana(name) || IsKanji(name) || IsFullAlphabet(name) || IsFullNumber(name);
}
