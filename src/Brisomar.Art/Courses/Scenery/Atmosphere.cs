/*
 * Holds one ready-made set of light, sky gradient and cloud colour for each time of day. The
 * private constructor completes each entry of a static table, and callers fetch the shared
 * instances through a lookup by enum value, so no new sky is made for each request.
 */
using SkiaSharp;

namespace Brisomar.Art;

/// <summary>The light and the sky of a time of day.</summary>
public sealed class Atmosphere
{
    private const int GradientHeight = 256;

    /// <summary>
    /// Indexed by the numeric value of Daylight, so the order here must follow the enum. The sun
    /// stands about 46, 37 and 31 degrees high in turn.
    /// </summary>
    private static readonly Atmosphere[] ByDaylight =
    [
        new(
            new Lighting
            {
                SunDirection = Vector3.Normalize(new(-0.62f, 0.72f, -0.32f)),
                Sun = new(0.6f, 0.54f, 0.42f),
                Sky = new(0.57f, 0.63f, 0.73f),
                Haze = Color.Hex(0xA4D4F4, 0.68f),
            },
            sky: [0xD8F2FB, 0xA5D8F7, 0x58AEF0, 0x2B83DE],
            clouds: Color.White),
        new(
            new Lighting
            {
                SunDirection = Vector3.Normalize(new(0.72f, 0.6f, -0.34f)),
                Sun = new(0.68f, 0.6f, 0.44f),
                Sky = new(0.59f, 0.66f, 0.75f),
                Haze = Color.Hex(0xB4DAF4, 0.7f),
            },
            sky: [0xF4F8EC, 0xB4E2F7, 0x6FBDF0, 0x3D93E2],
            clouds: Color.Hex(0xFFFCF6)),
        new(
            new Lighting
            {
                SunDirection = Vector3.Normalize(new(-0.82f, 0.52f, -0.22f)),
                Sun = new(0.92f, 0.64f, 0.33f),
                Sky = new(0.62f, 0.66f, 0.76f),
                Bounce = new(0.52f, 0.46f, 0.42f),
                Haze = Color.Hex(0xD8BCD0, 0.66f),
            },
            sky: [0xFFE0A0, 0xF8CDB8, 0x86AEEA, 0x4673CC],
            clouds: Color.Hex(0xFFE6D6)),
    ];

    // The sines of the heights at which the sky's four colours lie.
    private static readonly float[] SkyStops = [0, 0.1f, 0.3f, 0.75f];

    private Atmosphere(Lighting lighting, uint[] sky, Color clouds)
    {
        // The haze distances are the same for all entries and replace whatever an entry sets for
        // them.
        Lighting = lighting with { HazeStart = 120, HazeEnd = 2700 };
        Clouds = clouds;
        // The gradient starts at the bottom row, so a stop of 0.3 lies 77 rows up of 256. Above
        // 0.75 the last colour simply continues. Each sky needs as many colours as there are
        // stops.
        Sky = new PaintedTexture(4, GradientHeight, canvas =>
        {
            using SKShader gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, GradientHeight), default, [.. sky.Select(Opaque)], SkyStops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawPaint(paint);
        });
    }

    public Lighting Lighting { get; }

    /// <summary>The sky's colours from the horizon, at the bottom, to straight overhead.</summary>
    public Texture Sky { get; }

    public Color Clouds { get; }

    /// <summary>
    /// A value without an entry in the table throws.
    /// </summary>
    public static Atmosphere Of(Daylight daylight) => ByDaylight[(int)daylight];

    private static SKColor Opaque(uint rgb) => Color.Hex(rgb);
}
