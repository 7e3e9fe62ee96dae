namespace Brisomar.Core;

/// <summary>A wind of one direction and a range of speeds.</summary>
public sealed record WindConfig(int DirectionIndex, Range MeterPerSecondRange);
