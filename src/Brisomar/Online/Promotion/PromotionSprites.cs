/*
 * Draws the promotional banners in code and registers them by name in a sprite sheet. Define adds
 * one banner for each row of the Banners table and then the single one-click banner. Both kinds go
 * through Banner, which lays an icon and two lines of words over the ground that PaintGround
 * paints.
 */
using SkiaSharp;

namespace Brisomar.Online;

/// <summary>The banners for our other games.</summary>
public sealed class PromotionSprites : SpriteSheet
{
    public const string OneClick = "oneclick";
    public const float BannerWidth = 250;
    public const float BannerHeight = 76;

    private const float Radius = 18;
    private const float WordsWidth = 160;
    /// <summary>
    /// The path is in the banner's own units: it runs to x = 250 and closes along y = 76, so a
    /// change to BannerWidth or BannerHeight needs a new path.
    /// </summary>
    private const string Swell = "M0 58 Q40 44 84 56 T170 54 T250 44 V76 H0 Z";

    /// <summary>
    /// A row's position, not the number in its name, picks its title: "ad03_en" is at index 2 and
    /// takes page 2 of the banner texts. Moving a row therefore means moving its text as well.
    /// </summary>
    private static readonly (string Name, string Icon, Tone Tone)[] Banners =
    [
        ("ad00_en", "flag", Tone.Green),
        ("ad01_en", "wave", Tone.Sea),
        ("ad03_en", "shirt", Tone.Coral),
        ("ad04_en", "music", Tone.Violet),
        ("ad05_en", "mountain", Tone.Green),
        ("ad06_en", "target", Tone.Coral),
        (OwnCompanyAdsCirculation.MoreGamesSpriteName, "sparkle", Tone.Violet),
    ];

    public static int BannerCount => Banners.Length;

    protected override void Define()
    {
        Add(BannerCount, index => Banners[index].Name, index =>
            Banner(Texts.Page("promotion/banner", index), Banners[index].Icon, Banners[index].Tone));
        Add(OneClick, () => Banner(Texts.Get("promotion/one_click"), "gift", Tone.Coral));
    }

    private static SpriteImage Banner(string title, string icon, Tone tone)
    {
        SpriteImage appIcon = Surfaces.Plate(Tone.Paper, 54, 54, 14).With(Icons.Get(icon, 38, tone.Foot));
        TextStyle maker = Styles.Small.Light();
        return new SpriteImage(BannerWidth, BannerHeight, canvas => PaintGround(canvas, tone), bleed: 12)
            .With(appIcon, -87)
            .With(Lettering.Words(Texts.Get("promotion/maker"), maker, WordsWidth, 20, TextAlign.Left), 31, 16)
            .With(Lettering.Words(title, Styles.Heading.On(tone) with { Size = 23 }, WordsWidth, 32, TextAlign.Left), 31, -9);
    }

    private static void PaintGround(SKCanvas canvas, Tone tone)
    {
        SKRoundRect shape = Painting.Rounded(BannerWidth, BannerHeight, Radius);
        canvas.Shadow(shape, lift: 3);
        canvas.Fill(shape, Color.Lerp(tone.Top, tone.Foot, 0.35f), tone.Foot);

        // The clip keeps the circles and the swell inside the rounded corners. It is lifted before
        // the border is drawn, which would otherwise be cut off at the edge of the shape.
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        using SKPaint sunlight = Painting.Brush(Color.White.WithAlpha(0.14f));
        canvas.DrawCircle(BannerWidth - 22, 6, 52, sunlight);
        canvas.DrawCircle(BannerWidth - 22, 6, 30, sunlight);
        canvas.Fill(Swell, tone.Lip.WithAlpha(0.2f), tone.Lip.WithAlpha(0.45f));
        canvas.Restore();
        canvas.Border(shape, Color.White, 2.5f);
    }
}
