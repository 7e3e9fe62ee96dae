/*
 * Shows the welcome on the first start and leads on to the menu scene. TitleManager opens it
 * through StartInit, OnFrame keeps the Next button pulsing, and NextChange ends it.
 */
namespace Brisomar.Menus;

/// <summary>The page that welcomes a new player, between the title and the making of their golfer.</summary>
public sealed class TitleTutorial : Behaviour
{
    public required AutoTextSetter textUI;
    public required SpriteButton nextButton;
    public required SpriteButton nextFilterButton;

    private readonly NextButtonPulse pulse = new();

    public void StartInit()
    {
        pulse.nextButtonMoveFlag = true;
        // Without a guide the pulse keeps its own timing.
        if (TutorialDirectionManager.InstanceOrNull is { } guide)
            pulse.nextButtonAnimationTime = guide.nextButtonAnimationTime;
        textUI.LoadText(0);
        Node.SetActive(true);
        FittingRoom.PrepareInBackground();
    }

    public void Next() => nextButton.onPush = true;

    public void NextChange()
    {
        Sound.Play("Decide");
        Node.Destroy();
        Game.Instance.LoadMenuScene();
    }

    protected override void OnStart()
    {
        // Later starts go straight to the menu, so the page removes itself.
        if (!Game.Instance.SystemData.firstStartUp)
            Node.Destroy();
    }

    protected override void OnFrame() => pulse.UpdateNextButton(nextButton, nextFilterButton);
}
