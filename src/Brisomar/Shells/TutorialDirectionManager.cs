/*
 * Holds the current tutorial where other code can reach it.
 */
namespace Brisomar.Play;

public partial class TutorialDirectionManager : Singleton<TutorialDirectionManager> // PENDING(tutorial)
{
    /// <summary>
    /// Null until SetStageTutorialManager or a direct write fills it.
    /// </summary>
    public TutorialManager? stageTutorial;
    public float nextButtonAnimationTime = 2;

    public void SetStageTutorialManager(TutorialManager tutorial) => stageTutorial = tutorial;

    public void GoToTutorial() { }

    public void StartEvent() { }
}
