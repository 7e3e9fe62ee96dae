namespace Brisomar.Results;

/// <summary>
/// What surrounds a scorecard or the leaderboard: its titles, and the parts that differ between pause and result.
/// </summary>
public sealed class ScoreSheet : Component
{
    public required Node pauseObj;
    public required Node resultObj;
    public required Label headline;
    public required Label titleText;
    public required Label subtitleText;

    /// <param name="resultHeadline">In place of the verdict on the hole.</param>
    public void Show(bool isResult, string? resultHeadline = null)
    {
        headline.Text = isResult ? resultHeadline ?? Round.Verdict : Texts.Get("result/pause");
        titleText.Text = Round.Title;
        subtitleText.Text = Round.Subtitle;
        pauseObj.SetActive(!isResult);
        resultObj.SetActive(isResult);
        Node.SetActive(true);
    }
}
