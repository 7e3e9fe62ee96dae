namespace Brisomar.Profile;

/// <summary>How the golfer in the fitting room answers a drag and a flick. The speeds are degrees a second.</summary>
public sealed record TurningTuning(
    float DragRotationSpeed, float FlickRotationSpeed, float FlickDecelerationScale, float FlickLength)
{
    private const string FileName = "tables/turning.json";

    private static readonly Lazy<TurningTuning> Loaded = new(() =>
    {
        TurningTuning tuning = Content.ReadJson<TurningTuning>(FileName);
        Content.Check(
            tuning.FlickDecelerationScale is > 0 and < 1, FileName, "flickDecelerationScale", "Keep it between 0 and 1.");
        return tuning;
    });

    public static TurningTuning Values => Loaded.Value;
}
