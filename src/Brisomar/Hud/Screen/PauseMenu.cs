/*
 * Fills its figures each time Open is called, while its static button handlers restart the stage
 * or go to the title at once, without the confirming dialog.
 */
namespace Brisomar.Hud;

/// <summary>A small pause panel: the hole's figures, and buttons to retry or to quit.</summary>
public sealed class PauseMenu : Behaviour
{
    public required string[] courseSpriteNames;
    public required Sprite courseSprite;
    public required NumberCounter parNumberDisplay;
    public required NumberCounter holeNumberDisplay;
    public required NumberCounter yardNumberDisplay;

    public static void OnRetryButtonPressed() => StageFlowBase.Restart();

    public static void OnQuitButtonPressed() => Hole.Stage.GotoTitle();

    public void Open()
    {
        Node.SetActive(true);
        courseSprite.SetSprite(courseSpriteNames[0]);
        // The index counts from 0, so the first hole is shown as 1.
        holeNumberDisplay.SetNum(Game.Instance.currentHoleIndex + 1);
        parNumberDisplay.SetNum(Hole.Par);
        yardNumberDisplay.SetNum(Hole.Yards);
    }
}
