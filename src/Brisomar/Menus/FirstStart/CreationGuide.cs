/*
 * Takes a new player from the arrows through a comment to the name entry. Begin loads the first
 * page, Compliment swaps the arrows for the second, and NextChange closes the comment and opens
 * the name screen. OnFrame drives the button's pulse throughout.
 */
namespace Brisomar.Menus;

/// <summary>The comment that follows the choice of a first golfer, and leads on to its name.</summary>
public sealed class CreationGuide : Behaviour
{
    public required Node characterCreat, commentUI;
    public required AutoTextSetter commentUIText;
    public required SpriteButton nextButton, nextFilterButton;
    public required FastStartUpName nameScreen;

    private readonly NextButtonPulse pulse = new();

    public void Begin()
    {
        commentUIText.LoadText(0);
        // Without a tutorial manager the pulse keeps its own time.
        if (TutorialDirectionManager.InstanceOrNull is { } tutorial)
            pulse.nextButtonAnimationTime = tutorial.nextButtonAnimationTime;
    }

    public void GotoCharacterCreate() => characterCreat.SetActive(true);

    public void Compliment()
    {
        characterCreat.SetActive(false);
        commentUI.SetActive(true);
        commentUIText.LoadText(1);
        pulse.nextButtonMoveFlag = true;
    }

    /// <summary>A press anywhere counts as one on the button.</summary>
    public void Next() => nextButton.onPush = commentUI.IsActive;

    public void NextChange()
    {
        Sound.Play("Decide");
        commentUI.SetActive(false);
        NextNameInput();
    }

    protected override void OnFrame() => pulse.UpdateNextButton(nextButton, nextFilterButton);

    private void NextNameInput()
    {
        // The screen is switched on before its field is given the focus.
        nameScreen.Node.SetActive(true);
        nameScreen.InFocus();
    }
}
