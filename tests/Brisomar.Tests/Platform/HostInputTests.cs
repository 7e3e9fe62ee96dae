/*
 * Checks that typed text reaching the game is well-formed UTF-16, whether it comes as code points
 * or as a string. Characters typed between steps are gathered and read from Input.TypedText after
 * the next one.
 */
namespace Brisomar.Tests;

public sealed class HostInputTests
{
    /// <summary>Numbers that a key can send through the window library and that name no character.</summary>
    private static IEnumerable<int> NoCharacters() =>
        [.. Enumerable.Range(0xD800, 0xE000 - 0xD800), 0x110000, 0x7FFFFFFF, -1, -0xD800, int.MinValue];

    [Fact]
    public void ACodePointThatNamesNoCharacterIsDroppedAndTheCharactersAroundItAreKept()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        game.World.Input.Type('a');
        foreach (int codePoint in NoCharacters())
            game.World.Input.Type(codePoint);
        game.World.Input.Type(0x1F600);
        game.World.Input.Type(0x10FFFF);
        game.Step();

        Assert.Equal("a😀\U0010FFFF", Input.TypedText);
    }

    [Fact]
    public void TextWithHalvesOfSurrogatePairsKeepsOnlyItsWholeCharacters()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        game.World.Input.Type(new string(['\uDC00', 'a', '\uD800', '\uD83D', '\uDE00', 'b', '\uD800']));
        game.Step();

        Assert.Equal("a😀b", Input.TypedText);
    }
}
