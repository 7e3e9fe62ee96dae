/*
 * Keeps the career progress for each round: whether it is open, the best rank and score, and the
 * trophies in total and by weekday. A new record needs Init before use, since its zeroed results
 * would otherwise count as unbeatable. Results then arrive through the setBest and add methods,
 * and the trophy counts are turned into points by Points and Capped. After decoding, IsUsable
 * rejects a malformed record, while Cap only lowers trophy counts that are too large.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The career: which rounds are open, the best results in each, and the trophies won.</summary>
    public sealed class CarrierData : ISaveRecord
    {
        public const double Version = 0.1;
        public const int CarrierRoundMax = Game.CarrierRoundNum;
        public const int CarrierTrophyMax = 3;
        public const int TrophyMax = 999;
        /// <summary>
        /// The largest integer serves as the mark because a lower result is better: the first real
        /// result then always replaces it in Math.Min.
        /// </summary>
        public const int NeverFinished = int.MaxValue;

        private const int TrophyPointMax = 99999;
        /// <summary>
        /// The weekly arrays are flat, with all rounds of one weekday side by side; Slot gives the
        /// position.
        /// </summary>
        private const int WeeklySlots = WeeklySlot.DaysPerWeek * CarrierRoundMax;

        /// <summary>
        /// The array lengths are part of what IsUsable demands, so another number of rounds makes
        /// existing saves fail the check.
        /// </summary>
        public int[] m_BestRank = new int[CarrierRoundMax];
        public int[] m_BestScore = new int[CarrierRoundMax];
        /// <summary>
        /// The spelling of this field belongs to the file format and has to stay as it is.
        /// </summary>
        public int[] m_BronzTrophy = new int[CarrierRoundMax];
        public int[] m_SilverTrophy = new int[CarrierRoundMax];
        public int[] m_GoldTrophy = new int[CarrierRoundMax];

        // A WeeklySlot for each weekday and round.
        public int[] m_BronzTrophy_Weekly = new int[WeeklySlots];
        public int[] m_SilverTrophy_Weekly = new int[WeeklySlots];
        public int[] m_GoldTrophy_Weekly = new int[WeeklySlots];

        /// <summary>Whether each round is open.</summary>
        public bool[] m_IsRound = new bool[CarrierRoundMax];

        /// <summary>
        /// The properties only pass on to the fields and store nothing, so they add nothing to the
        /// file format.
        /// </summary>
        public int[] BestRank { get => m_BestRank; set => m_BestRank = value; }
        public int[] BestScore { get => m_BestScore; set => m_BestScore = value; }
        public int[] BronzTrophy { get => m_BronzTrophy; set => m_BronzTrophy = value; }
        public int[] SilverTrophy { get => m_SilverTrophy; set => m_SilverTrophy = value; }
        public int[] GoldTrophy { get => m_GoldTrophy; set => m_GoldTrophy = value; }
        public int[] BronzTrophy_Weekly { get => m_BronzTrophy_Weekly; set => m_BronzTrophy_Weekly = value; }
        public int[] SilverTrophy_Weekly { get => m_SilverTrophy_Weekly; set => m_SilverTrophy_Weekly = value; }
        public int[] GoldTrophy_Weekly { get => m_GoldTrophy_Weekly; set => m_GoldTrophy_Weekly = value; }
        public bool[] IsRound { get => m_IsRound; set => m_IsRound = value; }

        private static IEnumerable<int> Rounds => Enumerable.Range(0, CarrierRoundMax);

        /// <summary>
        /// The sizes are checked before any element is read. A rank of 0 is refused, so a record
        /// that never went through Init does not pass. Scores are checked for their number only,
        /// not for their range. Trophy counts above TrophyMax are let through here, because Cap can
        /// bring them down without losing the record.
        /// </summary>
        bool ISaveRecord.IsUsable =>
            Stored.AllSized(CarrierRoundMax, m_BestRank, m_BestScore, m_BronzTrophy, m_SilverTrophy, m_GoldTrophy, m_IsRound)
            && Stored.AllSized(WeeklySlots, m_BronzTrophy_Weekly, m_SilverTrophy_Weekly, m_GoldTrophy_Weekly)
            && Stored.AllWithin(m_BestRank, 1, NeverFinished)
            && new[] { m_BronzTrophy, m_SilverTrophy, m_GoldTrophy, m_BronzTrophy_Weekly, m_SilverTrophy_Weekly,
                m_GoldTrophy_Weekly }
                .All(counts => Stored.AllWithin(counts, 0, int.MaxValue));

        // Trophy counts stop at the largest that the cards can show.
        void ISaveRecord.Cap()
        {
            // The weekly arrays are left out because their elements are WeeklySlot values, not
            // bare counts.
            foreach (var counts in new[] { m_BronzTrophy, m_SilverTrophy, m_GoldTrophy })
                Stored.CapAll(counts, 0, TrophyMax);
        }

        /// <summary>
        /// Makes a newly created record ready. Trophies and rounds that are already open are not
        /// reset, so this does not wipe a record that has been in use.
        /// </summary>
        public void Init()
        {
            setRoundUnlock(0);
            Array.Fill(m_BestRank, NeverFinished);
            Array.Fill(m_BestScore, NeverFinished);
        }

        public int getBestRank(int round) => m_BestRank[round];
        public int getBestScore(int round) => m_BestScore[round];
        /// <summary>
        /// Keeps the lower of the two values: after a 3, a 5 changes nothing and a 2 is stored.
        /// </summary>
        public void setBestRank(int round, int rank) => m_BestRank[round] = Math.Min(m_BestRank[round], rank);
        public void setBestScore(int round, int score) => m_BestScore[round] = Math.Min(m_BestScore[round], score);

        public int getBronzTrophyNum(int round) => m_BronzTrophy[round];
        public int getSilverTrophyNum(int round) => m_SilverTrophy[round];
        public int getGoldTrophyNum(int round) => m_GoldTrophy[round];
        public void addBronzTrophyNum(int round, int n) => Add(ref m_BronzTrophy[round], n);
        public void addSilverTrophyNum(int round, int n) => Add(ref m_SilverTrophy[round], n);
        public void addGoldTrophyNum(int round, int n) => Add(ref m_GoldTrophy[round], n);

        public int getBronzTrophyNumWeekly(int round, int weekday) => m_BronzTrophy_Weekly[Slot(round, weekday)];
        public int getSilverTrophyNumWeekly(int round, int weekday) => m_SilverTrophy_Weekly[Slot(round, weekday)];
        public int getGoldTrophyNumWeekly(int round, int weekday) => m_GoldTrophy_Weekly[Slot(round, weekday)];
        public void addBronzTrophyNumWeekly(int round, int weekday, int n) =>
            Add(ref m_BronzTrophy_Weekly[Slot(round, weekday)], n);
        public void addSilverTrophyNumWeekly(int round, int weekday, int n) =>
            Add(ref m_SilverTrophy_Weekly[Slot(round, weekday)], n);
        public void addGoldTrophyNumWeekly(int round, int weekday, int n) =>
            Add(ref m_GoldTrophy_Weekly[Slot(round, weekday)], n);

        /// <summary>
        /// Adds up the points of all rounds from the total counts, not from the weekly ones.
        /// </summary>
        public int GetTrophyPoint() =>
            Capped(Rounds.Select(round => Points(round, m_GoldTrophy[round], m_SilverTrophy[round], m_BronzTrophy[round])));

        /// <summary>The trophy points won on one event day, as long as its weekday has not come round again.</summary>
        public int GetTrophyPointWeekly(int day)
        {
            // A slot is shared by all dates that fall on the same weekday, so ValueOn is given the
            // day itself as well as the slot's content.
            return Capped(Rounds.Select(round => Points(
                round, Won(m_GoldTrophy_Weekly, round), Won(m_SilverTrophy_Weekly, round), Won(m_BronzTrophy_Weekly, round))));

            int Won(int[] weekly, int round) => WeeklySlot.ValueOn(day, weekly[Slot(round, WeeklySlot.IndexOf(day))]);
        }

        /// <summary>The trophy points of the seven days that end with this one.</summary>
        public int GetTrophyPointWeeklyTotal(int day) => Capped(
            Enumerable.Range(day - WeeklySlot.DaysPerWeek + 1, WeeklySlot.DaysPerWeek)
                .Where(earlier => earlier >= 0)
                .Select(GetTrophyPointWeekly));

        public void setRoundUnlock(int round) => m_IsRound[round] = true;

        /// <summary>
        /// Asking for a round past the last one is allowed and gives false, so a caller may test
        /// the round after the current one without checking the range first.
        /// </summary>
        public bool getRoundUnlock(int round)
        {
            if (round < CarrierRoundMax)
                return m_IsRound[round];
            Log.Info("ラウンド解放取得時の配列範囲");
            return false;
        }

        /// <summary>Opens every round that a title rank gives access to.</summary>
        public void updateRoundOpen(int nowRank)
        {
            // Rounds are only ever opened here: a lower rank later on leaves the rounds opened
            // earlier as they are.
            foreach (var round in Rounds.Where(round => TitleNameRankHelper.GetRoundOpenRank(round) <= nowRank))
                setRoundUnlock(round);
        }

        public int getLastUnlockRound()
        {
            // With no round open the error is only logged, and the result falls back to round 0.
            if (!m_IsRound.Contains(true))
                Log.Error("一つもステージが開放できていないのでおかしい");
            return Rounds.LastOrDefault(round => m_IsRound[round]);
        }

        /// <summary>The highest round ever finished; 0 also when there is none.</summary>
        public int getLastClearRound() => Rounds.LastOrDefault(round => m_BestRank[round] != NeverFinished);

        /// <summary>
        /// The round must be below CarrierRoundMax, or the position would fall into the next
        /// weekday. If there were 10 rounds, round 3 on weekday 2 would be at 2 * 10 + 3 = 23.
        /// </summary>
        private static int Slot(int round, int weekday) => weekday * CarrierRoundMax + round;

        /// <summary>
        /// Later rounds are worth more: in round 0 gold, silver and bronze give 5, 3 and 1 points,
        /// in round 2 they give 7, 5 and 3. One gold and two bronze in round 2 make 7 + 6 = 13.
        /// </summary>
        private static int Points(int round, int gold, int silver, int bronze) =>
            gold * (5 + round) + silver * (3 + round) + bronze * (1 + round);

        /// <summary>
        /// The sum is taken as a long so that it cannot overflow before the limit is applied.
        /// </summary>
        private static int Capped(IEnumerable<int> points) => (int)Math.Min(points.Sum(each => (long)each), TrophyPointMax);

        private static void Add(ref int count, int n)
        {
            if (count < TrophyMax)
                count += n;
        }
    }
}
