/*
 * Keeps a tutorial's flags, wind speed and shot distance as fields open to other code.
 */
namespace Brisomar.Play;

public partial class TutorialManager : Behaviour // PENDING(tutorial)
{
    public bool menuMoveFlag, tutorialInGameClearFlag, tutorialStartFlag;
    public int windSpeed;
    public Vector3 shotDistance;

    public void NextEvent() { }

    public void ImportCamera() { }
}
