namespace Brisomar.Play;

public partial class ScoreManager
{
    /// <summary>One golfer's scores of the round.</summary>
    public sealed class ScoreInfo
    {
        /// <summary>The score entry of a hole that was not played.</summary>
        public const int NotPlayed = int.MaxValue;

        /// <summary>The rank of a golfer who has not been ranked yet; it sorts after every real rank.</summary>
        public const int Unranked = Quib2Define.CareerModePlayerNum + 1;

        private const int HolesOut = Quib2Define.HoleNum / 2;
        private const int WearPartCount = 12;

        /// <summary>How many holes this golfer's group is ahead of the human's.</summary>
        public int startNo;
        public int sumScore;
        public int inSumScore;
        public int outSumScore;

        /// <summary>The golfer's place in the draw; it never changes, whereas the list is reordered by rank.</summary>
        public int playerIndex;
        public string playerName = "";
        public bool isPlayerMember;
        public int npcNo;
        public int ranking = Unranked;
        public int previousRanking = Unranked;
        public int sumStroke;

        /// <summary>An opponent's title rank.</summary>
        public int playerRank;

        /// <summary>An opponent's looks: the gender, the ten worn parts, the hair colour.</summary>
        public int[] wearParts = new int[WearPartCount];

        /// <summary>Strokes relative to par: by hole in practice, in the order of play otherwise.</summary>
        public List<int> listScore = [];
        public List<int> strokeScore = [];

        /// <summary>The places gained since the leaderboard was last looked at.</summary>
        public int GetRankingUpDown() => previousRanking - ranking;

        public void UpdateSumScore()
        {
            var game = Game.Instance;
            bool byHole = game.gameMode == GameModes.Practice;
            int first = byHole ? game.startHoleIndex : 0;
            sumScore = Sum(listScore, first, listScore.Count);
            outSumScore = Sum(listScore, first, byHole ? HolesOut : HolesOut - game.startHoleIndex);
            inSumScore = sumScore - outSumScore;
            sumStroke = Sum(strokeScore, first, strokeScore.Count);
        }

        // Not Enumerable.Sum, which throws when it meets NotPlayed.
        private static int Sum(List<int> entries, int first, int end)
        {
            int sum = 0;
            for (int i = first; i < Math.Min(end, entries.Count); i++)
                sum += entries[i];

            return sum;
        }
    }
}
