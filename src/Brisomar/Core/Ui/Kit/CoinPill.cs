namespace Brisomar.Core;

/// <summary>An amount of coins on an ink pill.</summary>
public sealed class CoinPill(Label amount) : Component
{
    public Label Amount { get; } = amount;
}
