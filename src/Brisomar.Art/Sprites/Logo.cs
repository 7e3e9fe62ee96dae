using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Art;

/// <summary>The game's name before a rising sun, under the flight of a ball and over a wave.</summary>
public static class Logo
{
    private const float Width = 480;
    private const float Height = 250;

    private static readonly TextStyle NameStyle = new(96, FontWeight.Black, Color.White)
    {
        FootColor = Palette.Haze,
        Outline = 0.085f,
        OutlineColor = Palette.Ink,
        Drop = 0.07f,
        DropColor = Palette.Ink,
        Slant = 0.12f,
        Tracking = -0.015f,
    };

    public static SpriteImage Draw(string subtitle) => new SpriteImage(Width, Height, PaintBackdrop, bleed: 4)
        .With(Icons.Silhouette("golf_ball", 47, Palette.Ink), 168, 66)
        .With(Icons.Get("golf_ball", 38), 168, 66)
        .With(Lettering.Words("Brisomar", NameStyle, 440, 100), 0, -16)
        .With(Lettering.Words(subtitle, Styles.Heading.On(Tone.Sea) with { Tracking = 0.18f }, 230, 24), 0, -90);

    private static void PaintBackdrop(SKCanvas canvas)
    {
        PaintSun(canvas, new SKPoint(240, 128), 78);
        canvas.Fill("M30 118C110 22 280-8 414 43L402 74C290 20 130 34 30 118z", Color.White, Color.White with { A = 0.55f });
        Outline(canvas, "M96 186H384Q404 186 420 176 418 204 392 208 402 216 414 214 402 238 366 238H114Q78 238 66 214 78 216 88 208"
            + " 62 204 60 176 76 186 96 186z", Tone.Sea);
    }

    private static void PaintSun(SKCanvas canvas, SKPoint centre, float radius)
    {
        const int rays = 9;
        canvas.Save();
        canvas.Translate(centre);
        canvas.RotateDegrees(-72);
        for (var ray = 0; ray < rays; ray++)
        {
            var ray0 = FormattableString.Invariant($"M-10 {-radius - 9}L0 {-radius - (ray % 2 == 0 ? 42 : 30)}L10 {-radius - 9}z");
            canvas.Fill(ray0, Palette.Gold, Palette.Sun);
            canvas.RotateDegrees(144f / (rays - 1));
        }

        canvas.Restore();
        Outline(canvas, FormattableString.Invariant($"M{centre.X - radius} {centre.Y}a{radius} {radius} 0 0 1 {2 * radius} 0v60H{centre.X - radius}z"), Tone.Sun);
    }

    private static void Outline(SKCanvas canvas, string pathData, Tone tone)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = Pen(Palette.Ink, 12);
        canvas.DrawPath(path, pen);
        canvas.Fill(pathData, tone.Top, tone.Foot);
    }
}
