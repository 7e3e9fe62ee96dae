using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brisomar.Art;

/// <summary>The SVG drawings in content/icons, by file name. Most are white shapes that take any colour.</summary>
public static class Icons
{
    private static readonly string Folder = Content.PathOf("icons");
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Drawings = new();

    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Folder, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order();

    /// <summary>Reads every drawing on another thread, for a game that is about to paint its first screen.</summary>
    public static void ReadAllInBackground() => Task.Run(() =>
    {
        foreach (string name in Names)
            _ = Drawing(Path.Combine(Folder, name + ".svg")).Value;
    });

    /// <summary>The drawing with its longer side <paramref name="size"/> long, its colours multiplied by the tint.</summary>
    public static SpriteImage Get(string name, float size, Color? tint = null) =>
        Filtered(name, size, () => SKColorFilter.CreateBlendMode((tint ?? Color.White), SKBlendMode.Modulate));

    /// <summary>The drawing as it stands on a button or plate.</summary>
    public static SpriteImage On(Tone tone, string name, float size) => tone == Tone.Paper
        ? Get(name, size, tone.Mark)
        : SpriteImage.Blank(size, size)
            .With(Silhouette(name, size, tone.Lip with { A = 0.8f }), 0, -size / 18)
            .With(Get(name, size));

    /// <summary>The drawing on a disc: of ink glass, or with a tone a coloured one.</summary>
    public static SpriteImage Round(string name, float diameter, Tone? tone = null)
    {
        float size = MathF.Round(diameter * 0.27f) * 2;
        return tone is null
            ? Surfaces.GlassDisc(diameter).With(Get(name, size))
            : Surfaces.Disc(tone, diameter).With(On(tone, name, size), 0, diameter * 0.015f);
    }

    public static SpriteImage Silhouette(string name, float size, Color color) =>
        Filtered(name, size, () => SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn));

    /// <summary>A grey drawing cast in a metal: black becomes the tone's lip, mid grey its foot and white its top.</summary>
    public static SpriteImage Cast(string name, float size, Tone metal) => Filtered(name, size, () =>
    {
        var greys = Enumerable.Range(0, 256).ToArray();
        SKColor[] shades = Array.ConvertAll(greys, grey => (SKColor)(grey < 128
            ? Color.Lerp(metal.Lip, metal.Foot, grey / 128f)
            : Color.Lerp(metal.Foot, metal.Top, (grey - 128) / 127f)));
        return SKColorFilter.CreateTable(
            Array.ConvertAll(greys, alpha => (byte)alpha),
            Array.ConvertAll(shades, shade => shade.Red),
            Array.ConvertAll(shades, shade => shade.Green),
            Array.ConvertAll(shades, shade => shade.Blue));
    });

    /// <summary>
    /// Reads an SVG drawing, and fails with its file unless it is one with a size: the icons are scaled by their bounds, and
    /// a drawing that gives none has bounds of a single unit.
    /// </summary>
    public static SKSvg Read(string file, Stream svg)
    {
        var drawing = new SKSvg();
        bool drawsSomething;
        try
        {
            drawsSomething = drawing.Load(svg) is { CullRect: { Width: > 1, Height: > 1 } };
        }
        catch (Exception exception)
        {
            drawing.Dispose();
            throw new ContentException(file, "", "This is not an SVG drawing.", exception);
        }

        if (drawsSomething)
            return drawing;
        drawing.Dispose();
        throw new ContentException(file, "viewBox", "Give the drawing its size.");
    }

    private static Lazy<SKSvg> Drawing(string file) => Drawings.GetOrAdd(file, static path => new Lazy<SKSvg>(() =>
    {
        using FileStream svg = File.OpenRead(path);
        return Read($"icons/{Path.GetFileName(path)}", svg);
    }));

    private static SpriteImage Filtered(string name, float size, Func<SKColorFilter> makeFilter)
    {
        var file = Path.Combine(Folder, name + ".svg");
        Content.Check(Drawings.ContainsKey(file) || File.Exists(file), $"icons/{name}.svg", "", "There is no such icon.");

        // Reading SVG is slow, and most runs without a window never paint.
        var drawing = Drawing(file);
        return new SpriteImage(size, size, bleed: 1, paint: canvas =>
        {
            var picture = drawing.Value.Picture!;
            var bounds = picture.CullRect;
            using var filter = makeFilter();
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.Translate(size / 2, size / 2);
            canvas.Scale(size / MathF.Max(bounds.Width, bounds.Height));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture, paint);
        });
    }
}
