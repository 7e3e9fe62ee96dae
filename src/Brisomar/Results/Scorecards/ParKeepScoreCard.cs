namespace Brisomar.Results;

/// <summary>The card of the par-keep tournament, which also counts the holes that each golfer has survived.</summary>
public sealed class ParKeepScoreCard : CareerScorecard
{
    public required TextNumberCounter[] parSaves;

    protected override void UpdateTab()
    {
        base.UpdateTab();
        parSaves[0].SetNum(Round.Human.parSaveCount);

        // An opponent's best is known beforehand, and is not given away before the end.
        int reached = Game.parKeepHoleCount + addViewScore;
        for (int seat = 1; seat < parSaves.Length; seat++)
        {
            int best = Round.RankingRowOf(seat - 1).BestScore is not RankingParams.INVALID_SCORE and var known ? known : reached;
            parSaves[seat].SetNum(Game.IsLastHole() ? best : Math.Min(reached, best));
        }
    }
}
