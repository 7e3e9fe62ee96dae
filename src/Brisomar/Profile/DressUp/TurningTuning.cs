namespace Brisomar.Profile;

/// <summary>How the golfer in the fitting room answers a drag and a flick. The speeds are degrees a second.</summary>
public sealed record TurningTuning(
    float DragRotationSpeed, float FlickRotationSpeed, float FlickDecelerationScale, float FlickLength)
{
    private const string FileName = "tables/turning.json";

    private static readonly Lazy<TurningTuning> Loaded = new(() => Content.ReadJson<TurningTuning>(FileName).Checked());

    public static TurningTuning Values => Loaded.Value;

    /// <summary>Fails with the file and field of the first value that would leave the golfer still or turning for ever.</summary>
    public TurningTuning Checked()
    {
        var rules = new ContentRules(FileName);
        rules.Positive(DragRotationSpeed);
        rules.Positive(FlickRotationSpeed);
        rules.Require(FlickDecelerationScale is > 0 and < 1, nameof(FlickDecelerationScale), "Keep it between 0 and 1.");
        rules.Positive(FlickLength);
        return this;
    }
}
