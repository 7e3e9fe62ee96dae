namespace Brisomar.Hud;

/// <summary>The strokes or the time within which a hole is to be cleared.</summary>
public sealed class GameLimitNumbers : Behaviour
{
    public required NumberCounter timeNumbers;
    public required NumberCounter strokeNumbers;

    /// <summary>The ground of the stroke count, shown with it.</summary>
    public Node? plate;

    public void SetLimitType(int limitType)
    {
        if (limitType == (int)StageFlowBase.LimitType.Unlimited)
            Node.SetActive(false);
        else if (limitType == (int)StageFlowBase.LimitType.Stroke)
        {
            strokeNumbers.SetActive(true);
            plate?.SetActive(true);
        }
    }

    public void SetStroke(int num) => strokeNumbers.SetNum(num);

    public void SetTime(float time) => timeNumbers.SetNum(ClockDigits(time));

    /// <summary>Shows the time that is left, counting a second that has begun.</summary>
    public void SetClearTime(float time, float timeLimit) => timeNumbers.SetNum(ClockDigits(timeLimit - time) + 1);

    /// <summary>Minutes and seconds as one number: 125 seconds are 205.</summary>
    private static int ClockDigits(float seconds) => (int)(seconds / 60) * 100 + (int)(seconds % 60);
}
