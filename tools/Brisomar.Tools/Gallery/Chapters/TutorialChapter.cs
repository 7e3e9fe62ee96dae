namespace Brisomar.Tools;

/// <summary>Every page of the tutorial, the moments between them, and the question before skipping it.</summary>
internal sealed class TutorialChapter : IGalleryChapter
{
    /// <summary>The pages whose next button starts an item sequence or a shot, and when to look at that.</summary>
    private static readonly Dictionary<int, float> Interludes = new() { [10] = 2.2f, [14] = 1, [15] = 3, [17] = 3 };

    public string Name => "tutorial";

    public void Play(GallerySession gallery)
    {
        var game = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)).StartTutorial().Wait(3);
        gallery.Snap("introduction");
        for (int hint = 0; !game.Tutorial.tutorialStartFlag; hint++)
        {
            game.Until(() => game.Tutorial.tutorialStartFlag || game.CanClick("Hints/Next")).Wait(0.6f);
            if (game.Tutorial.tutorialStartFlag)
                break;
            gallery.Snap($"hint{hint:00}");
            game.Click("Hints/Next");
        }

        game.ToTutorialPage(0).Click("SkipTutorial").Wait(0.5f);
        gallery.Snap("quit");
        game.Click("QuitDialog/No");

        for (int page = 0; page < TutorialManager.PageCount; page++)
        {
            game.ToTutorialPage(page).Wait(1.5f);
            gallery.Snap($"page{page:00}");
            if (!Interludes.TryGetValue(page, out float seconds))
                continue;

            game.TurnTutorialPage().Wait(seconds);
            gallery.Snap($"then{page:00}");
        }
    }
}
