namespace Brisomar.Core;

public sealed partial class NpcDataTable
{
    /// <summary>A nine-hole score relative to par, and its weight.</summary>
    public sealed record ScoreData(int score, int parcent);

    /// <summary>The weight of each opponent in the draw for one career round.</summary>
    public sealed record RoundAppearanceNpc(int[] parcent);

    /// <summary>The weight of each opponent in the draw at one title rank.</summary>
    public sealed record MatchPlayAppearanceNpc(int[] parcent);

    /// <summary>What an opponent's card shows.</summary>
    public sealed record MatchPlayNpcData(
        int titleNameRank, int averageScore, int power, int impact, int control, int stamina, int useClub, int useBall);

    /// <summary>One computer golfer.</summary>
    public sealed class NpcData
    {
        /// <summary>The opponent's index in the table, and the page of its name and description.</summary>
        public int no;
        public required ScoreData[] scoreData;

        // Per nine holes.
        public int minBirdie;
        public int maxBirdie;
        public int minEagle;
        public int maxEagle;

        /// <summary>The chance that a hole over par is a double bogey.</summary>
        public int bogeyParcent;

        /// <summary>How well each hole of a long round suits the opponent, 0 to 100.</summary>
        public required int[] goodatStage;

        /// <summary>The same for the start, the middle and the end of a short round.</summary>
        public required int[] condition;

        /// <summary>The opponent's looks.</summary>
        public required RoundReplayParams equipmentInfo;
        public required MatchPlayNpcData matchPlayNpcData;
    }
}
