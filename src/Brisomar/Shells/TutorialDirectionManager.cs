namespace Brisomar.Play;

public partial class TutorialDirectionManager : Singleton<TutorialDirectionManager> // PENDING(tutorial)
{
    public TutorialManager? stageTutorial;

    public void SetStageTutorialManager(TutorialManager tutorial) => stageTutorial = tutorial;

    public void GoToTutorial() { }

    public void StartEvent() { }
}
