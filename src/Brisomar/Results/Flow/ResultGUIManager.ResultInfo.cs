namespace Brisomar.Results;

public sealed partial class ResultGUIManager
{
    /// <summary>A hole as the human finished it.</summary>
    public sealed class ResultInfo
    {
        public int classType;
        public int stageNo;
        public int limitType;
        public float timeLimit;

        /// <summary>The par.</summary>
        public int strokeLimit;

        public float clearTime;

        /// <summary>The strokes, penalties included.</summary>
        public int clearStroke;

        public long necessaryTime;

        /// <summary>Strokes minus par.</summary>
        public int score;

        /// <summary>In a nearest-the-pin tournament, the yards left to the cup.</summary>
        public float yard;

        /// <summary>The same, over the round so far.</summary>
        public float sumYard;
    }
}
