namespace Brisomar.Art;

/// <summary>What tells one skin from another: its tone, and the colour and cut of the eyes.</summary>
/// <param name="EyeHeight">1 is a fully round eye.</param>
/// <param name="EyeSlant">Degrees by which the outer corners rise.</param>
internal sealed record Complexion(uint Tone, uint Iris, float EyeHeight, float EyeSlant, bool Freckles = false)
{
    public static Complexion[] Men { get; } =
    [
        new(0xFAD0A6, 0x8A5530, 0.78f, 4),
        new(0xFFD9BA, 0x3A8FDB, 0.84f, 0),
        new(0xF0BE92, 0x5E9448, 0.72f, 7),
        new(0xCE9468, 0x9A5F24, 0.76f, -3),
        new(0xA6704C, 0x7A4524, 0.82f, 2),
        new(0xFFE3D2, 0x35A59A, 0.90f, -5, Freckles: true),
    ];

    public static Complexion[] Girls { get; } =
    [
        new(0xFFD9B4, 0x9A5A32, 1, 0),
        new(0xFFDEC2, 0x3595DE, 1.02f, 2),
        new(0xF3C49A, 0x5AA84E, 0.92f, 7),
        new(0xD49C70, 0xC9862A, 0.98f, -4),
        new(0xAD7550, 0x8A4A28, 1, 4),
        new(0xFFE5D2, 0x9468D6, 1.05f, -6, Freckles: true),
    ];
}
