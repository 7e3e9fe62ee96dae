/*
 * Plays the sharing of a tournament prize, once with a picture that can be written and once
 * without. ShowPrize opens the reward screen with a CountingSheet as the device's share sheet, and
 * the tests then press the button and look at the sheet, the picture file and the screen.
 */
namespace Brisomar.Tests;

public sealed class ShareTests
{
    [Fact]
    public void ASharedPrizeIsPicturedOnceHoweverOftenShareIsPressedAndThenCloses()
    {
        var sheet = new CountingSheet();
        using GameDriver game = ShowPrize(sheet);

        game.Click("Share");
        Assert.False(game.IsShown("Buttons"));
        // The share button is hidden by now, so the second press calls the handler directly.
        // Scenes.Find searches the current world, which therefore has to be this game's.
        game.World.MakeCurrent();
        Scenes.Find<SocialShare>()!.OnPressShareButton();
        game.Until(() => !game.IsShown(nameof(TournamentReward)));

        Assert.Equal("Brisomar \n", Assert.Single(sheet.Texts));
        Assert.True(File.Exists(game.PathOf(ScreenShare.ImageName)));
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsNotSharedAndThePrizeCanStillBeClosed()
    {
        var sheet = new CountingSheet();
        using GameDriver game = ShowPrize(sheet);
        // A folder that already bears the picture's name makes writing the file fail.
        Directory.CreateDirectory(game.PathOf(ScreenShare.ImageName));

        game.Click("Share").UntilShown("Buttons");

        Assert.Empty(sheet.Texts);
        Assert.True(game.Log.Contains("could not be written"));
        game.Click("TournamentReward/OK");
        Assert.False(game.IsShown(nameof(TournamentReward)));
    }

    private static GameDriver ShowPrize(CountingSheet sheet)
    {
        GameDriver game = GameDriver.Stage(scene =>
        {
            SceneBasics.Add(scene);
            World.Current.Device.ShareSheet = sheet;
            TournamentRewardLayout.Build(scene.Add(Ui.Screen("Menu").Node));
        });
        TournamentReward reward = game.FindHidden<TournamentReward>();
        // The rank is set before the reward is shown and its thumbnail pressed, so both find it in
        // place.
        Game.Instance.playerRank = 1;
        reward.Node.SetActive(true);
        reward.tournamentThumPressed(0);
        return game.UntilShown("Share");
    }

    private sealed class CountingSheet : IShareSheet
    {
        public List<string> Texts { get; } = [];

        public void Share(string text, string link, string imagePath) => Texts.Add(text);
    }
}
