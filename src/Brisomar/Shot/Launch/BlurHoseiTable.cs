namespace Brisomar.Shot;

/// <summary>The ranges, in hundredths, from which the meet gauge draws a stroke's blur: one for each meet level.</summary>
public sealed class BlurHoseiTable : Singleton<BlurHoseiTable>
{
    public RangeTable LiftBlurHosei { get; } = Table((0, 0), (0, 5), (5, 10), (10, 20));

    /// <summary>For a tap left of the gauge's centre.</summary>
    public RangeTable BackSpinBackBlurHosei { get; } = Table((0, 0), (0, 10), (10, 20), (20, 40));

    /// <summary>For a tap on or right of the centre.</summary>
    public RangeTable BackSpinTopBlurHosei { get; } = Table((0, 0), (-10, 0), (-20, -10), (-40, -20));

    private static RangeTable Table(params (int Min, int Max)[] levels) =>
        new() { rangeTable = [.. levels.Select(level => new Range(level.Min, level.Max))] };
}
