/*
 * Paints a small golf view for each tournament from one shared composition. Banner picks a Mood by
 * number, and PaintBanner lays sky, sun, clouds, land, green and pines over each other in that
 * order. The mood supplies the colours and chooses between mountains and a seashore. Clouds and
 * pines come from the helpers that the coast view uses too.
 */
using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Art;

// A view for each tournament: its course, in a light of its own.
public static partial class Scenery
{
    /// <summary>A banner's height for each unit of its width.</summary>
    public const float BannerAspect = BannerHeight / BannerWidth;
    public const float BannerRadius = 14;

    private const float BannerWidth = 480;
    private const float BannerHeight = 150;

    /// <summary>
    /// Indexed by tournament, so the order matters. The colours are sky, glow at the horizon, far
    /// land or water, and turf.
    /// </summary>
    private static readonly Mood[] Moods =
    [
        new(false, 0x2F8FE6, 0xCDEEFB, 0x2CB4D6, 0x6CC24A),
        new(false, 0x21B5C4, 0xE2FBF0, 0x14A6B4, 0x7FCE55),
        new(false, 0x8A4FB8, 0xFFB35C, 0xE8746B, 0x4E9A4B, HasLowSun: true),
        new(false, 0x1B5FC4, 0xFFE9B8, 0x1E7CC4, 0x5DB84A, HasLowSun: true),
        new(true, 0x2D7FD8, 0xDDF3FF, 0x6F9CCB, 0x62BA4E),
        new(false, 0x1C2160, 0x7A63C9, 0x35449B, 0x2F7A58),
        new(false, 0xF07FA6, 0xFFE7D1, 0x5BBFD9, 0x86CF5E, HasLowSun: true),
        new(true, 0x6A6FDB, 0xFFD5DC, 0x8C86CF, 0x5BAF63),
        new(true, 0xEF7F3A, 0xFFE6A8, 0xC9603F, 0xB7B23E, HasLowSun: true),
        new(true, 0x27394F, 0x93A9BA, 0x4B6278, 0x3F8550),
        new(true, 0x22A39A, 0xE6F8D8, 0x4E9C8C, 0x74C24A),
        new(true, 0xC4445C, 0xFFCB7A, 0x8F4F7A, 0x59A047, HasLowSun: true),
    ];

    /// <summary>
    /// The mood is looked up inside the callback, so a number outside the table fails when the
    /// banner is painted, not here.
    /// </summary>
    public static SpriteImage Banner(int tournament) =>
        new(BannerWidth, BannerHeight, canvas => PaintBanner(canvas, Moods[tournament]));

    private static void PaintBanner(SKCanvas canvas, Mood mood)
    {
        (Color glow, Color far, Color turf) = (Color.Hex(mood.Glow), Color.Hex(mood.Far), Color.Hex(mood.Turf));
        // Clipping comes first so that every later layer gets the rounded corners.
        canvas.ClipRoundRect(Rounded(BannerWidth, BannerHeight, BannerRadius), antialias: true);
        canvas.Fill(Rounded(BannerWidth, 112, 0), Color.Hex(mood.Sky), glow);
        // A disc around (270, 96) with radius 34. It must precede the land: on the shore, the sea
        // from 98 down hides its lower half.
        if (mood.HasLowSun)
            canvas.Fill("M236 96a34 34 0 1 1 68 0 34 34 0 1 1-68 0z", Color.White, Palette.Gold);
        PaintCloud(canvas, 36, 34, 0.4f);
        PaintCloud(canvas, 236, 30, 0.32f);

        if (mood.IsHighland)
        {
            canvas.Fill("M0 96L52 58L104 92L176 36L240 96L318 44L372 84L440 30L480 62V130H0z", Color.Lerp(far, glow, 0.3f), glow);
            // The snow caps repeat the back range's peaks at (176, 36) and (440, 30), so they must
            // move with them.
            canvas.Fill("M176 36L197 56L183 53L174 62L165 52L152 55zM440 30L462 48L446 46L437 54L431 45L418 47z", Color.White,
                glow);
            canvas.Fill("M0 112L84 78L160 112L262 82L350 116L420 88L480 104V140H0z", far, Color.Lerp(far, turf, 0.6f));
        }
        else
        {
            canvas.Fill("M40 99q30-22 62-14t52-6q30-6 66 20z", Color.Lerp(far, glow, 0.5f), Color.Lerp(far, glow, 0.7f));
            canvas.Fill("M0 98H480V150H0z", Color.Lerp(far, glow, 0.35f), far);
            // The sand starts at x 130 and the turf, painted later, at 152, which leaves a strip
            // of beach on the left.
            canvas.Fill("M130 150C200 116 300 104 480 108V150z", Palette.Sand, Palette.Sand);
        }

        canvas.Fill(mood.IsHighland ? "M0 122C120 108 300 124 480 104V150H0z" : "M152 150C220 118 320 106 480 102V150z",
            turf, turf.Scaled(0.72f));
        canvas.Fill("M222 136a58 11 0 1 1 116 0 58 11 0 1 1-116 0z", Color.Lerp(turf, Color.White, 0.35f), turf);
        // The pole ends at 136, the middle height of the green, so it seems to stand in it.
        canvas.Fill("M283 136V100h2v36z", Color.White, Color.White);
        canvas.Fill("M285 100l19 7-19 7z", Tone.Coral.Top, Tone.Coral.Foot);
        PaintPine(canvas, 470, 124, 0.5f);
        PaintPine(canvas, 336, 120, 0.28f);
    }

    private sealed record Mood(bool IsHighland, uint Sky, uint Glow, uint Far, uint Turf, bool HasLowSun = false);
}
