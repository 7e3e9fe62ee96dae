/*
 * Keeps trophy counts, best rank and best score in five parallel arrays indexed by tournament, 0
 * to 11. Ranks and scores improve downward through Math.Min, so Init has to fill them with
 * NoResult before results are recorded, or the zeros of a new array would beat any positive one.
 * Save and Load both walk Columns, whose order is therefore the stream layout.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The trophies and the best results of each tournament.</summary>
    public sealed class TournamentData : ISaveRecord
    {
        public const double Version = 0.1;
        public const int TournamentMax = 12;
        public const int TrophyMax = 999;
        /// <summary>
        /// The largest int, so any real result replaces it in Math.Min.
        /// </summary>
        public const int NoResult = int.MaxValue;

        public int[] m_BronzeTrophy = new int[TournamentMax];
        public int[] m_SilverTrophy = new int[TournamentMax];
        public int[] m_GoldTrophy = new int[TournamentMax];
        public int[] m_BestRank = new int[TournamentMax];
        public int[] m_BestScore = new int[TournamentMax];

        public int[] SetBronzeTrophy => m_BronzeTrophy;
        public int[] SetSilverTrophy => m_SilverTrophy;
        public int[] SetGoldTrophy => m_GoldTrophy;
        public int[] BestRank { get => m_BestRank; set => m_BestRank = value; }
        public int[] BestScore { get => m_BestScore; set => m_BestScore = value; }

        /// <summary>
        /// The arrays themselves, not copies, so Load fills the record through them. Reordering
        /// them would make streams already written load into the wrong columns.
        /// </summary>
        private int[][] Columns => [m_BronzeTrophy, m_SilverTrophy, m_GoldTrophy, m_BestRank, m_BestScore];

        /// <summary>
        /// Lengths come first because AllWithin throws on a null array. Best scores get no range
        /// test.
        /// </summary>
        bool ISaveRecord.IsUsable =>
            Columns.All(column => Stored.AllSized(TournamentMax, column)) && Stored.AllWithin(m_BestRank, 0, NoResult)
            && Trophies.All(counts => Stored.AllWithin(counts, 0, int.MaxValue));

        private IEnumerable<int[]> Trophies => [m_BronzeTrophy, m_SilverTrophy, m_GoldTrophy];

        // Trophy counts stop at the largest that the cards can show.
        void ISaveRecord.Cap()
        {
            // Ranks and scores are left out, since a cap of 999 would destroy NoResult.
            foreach (var counts in Trophies)
                Stored.CapAll(counts, 0, TrophyMax);
        }

        public void Init()
        {
            Array.Fill(m_BestRank, NoResult);
            Array.Fill(m_BestScore, NoResult);
        }

        public int getBronzeTrophyNum(int tournament) => m_BronzeTrophy[tournament];
        public int getSilverTrophyNum(int tournament) => m_SilverTrophy[tournament];
        public int getGoldTrophyNum(int tournament) => m_GoldTrophy[tournament];
        public void addBronzeTrophy(int tournament, int n) => Add(ref m_BronzeTrophy[tournament], n);
        public void addSilverTrophy(int tournament, int n) => Add(ref m_SilverTrophy[tournament], n);
        public void addGoldTrophy(int tournament, int n) => Add(ref m_GoldTrophy[tournament], n);

        public int GetBestRank(int tournament) => Best(m_BestRank, tournament);
        public int GetBestScore(int tournament) => Best(m_BestScore, tournament);
        public void SetBestRank(int tournament, int rank) => m_BestRank[tournament] = Math.Min(m_BestRank[tournament], rank);
        public void SetBestScore(int tournament, int score) => m_BestScore[tournament] = Math.Min(m_BestScore[tournament], score);

        /// <summary>Writes the record's stream form, which the save files do not use.</summary>
        public void Save(BinaryWriter writer)
        {
            // Writes 12 values per column, 60 integers in all, with no lengths or markers, so Load
            // relies on the same count and order.
            foreach (var value in Columns.SelectMany(column => column.Take(TournamentMax)))
                writer.Write(value);
        }

        public void Load(double version, BinaryReader reader)
        {
            foreach (var column in Columns)
            {
                for (var tournament = 0; tournament < TournamentMax; tournament++)
                    column[tournament] = reader.ReadInt32();
            }
        }

        /// <summary>
        /// Only the upper end is limited: 998 plus 3 gives 999.
        /// </summary>
        private static void Add(ref int count, int n) => count = Math.Min(count + n, TrophyMax);

        private static int Best(int[] bests, int tournament)
        {
            // An index outside 0 to 11 is logged and answered with 0, which is not NoResult; the
            // trophy getters index directly and throw instead.
            if (tournament is >= 0 and < TournamentMax)
                return bests[tournament];
            Log.Error("トーナメントの最高ランクで配列外参照");
            return 0;
        }
    }
}
