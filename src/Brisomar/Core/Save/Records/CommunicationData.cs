/*
 * Remembers, by tournament index, the round, score and good-play points last sent, and a flag for
 * a waiting reward. The arrays run in parallel, so one index refers to the same tournament in all
 * of them. Init has to run on a new record, because a zeroed round is a valid round and does not
 * mean that there is none.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The result last sent for each tournament, and whether its reward is waiting.</summary>
    public sealed class CommunicationData : ISaveRecord
    {
        public const int TournamentMax = TournamentData.TournamentMax;
        public const int NoRound = -1;

        public bool[] m_TournamentRewardFlags = new bool[TournamentMax];
        public int[] m_TournamentRound = new int[TournamentMax];
        public int[] m_TournamentScore = new int[TournamentMax];

        /// <summary>Good-play points, which break a tie.</summary>
        public int[] m_GoodPoint = new int[TournamentMax];

        public bool[] TournamentRewardFlag { get => m_TournamentRewardFlags; set => m_TournamentRewardFlags = value; }
        public int[] TournamentRound { get => m_TournamentRound; set => m_TournamentRound = value; }
        public int[] TournamentScore { get => m_TournamentScore; set => m_TournamentScore = value; }
        public int[] GoodPoint { get => m_GoodPoint; set => m_GoodPoint = value; }

        /// <summary>
        /// Only the round has a lower limit, NoRound; scores and good-play points may be any
        /// integer.
        /// </summary>
        bool ISaveRecord.IsUsable =>
            Stored.AllSized(TournamentMax, m_TournamentRewardFlags, m_TournamentRound, m_TournamentScore, m_GoodPoint)
            && Stored.AllWithin(m_TournamentRound, NoRound, int.MaxValue);

        public void Init()
        {
            // The arrays are cleared in place, so references to them that were handed out stay
            // valid.
            Array.Clear(m_TournamentRewardFlags);
            Array.Fill(m_TournamentRound, NoRound);
            Array.Clear(m_TournamentScore);
            Array.Clear(m_GoodPoint);
        }

        public void setTournamentRewardFlag(int index, bool isOn) => m_TournamentRewardFlags[index] = isOn;

        public bool getTournamentRewardFlag(int index) => m_TournamentRewardFlags[index];
    }
}
