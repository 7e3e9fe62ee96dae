using System.Globalization;

namespace Brisomar.Core;

/// <summary>Writes a number into its node's label between a prefix and a suffix, and reads it back.</summary>
public sealed class TextNumberCounter : Component
{
    public string prefix = "";
    public string suffix = "";
    public int decimalPlaces = 2;

    /// <summary>The number last set.</summary>
    public float setNum;

    public Label numberText => Node.Require<Label>();

    public void SetNum(int num) => SetNum(num, "D");

    public void SetNum(int num, string format) => SetUp(num, num.ToString(format, CultureInfo.InvariantCulture));

    public void SetNum(float num) => SetNum(num, decimalPlaces);

    public void SetNum(float num, int decimalPlaces) =>
        SetUp(num, num.ToString($"f{decimalPlaces}", CultureInfo.InvariantCulture));

    /// <summary>Shows a text as it is, without prefix and suffix.</summary>
    public void SetText(string text) => numberText.Text = text;

    public string GetText() => numberText.Text;

    public string GetNumberString() => Without(Without(GetText(), suffix), prefix);

    public int GetNumberInt() => int.Parse(GetNumberString(), CultureInfo.InvariantCulture);

    public float GetNumberFloat() => float.Parse(GetNumberString(), CultureInfo.InvariantCulture);

    private static string Without(string text, string part) => part.Length == 0 ? text : text.Replace(part, "");

    private void SetUp(float num, string digits)
    {
        setNum = num;
        SetText(prefix + digits + suffix);
    }
}
