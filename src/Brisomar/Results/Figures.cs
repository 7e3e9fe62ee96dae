namespace Brisomar.Results;

/// <summary>The ways in which results are written.</summary>
internal static class Figures
{
    /// <summary>In a row's record: nothing is known.</summary>
    public const int NoInfo = -9999;

    public const string Blank = "-";

    /// <summary>Writes strokes against par, with a sign.</summary>
    public static void SetScore(this TextNumberCounter counter, int score) => counter.SetNum(score, "+0;-0;0");

    /// <summary>From 1000 yards on, a decimal place gives way.</summary>
    public static void SetYards(this TextNumberCounter counter, float yards) =>
        counter.SetNum(yards, yards * 100 >= 100000 ? 1 : 2);

    /// <summary>Whole yards, such as a course's length, are written with a separator between thousands.</summary>
    public const string WholeYards = "N0";

    public static void SetIfKnown(this TextNumberCounter? counter, int value, string format = "D")
    {
        if (value != NoInfo)
            counter?.SetNum(value, format);
    }
}
