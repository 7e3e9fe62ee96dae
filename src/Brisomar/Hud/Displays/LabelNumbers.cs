using System.Globalization;

namespace Brisomar.Hud;

/// <summary>Writes whole numbers into labels, making a string only when the number has changed.</summary>
public static class LabelNumbers
{
    public static void SetNumber(this Label label, int number)
    {
        if (!int.TryParse(label.Text, CultureInfo.InvariantCulture, out int shown) || shown != number)
            label.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
