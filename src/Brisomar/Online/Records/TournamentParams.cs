namespace Brisomar.Online;

/// <summary>The profile of a golfer in a ranking.</summary>
public sealed class TournamentParams
{
    public required cRecordData RecordData { get; set; }

    public required cStatusData StatusData { get; set; }

    public required cTorophyData TorophyData { get; set; }

    /// <summary>Who the golfer is, and what they have achieved.</summary>
    public sealed class cRecordData
    {
        public string? name;
        public int level;

        /// <summary>The title rank.</summary>
        public int medal;
        public bool isNpc;
        public int npcId = -1;

        /// <summary>The result of each career round; −1 for none.</summary>
        public int[] carrier = [-1, -1, -1, -1, -1, -1];
        public int winsRate;
        public int holeRate;
        public int winsNum;
        public int loseNum;
        public int drawNum;
        public int abilityPower;
        public int abilityImpact;
        public int abilitySpin;
        public int abilityStamina;
        public int averageScore;
        public int bestScore;
        public float longDrive;
        public float longPutt;
        public float longChipin;
        public int scoreCourse0In;
        public int scoreCourse0Out;
        public int scoreCourse1In;
        public int scoreCourse1Out;
        public int totalEagle;
        public int totalHIO;
        public int[] playerWear = new int[RankingParams.WearLength];
    }

    /// <summary>The golfer's abilities and equipment.</summary>
    public sealed class cStatusData
    {
        public int power;
        public int impact;
        public int controll;
        public int stamina;
        public int equipSet;
        public int equipBall;
    }

    /// <summary>The golfer's tournament trophies.</summary>
    public sealed class cTorophyData
    {
        /// <summary>For each tournament, 10000 (gold), 20000 (silver) or 30000 (bronze) plus the number won.</summary>
        public int[] torophyNum = new int[BackendEventManager.EVENT_KIND_NUM];
    }
}
