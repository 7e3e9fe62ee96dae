namespace Brisomar.Results;

/// <summary>The plate under one golfer of a podium.</summary>
/// <param name="Detail">The strokes, and in a career the place in the field.</param>
public sealed record PodiumSlot(Sprite Badge, Label Name, TextNumberCounter Score, Label Detail);
