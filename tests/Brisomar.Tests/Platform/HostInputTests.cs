namespace Brisomar.Tests;

public sealed class HostInputTests
{
    /// <summary>Numbers that a key can send through the window library and that name no character.</summary>
    private static IEnumerable<int> NoCharacters() =>
        [.. Enumerable.Range(0xD800, 0xE000 - 0xD800), 0x110000, 0x7FFFFFFF, -1, -0xD800, int.MinValue];

    [Fact]
    public void A_code_point_that_names_no_character_is_dropped_and_the_characters_around_it_are_kept()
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
    public void Text_with_halves_of_surrogate_pairs_keeps_only_its_whole_characters()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        game.World.Input.Type(new string(['\uDC00', 'a', '\uD800', '\uD83D', '\uDE00', 'b', '\uD800']));
        game.Step();

        Assert.Equal("a😀b", Input.TypedText);
    }
}
