/*
 * Covers what the game gets from its host: pointer, browser, language, sign-in, share sheet, log
 * file and JSON content. The tests are independent of one another. Those that need a running game
 * start a GameDriver and step it, because input, sign-in answers and notices take effect on a
 * step.
 */
namespace Brisomar.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        game.World.Input.MovePointer(new Vector2(10, 20));
        // Press and release both arrive before a step. They are spread over two frames, and the
        // press keeps the position it was made at, not the later (300, 300).
        game.World.Input.SetPointerHeld(true);
        game.World.Input.SetPointerHeld(false);
        game.World.Input.MovePointer(new Vector2(300, 300));

        game.Step();
        Assert.Equal((true, true, new Vector2(10, 20)), (Input.PointerPressed, Input.PointerHeld, Input.PointerPosition));
        game.Step();
        Assert.Equal((true, false), (Input.PointerReleased, Input.PointerHeld));
    }

    /// <summary>
    /// Web addresses alone reach the launcher; an empty text, a file address, a path and an option
    /// are refused without a launch.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void TheBrowserOpensOnlyWebPages(string address, bool opens)
    {
        int launches = 0;
        Assert.Equal(opens, new Browser(_ => launches++).Open(address));
        Assert.Equal(opens ? 1 : 0, launches);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("en-GB", true)]
    [InlineData("ja", false)]
    public void ADesktopKnowsItsLanguageHasNoReceiverAndCannotSignIn(string language, bool isEnglish)
    {
        using GameDriver game = GameDriver.Stage(_ => { }, options: new DriverOptions { Language = language });
        DeviceServices device = game.World.Device;
        Assert.Equal(isEnglish, device.Language.GetLanguage() == ILanguageBridge.English);
        Assert.Null(device.Receiver);

        List<bool> answers = [];
        device.GameServices.SignIn(answers.Add);
        // The answer is delivered on the next step and not from inside SignIn, so a caller must
        // not expect it on return.
        Assert.Empty(answers);
        game.Step();
        Assert.Equal([false], answers);
        Assert.False(device.GameServices.IsSignedIn);
    }

    [Fact]
    public void TheShareSheetShowsForAMomentWhereThePictureWasSaved()
    {
        using GameDriver game = GameDriver.AtClubhouse();
        string picture = Path.Combine(game.DataFolder, "shareimage.png");

        game.World.Device.ShareSheet?.Share("text", "link", picture);

        Assert.True(game.Step().IsShown("ShareNotice/Saved"));
        Assert.Equal(picture, game.FindShown("Saved/Path").Single().Require<Label>().Text);
        game.Until(() => !game.IsShown("ShareNotice/Saved"), seconds: 5);
    }

    [Fact]
    public void TheLogFileIsBounded()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        // The log is disposed before the folder is measured, so its files are complete by then.
        using (var log = new FileLog(Path.Combine(game.DataFolder, "log.txt"), maxBytes: 1000))
        {
            for (int line = 0; line < 1000; line++)
                log.Write(LogLevel.Info, $"line {line}");
        }

        // The 1000 lines hold 7890 characters of text alone, so the upper limit shows that old
        // lines are dropped. The sum is taken over the whole folder, and may exceed maxBytes.
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles().Sum(file => file.Length), 1000, 2200);
    }

    /// <summary>
    /// The cases are a vector with one number instead of two, a null for a text that may not be
    /// null, an unknown field, and a known field in the wrong case. The message names the field,
    /// down to the index in an array.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "a", "spots": [[1, 2], [3]] }""", "spots[1]")]
    [InlineData("""{ "name": null, "spots": [] }""", "name")]
    [InlineData("""{ "name": "a", "spots": [], "sopts": 1 }""", "sopts")]
    [InlineData("""{ "name": "a", "spots": [], "Name": "b" }""", "Name")]
    public void BrokenContentIsReportedWithFileAndField(string json, string field)
    {
        ContentException failure = Assert.Throws<ContentException>(() => Content.ParseJson<Sample>("sample.json", json));
        Assert.StartsWith($"content/sample.json: {field}: ", failure.Message);
    }

    private sealed record Sample(string Name, Vector2[] Spots);
}
