namespace Brisomar.Core;

/// <summary>
/// The holes of the career rounds and the tournaments, the tournaments' rules, and the draw of a match's holes.
/// </summary>
public sealed class ModeInfoTable : Component
{
    public const string NAME = "ModeInfoTable(Clone)";

    public required StageInfo[] careerRoundInfo;
    public required StageInfo[] tournamentStageInfo;
    public required TounamentInfo[] tournamentInfo;

    /// <summary>The holes of one round, in playing order.</summary>
    public struct StageInfo()
    {
        public int courseType;
        public int startHole;
        public HoleInfo[] holeInfo = [];

        /// <summary>The holes of every other cycle of a tournament; empty when they never change.</summary>
        public HoleInfo[] holeInfoRandomSecond = [];
    }

    /// <summary>The rules of a tournament.</summary>
    public sealed class TounamentInfo
    {
        public Quib2Define.HoleKind holeKind;
        public Quib2Define.GameKind gameKind;
        public Quib2Define.StrongWind strongWind;
        public Quib2Define.TournamentRule tournamrntRule;
    }

    public StageInfo[] GetCareerRoundInfo => careerRoundInfo;
    public StageInfo[] GetTournamentStageInfo => tournamentStageInfo;
    public TounamentInfo[] GetTournamentInfo => tournamentInfo;

    /// <summary>Draws a course, and that many different holes of it.</summary>
    public static StageInfo GetRandomMatchplayInfo(int holeNum)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(holeNum, Quib2Define.HoleNum);
        var course = Rng.Range(0, Quib2Define.CourseNum);
        List<int> holes = [];
        while (holes.Count < holeNum)
            holes.Add(Utility.GetRandomSelect(holes, 0, Quib2Define.HoleNum));
        return new StageInfo
        {
            courseType = course,
            holeInfo = [.. holes.Select(hole => new HoleInfo { sceneName = Quib2Define.HoleSceneName(course, hole) })],
        };
    }
}
