namespace Brisomar.Results;

/// <summary>The podium of the human's group after a career round, with each golfer's place in the whole field.</summary>
public sealed class CarrierResultDirection : ResultDirection
{
    protected override ScoreManager.ScoreInfo[] Contestants() =>
        [.. Round.Scores.allScore.Where(record => record.isPlayerMember)];

    protected override void Show(PodiumSlot slot, ScoreManager.ScoreInfo record, int score)
    {
        base.Show(slot, record, score);
        slot.Detail.Text += "\n" + Texts.Format("result/podium_place", record.ranking);
    }
}
