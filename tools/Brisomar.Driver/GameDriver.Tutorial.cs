namespace Brisomar.Driver;

// Following the tutorial by its next button.
public sealed partial class GameDriver
{
    private const string TutorialNext = "Tutorial/Next";
    private const string HintNext = "Hints/Next";

    public TutorialManager Tutorial
    {
        get
        {
            World.MakeCurrent();
            return TutorialDirectionManager.Instance.stageTutorial ?? throw Failure("No tutorial hole has been loaded.");
        }
    }

    /// <summary>Goes straight to the tutorial hole, and returns on its first frame.</summary>
    public GameDriver StartTutorial()
    {
        World.MakeCurrent();
        TutorialDirectionManager.Instance.GoToTutorial();
        return UntilNextHole();
    }

    /// <summary>Turns the pages up to the given one, and returns once that one can be turned.</summary>
    public GameDriver ToTutorialPage(int page)
    {
        ThroughTutorialHints();
        while (Until(() => CanClick(TutorialNext)).Tutorial.eventCount < page)
            TurnTutorialPage();
        return this;
    }

    /// <summary>Puts away the cards of the tour that comes before the coach, and returns once the coach has begun.</summary>
    public GameDriver ThroughTutorialHints()
    {
        UntilScene(HoleScene.TutorialName).Watch(() => Tutorial.tutorialStartFlag || CanClick(HintNext));
        while (!Tutorial.tutorialStartFlag)
        {
            if (CanClick(HintNext))
                Click(HintNext);
            else
                Step();
        }
        return this;
    }

    public GameDriver TurnTutorialPage()
    {
        int page = Tutorial.eventCount;
        return Click(TutorialNext).Until(() => Tutorial.eventCount > page, 1);
    }

    public GameDriver FinishTutorial() =>
        ToTutorialPage(TutorialManager.PageCount - 1).TurnTutorialPage().UntilScene(Game.MainMenuScene);

    public GameDriver SkipTutorial() =>
        ThroughTutorialHints().Click("SkipTutorial").Click("QuitDialog/Yes").UntilScene(Game.MainMenuScene);
}
