/*
 * Tests the two ways of showing a number: NumberCounter, which sets digit sprites side by side,
 * and TextNumberCounter, which writes into a label. For the sprites, Shown turns what is on the
 * screen into words, so that a case can be compared as "plus 1 0 5".
 */
namespace Brisomar.Tests;

public sealed class CounterTests : UiTest
{
    /// <summary>
    /// With five digits, 42 is padded to 00042 when zero-aligned, but the near-pin distance keeps
    /// only three digits. Zero gets no sign when right-aligned.
    /// </summary>
    [Theory]
    [InlineData(NumberCounter.Type.RightAligned, 105, "plus 1 0 5")]
    [InlineData(NumberCounter.Type.RightAligned, 0, "0")]
    [InlineData(NumberCounter.Type.LeftAligned, -7, "minus 7")]
    [InlineData(NumberCounter.Type.ZeroAligned, 42, "plus 0 0 0 4 2")]
    [InlineData(NumberCounter.Type.NearPinDistance, 5, "plus 0 0 5")]
    public void LeadingZerosAndSignsFollowTheAlignmentAlsoAfterHiding(NumberCounter.Type align, int number, string shown)
    {
        NumberCounter counter = screen.Counter("Counter", SharedSprites.InkDigits, 5, align, withSign: true);
        counter.SetNum(number);
        Assert.Equal(shown, Shown(counter));

        counter.SetActive(false);
        counter.SetActive(true);
        Assert.Equal(shown, Shown(counter));
        // Hidden through the counter but shown through its node, it must still bring back the same
        // digits.
        counter.SetActive(false);
        counter.Node.SetActive(true);
        Assert.Equal(shown, Shown(counter));

        counter.SetInfinity();
        Assert.Equal("plus mugen", Shown(counter));
        counter.SetHyphen();
        Assert.Equal("minus", Shown(counter));
    }

    [Fact]
    public void ACentredCounterPacksItsDigitsAroundItsMiddleWhereverItHasMoved()
    {
        NumberCounter counter = screen.Counter("Counter", SharedSprites.InkDigits, 4).At(100, 0);
        // Fills all four digits first, so the shorter number has to move the last two and drop the
        // others.
        counter.SetNum(1234);
        counter.SetNum(17);
        float half = counter.numbers[3].Size.X / 2;
        // With digits 40 wide, their centres would lie at 80 and 120.
        Assert.Equal([100 - half, 100 + half], counter.numbers[2..].Select(digit => digit.Node.Position.X));
    }

    [Fact]
    public void ATextCounterReadsBackWhatItWrote()
    {
        TextNumberCounter counter = screen.Label("Distance", Styles.Body, 100).Counting(prefix: "~", suffix: " yd");
        counter.SetNum(3.14159f);
        // Reading back gives the rounded 3.14 that was written, not the 3.14159 passed in.
        Assert.Equal(("~3.14 yd", 3.14f), (counter.GetText(), counter.GetNumberFloat()));
        counter.SetNum(-7, "00");
        Assert.Equal(("~-07 yd", -7), (counter.GetText(), counter.GetNumberInt()));
        // An int as second argument is the number of decimals, whereas a string is a .NET number
        // format.
        counter.SetNum(0.5f, 12);
        Assert.Equal("~0.500000000000 yd", counter.GetText());
        counter.SetNum(7, new string('0', 80));
        Assert.Equal("~" + new string('0', 79) + "7 yd", counter.GetText());
    }

    /// <summary>
    /// Orders the sprites from left to right and cuts off the common start of their names, leaving
    /// "plus" or "7".
    /// </summary>
    private static string Shown(NumberCounter counter) => string.Join(' ', counter.Node.GetAllInTree<Sprite>()
        .OrderBy(sprite => sprite.Node.Position.X)
        .Select(sprite => sprite.SpriteName[SharedSprites.InkDigits.Length..]));
}
