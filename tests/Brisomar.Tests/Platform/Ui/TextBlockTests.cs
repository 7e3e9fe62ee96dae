using System.Text;

namespace Brisomar.Tests;

public sealed class TextBlockTests
{
    private static readonly TextStyle Style = new(20, FontWeight.Bold, Color.White);

    [Theory]
    [InlineData("A long line that must shrink", 200, 24, 1)]
    [InlineData("Unbreakable_word_of_great_length", 120, 200, 1)]
    [InlineData("Two\nparagraphs", 400, 30, 2)]
    [InlineData("Ada と さくら play 18 ホール", 200, 60, 2)]
    public void A_text_fits_its_box_in_any_font(string text, float width, float height, int lines)
    {
        foreach (FontSet fonts in (FontSet[])[FontSet.Default, new("DejaVu Sans"), new("No Such Family")])
        {
            var block = new TextBlock(text, Style with { Fonts = fonts }, new Vector2(width, height));
            Assert.True(block.Size.X <= width && block.Size.Y <= height, $"{block.Size} is too large.");
            Assert.Equal(lines, block.Lines.Count);
        }
    }

    [Fact]
    public void Japanese_wraps_between_characters_but_never_before_punctuation()
    {
        const string text = "ボールが、グリーンで止まった。ナイス！";
        for (float width = 90; width < 300; width += 10)
        {
            IReadOnlyList<string> lines = new TextBlock(text, Style, new Vector2(width, 400), TextAlign.TopLeft).Lines;
            Assert.Equal(text, string.Concat(lines));
            Assert.DoesNotContain(lines, line => "、。！ーっ".Contains(line[0]));
        }
    }

    [Fact]
    public void A_character_that_the_preferred_face_lacks_comes_from_another()
    {
        var latin = new FontSet("DejaVu Sans");
        Assert.Equal(FontSet.Default.Covers(new Rune('報')), latin.Covers(new Rune('報')));
        Assert.False(latin.Covers(new Rune(0x10FFF0)));
    }
}
