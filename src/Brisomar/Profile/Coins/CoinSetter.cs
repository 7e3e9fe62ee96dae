/*
 * Compares the player's coins with the amount last shown on each frame, and rewrites the label
 * only when they differ.
 */
using System.Globalization;

namespace Brisomar.Profile;

/// <summary>Keeps its node's label showing the player's coins.</summary>
public sealed class CoinSetter : Behaviour
{
    /// <summary>
    /// Null until the first pass, so even 0 coins get written.
    /// </summary>
    private int? shown;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        int coins = Game.Instance.PlayerMoney;
        if (shown != coins)
            Node.Require<Label>().Text = CoinText.Of(coins);
        shown = coins;
    }
}
