namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The practice results of every hole of both courses.</summary>
    public struct StageData() : ISaveRecord
    {
        public StageClearInfo[] course0 = [];
        public StageClearInfo[] course1 = [];

        readonly bool ISaveRecord.IsUsable =>
            Stored.AllSized(Quib2Define.HoleNum, course0, course1) && course0.Concat(course1).All(hole =>
                hole is { SinglePlayClearRank: >= 0 and <= StageClearInfo.MostStars }
                && Stored.Within(hole.SinglePlayClearScore, StageClearInfo.NotClearScore, StageClearInfo.WorstScore));

        /// <summary>Whether a hole lies in the second nine.</summary>
        public static bool IsInCource(int holeIndex) => holeIndex >= Quib2Define.HolesPerNine;

        public readonly StageClearInfo[] GetStageClearInfos(int courseIndex) => courseIndex == 0 ? course0 : course1;
    }
}
