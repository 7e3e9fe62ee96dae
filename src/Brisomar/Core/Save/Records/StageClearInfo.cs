namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The best practice result of one hole.</summary>
    public sealed class StageClearInfo
    {
        public const int NotClearScore = -9;
        public const int MostStars = 3;

        /// <summary>More strokes over par than any hole's card can show.</summary>
        public const int WorstScore = 999;

        public bool IsUnlock { get; set; }

        /// <summary>Stars, 0 to 3.</summary>
        public int SinglePlayClearRank { get; set; }
        public int SinglePlayClearScore { get; set; } = NotClearScore;
    }
}
