namespace Brisomar.Driver;

/// <summary>The ways in which a stroke can end.</summary>
public enum StrokeEnd
{
    /// <summary>The ball was still moving when its time was up.</summary>
    None,
    Rest,
    Holed,
    Water,
    OutOfBounds,
}
