using System.Globalization;

namespace Brisomar.Core;

/// <summary>How the game writes an amount of coins, everywhere: with a separator between thousands.</summary>
public static class CoinText
{
    public const string Format = "N0";

    public static string Of(int coins) => coins.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Coins that the player receives, as in "+1,000".</summary>
    public static string Gain(int coins) => "+" + Of(coins);

    public static void SetCoins(this TextNumberCounter counter, int coins) => counter.SetNum(coins, Format);
}
