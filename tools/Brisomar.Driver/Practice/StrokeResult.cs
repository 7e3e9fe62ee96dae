namespace Brisomar.Driver;

/// <summary>How and where a stroke ended.</summary>
/// <param name="Carry">The yards to the first bounce.</param>
public readonly record struct StrokeResult(StrokeEnd End, Lie Lie, float Carry, float Seconds);
