namespace Brisomar.Menus;

/// <summary>The card of a tournament: its banner, its holes in figures, and the player's best results in it.</summary>
public sealed class TournamentButton : Component
{
    public required Sprite title;
    public required AutoTextSetter overviewText;
    public required AutoTextSetter courseNameText;

    /// <summary>The figures of a fixed run of holes, and of a selection; one of the two is shown.</summary>
    public required HoleFigures InOut, Random;
    public required TextNumberCounter averageWindNum;
    public required Label m_WindText;
    public required TextNumberCounter bestRankNum;
    public required TextNumberCounter bestScoreNum;

    /// <summary>The index of the first hole whose three digits occur in a scene name.</summary>
    public static int HoleNum(string holeName)
    {
        for (int hole = 0; hole < Quib2Define.HoleNum; hole++)
        {
            if (holeName.Contains($"{hole + 1:000}", StringComparison.Ordinal))
                return hole;
        }

        Log.Error("Hole情報が検索できませんでした");
        return 0;
    }

    public void SetTounamentInfo(int no, int holdingNum, int round01 = Tournaments.CurrentRound)
    {
        Game game = Game.Instance;
        game.mTournamentNo = no;
        ModeInfoTable modes = Utility.FindModeInfoTable();
        ModeInfoTable.StageInfo stage = modes.tournamentStageInfo[no];
        int course = stage.courseType == Game.EventCourse ? Tournaments.EventCourseIndex : stage.courseType;

        title.SetSprite(Tournaments.Thumbnail(no, LanguageManager.Code));
        overviewText.LoadText(no);
        courseNameText.LoadText(course);
        ShowHoles(modes.tournamentInfo[no].holeKind, course, HolesOf(stage, course, Tournaments.IsOdd(round01)));

        int firstHole = HoleNum(stage.holeInfo[0].sceneName);
        averageWindNum.SetNum((int)Utility.FindYardTable().CalcSinglePlayAverageWindSpeed(course, firstHole));
        m_WindText.Text = WindGuiManager.Unit;
        ShowBest(bestRankNum, game.TournamentData.GetBestRank(no));
        ShowBest(bestScoreNum, game.TournamentData.GetBestScore(no));
    }

    private static int[] HolesOf(ModeInfoTable.StageInfo stage, int course, bool isOddRound)
    {
        HoleInfo[] list = isOddRound && stage.holeInfoRandomSecond.Length > 0 ? stage.holeInfoRandomSecond : stage.holeInfo;

        // The event course lists both courses, one after the other.
        if (stage.courseType == Game.EventCourse)
            list = course == 0 ? list[..Quib2Define.HoleNum] : list[Quib2Define.HoleNum..];
        return [.. list.Select(hole => HoleNum(hole.sceneName))];
    }

    private static void ShowBest(TextNumberCounter counter, int best) =>
        counter.SetText(best == SaveData.TournamentData.NoResult ? Tournaments.NoFigure : $"{best}");

    private void ShowHoles(Quib2Define.HoleKind kind, int course, int[] holes)
    {
        HoleFigures shown = kind == Quib2Define.HoleKind.Random ? Random : InOut;
        InOut.Root.SetActive(shown == InOut);
        Random.Root.SetActive(shown == Random);
        shown.textDisplay.LoadText((int)kind);
        shown.holeNum.SetNum(holes.Length);
        shown.parNum.SetNum(holes.Sum(hole => Utility.FindParTable().GetHolePar(course, hole)));
        shown.yardNum.SetNum(holes.Sum(hole => Utility.FindYardTable().GetYard(course, hole)), Results.Figures.WholeYards);
    }

    /// <summary>Which holes are played, how many they are, and their total par and length.</summary>
    public sealed record HoleFigures(
        Node Root, AutoTextSetter textDisplay, TextNumberCounter holeNum, TextNumberCounter parNum, TextNumberCounter yardNum);
}
