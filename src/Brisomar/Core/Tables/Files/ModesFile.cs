/*
 * Loads the career rounds and tournaments from JSON and expands them into the stage and rule
 * tables. The file counts holes from 1 and the tables from 0; the shift happens in Stage for a
 * career round's startHole and in HoleInfos for the hole lists. Read runs Checked first, so
 * ToTable works on hole and course numbers already known to be in range.
 */
namespace Brisomar.Core;

/// <summary>The career rounds and the tournaments as a designer writes them, with holes counted from 1.</summary>
public sealed record ModesFile(ModesFile.CareerRound[] Career, ModesFile.Tournament[] Tournaments)
{
    private const string FileName = "tables/modes.json";

    public sealed record CareerRound(int Course, int FirstHole, int HoleCount);

    /// <param name="Holes">On the event course these are played on course 0 in one cycle and on course 1 in the next.</param>
    public sealed record Tournament(
        int Course,
        int[] Holes,
        Quib2Define.HoleKind HoleKind,
        Quib2Define.GameKind GameKind = Quib2Define.GameKind.Stroke,
        Quib2Define.TournamentRule Rule = Quib2Define.TournamentRule.None)
    {
        /// <summary>
        /// Optional in the file: left out, it stays empty and yields an empty holeInfoRandomSecond.
        /// </summary>
        public int[] SecondHoles { get; init; } = [];
    }

    public static ModesFile Read() => Content.ReadJson<ModesFile>(FileName).Checked();

    public ModeInfoTable ToTable() => new()
    {
        careerRoundInfo = [.. Career.Select(Stage)],
        tournamentStageInfo = [.. Tournaments.Select(Stage)],
        tournamentInfo = [.. Tournaments.Select(Rules)],
    };

    /// <summary>
    /// FirstHole 10 with HoleCount 9 gives startHole 9 and holes 10 to 18, stored as StageNo 9 to
    /// 17.
    /// </summary>
    private static ModeInfoTable.StageInfo Stage(CareerRound round) => new()
    {
        courseType = round.Course,
        startHole = round.FirstHole - 1,
        holeInfo = HoleInfos(round.Course, [.. Enumerable.Range(round.FirstHole, round.HoleCount)]),
    };

    private static ModeInfoTable.StageInfo Stage(Tournament tournament) => new()
    {
        courseType = tournament.Course,
        holeInfo = HoleInfos(tournament.Course, tournament.Holes),
        holeInfoRandomSecond = HoleInfos(tournament.Course, tournament.SecondHoles),
    };

    /// <summary>
    /// The number is the tournament's position from 0, supplied by Select. The first gets EvenNum
    /// and the second OddNum, so inserting a tournament flips the value for those after it.
    /// </summary>
    private static ModeInfoTable.TounamentInfo Rules(Tournament tournament, int number) => new()
    {
        holeKind = tournament.HoleKind,
        gameKind = tournament.GameKind,
        strongWind = number % 2 == 0 ? Quib2Define.StrongWind.EvenNum : Quib2Define.StrongWind.OddNum,
        tournamrntRule = tournament.Rule,
    };

    /// <summary>
    /// The event course yields a list twice as long: holes 1 and 2 become both on course 0, then
    /// both on course 1. The recursion ends only because EventCourse is neither 0 nor 1.
    /// </summary>
    private static HoleInfo[] HoleInfos(int course, int[] holes) => course == Game.EventCourse
        ? [.. HoleInfos(0, holes), .. HoleInfos(1, holes)]
        : [.. holes.Select(hole => CoursesFile.MakeHoleInfo(course, hole - 1))];

    public ModesFile Checked()
    {
        var file = new ContentRules(FileName);
        file.Count(Career, Game.CarrierRoundNum);
        file.Each(Career, CheckRound);
        file.Count(Tournaments, SaveData.TournamentData.TournamentMax);
        file.Each(Tournaments, CheckTournament);
        return this;
    }

    /// <summary>
    /// Career rounds stay on the real courses, so EventCourse is not accepted. The pattern lets
    /// through 1 with 9, 10 with 9 and 1 with 18; starting at 10 with 18 would run past the last
    /// hole.
    /// </summary>
    private static void CheckRound(CareerRound round, ContentRules rules)
    {
        rules.Within(round.Course, 0, Quib2Define.CourseNum - 1);
        rules.Require(
            round is { FirstHole: 1 or 10, HoleCount: 9 } or { FirstHole: 1, HoleCount: 18 },
            nameof(round.HoleCount),
            "Play nine holes from hole 1 or 10, or all eighteen.");
    }

    private static void CheckTournament(Tournament tournament, ContentRules rules)
    {
        rules.Within(tournament.Course, 0, Game.EventCourse);
        rules.AllWithin(tournament.Holes, 1, Quib2Define.HoleNum);
        // On the event course both bounds are HoleNum, so it needs a full list; elsewhere one hole
        // is enough. Repeated holes pass.
        rules.CountWithin(tournament.Holes, tournament.Course == Game.EventCourse ? Quib2Define.HoleNum : 1, Quib2Define.HoleNum);
        if (tournament.SecondHoles.Length == 0)
            return;
        // A second list must match the first in length.
        rules.Count(tournament.SecondHoles, tournament.Holes.Length);
        rules.AllWithin(tournament.SecondHoles, 1, Quib2Define.HoleNum);
    }
}
