namespace Brisomar.Art;

/// <summary>The colours of a landscape's ground and water.</summary>
internal sealed record CourseColors
{
    private static readonly CourseColors Seaside = new();

    private static readonly CourseColors Highland = new()
    {
        Rough = Color.Hex(0x478E38),
        DryGrass = Color.Hex(0x8DA43E),
        Fairway = Color.Hex(0x72C04A),
        Rock = Color.Hex(0xB0ABA6),
        Boulder = Color.Hex(0xB4B2AC),
        Shore = Color.Hex(0x7CCBB4),
        Shallows = Color.Hex(0x3AAFC0),
        Deep = Color.Hex(0x2380B8),
    };

    public Color Green { get; init; } = Color.Hex(0x97DB62);

    public Color Fairway { get; init; } = Palette.Fairway;

    public Color Rough { get; init; } = Color.Hex(0x469A3B);

    public Color DryGrass { get; init; } = Color.Hex(0x86B548);

    public Color Sand { get; init; } = Color.Hex(0xEFDBA6);

    public Color Rock { get; init; } = Color.Hex(0xD2B896);

    /// <summary>Loose stones, greyer than the rock of the cliffs so that they read as stone and not as litter.</summary>
    public Color Boulder { get; init; } = Color.Hex(0xC9C1B6);

    public Color Shore { get; init; } = Color.Hex(0xB4EEDA);

    public Color Shallows { get; init; } = Color.Hex(0x3DD2D2);

    public Color Deep { get; init; } = Color.Hex(0x1592CB);

    public static CourseColors Of(Landscape landscape) => landscape == Landscape.Seaside ? Seaside : Highland;
}
