/*
 * Composes the title picture from a painted backdrop, a ball, the name and a subtitle. The
 * backdrop is painted back to front in canvas units with y down, while the layers that Draw adds
 * are placed from the picture's centre with y up. Moving a shape therefore means moving its layer
 * in the other system too.
 */
using SkiaSharp;
using static Brisomar.Art.Painting;

namespace Brisomar.Art;

/// <summary>The game's name before a rising sun, under the flight of a ball and over a wave.</summary>
public static class Logo
{
    private const float Width = 480;
    private const float Height = 250;

    private const string Sun = "M174 130a66 66 0 0 1 132 0v30H174z";
    private const string Flight = "M34 112C90 6 270-36 420 41L403 74C280-6 112 20 34 112z";
    private const string Wave =
        "M96 186H384q20 0 36-10-2 28-28 32 10 8 22 6-12 24-48 24H114q-36 0-48-24 12 2 22-6-26-4-28-32 16 10 36 10z";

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

    /// <summary>
    /// The ball sits at the end of its flight: 240 + 172 = 412 and 125 - 68 = 57 on the canvas,
    /// midway between the path's last corners. The larger silhouette leaves an ink ring of 5.5
    /// around it.
    /// </summary>
    public static SpriteImage Draw(string subtitle) => new SpriteImage(Width, Height, PaintBackdrop, bleed: 12)
        .With(Icons.Silhouette("golf_ball", 53, Palette.Ink), 172, 68)
        .With(Icons.Get("golf_ball", 42), 172, 68)
        .With(Lettering.Words("Brisomar", NameStyle, 440, 100), 0, -16)
        .With(Lettering.Words(subtitle, Styles.Heading.On(Tone.Sea) with { Tracking = 0.18f }, 230, 24), 0, -91);

    private static void PaintBackdrop(SKCanvas canvas)
    {
        canvas.Fill(Flight, Color.White, Color.White.WithAlpha(0.6f));
        PaintRays(canvas);
        Outline(canvas, Sun, Tone.Sun);
        canvas.Fill("M190 112a54 54 0 0 1 58-38q-38 8-50 40z", Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f));
        Outline(canvas, Wave, Tone.Sea);
        // Fills the gap between the sun's foot at 160 and the wave's top at 186, behind the name.
        canvas.Fill("M62 150H410v36L240 194 62 186z", Palette.Ink, Palette.Ink);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 7;
        const float spacing = 23;
        canvas.Save();
        // This is the centre of the sun's arc, so the rays fan out from it, from -69 to 69
        // degrees.
        canvas.Translate(Width / 2, 130);
        canvas.RotateDegrees(-spacing * (count - 1) / 2);
        for (int ray = 0; ray < count; ray++)
        {
            Outline(canvas, "M-13-66L0-96 13-66z", Tone.Sun with { Top = Palette.Gold, Foot = Palette.Sun });
            canvas.RotateDegrees(spacing);
        }
        canvas.Restore();
    }

    private static void Outline(SKCanvas canvas, string pathData, Tone tone)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using SKPaint pen = Pen(Palette.Ink, 10);
        // The stroke is centred on the edge and the fill then hides its inner half, so 5 units of
        // ink remain outside.
        canvas.DrawPath(path, pen);
        canvas.Fill(pathData, tone.Top, tone.Foot);
    }
}
