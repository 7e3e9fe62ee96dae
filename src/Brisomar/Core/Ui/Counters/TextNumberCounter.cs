using System.Globalization;

namespace Brisomar.Core;

/// <summary>Writes a number into its node's label between a prefix and a suffix, and reads it back.</summary>
public sealed class TextNumberCounter : Component
{
    private const int MostDigits = 64;

    public string prefix = "";
    public string suffix = "";
    public int decimalPlaces = 2;

    /// <summary>The number last set.</summary>
    public float setNum;

    public Label numberText => Node.Require<Label>();

    public void SetNum(int num) => SetNum(num, "D");

    public void SetNum(int num, string format) => SetUp(num, format);

    public void SetNum(float num) => SetNum(num, decimalPlaces);

    public void SetNum(float num, int decimalPlaces)
    {
        if (decimalPlaces is >= 0 and < 10)
            SetUp(num, ['f', (char)('0' + decimalPlaces)]);
        else
            SetUp(num, "f" + decimalPlaces.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows a text as it is, without prefix and suffix.</summary>
    public void SetText(string text) => numberText.Text = text;

    public string GetText() => numberText.Text;

    public string GetNumberString() => Without(Without(GetText(), suffix), prefix);

    public int GetNumberInt() =>
        int.Parse(GetNumberString(), NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    public float GetNumberFloat() => float.Parse(GetNumberString(), CultureInfo.InvariantCulture);

    private static string Without(string text, string part) => part.Length == 0 ? text : text.Replace(part, "");

    // Read-outs are set on every frame, so a string is made only when the digits have changed.
    private void SetUp<T>(T num, ReadOnlySpan<char> format) where T : INumber<T>
    {
        setNum = float.CreateTruncating(num);
        Span<char> text = stackalloc char[prefix.Length + MostDigits + suffix.Length];
        prefix.CopyTo(text);
        if (!num.TryFormat(text[prefix.Length..], out int digits, format, CultureInfo.InvariantCulture))
        {
            // Rarely a format asks for more characters than the read-out's usual room.
            SetText(prefix + num.ToString(format.ToString(), CultureInfo.InvariantCulture) + suffix);
            return;
        }
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        text = text[..(prefix.Length + digits + suffix.Length)];
        if (!text.SequenceEqual(GetText()))
            SetText(text.ToString());
    }
}
