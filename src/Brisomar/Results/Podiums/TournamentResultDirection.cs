/*
 * Scores a tournament group and fills its plates; the base class sorts, places and poses the
 * golfers. StartDirection gets each score from ScoreOf and hands it to Show, so the two must agree
 * on its unit.
 */
namespace Brisomar.Results;

/// <summary>The podium after a tournament round, by strokes, by yards left to the pin or by pars kept.</summary>
public sealed class TournamentResultDirection : ResultDirection
{
    protected override int FramedSlot => 0;

    protected override bool IsHigherBetter => Round.IsParKeep;

    protected override void OnFrame()
    {
        // NextResult clears IsStarted, which stops the placing here and leaves the camera to
        // StepBack.
        if (IsStarted)
            base.OnFrame();
    }

    protected override ScoreManager.ScoreInfo[] Contestants() => Round.Group();

    protected override int ScoreOf(ScoreManager.ScoreInfo record)
    {
        if (!Round.IsParKeep)
            return record.sumScore;
        // Index 3 reads row 2, and index 0 has none. A row whose name differs gives way to the
        // golfer's own count, or 0 without a golfer.
        RankingParams? row = record.playerIndex > 0 ? Round.RankingRowOf(record.playerIndex - 1) : null;
        return row?.PlayerName == record.playerName ? row.BestScore : Round.GolferOf(record)?.parSaveCount ?? 0;
    }

    protected override void Show(PodiumSlot slot, ScoreManager.ScoreInfo record, int score)
    {
        if (Game.Instance.IsNearPinTournament)
        {
            // Hundredths of a yard: 1234 becomes 12.34.
            slot.Score.SetNum(score / 100f);
            slot.Detail.Text = Texts.Get("common/yards");
        }
        else if (Round.IsParKeep)
        {
            slot.Score.SetNum(score);
            slot.Detail.Text = Texts.Get("result/par_saves");
        }
        else
        {
            base.Show(slot, record, score);
        }
    }

    /// <summary>
    /// Angles count from the podium's own yaw, so 180 faces back against it and the left slot's 180
    /// - 16 gives 164.
    /// </summary>
    protected override float Bearing(Player golfer) => Facing;
}
