namespace Brisomar.Core;

/// <summary>The constants and enumerations of golf that every part of the game shares.</summary>
public static class Quib2Define
{
    public const int HoleNum = HoleCatalog.HolesPerCourse;
    public const int HolesPerNine = HoleNum / 2;
    public const int CourseNum = HoleCatalog.CourseCount;
    public const int ParSumHole9 = 36;

    /// <summary>Golfers in one playing group.</summary>
    public const int HoleMember = 3;
    public const int CareerModePlayerNum = 12;
    public const int MatchPlayModePlayerNum = 2;
    public const int TournamentModePlayerNum = 6;

    public const string HoleSceneNameCourse0 = "hole";
    public const string HoleSceneNameCourse1 = "map2_hole";

    public const int HoleMatch3 = 0;
    public const int HoleMatch6 = 1;

    /// <summary>Score names from three under par to five over, then the hole in one.</summary>
    public static readonly IReadOnlyList<string> ShotPointTextEnglish =
    [
        "Albatross", "Eagle", "Birdie", "Par", "Bogey", "Double Bogey", "Triple Bogey", "Quad Bogey", "Quint Bogey",
        "Hole In One",
    ];

    /// <inheritdoc cref="ShotPointTextEnglish"/>
    public static readonly IReadOnlyList<string> ShotPointTextJapnene =
    [
        "アルバトロス", "イーグル", "バーディ", "パー", "ボギー", "ダブルボギー", "トリプルボギー", "4ボギー", "5ボギー", "ホールインワン",
    ];

    public enum ShotPoint
    {
        HoleInOne = -4,
        Albatross,
        Eagle,
        Birdie,
        Par,
        Bogey,
        DoubleBogey,
        TripleBogey,
        QuadBogey,
        QuintBogey,
    }

    public enum Rank { S, A, B, C, D, E, F, None, Top = S, Bottom = F }

    public enum MatchResult { Win, Drow, Lose }

    /// <summary>Which holes a tournament plays.</summary>
    public enum HoleKind { In, Out, Full, Random }

    /// <summary>How a tournament is scored.</summary>
    public enum GameKind { Stroke, NearPin }

    public enum StrongWind { EvenNum, OddNum }

    public enum TournamentRule { LongHoleOnly, DifficultHoleOnly, OddIron, NotItem, None }

    public static string HoleSceneStem(int courseIndex) => courseIndex == 1 ? HoleSceneNameCourse1 : HoleSceneNameCourse0;

    /// <summary>The scene of a hole counted from 0: hole 4 of course 0 is "hole005".</summary>
    public static string HoleSceneName(int courseIndex, int holeIndex) => $"{HoleSceneStem(courseIndex)}{holeIndex + 1:000}";
}
