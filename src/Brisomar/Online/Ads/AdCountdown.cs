/*
 * Runs a frame-by-frame countdown on a rewarded card, then swaps the gauge for the OK button and
 * calls watched.
 */
namespace Brisomar.Online;

/// <summary>Counts a rewarded card down, and reports once that it was watched to its end.</summary>
public sealed class AdCountdown : Behaviour
{
    public required float seconds;
    public required Action watched;
    public required Label status;
    public required ProgressBar progress;
    public required Node doneButton;

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        // With zero seconds the body is skipped and the reward follows at once, so the division
        // below never meets a zero.
        for (float left = seconds; left > 0; left -= Time.Step)
        {
            // Rounded up: 4.2 seconds left reads 5, and 0 is not shown.
            status.Text = Texts.Format("ads/countdown", (int)MathF.Ceiling(left));
            progress.Value = 1 - left / seconds;
            yield return Wait.NextFrame;
        }

        status.Saying("ads/earned");
        progress.Node.SetActive(false);
        doneButton.SetActive(true);
        watched();
    }
}
