/*
 * Counts the player's matches, wins, draws and holes, both in total and against each career
 * opponent, with weekday slots beside them. The opponent methods all reach their element through
 * Entry, and the Add methods raise it through CountOne, which stops at MaxCount. The totals and
 * weekday slots have no such methods and are set directly through their fields or properties.
 * After decoding, IsUsable refuses negative counts and wrong array sizes, and Cap lowers what is
 * merely too large.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The player's matches: in total, against each opponent and by weekday.</summary>
    public sealed class MatchPlayData : ISaveRecord
    {
        public const double Version = 0.1;
        public const int MaxCount = 999;

        /// <summary>
        /// Nothing here keeps the totals in step with the opponents' counts: AddGameNumWithNpc
        /// leaves this field alone, so the caller has to raise both.
        /// </summary>
        public int m_WhatGame;
        public int m_WhatWins;
        public int m_WhatDraws;
        public int m_WhatHole;
        public int m_WhatHoleWins;
        /// <summary>
        /// IsUsable demands exactly this length, so another number of career opponents makes
        /// existing saves fail the check.
        /// </summary>
        public int[] m_GameNumWithNpc = new int[NpcDataTable.CareerNpcNum];

        /// <summary>The matches that each opponent won, that is, the player's losses.</summary>
        public int[] m_WinNumToNpc = new int[NpcDataTable.CareerNpcNum];
        public int[] m_DrawNumToNpc = new int[NpcDataTable.CareerNpcNum];

        // A WeeklySlot for each weekday.
        public int[] m_WhatGameWeekly = new int[WeeklySlot.DaysPerWeek];
        public int[] m_WhatWinsWeekly = new int[WeeklySlot.DaysPerWeek];

        public int WhatGame { get => m_WhatGame; set => m_WhatGame = value; }
        public int WhatWins { get => m_WhatWins; set => m_WhatWins = value; }
        public int WhatDraws { get => m_WhatDraws; set => m_WhatDraws = value; }
        public int WhatHole { get => m_WhatHole; set => m_WhatHole = value; }
        public int WhatHoleWins { get => m_WhatHoleWins; set => m_WhatHoleWins = value; }
        public int[] GameNumWithNpc { get => m_GameNumWithNpc; set => m_GameNumWithNpc = value; }
        public int[] WinNumToNpc { get => m_WinNumToNpc; set => m_WinNumToNpc = value; }
        public int[] DrawNumToNpc { get => m_DrawNumToNpc; set => m_DrawNumToNpc = value; }
        public int[] WhatGameWeekly { get => m_WhatGameWeekly; set => m_WhatGameWeekly = value; }
        public int[] WhatWinsWeekly { get => m_WhatWinsWeekly; set => m_WhatWinsWeekly = value; }

        bool ISaveRecord.IsUsable =>
            Stored.AllSized(NpcDataTable.CareerNpcNum, m_GameNumWithNpc, m_WinNumToNpc, m_DrawNumToNpc)
            && Stored.AllSized(WeeklySlot.DaysPerWeek, m_WhatGameWeekly, m_WhatWinsWeekly)
            && Stored.AllWithin([m_WhatGame, m_WhatWins, m_WhatDraws, m_WhatHole, m_WhatHoleWins], 0, int.MaxValue)
            && new[] { m_GameNumWithNpc, m_WinNumToNpc, m_DrawNumToNpc, m_WhatGameWeekly, m_WhatWinsWeekly }
                .All(counts => Stored.AllWithin(counts, 0, int.MaxValue));

        // Every count stops at the largest that the cards can show.
        void ISaveRecord.Cap()
        {
            (m_WhatGame, m_WhatWins, m_WhatDraws) =
                (Math.Min(m_WhatGame, MaxCount), Math.Min(m_WhatWins, MaxCount), Math.Min(m_WhatDraws, MaxCount));
            // The hole totals and the weekday slots are not limited here and keep the values they
            // were loaded with.
            foreach (var counts in new[] { m_GameNumWithNpc, m_WinNumToNpc, m_DrawNumToNpc })
                Stored.CapAll(counts, 0, MaxCount);
        }

        /// <summary>
        /// Zeroes the totals and the opponents' counts; the weekday slots keep their contents.
        /// </summary>
        public void Init()
        {
            m_WhatGame = m_WhatWins = m_WhatDraws = m_WhatHole = m_WhatHoleWins = 0;
            Array.Clear(m_GameNumWithNpc);
            Array.Clear(m_WinNumToNpc);
            Array.Clear(m_DrawNumToNpc);
        }

        public int GetGameNumWithNpc(int npc) => Entry(m_GameNumWithNpc, npc);
        public int GetWinNumToNpc(int npc) => Entry(m_WinNumToNpc, npc);
        public int GetDrawNumToNpc(int npc) => Entry(m_DrawNumToNpc, npc);
        /// <summary>
        /// Entry returns a reference into the array, so CountOne changes the stored count itself
        /// and not a copy.
        /// </summary>
        public void AddGameNumWithNpc(int npc) => CountOne(ref Entry(m_GameNumWithNpc, npc));
        public void AddWinNumToNpc(int npc) => CountOne(ref Entry(m_WinNumToNpc, npc));
        public void AddDrawNumToNpc(int npc) => CountOne(ref Entry(m_DrawNumToNpc, npc));

        /// <summary>
        /// An opponent outside the array is treated as opponent 0, for reading and for counting
        /// alike, instead of causing an exception.
        /// </summary>
        private static ref int Entry(int[] counts, int npc) => ref counts[Utility.IsArrayRangeCheck(counts, npc) ? npc : 0];

        /// <summary>
        /// At 999 the sum of 1000 is clamped back to 999, so a full count stays where it is.
        /// </summary>
        private static void CountOne(ref int count) => count = Math.Clamp(count + 1, 0, MaxCount);
    }
}
