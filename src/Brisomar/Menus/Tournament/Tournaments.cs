using System.Globalization;

namespace Brisomar.Menus;

/// <summary>What the tournament screens and rankings know about the twelve tournaments.</summary>
public static class Tournaments
{
    public const int Count = BackendEventManager.EVENT_KIND_NUM;

    /// <summary>The tournament that lasts as long as the player keeps par.</summary>
    public const int ParKeep = 5;

    /// <summary>In place of a round: the one that was chosen on the main menu.</summary>
    public const int CurrentRound = int.MinValue;

    /// <summary>Shown for a rank or score that there is none of.</summary>
    public const string NoFigure = "-";

    /// <summary>The course that the event course stands for in the running cycle.</summary>
    public static int EventCourseIndex => BackendEventManager.Instance.eventCourseDay / Count % Quib2Define.CourseNum;

    public static bool IsNearPin(int tournament) => tournament is 1 or 7;

    public static bool IsOdd(int round) => ((round == CurrentRound ? Game.Instance.TournamentRound : round) & 1) == 1;

    /// <summary>A score as it is read. Nearest-the-pin scores are kept in hundredths of a yard.</summary>
    public static string ScoreText(int tournament, int score) =>
        IsNearPin(tournament) ? (score / 100.0).ToString("F2", CultureInfo.InvariantCulture) : $"{score}";

    public static string Thumbnail(int tournament, string language = "jp") => $"tour_thum_{tournament:00}_{language}";
}
