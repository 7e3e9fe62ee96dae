/*
 * Holds the settings of the in-play controls, read from a JSON file. The first use of Values reads
 * the file and runs Checked on it, so no caller sees numbers that failed a rule; later uses get
 * the same record. ToRange and ToRanges turn the file's [min, max] pairs into ranges for the
 * controls.
 */
namespace Brisomar.Hud;

/// <summary>The numbers behind the feel of the in-play controls. A range is written as [min, max].</summary>
public sealed record HudTuning(
    HudTuning.ShotAreaValues ShotArea,
    HudTuning.SpinValues Spin,
    HudTuning.MeetValues Meet,
    float HandOverSeconds,
    float BannerSeconds,
    int AbilityPointsPrice)
{
    private const string File = "hud/controls.json";

    /// <summary>The meet kicks the spin of woods, irons and wedges, and of no putt.</summary>
    private const int KickedClubClasses = (int)Club.OomakanaBunrui.Patter;

    /// <summary>
    /// Lazy also keeps an exception thrown by its function, so after a failed check each later use
    /// of Values throws it again without reading the file anew.
    /// </summary>
    private static readonly Lazy<HudTuning> Loaded = new(() => Content.ReadJson<HudTuning>(File).Checked());

    public static HudTuning Values => Loaded.Value;

    /// <summary>
    /// The ends are taken as they come, X as the least and Y as the most; nothing is put in order
    /// here.
    /// </summary>
    public static RangeF ToRange(Vector2 ends) => new(ends.X, ends.Y);

    public static RangeF[] ToRanges(Vector2[] table) => Array.ConvertAll(table, ToRange);

    /// <summary>Fails with the file and field of the first value that the controls cannot work with.</summary>
    public HudTuning Checked()
    {
        HudTuning tuning = this;
        var rules = new ContentRules(File);
        rules.Positive(tuning.HandOverSeconds);
        rules.Positive(tuning.BannerSeconds);
        // A price of 0 is allowed, unlike the two durations above, which must be more than 0.
        rules.Require(tuning.AbilityPointsPrice >= 0, nameof(AbilityPointsPrice), "Give 0 or more.");

        ShotAreaValues pad = tuning.ShotArea;
        ContentRules shotArea = rules.In("shotArea");
        // float.Epsilon is the smallest float above 0, so this bars 0 itself, with which a lerp
        // would never move.
        shotArea.Within(pad.LerpCoeff, float.Epsilon, 1);
        shotArea.Positive(pad.AimDegrees);
        shotArea.Within(pad.MinShotPowerRate, 0, 1);
        shotArea.Within(pad.SideSizeRatio, 0, 0.5f);
        shotArea.Positive(pad.WindowSpeed);

        MeetValues meet = tuning.Meet;
        ContentRules gauge = rules.In("meet");
        // This order must hold before the sum below: it keeps the divisor above 0 and the centre's
        // share of the way between 0 and 1.
        gauge.Require(meet.IconStartX < meet.CenterX && meet.CenterX < meet.ForceX, nameof(meet.CenterX),
            "The icon starts left of the centre and is forced right of it.");

        // The icon slides at an even pace from its start to the forced hit, and must be over the centre at the impact.
        float secondsToCentre = meet.MoveTime * (meet.CenterX - meet.IconStartX) / (meet.ForceX - meet.IconStartX);
        // With a start at −100, a centre at 100, a force at 150 and a MoveTime of 0.5, the icon is
        // over the centre after 0.5 × 200 / 250 = 0.4 seconds. An impact at frame 30 of 60 a
        // second comes at 0.5, so that passes. The cast keeps the fraction, which whole-number
        // division would drop to 0.
        gauge.Require(meet.MoveTime > 0 && secondsToCentre <= GolferMotions.ImpactFrame / (float)Time.FramesPerSecond,
            nameof(meet.MoveTime), "Give a time in which the icon reaches the centre by the impact.");
        gauge.Positive(meet.NiceScale);
        gauge.Require(meet.PerfectScale > 0 && meet.PerfectScale < meet.NiceScale, nameof(meet.PerfectScale),
            "Give a perfect bar inside the nice one.");
        foreach ((Vector2[] table, string field) in (ReadOnlySpan<(Vector2[], string)>)
            [(meet.Power, nameof(meet.Power)), (meet.PutterPower, nameof(meet.PutterPower))])
        {
            // The length is tested first, because an empty table would pass IsRangeTable. The rows
            // stand in the order the message gives.
            gauge.Require(table.Length == (int)MeetGuiBehaviour.MeetLevels.NUM && IsRangeTable(table, 0, 2), field,
                "Give a range of power for each meet: perfect, nice, good and miss.");
        }
        foreach ((Vector2[] table, string field) in (ReadOnlySpan<(Vector2[], string)>)
            [(meet.SideSpinKick, nameof(meet.SideSpinKick)), (meet.TopSpinKick, nameof(meet.TopSpinKick))])
        {
            // One row is needed for each club class numbered below Patter, so a class added before
            // it makes tables of the old length fail. The upper limit bars only infinity.
            gauge.Require(table.Length == KickedClubClasses && IsRangeTable(table, 0, float.MaxValue), field,
                "Give a range for woods, irons and wedges.");
        }

        // Returning the record itself lets the loader check it and keep it in one expression.
        return tuning;
    }

    /// <summary>
    /// For limits of 0 and 2, [0.9, 1.1] and [1, 1] pass, while [1.1, 0.9] fails for its order. NaN
    /// fails too, since every comparison with it is false.
    /// </summary>
    private static bool IsRangeTable(Vector2[] table, float least, float most) =>
        table.All(range => range.X >= least && range.X <= range.Y && range.Y <= most);

    public sealed record ShotAreaValues(
        float LerpCoeff,
        float AimDegrees,
        float RepeatCoefficient,
        float MaxDegreeSpeed,
        float MinShotPowerRate,
        float SideSizeRatio,
        float WindowSpeed);

    public sealed record SpinValues(Vector2 ToeLie, Vector2 FootLie, float FlatToleranceMetres);

    /// <summary>
    /// The three X values lie on one axis, which the icon crosses from IconStartX to ForceX in
    /// MoveTime seconds. The power tables have a row for each meet level, the spin tables one for
    /// each club class that is kicked.
    /// </summary>
    public sealed record MeetValues(
        float IconStartX,
        float CenterX,
        float ForceX,
        float MoveTime,
        float UiDeleteTime,
        float NiceScale,
        float PerfectScale,
        float NiceCoeff,
        float PerfectCoeff,
        Vector2[] Power,
        Vector2[] PutterPower,
        Vector2[] SideSpinKick,
        Vector2[] TopSpinKick);
}
