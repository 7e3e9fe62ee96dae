namespace Brisomar.Menus;

/// <summary>The title panel of the simple front end. It sends a new player to the tutorial, and others to the courses.</summary>
public sealed class TitleGUIManager : Component
{
    public required Node tutorialWindow;
    public required Node gameStartButton;

    public void TouchGameStart()
    {
        if (Game.Instance.FlagTutorial1)
            Game.Instance.LoadNextScene(StageSelectManager.SceneName);
        else
            tutorialWindow.SetActive(true);
    }

    public void CloseTutorial()
    {
        tutorialWindow.SetActive(false);
        gameStartButton.SetActive(false);
        if (Game.Instance.FlagTutorial1)
        {
            Game.Instance.LoadNextScene(StageSelectManager.SceneName);
            return;
        }

        CourseSelect.TouchTutorial();
    }
}
