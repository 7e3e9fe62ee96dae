namespace Brisomar.Results;

/// <summary>Short ways to the facts of the round that every result screen asks about.</summary>
internal static class Round
{
    public static ScoreManager Scores => ScoreManager.Instance;

    public static PlayerKanrenMatomari Human => StageFlowBase.Instance.PlayerPlayer;

    public static RewardInfoTable Rewards => Utility.FindRewardInfoDataTable();

    public static bool IsPractice => Game.Instance.gameMode == GameModes.Practice;

    /// <summary>Whether this is the tournament that goes on for as long as par is kept.</summary>
    public static bool IsParKeep => Game.Instance is { gameMode: GameModes.Tournament, mTournamentNo: 5 };

    public static bool IsOnEventCourse => Game.Instance.CurrentCourseType == Game.EventCourse;

    public static string CourseName => Texts.Page(Utility.GetCourseTextPath(), Game.Instance.CurrentCourseIndex);

    /// <summary>The name of the career round or tournament, or else of the course.</summary>
    public static string Title => Game.Instance.gameMode switch
    {
        GameModes.Career => Texts.Page(Utility.GetCareerRoundTextPath(), Game.Instance.currentNo),
        GameModes.Tournament => Texts.Page(Utility.GetTournamentNamePath(), Game.Instance.mTournamentNo),
        _ => CourseName,
    };

    /// <summary>What <see cref="Title"/> leaves unsaid: the course, or else the mode.</summary>
    public static string Subtitle => Game.Instance.gameMode switch
    {
        GameModes.Career or GameModes.Tournament => CourseName,
        GameModes.MatchPlay => Texts.Get("common/matchplay"),
        _ => Texts.Get("common/practice"),
    };

    /// <summary>The experience that the hole just finished has earned.</summary>
    public static int HoleExperience => Game.Instance.IsNearPinTournament
        ? Rewards.CalcExp_GoodPoint(Game.Instance.GoodPlayPointoneHole)
        : Rewards.CalcExp(Human.score, Game.Instance.GoodPlayPointoneHole);

    /// <summary>The human's verdict on the hole just finished, such as "BIRDIE!".</summary>
    public static string Verdict
    {
        get
        {
            int kind = Human.ShotCount == 1 ? Quib2Define.ShotPointTextEnglish.Count - 1 : (int)Human.score;
            if (Game.Instance.IsNearPinTournament || (Human.score == ComputeScore.Scores.NULL && Human.ShotCount != 1))
                return Texts.Get("result/hole_out");
            string name =
                (LanguageManager.IsJapanese ? Quib2Define.ShotPointTextJapnene : Quib2Define.ShotPointTextEnglish)[kind];
            return name.ToUpperInvariant() + (Human.score < ComputeScore.Scores.PAR ? "!" : "");
        }
    }

    public static int ParOfHole(int holeIndex) => Utility.FindParTable().GetHolePar(Game.Instance.CurrentCourseIndex, holeIndex);

    /// <summary>The par of the hole at a position in the round's order of play.</summary>
    public static int ParAt(int position) => ParOfHole(Game.Instance.GetHoleNumber(position));

    /// <summary>The records of the human's group, seat by seat.</summary>
    public static ScoreManager.ScoreInfo[] Group()
    {
        int first = Game.Instance.playerOderIndex / Quib2Define.HoleMember * Quib2Define.HoleMember;
        return
        [
            .. Enumerable.Range(first, Quib2Define.HoleMember)
                .Select(place => Scores.allScore.Find(record => record.playerIndex == place) ?? Scores.allScore[0]),
        ];
    }

    /// <summary>A golfer's entry at a position, if that hole has been played.</summary>
    public static int? EntryAt(this ScoreManager.ScoreInfo record, int position) =>
        position < record.listScore.Count && record.listScore[position] != Game.NotPlayed ? record.listScore[position] : null;

    /// <summary>
    /// The golfer on the course whom a record belongs to. An opponent without a recording of this hole has none.
    /// </summary>
    public static PlayerKanrenMatomari? GolferOf(ScoreManager.ScoreInfo record) =>
        record.playerIndex == Game.Instance.playerOderIndex
            ? Human
            : StageFlowBase.Instance.playerKanrenArray.Skip(1).FirstOrDefault(golfer => golfer.PlayerName == record.playerName);

    /// <summary>The ranking row that opponent 0 or 1 of a tournament was drawn from.</summary>
    public static RankingParams RankingRowOf(int opponent) =>
        Game.Instance.rankingLatestPlayer[Game.Instance.selectTournamentNpc[opponent]];
}
