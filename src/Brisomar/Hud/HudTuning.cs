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
    private static readonly Lazy<HudTuning> Loaded = new(() => Content.ReadJson<HudTuning>("hud/controls.json"));

    public static HudTuning Values => Loaded.Value;

    public static RangeF ToRange(Vector2 ends) => new(ends.X, ends.Y);

    public static RangeF[] ToRanges(Vector2[] table) => Array.ConvertAll(table, ToRange);

    public sealed record ShotAreaValues(
        float LerpCoeff,
        float AimDegrees,
        float RepeatCoefficient,
        float MaxDegreeSpeed,
        float MinShotPowerRate,
        float SideSizeRatio,
        float WindowSpeed);

    public sealed record SpinValues(Vector2 ToeLie, Vector2 FootLie, float FlatToleranceMetres);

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
