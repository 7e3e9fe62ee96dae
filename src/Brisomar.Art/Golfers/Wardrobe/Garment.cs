namespace Brisomar.Art;

/// <summary>Something to wear: how it is modelled on a figure, how it is painted, and the colours that it comes in.</summary>
internal sealed record Garment(Action<Sculpture, Figure> Model, Action<Brush, Dye> Paint, params Dye[] Dyes);
