/*
 * Writes one practice row from an Info and adds Infos up for the sum rows, where a hole without a
 * result counts as no score and no strokes.
 */
namespace Brisomar.Results;

/// <summary>A row of the practice card.</summary>
public sealed class PracticeScore : ScoreRow
{
    public required TextNumberCounter yardNum;
    public required ScoreCell golfer;

    public void SetInfo(Info info, int no)
    {
        SetHole(no, info.Par);
        yardNum.SetIfKnown(info.Yard, Figures.WholeYards);
        // The golfer's figures stay as they were, since neither Show nor ShowBlank runs.
        if (info.Score == NoInfo)
            return;
        if (info.Score == Game.NotPlayed || (info.IsNeverCleared && !Round.IsPractice))
            golfer.ShowBlank();
        else
            golfer.Show(info.Score, info.Stroke);
    }

    public sealed record Info(int Par = NoInfo, int Score = NoInfo, int Yard = NoInfo, int Stroke = NoInfo)
    {
        /// <summary>The sum of no holes.</summary>
        public static Info Zero { get; } = new(0, 0, 0, 0) { IsSum = true };

        /// <summary>For one hole −9 stands for "never cleared"; for a sum it is nine under par.</summary>
        public bool IsNeverCleared => !IsSum && Score == SaveData.StageClearInfo.NotClearScore;

        private bool IsSum { get; init; }

        private (int Score, int Stroke) Played => IsNeverCleared || Score == Game.NotPlayed ? (0, 0) : (Score, Stroke);

        /// <summary>
        /// Starting from Zero keeps IsSum set, so −5 plus −4 gives a real −9 that is not read as
        /// never cleared; a never-cleared hole plus one at two over gives 2.
        /// </summary>
        public static Info operator +(Info l, Info r) => Zero with
        {
            Par = l.Par + r.Par,
            Score = l.Played.Score + r.Played.Score,
            Yard = l.Yard + r.Yard,
            Stroke = l.Played.Stroke + r.Played.Stroke,
        };
    }
}
