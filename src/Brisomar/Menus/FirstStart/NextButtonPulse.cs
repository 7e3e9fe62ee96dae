namespace Brisomar.Menus;

/// <summary>Makes the "next" button of a guide swell and shrink until it is pressed.</summary>
public sealed class NextButtonPulse
{
    private static readonly float[] scaleBoundArray = [1.2f, 1];

    public bool nextButtonMoveFlag = true;

    /// <summary>Half beats a second.</summary>
    public float nextButtonAnimationTime = 2;

    private float nextButtonTimer;
    private int scaleCounter;

    /// <summary>Call it every frame. Holding either button ends the pulse.</summary>
    public void UpdateNextButton(SpriteButton nextButton, SpriteButton nextFilterButton)
    {
        nextButtonMoveFlag &= !nextButton.ButtonDown && !nextFilterButton.ButtonDown;
        if (!nextButtonMoveFlag)
            return;

        nextButtonTimer += nextButtonAnimationTime * Time.Step;
        float scale =
            Maths.Lerp(scaleBoundArray[1 - scaleCounter], scaleBoundArray[scaleCounter], Maths.Clamp01(nextButtonTimer));
        nextButton.Node.ScaleTo(new Vector2(scale));
        if (nextButtonTimer >= 1)
            (nextButtonTimer, scaleCounter) = (0, 1 - scaleCounter);
    }
}
