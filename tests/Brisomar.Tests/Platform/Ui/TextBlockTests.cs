/*
 * Checks how TextBlock wraps and shrinks text to a box, how PaintedTexture paints it, and how a
 * FontSet finds characters. The layout tests read the size, the lines and the font size of a block
 * without painting it. The painting test compares bytes of two pictures of the same text, one made
 * on a canvas and thread used before and one made on a new thread.
 */
using System.Text;
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class TextBlockTests
{
    private static readonly TextStyle Style = new(20, FontWeight.Bold, Color.White);

    [Theory]
    [InlineData("A long line that must shrink", 200, 24, 1)]
    [InlineData("Unbreakable_word_of_great_length", 120, 200, 1)]
    [InlineData("Two\nparagraphs", 400, 30, 2)]
    [InlineData("Ada と さくら play 18 ホール", 200, 60, 2)]
    public void ATextFitsItsBoxInAnyFont(string text, float width, float height, int lines)
    {
        // The faces differ in width, and the last family is not expected to exist, so the fit must
        // come from measuring and must survive a missing font.
        foreach (FontSet fonts in (FontSet[])[FontSet.Default, new("DejaVu Sans"), new("No Such Family")])
        {
            var block = new TextBlock(text, Style with { Fonts = fonts }, new Vector2(width, height));
            Assert.True(block.Size.X <= width && block.Size.Y <= height, $"{block.Size} is too large.");
            // The first text has no height for a second line and the second has no place to break,
            // so both have to shrink to stay on one.
            Assert.Equal(lines, block.Lines.Count);
        }
    }

    [Fact]
    public void JapaneseWrapsBetweenCharactersButNeverBeforePunctuation()
    {
        const string text = "ボールが、グリーンで止まった。ナイス！";
        for (float width = 90; width < 300; width += 10)
        {
            IReadOnlyList<string> lines = new TextBlock(text, Style, new Vector2(width, 400), TextAlign.TopLeft).Lines;
            Assert.Equal(text, string.Concat(lines));
            // Reading line[0] also fails on an empty line, which this text, having no line breaks
            // of its own, should not give.
            Assert.DoesNotContain(lines, line => "、。！ーっ".Contains(line[0]));
        }
    }

    // A phrase a little wider than its box, one far too wide to be saved by shrinking, and a word that has no break.
    [Theory]
    [InlineData("クラブは先週買ったばかりなんだ。", "先週買ったばかりなんだ。", 0.93f, true)]
    [InlineData("Your clubs are brand-new-looking", "brand-new-looking", 0.93f, true)]
    [InlineData("クラブは先週買ったばかりなんだ。", "先週買ったばかりなんだ。", 0.6f, false)]
    [InlineData("サンセットベイカップ", "サンセットベイカップ", 0.8f, true)]
    public void AWrappedTextShrinksALittleRatherThanSplitAPhrase(string text, string phrase, float share, bool whole)
    {
        float phraseWidth = new TextBlock(phrase, Style, new Vector2(10_000, 100)).Size.X;
        var box = new Vector2(phraseWidth * share, 200);
        var block = new TextBlock(text, Style, box);

        Assert.True(block.Size.X <= box.X && block.Size.Y <= box.Y, $"{block.Size} is too large.");
        Assert.Equal(whole, block.Lines.Any(line => line.Contains(phrase, StringComparison.Ordinal)));
        // For a share of 0.8 the size must drop from 20 to about 16. At 0.6 it would have to fall
        // to 12, so the phrase is split and the size stays near 20. The tolerance is 2.
        Assert.Equal(whole ? Style.Size * share : Style.Size, block.FontSize, 0.1f * Style.Size);
    }

    [Fact]
    public async Task ATextPaintedInTheCornerOfACanvasUsedBeforeMatchesOnePaintedAlone()
    {
        // An outlined text with a drop first, so that a plain one after it shows whatever the paints kept of it.
        var outlined = Style with
        {
            Outline = 0.12f,
            OutlineColor = Color.Black,
            Drop = 0.1f,
            DropColor = Color.Black.WithAlpha(0.5f)
        };
        var plain = new TextStyle(15, FontWeight.Medium, Color.Hex(0x204060)) { Slant = 0.2f };
        PaintedTexture before = Painted(new TextBlock("A larger picture first", outlined, new Vector2(400, 40)));
        PaintedTexture text = Painted(new TextBlock("123.4 yd ホール", plain, new Vector2(160, 30)));
        const float density = 2.5f;
        (int width, int height) = before.PixelSize(density);
        // The sizes are compared as bytes further down, so this format has to agree with the one
        // that Rasterise returns.
        using var shared = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(shared);
        before.RasteriseInCorner(canvas, density);
        // Painted over the same corner as the larger picture, so any pixel of that picture left
        // within this text's area would show.
        text.RasteriseInCorner(canvas, density);

        // On a thread of its own, whose paints have never been used.
        using SKBitmap alone = await Task.Factory.StartNew(() => text.Rasterise(density), TaskCreationOptions.LongRunning);
        // Makes sure that the text lies wholly inside the picture painted before it, or the
        // comparison would partly cover untouched canvas.
        Assert.True(alone.Width < width && alone.Height < height);
        int rowBytes = alone.Width * 4;
        // Goes row by row, since the shared bitmap is wider and its rows start at other offsets.
        for (int row = 0; row < alone.Height; row++)
            Assert.True(shared.GetPixelSpan().Slice(row * shared.RowBytes,
                rowBytes).SequenceEqual(alone.GetPixelSpan().Slice(row * alone.RowBytes, rowBytes)), $"Row {row} differs.");

        static PaintedTexture Painted(TextBlock block) => Assert.IsType<PaintedTexture>(SpriteImage.Of(block).Texture);
    }

    [Fact]
    public void ACharacterThatThePreferredFaceLacksComesFromAnother()
    {
        var latin = new FontSet("DejaVu Sans");
        // Compares with the default set rather than expecting true, so it also holds on a machine
        // with no Japanese font.
        Assert.Equal(FontSet.Default.Covers(new Rune('報')), latin.Covers(new Rune('報')));
        // This code point lies in a private-use plane, where fonts are not expected to have a
        // glyph.
        Assert.False(latin.Covers(new Rune(0x10FFF0)));
    }
}
