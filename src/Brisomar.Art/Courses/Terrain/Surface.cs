namespace Brisomar.Art;

/// <summary>What the ground is made of at a point.</summary>
public enum Surface
{
    /// <summary>The bed of the sea, a lake or a stream.</summary>
    Bed,
    Tee,
    Green,
    Bunker,
    Fairway,
    Rock,
    Beach,
    Rough,
}
