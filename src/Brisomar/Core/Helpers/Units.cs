namespace Brisomar.Core;

/// <summary>The world is measured in metres, and the player is told yards.</summary>
public static class Units
{
    public const float YardsPerMetre = 1.0936f;
    public const float MetresPerYard = 0.9144f;
}
