using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>
/// Chooses an installed typeface for each character. The choice is per character because a face that has kanji may
/// have no Latin letters, and the other way round.
/// </summary>
public sealed class FontSet(params string[] families)
{
    private const float MeasuringSize = 100;

    private readonly ConcurrentDictionary<FontWeight, SKTypeface[]> preferred = new();
    private readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(Rune, FontWeight, float Size, float Skew), SKTextBlob?> shapes = new();

    /// <summary>The game's own face where it is installed, else a good sans of this system.</summary>
    public static FontSet Default { get; } = new(
        "M PLUS 1", "Segoe UI", "Avenir Next", "Noto Sans", "DejaVu Sans", "Yu Gothic UI", "Hiragino Sans", "Noto Sans CJK JP");

    /// <summary>Whether any installed face can show the character.</summary>
    public bool Covers(Rune character) => Rune.IsControl(character) || Find(character, FontWeight.Bold).Exists;

    internal Glyph Find(Rune character, FontWeight weight) =>
        glyphs.GetOrAdd((character, weight), static (key, set) => set.Search(key.Item1, key.Item2), this);

    /// <summary>
    /// A character laid out at a type size, ready to paint with its origin on the baseline; none for a character without a
    /// shape. Each is made once, since a text that changes every frame is painted from the same few.
    /// </summary>
    internal SKTextBlob? Shape(Rune character, FontWeight weight, float size, float skew) =>
        shapes.GetOrAdd((character, weight, size, skew), static (key, set) =>
        {
            using var font = Open(set.Find(key.Item1, key.Item2).Face, key.Size);
            font.SkewX = key.Skew;
            return SKTextBlob.Create(key.Item1.ToString(), font);
        }, this);

    private Glyph Search(Rune character, FontWeight weight)
    {
        var faces = preferred.GetOrAdd(weight, Load);
        var face = faces.FirstOrDefault(candidate => Has(candidate, character))
            ?? SKFontManager.Default.MatchCharacter(null, StyleOf(weight), ["ja"], character.Value)
            ?? faces.FirstOrDefault()
            ?? SKTypeface.Default;
        using var font = Open(face, MeasuringSize);
        return new Glyph(face, font.MeasureText(character.ToString()) / MeasuringSize, Has(face, character));
    }

    private SKTypeface[] Load(FontWeight weight) =>
    [
        .. families
            .Where(SKFontManager.Default.FontFamilies.Contains)
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(weight)))
            .OfType<SKTypeface>(),
    ];

    /// <summary>Unhinted, so that a text is equally wide at every pixel density.</summary>
    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    private static SKFontStyle StyleOf(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    /// <summary>A character's face, and its advance at a type size of 1.</summary>
    internal readonly record struct Glyph(SKTypeface Face, float Advance, bool Exists);
}
