namespace Brisomar.Shot;

/// <summary>One row of content/shot/clubs.json.</summary>
/// <param name="Angle">The launch angle in degrees.</param>
/// <param name="Power">The launch speed, on a scale where <see cref="ClubSelecter.PowerSave"/> is a full one.</param>
/// <param name="Reach">The yards for which the caddie hands a new golfer this club.</param>
/// <param name="PowerWindow">The part of the power range that the aim pad covers at once.</param>
/// <param name="Run">The metres that the preview lets the ball run off the green, for each m/s with which it lands.</param>
public sealed record ClubSpec(
    Club.Type Type, float Angle, float Power, float Reach, float PowerWindow, float Run, IReadOnlyList<Ground.Type> Lies)
{
    private const string File = "shot/clubs.json";

    /// <summary>Every club, in the order of <see cref="Club.Type"/>.</summary>
    public static IReadOnlyList<ClubSpec> All => field ??= Load();

    public static ClubSpec Of(Club.Type type) => All[(int)type];

    public Club.EffectiveGroundTypes ToEffectiveGroundTypes() => new(
        Type.ToString(),
        tee: Lies.Contains(Ground.Type.Tee),
        fairway: Lies.Contains(Ground.Type.Fairway),
        rough: Lies.Contains(Ground.Type.Rough),
        bunker: Lies.Contains(Ground.Type.Bunker),
        green: Lies.Contains(Ground.Type.Green));

    private static ClubSpec[] Load()
    {
        ClubSpec[] clubs = Content.ReadJson<ClubSpec[]>(File);
        bool isComplete = clubs.Select(club => club.Type).SequenceEqual(Enum.GetValues<Club.Type>()[..^1]);
        Content.Check(isComplete, File, "type", "List the 13 clubs in order, from Wood1 to Patter.");
        return clubs;
    }
}
